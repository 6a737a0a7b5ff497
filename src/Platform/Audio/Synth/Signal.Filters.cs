using System.Runtime.CompilerServices;

namespace ShatterRange.Platform.Audio.Synth;

public sealed partial class Signal
{
    /// <summary>One-pole low pass (6 dB per octave): takes the edge off noise and clicks.</summary>
    public Signal LowPass(float cutoffHz) => LowPass(_ => cutoffHz);

    /// <summary>One-pole low pass whose cutoff follows time (seconds from the start), as in a closing boom.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal LowPass(Func<float, float> cutoffAt)
    {
        float state = 0f, cutoff = float.NaN, a = 0f;
        for (int i = 0; i < Samples.Length; i++)
        {
            // Coefficients are worked out again only when the cutoff moves: a steady filter pays once.
            float now = cutoffAt(i / (float)SampleRate);
            if (now != cutoff)
            {
                (cutoff, a) = (now, OnePoleCoefficient(now));
            }

            state += a * (Samples[i] - state);
            Samples[i] = state;
        }

        return this;
    }

    /// <summary>One-pole high pass (6 dB per octave): removes rumble and any offset from zero.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal HighPass(float cutoffHz)
    {
        float low = 0f;
        float a = OnePoleCoefficient(cutoffHz);
        for (int i = 0; i < Samples.Length; i++)
        {
            low += a * (Samples[i] - low);
            Samples[i] -= low;
        }

        return this;
    }

    /// <summary>Resonant band pass with unity gain at its centre; a higher <paramref name="q"/> rings narrower.</summary>
    public Signal BandPass(float centreHz, float q) => BandPass(_ => centreHz, q);

    /// <summary>Resonant band pass whose centre follows time: whooshes, formants, wah.</summary>
    public Signal BandPass(Func<float, float> centreAt, float q) => StateVariable(centreAt, q, bandPass: true);

    /// <summary>Resonant low pass (12 dB per octave) whose cutoff follows time: the classic synth sweep.</summary>
    public Signal ResonantLowPass(Func<float, float> cutoffAt, float q) => StateVariable(cutoffAt, q, bandPass: false);

    // Trapezoidal state-variable filter: it stays stable while its frequency moves every sample.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Signal StateVariable(Func<float, float> frequencyAt, float q, bool bandPass)
    {
        float k = 1f / MathF.Max(q, 0.05f);
        float ic1 = 0f, ic2 = 0f, frequency = float.NaN, a1 = 0f, a2 = 0f, a3 = 0f;
        for (int i = 0; i < Samples.Length; i++)
        {
            float now = frequencyAt(i / (float)SampleRate);
            if (now != frequency)
            {
                frequency = now;
                float g = MathF.Tan(MathF.PI * ClampFrequency(now) / SampleRate);
                a1 = 1f / (1f + (g * (g + k)));
                a2 = g * a1;
                a3 = g * a2;
            }

            float v3 = Samples[i] - ic2;
            float v1 = (a1 * ic1) + (a2 * v3);
            float v2 = ic2 + (a2 * ic1) + (a3 * v3);
            ic1 = (2f * v1) - ic1;
            ic2 = (2f * v2) - ic2;
            Samples[i] = bandPass ? k * v1 : v2;
        }

        return this;
    }

    private float OnePoleCoefficient(float cutoffHz) => 1f - MathF.Exp(-MathF.Tau * ClampFrequency(cutoffHz) / SampleRate);

    private float ClampFrequency(float hz) => Math.Clamp(hz, 1f, SampleRate * 0.45f);
}
