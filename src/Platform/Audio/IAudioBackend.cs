namespace ShatterRange.Platform.Audio;

/// <summary>
/// Plays voices for <see cref="AudioSource"/> components. A voice is one sounding of a clip, named by
/// the id <see cref="Start"/> returns; ids are positive and never reused within a run. All calls come
/// from the game thread. A voice id that is unknown or has already ended is ignored by every call.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>Starts a voice at once and returns its id. Several voices of one clip may sound together.</summary>
    int Start(VoiceRequest request);

    /// <summary>Silences the voice for good.</summary>
    void Stop(int voice);

    /// <summary>Changes the volume (0..1) of a sounding voice.</summary>
    void SetVolume(int voice, float volume);

    /// <summary>True until a one-off voice has reached its clip's end, or until a looped voice is stopped.</summary>
    bool IsPlaying(int voice);

    /// <summary>
    /// Runs once per frame, after the frame's hooks, with the seconds of unscaled time since the engine
    /// started: sounds go on at time scale 0 and while the game is held.
    /// </summary>
    void Update(float unscaledTime);
}
