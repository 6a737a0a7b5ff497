namespace ShatterRange.Platform.Audio;

/// <summary>The engine's audio: the backend every <see cref="AudioSource"/> plays through.</summary>
public sealed class AudioSystem(IAudioBackend backend) : IDisposable
{
    public IAudioBackend Backend { get; } = backend;

    /// <summary>Runs once per frame, after the frame's hooks and any scene load, on unscaled time.</summary>
    internal void Update(float unscaledTime) => Backend.Update(unscaledTime);

    public void Dispose() => Backend.Dispose();
}
