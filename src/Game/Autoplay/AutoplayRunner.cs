using ShatterRange.Launch;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Desktop;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Services;
using ShatterRange.Scenes;

namespace ShatterRange.Autoplay;

/// <summary>
/// Runs the bot over its plan, headless as fast as the machine allows or in the window, and writes
/// one JSON line per level played: to the --report file, else to standard output.
/// </summary>
public static class AutoplayRunner
{
    /// <returns>0 when every level was completed, 1 when one failed or the run could not go on.</returns>
    public static int Run(LaunchOptions options)
    {
        var plan = options.Autoplay ?? throw new ArgumentException("The options ask for no autoplay.", nameof(options));

        // Held before the report and the recording are opened: a run refused for the folder must not empty them.
        using var folderLock = DataFolderLock.Acquire(DataFolder.Resolve(options.DataDirectory, GameBoot.AppName));
        using var report = OpenReport(options.ReportPath);
        if (report is null && options.ReportPath is not null)
        {
            return 1;
        }

        // A recording needs the seed to replay the run, so one is drawn when none is given.
        int? seed = options.Seed ?? (options.RecordPath is null ? null : new RandomSource(null).Int(0, int.MaxValue));
        AutoplayBot? bot = null;
        RecordingInput? recording = null;
        IInputSource Input(IInputSource? window)
        {
            bot = new AutoplayBot(plan, window)
            {
                LevelPlayed = r => WriteReport(report, r),
                Starting = s => recording?.NoteStart(s),
                QuitWhenDone = options.Frames == 0,
            };
            recording = options.RecordPath is { } path ? new RecordingInput(bot, path, HeaderOf(plan, seed ?? 0, options)) : null;
            return (IInputSource?)recording ?? bot;
        }

        int result;
        try
        {
            result = options.Headless ? RunHeadless(options, seed, Input(null), bot!, folderLock) : RunInWindow(options, seed, Input, () => bot!, folderLock);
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

        bool filesFailed = OutputFile.CloseAndTell(report, recording?.File);
        if (bot is null)
        {
            return 1;
        }

        int completed = bot.Reports.Count(r => r.Completed);
        Console.Error.WriteLine($"Autoplay: {completed} of {plan.Levels.Count} levels completed, {bot.Reports.Count - completed} failed{(bot.Finished ? "" : ", the run stopped early")}.");
        return result == 0 && !filesFailed && bot.Finished && completed == plan.Levels.Count ? 0 : 1;
    }

    /// <summary>Runs <paramref name="bot"/> in a fresh engine without a window until its plan is played.</summary>
    public static int RunHeadless(LaunchOptions options, AutoplayBot bot) => RunHeadless(options, options.Seed, bot, bot, folderLock: null);

    /// <param name="input">The bot, or a recording of it.</param>
    private static int RunHeadless(LaunchOptions options, int? seed, IInputSource input, AutoplayBot bot, DataFolderLock? folderLock)
    {
        using var engine = Engine.Start(new EngineOptions
        {
            DataDirectory = options.DataDirectory,
            AppName = GameBoot.AppName,
            FolderLock = folderLock,
            RandomSeed = seed,
            InputSource = input,
            PointerLock = false,

            // Report lines on standard output stay clean of log lines; game.log keeps them.
            LogToConsole = options.ReportPath is not null,
            WarningsToConsole = true,
        });
        Play(engine, bot, options);
        for (int frame = 0; (options.Frames == 0 || frame < options.Frames) && !engine.QuitRequested; frame++)
        {
            engine.RunFrame(HeadlessRunner.FrameTime);
        }

        return 0;
    }

    private static int RunInWindow(LaunchOptions options, int? seed, Func<IInputSource?, IInputSource> input, Func<AutoplayBot> bot, DataFolderLock folderLock) =>
        DesktopHost.Run(
            new DesktopRunOptions
            {
                DataDirectory = options.DataDirectory,
                FolderLock = folderLock,
                AppName = GameBoot.AppName,
                Frames = options.Frames,
                ScreenshotPath = options.ScreenshotPath,
                SequenceFrames = options.SequenceFrames,
                Quality = options.Quality,
                ShowFrameStats = options.ShowFps,
                RandomSeed = seed,
                Input = window => input(window),

                // The mouse bot clicks and drags with a free pointer, as on a touch screen; a pad player's
                // window locks it in play, which the panels free, so the pad bot plays under the lock.
                PointerLock = options.Autoplay?.WithPad == true,
                NoDisplayHint = "No display to open the window on: add --headless to let the bot play without one, or run under xvfb-run -a.",
            },
            engine => Play(engine, bot(), options));

    private static void Play(Engine engine, AutoplayBot bot, LaunchOptions options)
    {
        engine.Services.RewardedVideo.Mode = options.RewardedVideo;
        GameBoot.Register(engine);
        bot.Begin(engine);
    }

    private static ReplayHeader HeaderOf(AutoplayPlan plan, int seed, LaunchOptions options) => new()
    {
        Seed = seed,
        Start = ReplayStart.Of(plan.StartOf(0)),
        Video = (plan.OnContinue == ContinueChoice.Watch ? RewardedVideoMode.Finished : options.RewardedVideo).ToString(),
    };

    private static void WriteReport(OutputFile? report, LevelReport level)
    {
        if (report is null)
        {
            Console.Out.WriteLine(level.ToJson());
        }
        else
        {
            report.WriteLine(level.ToJson());
        }
    }

    private static OutputFile? OpenReport(string? path)
    {
        if (path is null)
        {
            return null;
        }

        try
        {
            return new OutputFile(path, "report file", flushEachLine: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"The report file '{path}' cannot be written: {error.Message}");
            return null;
        }
    }
}
