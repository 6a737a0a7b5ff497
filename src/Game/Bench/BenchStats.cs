namespace ShatterRange.Bench;

/// <summary>Figures over repeated runs.</summary>
internal static class BenchStats
{
    /// <summary>The middle value; the upper middle of an even count.</summary>
    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? double.NaN : sorted[sorted.Length / 2];
    }

    /// <summary>The value that <paramref name="share"/> (0..1) of the values stay within: 0.5 the median, 0.99 the p99; 0 for none.</summary>
    public static float Percentile(IReadOnlyCollection<float> values, float share)
    {
        if (values.Count == 0)
        {
            return 0f;
        }

        var sorted = values.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)MathF.Floor((share * (sorted.Length - 1)) + 0.5f))];
    }
}
