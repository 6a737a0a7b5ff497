namespace ShatterRange.Platform.Audio.Synth;

// The loops over samples (here and in the synth's other files) are marked for full optimisation at once:
// content is built a single time at start-up, before the runtime would have promoted them from its quick
// first compilation, and that more than halves the wait.

/// <summary>
/// Mono samples being shaped in code before they become an <see cref="AudioClip"/>. Every operation changes
/// the signal in place and returns it, so steps chain: <c>Noise.White(0.3f, 7).LowPass(900).Decay(0.08f)</c>.
/// </summary>
public sealed partial class Signal
{
    /// <summary>Plenty for game effects and light music, and half the work of 44.1 kHz.</summary>
    public const int DefaultSampleRate = 22050;

    public Signal(float[] samples, int sampleRate = DefaultSampleRate)
    {
        if (sampleRate <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(sampleRate), "A signal needs a positive sample rate.");
        }

        Samples = samples;
        SampleRate = sampleRate;
    }

    public float[] Samples { get; private set; }

    public int SampleRate { get; }

    public int Length => Samples.Length;

    public float Duration => Samples.Length / (float)SampleRate;

    public float Peak => Samples.Length == 0 ? 0f : Samples.Max(MathF.Abs);

    public static Signal Silence(float seconds, int sampleRate = DefaultSampleRate) =>
        new(new float[SampleCount(seconds, sampleRate)], sampleRate);

    public static int SampleCount(float seconds, int sampleRate = DefaultSampleRate) => Math.Max(0, (int)MathF.Round(seconds * sampleRate));

    public Signal Copy() => new([.. Samples], SampleRate);

    /// <summary>Lengthens the signal with silence (room for echoes and tails) or shortens it.</summary>
    public Signal Resize(float seconds)
    {
        var resized = new float[SampleCount(seconds, SampleRate)];
        Array.Copy(Samples, resized, Math.Min(Samples.Length, resized.Length));
        Samples = resized;
        return this;
    }

    /// <summary>The finished clip; samples are clamped into [-1, 1] so nothing can reach the device out of range.</summary>
    public AudioClip ToClip(string name) => new(name, SampleRate, [.. Samples.Select(s => Math.Clamp(s, -1f, 1f))]);
}
