using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Input;
namespace ShatterRange.Platform.Core;

/// <summary>How a run of the engine is set up: where data lives and which backends stand in for the desktop.</summary>
public sealed class EngineOptions
{
    /// <summary>Folder of the prefs file and the logs; null picks the user's data folder.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The application's name, which names the user's data folder when <see cref="DataDirectory"/> is null.</summary>
    public string? AppName { get; init; }

    /// <summary>The data folder already held by the host (before its window opened); null lets the engine take it.</summary>
    public DataFolderLock? FolderLock { get; init; }

    /// <summary>Seed of the random source; null seeds from the clock.</summary>
    public int? RandomSeed { get; init; }

    /// <summary>In tests a failing hook rethrows so the test fails; in play it is logged and its component disabled.</summary>
    public bool RethrowHookExceptions { get; init; }

    /// <summary>Also write log lines to the console.</summary>
    public bool LogToConsole { get; init; } = true;

    /// <summary>
    /// Warnings and errors to standard error even with <see cref="LogToConsole"/> off: for runs whose
    /// standard output carries their results (report lines) but whose failures must still be seen.
    /// </summary>
    public bool WarningsToConsole { get; init; }

    /// <summary>Also echo the game's debug lines to the console (they always go to the log file).</summary>
    public bool Verbose { get; init; }

    public IInputSource? InputSource { get; init; }

    /// <summary>
    /// Whether requests for the pointer lock are honoured. Off, the pointer stays free and presses keep
    /// reaching the interface, as on a touch screen (the test harness plays that way).
    /// </summary>
    public bool PointerLock { get; init; } = true;

    public IAudioBackend? AudioBackend { get; init; }

    /// <summary>Screen size the UI lays out against when there is no window.</summary>
    public int ScreenWidth { get; init; } = 1280;

    public int ScreenHeight { get; init; } = 720;
}
