using System.Runtime.CompilerServices;

namespace ShatterRange.Platform.Audio.Synth;

public sealed partial class Signal
{
    /// <summary>Shapes the signal by an attack, decay, sustain, release envelope that spans its whole length.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Shape(Envelope envelope)
    {
        float duration = Duration;
        for (int i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= envelope.Level(i / (float)SampleRate, duration);
        }

        return this;
    }

    /// <summary>Exponential decay: the level falls by e (about 8.7 dB) every <paramref name="timeConstant"/> seconds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Decay(float timeConstant)
    {
        // One multiply per sample instead of an exponential: the same curve, sample by sample.
        float step = MathF.Exp(-1f / (timeConstant * SampleRate));
        float level = 1f;
        for (int i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= level;
            level *= step;
        }

        return this;
    }

    /// <summary>A raised-cosine fade from silence, so the clip does not start with a click.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal FadeIn(float seconds)
    {
        int count = Math.Min(SampleCount(seconds, SampleRate), Samples.Length);
        for (int i = 0; i < count; i++)
        {
            Samples[i] *= SmoothRamp(i / (float)count);
        }

        return this;
    }

    /// <summary>A raised-cosine fade to silence that reaches exactly zero at the last sample.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal FadeOut(float seconds)
    {
        int count = Math.Min(SampleCount(seconds, SampleRate), Samples.Length);
        for (int i = 0; i < count; i++)
        {
            Samples[Samples.Length - 1 - i] *= SmoothRamp(i / (float)count);
        }

        return this;
    }

    /// <summary>Scales the signal so its loudest sample sits at <paramref name="peak"/>; silence stays silent.</summary>
    public Signal Normalize(float peak)
    {
        float current = Peak;
        return current <= 1e-9f ? this : Gain(peak / current);
    }

    /// <summary>
    /// Adds <paramref name="repeats"/> echoes, each <paramref name="delaySeconds"/> after the last and
    /// <paramref name="feedback"/> times as loud. Echoes past the end are cut, or with <paramref name="loop"/>
    /// wrap to the start so a music loop stays seamless. <see cref="Resize"/> first to let a tail ring out.
    /// </summary>
    public Signal Echo(float delaySeconds, float feedback, int repeats, bool loop = false)
    {
        var dry = Copy();
        float gain = 1f;
        for (int n = 1; n <= repeats; n++)
        {
            gain *= feedback;
            if (loop)
            {
                AddLooped(dry, delaySeconds * n, gain);
            }
            else
            {
                Add(dry, delaySeconds * n, gain);
            }
        }

        return this;
    }

    /// <summary>Soft saturation (tanh): rounds off peaks and thickens a shot; a drive of 1 barely bends.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Signal Saturate(float drive)
    {
        float norm = 1f / MathF.Tanh(drive);
        for (int i = 0; i < Samples.Length; i++)
        {
            Samples[i] = MathF.Tanh(Samples[i] * drive) * norm;
        }

        return this;
    }

    private static float SmoothRamp(float x) => 0.5f - (0.5f * MathF.Cos(MathF.PI * x));
}
