using Raylib_cs;
using ShatterRange.Platform.Audio;
using static Raylib_cs.Raylib;

namespace ShatterRange.Platform.Desktop;

/// <summary>
/// A looped voice fed to raylib as a stream, chunk after chunk, wrapping round the clip's end so the
/// loop has no gap (a restarted sound would skip a frame at every turn).
/// </summary>
internal sealed class LoopStream : IDisposable
{
    // About a sixth of a second per chunk at 22 kHz: long enough to ride out a slow frame.
    private const int ChunkFrames = 4096;

    private readonly short[] samples;
    private readonly short[] chunk = new short[ChunkFrames];
    private readonly AudioStream stream;
    private int position;

    public LoopStream(AudioClip clip, float volume)
    {
        samples = PcmWave.Samples(clip);
        SetAudioStreamBufferSizeDefault(ChunkFrames);
        stream = LoadAudioStream((uint)clip.SampleRate, 16, 1);
        SetAudioStreamVolume(stream, volume);
        Feed();
        Feed();
        PlayAudioStream(stream);
    }

    public void SetVolume(float volume) => SetAudioStreamVolume(stream, volume);

    /// <summary>Tops the stream up when raylib has played a chunk; call once per frame.</summary>
    public void Update()
    {
        while (IsAudioStreamProcessed(stream))
        {
            Feed();
        }
    }

    public void Dispose()
    {
        StopAudioStream(stream);
        UnloadAudioStream(stream);
    }

    private unsafe void Feed()
    {
        for (int i = 0; i < chunk.Length; i++)
        {
            chunk[i] = samples[position];
            position = (position + 1) % samples.Length;
        }

        fixed (short* data = chunk)
        {
            UpdateAudioStream(stream, data, chunk.Length);
        }
    }
}
