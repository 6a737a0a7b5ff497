/*
 * Plays the game in a desktop window and turns the outcome into an exit code. Run gives
 * DesktopHost.Run its options and a callback that sets up the engine's services before booting the
 * game. With a record path, the input factory wraps the window's input in a RecordingInput, whose
 * header HeaderOf builds. The factory stores it in a local of Run, so that the recording can be
 * closed and disposed once the host is done.
 */
using ShatterRange.Autoplay;
using ShatterRange.Frontend;
using ShatterRange.Platform.Desktop;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Services;
using ShatterRange.Records;
using ShatterRange.Scenes;

namespace ShatterRange.Launch;

/// <summary>Plays in the desktop window; with --record, the player's input goes to a file that --replay plays back.</summary>
public static class WindowedRunner
{
    public static int Run(LaunchOptions options)
    {
        // A recording's header must name the seed the run used, so one is drawn here when --record
        // comes without a seed. Without --record a missing seed stays null, so the 0 in "seed ??
        // 0" below is never used.
        int? seed = options.Seed ?? (options.RecordPath is null ? null : new RandomSource(null).Int(0, int.MaxValue));
        RecordingInput? recording = null;
        try
        {
            int result = DesktopHost.Run(
                new DesktopRunOptions
                {
                    AppName = GameBoot.AppName,
                    DataDirectory = options.DataDirectory,
                    Frames = options.Frames,
                    ScreenshotPath = options.ScreenshotPath,
                    SequenceFrames = options.SequenceFrames,
                    Quality = options.Quality,
                    FollowsDisplaySettings = true,
                    RemembersWindow = options.ScreenshotPath is null,
                    StartupProfileName = "window",
                    ShowFrameStats = options.ShowFps,
                    Verbose = options.Verbose,
                    RandomSeed = seed,
                    Input = options.RecordPath is { } path ? window => recording = new RecordingInput(window, path, HeaderOf(options, seed ?? 0)) : null,
                    NoDisplayHint = "No display to open the window on: add --headless to run without one, or run under xvfb-run -a.",
                },
                engine =>
                {
                    engine.Services.LinkOpener = new DesktopLinkOpener();
                    engine.Services.ProgramLauncher = new DesktopProgramLauncher();
                    // Only watch folders untouched for over a day and not locked by a running copy
                    // go; one that cannot be deleted for an I/O or access error costs a warning,
                    // not the start.
                    WatchStage.SweepStale(WatchStage.Parent, engine.Services.WallClock.Now);
                    engine.Services.RewardedVideo.Mode = options.RewardedVideo;
                    // --quality is asked for this run: it wins over the level remembered.
                    if (options.Quality is null)
                    {
                        Loading.ApplyRememberedQuality();
                    }

                    GameBoot.BootWindow(engine, options.Start);
                });
            // True from CloseAndTell makes the exit code 1 even when the host returned 0.
            return OutputFile.CloseAndTell(recording?.File) ? 1 : result;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The recording '{options.RecordPath}' cannot be written: {error.Message}");
            return 1;
        }
        finally
        {
            recording?.Dispose();
        }
    }

    private static ReplayHeader HeaderOf(LaunchOptions options, int seed) => new()
    {
        Seed = seed,
        Start = options.Start is { } start ? ReplayStart.Of(start) : null,
        PointerLock = true,
        Video = options.RewardedVideo.ToString(),
    };
}
