using ShatterRange.Launch;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Desktop;
using ShatterRange.Platform.Services;
using ShatterRange.Records;
using ShatterRange.Scenes;

namespace ShatterRange.Autoplay;

/// <summary>
/// The --replay command: a recording played back, headless or in the window, with the report lines of the
/// levels it decides. In the window the end stays on screen until the window is closed.
/// </summary>
public static class ReplayRunner
{
    /// <returns>0 after the whole recording played; 1 when it cannot be read or the window cannot open.</returns>
    public static int Run(LaunchOptions options)
    {
        try
        {
            return PlayAndReport(options);
        }
        finally
        {
            // A copy of the game watching a run plays in a scratch folder of its own, which goes with it.
            WatchStage.Remove(options.DataDirectory, Console.Error.WriteLine);
        }
    }

    private static int PlayAndReport(LaunchOptions options)
    {
        var path = options.ReplayPath ?? throw new ArgumentException("The options ask for no replay.", nameof(options));
        ReplayFile recording;
        try
        {
            recording = ReplayFile.Read(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Console.Error.WriteLine($"The recording '{path}' cannot be replayed: {error.Message}");
            return 1;
        }

        var replay = new ReplayInput(recording);
        int result = options.Headless ? RunHeadless(options, recording, replay) : RunInWindow(options, recording, replay);
        if (options.ReportPath is null)
        {
            foreach (var line in replay.Reports)
            {
                Console.Out.WriteLine(line.ToJson());
            }

            return result;
        }

        try
        {
            var report = new OutputFile(options.ReportPath, "report file", flushEachLine: false);
            foreach (var line in replay.Reports)
            {
                report.WriteLine(line.ToJson());
            }

            return OutputFile.CloseAndTell(report) ? 1 : result;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The report file '{options.ReportPath}' cannot be written: {error.Message}");
            return 1;
        }
    }

    /// <summary>Plays <paramref name="recording"/> headless in a fresh engine through <paramref name="replay"/>, frame for frame.</summary>
    public static int RunHeadless(LaunchOptions options, ReplayFile recording, ReplayInput replay)
    {
        using var engine = Engine.Start(new EngineOptions
        {
            DataDirectory = options.DataDirectory,
            AppName = GameBoot.AppName,
            RandomSeed = recording.Header.Seed,
            InputSource = replay,
            PointerLock = recording.Header.PointerLock,
            LogToConsole = false,
            WarningsToConsole = true,
        });
        Boot(engine, recording);
        while (!engine.QuitRequested && replay.NextFrameTime is { } frameTime)
        {
            engine.RunFrame(frameTime);
        }

        return 0;
    }

    private static int RunInWindow(LaunchOptions options, ReplayFile recording, ReplayInput replay) =>
        DesktopHost.Run(
            new DesktopRunOptions
            {
                DataDirectory = options.DataDirectory,
                AppName = GameBoot.AppName,
                Quality = options.Quality,
                ShowFrameStats = options.ShowFps,
                RandomSeed = recording.Header.Seed,
                Input = window =>
                {
                    // Someone watches: the run's end stays on screen until they close the window.
                    replay.Watcher = window;
                    return replay;
                },
                PointerLock = recording.Header.PointerLock,
                FrameTimes = () => replay.NextFrameTime,
                NoDisplayHint = "No display to open the window on: add --headless to replay without one, or run under xvfb-run -a.",
            },
            engine => Boot(engine, recording));

    /// <summary>Starts the game in <paramref name="engine"/> as <paramref name="recording"/> started it: the video stand-in's answers, the level and the seed it drew from.</summary>
    public static void Boot(Engine engine, ReplayFile recording)
    {
        engine.Services.RewardedVideo.Mode = Enum.TryParse<RewardedVideoMode>(recording.Header.Video, out var mode) ? mode : RewardedVideoMode.Interactive;
        RunTape.pendingSeed = recording.Header.LevelSeed;
        GameBoot.Boot(engine, recording.Header.Start?.ToLevelStart());
    }
}
