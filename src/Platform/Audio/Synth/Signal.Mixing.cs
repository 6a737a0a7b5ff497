using System.Runtime.CompilerServices;

namespace ShatterRange.Platform.Audio.Synth;

public sealed partial class Signal
{
    /// <summary>Mixes <paramref name="other"/> in from <paramref name="atSeconds"/>; whatever runs past the end is cut.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Add(Signal other, float atSeconds = 0f, float gain = 1f)
    {
        RequireSameRate(other);
        int start = SampleCount(atSeconds, SampleRate);
        int end = Math.Min(Samples.Length, start + other.Length);
        for (int i = Math.Max(start, 0); i < end; i++)
        {
            Samples[i] += other.Samples[i - start] * gain;
        }

        return this;
    }

    /// <summary>
    /// Mixes <paramref name="other"/> in from <paramref name="atSeconds"/>, wrapping what runs past the end back
    /// to the start: a note that rings over the bar line of a loop is heard at its start, so the loop is seamless.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal AddLooped(Signal other, float atSeconds = 0f, float gain = 1f)
    {
        RequireSameRate(other);
        if (Samples.Length == 0)
        {
            return this;
        }

        int at = ((SampleCount(atSeconds, SampleRate) % Samples.Length) + Samples.Length) % Samples.Length;
        for (int i = 0; i < other.Length; i++)
        {
            Samples[at] += other.Samples[i] * gain;
            at = at + 1 == Samples.Length ? 0 : at + 1;
        }

        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Gain(float gain)
    {
        for (int i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= gain;
        }

        return this;
    }

    /// <summary>Multiplies by a gain that changes over time (seconds from the start).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Gain(Func<float, float> gainAt)
    {
        for (int i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= gainAt(i / (float)SampleRate);
        }

        return this;
    }

    /// <summary>A new signal as long as the longest input, summing them all from their starts.</summary>
    public static Signal Mix(params Signal[] signals)
    {
        if (signals.Length == 0)
        {
            return Silence(0f);
        }

        var mix = Silence(signals.Max(s => s.Duration), signals[0].SampleRate);
        foreach (var signal in signals)
        {
            mix.Add(signal);
        }

        return mix;
    }

    private void RequireSameRate(Signal other)
    {
        if (other.SampleRate != SampleRate)
        {
            throw new ArgumentException($"Cannot mix a {other.SampleRate} Hz signal into a {SampleRate} Hz one.", nameof(other));
        }
    }
}
