namespace ShatterRange.Bench;

/// <summary>
/// Repeatable pseudo-random numbers for laying out the test range (xorshift), so every run, and every
/// benchmark, sees the same scene whatever the game's random seed.
/// </summary>
internal sealed class TestRangeScatter(uint seed)
{
    private uint state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>A number in [min, max).</summary>
    public float Range(float min, float max)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return min + ((max - min) * ((state >> 8) / 16_777_216f));
    }

    public int Range(int min, int max) => Math.Min(max - 1, (int)Range((float)min, max));
}
