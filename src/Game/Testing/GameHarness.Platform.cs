using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.Storage;

namespace ShatterRange.Testing;

public sealed partial class GameHarness
{
    /// <summary>The store of this run, to fill before the first load or to read after play.</summary>
    public PrefsFile Store => Engine.Store;

    /// <summary>How the rewarded-video stand-in answers: not ready, failing, skipped or finished at the next frame.</summary>
    public RewardedVideoMode RewardedVideo
    {
        get => Engine.Services.RewardedVideo.Mode;
        set => Engine.Services.RewardedVideo.Mode = value;
    }

    /// <summary>Web links the game asked to open, in order (nothing is started in tests).</summary>
    public IReadOnlyList<string> OpenedLinks => Links.Links;

    /// <summary>Every play, one-shot, stop and volume call the game made, in order.</summary>
    public IReadOnlyList<AudioCall> AudioCalls => Audio.Calls;

    /// <summary>Names of the clips sounding now.</summary>
    public IEnumerable<string> PlayingClips => Audio.PlayingClips;

    /// <summary>The camera the game draws from; null when the scene has none.</summary>
    public static Camera? MainCamera => Camera.Main;

    public static float FieldOfView => (MainCamera ?? throw new InvalidOperationException("The scene has no main camera.")).FieldOfView;

    private RecordingLinkOpener Links => Engine.Services.LinkOpener as RecordingLinkOpener
        ?? throw new InvalidOperationException("This run opens links for real; only a recording opener keeps a list.");

    private RecordingAudioBackend Audio => Engine.Audio.Backend as RecordingAudioBackend
        ?? throw new InvalidOperationException("This run plays audio for real; only the recording backend keeps a list.");
}
