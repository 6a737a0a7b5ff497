namespace ShatterRange.Platform.Audio;

/// <summary>Mono PCM samples in [-1, 1], made in code at start-up.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, int sampleRate, float[] samples)
    {
        if (sampleRate <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(sampleRate), $"Clip '{name}' needs a positive sample rate.");
        }

        Name = name;
        SampleRate = sampleRate;
        Samples = samples;
    }

    public string Name { get; }

    public int SampleRate { get; }

    public float[] Samples { get; }

    public float Length => Samples.Length / (float)SampleRate;

    /// <summary>Backend-owned handle (a loaded sound); null until first played.</summary>
    internal object? NativeHandle { get; set; }
}
