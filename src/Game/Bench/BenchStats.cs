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
}
