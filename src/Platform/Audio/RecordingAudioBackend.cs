namespace ShatterRange.Platform;

// Placeholder until the audio model lands.
public sealed class RecordingAudioBackend : IAudioBackend
{
    public void Dispose() { }
}
