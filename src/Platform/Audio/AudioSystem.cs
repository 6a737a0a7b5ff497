namespace ShatterRange.Platform;

// Placeholder until the audio model lands.
public sealed class AudioSystem(IAudioBackend backend) : IDisposable
{
    public IAudioBackend Backend { get; } = backend;

    internal void Update(float unscaledTime) => _ = unscaledTime;

    public void Dispose() => Backend.Dispose();
}
