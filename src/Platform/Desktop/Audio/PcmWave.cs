using Raylib_cs;
using ShatterRange.Platform.Audio;
using static Raylib_cs.Raylib;

namespace ShatterRange.Platform.Desktop;

/// <summary>Turns float clips into the 16-bit PCM raylib plays.</summary>
internal static class PcmWave
{
    public static short[] Samples(AudioClip clip)
    {
        var pcm = new short[clip.Samples.Length];
        for (int i = 0; i < pcm.Length; i++)
        {
            float s = clip.Samples[i];
            pcm[i] = (short)(float.IsFinite(s) ? Math.Clamp(s, -1f, 1f) * short.MaxValue : 0f);
        }

        return pcm;
    }

    /// <summary>A mono wave whose data raylib's allocator owns, as <c>LoadSoundFromWave</c> and <c>UnloadWave</c> expect.</summary>
    public static unsafe Wave From(AudioClip clip)
    {
        var pcm = Samples(clip);
        int frames = Math.Max(pcm.Length, 1);
        var data = (short*)MemAlloc((uint)(frames * sizeof(short)));
        pcm.AsSpan().CopyTo(new Span<short>(data, frames));
        return new Wave { SampleCount = (uint)frames, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = 1, Data = data };
    }
}
