namespace ShatterRange.Platform;

// Placeholder until the audio model lands.
public interface IAudioBackend : IDisposable
{
}
