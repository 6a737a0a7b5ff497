namespace ShatterRange.Platform.Infrastructure;

/// <summary>The engine's random numbers; seeded in tests so a run repeats.</summary>
public sealed class RandomSource
{
    private Random random;

    /// <summary>A source of its own, for a tool that outlives engine runs; null seeds from the clock.</summary>
    public RandomSource(int? seed) => random = seed is int s ? new Random(s) : new Random();

    public void Reseed(int seed) => random = new Random(seed);

    /// <summary>Uniform integer in [min, max); min itself when the range is empty.</summary>
    public int Int(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>Uniform float in [min, max], both ends included.</summary>
    public float Float(float min, float max)
    {
        if (max <= min)
        {
            return min;
        }

        // NextDouble never returns 1; stretching by one ulp's worth lets max come out too.
        double t = random.NextDouble() * (1.0 + (1.0 / int.MaxValue));
        return (float)Math.Min(max, min + ((max - min) * t));
    }
}
