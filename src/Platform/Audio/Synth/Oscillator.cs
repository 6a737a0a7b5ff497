using System.Runtime.CompilerServices;
using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Audio.Synth;

/// <summary>
/// Tones in the four classic waveforms, with a steady pitch, a glide between two pitches, or any pitch
/// curve. Square and saw are band-limited (polyBLEP), so high notes do not alias into a buzz at 22 kHz.
/// </summary>
public static class Oscillator
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Signal Tone(Waveform wave, float frequency, float seconds, int sampleRate = Signal.DefaultSampleRate)
    {
        var samples = new float[Signal.SampleCount(seconds, sampleRate)];
        double step = Math.Max(0f, frequency) / sampleRate;
        for (int i = 0; i < samples.Length; i++)
        {
            double phase = i * step;
            samples[i] = Sample(wave, (float)(phase - Math.Floor(phase)), (float)step);
        }

        return new Signal(samples, sampleRate);
    }

    /// <summary>An exponential glide from one pitch to another over the whole length (a falling boom, a rising zip).</summary>
    public static Signal Sweep(Waveform wave, float startHz, float endHz, float seconds, int sampleRate = Signal.DefaultSampleRate) =>
        Render(wave, seconds, t => startHz * MathF.Pow(endHz / startHz, GameMath.Clamp01(t / seconds)), sampleRate);

    /// <summary>A tone whose pitch follows <paramref name="frequencyAt"/> (seconds from the start to Hz), phase-continuous.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Signal Render(Waveform wave, float seconds, Func<float, float> frequencyAt, int sampleRate = Signal.DefaultSampleRate)
    {
        var samples = new float[Signal.SampleCount(seconds, sampleRate)];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float step = MathF.Max(0f, frequencyAt(i / (float)sampleRate)) / sampleRate;
            samples[i] = Sample(wave, (float)phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }

        return new Signal(samples, sampleRate);
    }

    /// <summary>One sample at <paramref name="phase"/> (cycles, 0..1); <paramref name="step"/> is the phase advance per sample.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sample(Waveform wave, float phase, float step) => wave switch
    {
        Waveform.Sine => MathF.Sin(MathF.Tau * phase),
        Waveform.Square => (phase < 0.5f ? 1f : -1f) + PolyBlep(phase, step) - PolyBlep(Fraction(phase + 0.5f), step),
        Waveform.Saw => (2f * phase) - 1f - PolyBlep(phase, step),
        Waveform.Triangle => 1f - (4f * MathF.Abs(phase - 0.5f)),
        _ => throw new ArgumentOutOfRangeException(nameof(wave), wave, "Unknown waveform."),
    };

    // Smooths the jump of a square or saw over the sample either side of it.
    private static float PolyBlep(float phase, float step)
    {
        if (step <= 0f)
        {
            return 0f;
        }

        if (phase < step)
        {
            float t = phase / step;
            return t + t - (t * t) - 1f;
        }

        if (phase > 1f - step)
        {
            float t = (phase - 1f) / step;
            return (t * t) + t + t + 1f;
        }

        return 0f;
    }

    private static float Fraction(float x) => x - MathF.Floor(x);
}
