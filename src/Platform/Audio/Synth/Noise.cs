using System.Runtime.CompilerServices;
using ShatterRange.Platform.Infrastructure;

namespace ShatterRange.Platform.Audio.Synth;

/// <summary>Seeded noise signals: the same seed always gives the same samples.</summary>
public static class Noise
{
    /// <summary>White noise in [-1, 1): the raw stuff of shots, crashes and whooshes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Signal White(float seconds, int seed, int sampleRate = Signal.DefaultSampleRate)
    {
        var random = new SeededRandom(seed);
        var samples = new float[Signal.SampleCount(seconds, sampleRate)];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = random.NextSigned();
        }

        return new Signal(samples, sampleRate);
    }

    /// <summary>Sparse single-sample clicks of random sign, about <paramref name="perSecond"/> of them: grit, crackle, debris.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Signal Crackle(float seconds, float perSecond, int seed, int sampleRate = Signal.DefaultSampleRate)
    {
        var random = new SeededRandom(seed);
        var samples = new float[Signal.SampleCount(seconds, sampleRate)];
        float chance = perSecond / sampleRate;
        for (int i = 0; i < samples.Length; i++)
        {
            if (random.Chance(chance))
            {
                samples[i] = random.NextSigned();
            }
        }

        return new Signal(samples, sampleRate);
    }
}
