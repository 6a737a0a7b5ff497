using System.Globalization;
using ShatterRange.State;

namespace ShatterRange.Launch;

/// <summary>A --levels range "A-B" (or one level "N") of a mode's levels, both ends included.</summary>
public readonly record struct LevelRange(int First, int Last, string? Problem)
{
    /// <summary>Reads <paramref name="text"/>; a range outside the mode's levels, backwards or malformed has a <see cref="Problem"/>.</summary>
    public static LevelRange Parse(string? text, PlayMode mode)
    {
        int count = LevelStart.LevelCount(mode);
        if (mode == PlayMode.Arcade)
        {
            return new LevelRange(0, 0, "is not used in arcade mode");
        }

        var parts = (text ?? "").Split('-');
        if (parts.Length is < 1 or > 2 || !parts.All(p => int.TryParse(p, NumberStyles.None, CultureInfo.InvariantCulture, out _)))
        {
            return new LevelRange(0, 0, $"takes a range such as 1-{count}, not '{text}'");
        }

        int first = int.Parse(parts[0], CultureInfo.InvariantCulture);
        int last = int.Parse(parts[^1], CultureInfo.InvariantCulture);
        if (first < 1 || last > count || first > last)
        {
            return new LevelRange(first, last, $"takes levels from 1 to {count}, first to last, not '{text}'");
        }

        return new LevelRange(first, last, null);
    }

    public IReadOnlyList<int> Levels => Enumerable.Range(First, Last - First + 1).ToArray();
}
