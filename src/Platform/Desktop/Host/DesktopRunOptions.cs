using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Input;

namespace ShatterRange.Platform.Desktop;

/// <summary>How <see cref="DesktopHost.Run"/> runs the window.</summary>
public sealed class DesktopRunOptions
{
    /// <summary>The application's name: the window's title, and the name of the user's data folder.</summary>
    public required string AppName { get; init; }

    /// <summary>Folder of the prefs file, logs and F12 screenshots; null picks the user's data folder.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>
    /// The name under which the run keeps the record of the code the game's boot compiles (<see cref="Infrastructure.StartupProfile"/>),
    /// so that the next start under that name has it compiled ahead; null keeps none (tests, bots).
    /// </summary>
    public string? StartupProfileName { get; init; }

    /// <summary>Where that record is kept; null puts it in the data folder's cache area.</summary>
    public string? CacheDirectory { get; init; }

    /// <summary>The data folder already held by the caller (before it wrote files of its own); null lets the host take it.</summary>
    public DataFolderLock? FolderLock { get; init; }

    /// <summary>Frames to run before closing; 0 runs until the window is closed or the game quits.</summary>
    public int Frames { get; init; }

    /// <summary>Saves the last frame (see <see cref="Frames"/>, at least 1) to this PNG file, then closes.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>
    /// With <see cref="ScreenshotPath"/>: this many frames before the last are saved too, each under the
    /// screenshot's name with its frame number added ("shot.png": "shot-141.png" ...). Such a run takes
    /// 1/60 s of game time a frame whatever the clock says, so the pictures are evenly spaced, as on a
    /// machine fast enough to save a picture every frame.
    /// </summary>
    public int SequenceFrames { get; init; }

    /// <summary>Frames per second to hold to; 0 draws as fast as possible (benchmarks).</summary>
    public int TargetFps { get; init; } = 60;

    /// <summary>
    /// Whether the window follows the player's <see cref="Rendering.DisplaySettings"/> (frame-rate cap,
    /// vertical sync, full screen; F11 then changes the setting) instead of <see cref="TargetFps"/>:
    /// for play, not for benchmarks and bots, whose frames must not depend on what a player chose.
    /// </summary>
    public bool FollowsDisplaySettings { get; init; }

    /// <summary>
    /// Whether the window opens where the player last left it (<see cref="Rendering.DisplaySettings.Window"/>,
    /// brought onto the monitor if that changed), at the first start as large as fits the monitor, and
    /// remembers where it is left. Otherwise it opens at <see cref="Width"/> × <see cref="Height"/>:
    /// screenshots, benchmarks and bots, whose pictures and frames must not depend on the screen.
    /// </summary>
    public bool RemembersWindow { get; init; }

    /// <summary>Also print log lines on the console; benchmarks turn it off to keep their output clean.</summary>
    public bool LogToConsole { get; init; } = true;

    /// <summary>Also print the game's debug lines on the console.</summary>
    public bool Verbose { get; init; }

    /// <summary>A quality level name ("verylow" .. "ultra") to start at instead of the one chosen for the graphics card; null lets it choose.</summary>
    public string? Quality { get; init; }

    /// <summary>What <see cref="NoDisplayHint"/> says unless a run says something of its own.</summary>
    public const string DefaultNoDisplayHint = "No display to open the window on: run under xvfb-run -a, or on a desktop.";

    /// <summary>The one line printed when there is no display to open the window on: what to do instead.</summary>
    public string NoDisplayHint { get; init; } = DefaultNoDisplayHint;

    /// <summary>
    /// Makes the input the engine reads out of the window's own mouse and keyboard: a bot that plays in
    /// the window answers for them, reading the window's for its size. Null plays with the real ones.
    /// </summary>
    public Func<IInputSource, IInputSource>? Input { get; init; }

    /// <summary>Whether the pointer is locked while the game asks for it; a bot's clicks need it free.</summary>
    public bool PointerLock { get; init; } = true;

    /// <summary>Seed of the engine's random source; null seeds from the clock.</summary>
    public int? RandomSeed { get; init; }

    /// <summary>The length of the next frame, asked before each frame, for a replay that must repeat a run's frames; null (or a null answer) times frames by the clock.</summary>
    public Func<float?>? FrameTimes { get; init; }

    /// <summary>Starts with the frame-time overlay shown (F3 toggles it).</summary>
    public bool ShowFrameStats { get; init; }

    /// <summary>Called after each frame is drawn and shown; a benchmark counts and steers frames with it.</summary>
    public Action<Engine>? AfterFrame { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;
}
