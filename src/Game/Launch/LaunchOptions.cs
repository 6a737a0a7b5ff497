using System.CommandLine;
using System.CommandLine.Help;
using ShatterRange.Autoplay;
using ShatterRange.Platform.Services;
using ShatterRange.State;

namespace ShatterRange.Launch;

/// <summary>What the command line asks for. Parsing never throws: a bad line gives <see cref="Error"/>, naming the option.</summary>
public sealed class LaunchOptions
{
    private LaunchOptions()
    {
    }

    public bool Headless { get; private init; }

    /// <summary>Frames to run before stopping; 0 runs until the player quits.</summary>
    public int Frames { get; private init; }

    public string? ScreenshotPath { get; private init; }

    /// <summary>Frames before the screenshot saved too (--sequence); 0 for none.</summary>
    public int SequenceFrames { get; private init; }

    public string? DataDirectory { get; private init; }

    public string? Bench { get; private init; }

    /// <summary>The quality level name the window starts at; null lets the engine choose for the graphics card.</summary>
    public string? Quality { get; private init; }

    /// <summary>The window starts with the frame-time overlay shown.</summary>
    public bool ShowFps { get; private init; }

    /// <summary>How the rewarded-video stand-in answers.</summary>
    public RewardedVideoMode RewardedVideo { get; private init; }

    /// <summary>The level to start in instead of the boot scene; null starts the game as usual.</summary>
    public LevelStart? Start { get; private init; }

    public bool Help { get; private init; }

    /// <summary>The game's debug lines go to the console as well as to game.log.</summary>
    public bool Verbose { get; private init; }

    /// <summary>The --save-often crash-test drill: save a new progress state every frame.</summary>
    public bool SaveOften { get; private init; }

    /// <summary>What the bot plays (--autoplay); null when a person plays.</summary>
    public AutoplayPlan? Autoplay { get; private init; }

    /// <summary>The --record file; null records nothing.</summary>
    public string? RecordPath { get; private init; }

    /// <summary>The --replay file to play back; null plays as usual.</summary>
    public string? ReplayPath { get; private init; }

    /// <summary>The --soak run.</summary>
    public bool Soak { get; private init; }

    /// <summary>The --report file of the bot's JSON lines; null prints them on standard output.</summary>
    public string? ReportPath { get; private init; }

    /// <summary>Seed of the game's random numbers; null seeds from the clock.</summary>
    public int? Seed { get; private init; }

    /// <summary>Seconds of play of a --fuzz run; null when there is none.</summary>
    public int? FuzzSeconds { get; private init; }


    /// <summary>--stats: print the records' totals.</summary>
    public bool Stats { get; private init; }

    /// <summary>The --check-levels folder; null when there is none to check.</summary>
    public string? CheckLevelsFolder { get; private init; }

    /// <summary>Every problem of the line, one a line; null when it is good.</summary>
    public string? Error { get; private init; }

    /// <summary>The --help text: usage and one line per option.</summary>
    public static string HelpText
    {
        get
        {
            using var text = new StringWriter();
            new LaunchCommand().Root.Parse(["--help"]).Invoke(new() { Output = text });
            return text.ToString();
        }
    }

    /// <summary>The bot's levels: the one of --level, the --levels range, or every level of the mode.</summary>
    private static AutoplayPlan PlanOf(LaunchCommand command, ParseResult parsed, PlayMode mode, Difficulty difficulty)
    {
        if (parsed.GetValue(command.LevelFile) is { } file)
        {
            return new([LevelStart.ForFile(file, difficulty)], parsed.GetValue(command.Continue) ?? ContinueChoice.Decline, WithPad: parsed.GetValue(command.PlayInput) == BotInput.Gamepad);
        }

        IReadOnlyList<int> levels = mode == PlayMode.Arcade ? [0]
            : command.LevelAskedFor(parsed) is { } level ? [level]
            : parsed.GetValue(command.Levels) is { } range ? LevelRange.Parse(range, mode).Levels
            : new LevelRange(1, LevelStart.LevelCount(mode), null).Levels;
        return AutoplayPlan.Of(mode, levels, difficulty, parsed.GetValue(command.Continue) ?? ContinueChoice.Decline) with { WithPad = parsed.GetValue(command.PlayInput) == BotInput.Gamepad };
    }

    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var command = new LaunchCommand();
        var parsed = command.Root.Parse(args);
        var problems = parsed.Errors.Count > 0 ? parsed.Errors.Select(e => e.Message).Distinct().ToList() : command.Conflicts(parsed).ToList();
        if (problems.Count > 0)
        {
            return new LaunchOptions { Error = string.Join(" ", problems) };
        }

        string? screenshot = parsed.GetValue(command.Screenshot);
        int frames = parsed.GetValue(command.Frames);
        var mode = parsed.GetValue(command.Mode);
        var difficulty = parsed.GetValue(command.Difficulty) ?? Difficulty.Easy;
        return new LaunchOptions
        {
            Help = parsed.Action is HelpAction,
            Headless = parsed.GetValue(command.Headless),
            Frames = screenshot is not null && frames == 0 ? 3 : frames,
            ScreenshotPath = screenshot,
            SequenceFrames = parsed.GetValue(command.Sequence),
            DataDirectory = parsed.GetValue(command.DataDirectory),
            Bench = parsed.GetValue(command.Bench),
            Quality = parsed.GetValue(command.Quality),
            ShowFps = parsed.GetValue(command.ShowFps),
            Verbose = parsed.GetValue(command.Verbose),
            RewardedVideo = parsed.GetValue(command.Video) ?? RewardedVideoMode.Interactive,
            SaveOften = parsed.GetValue(command.SaveOften),
            Start = mode is { } m ? LevelStart.Create(m, command.LevelAskedFor(parsed), difficulty)
                : parsed.GetValue(command.LevelFile) is { } file ? LevelStart.ForFile(file, difficulty)
                : null,
            CheckLevelsFolder = parsed.GetValue(command.CheckLevels),
            Stats = parsed.GetValue(command.Stats),
            Autoplay = parsed.GetValue(command.Autoplay) ? PlanOf(command, parsed, mode ?? PlayMode.Level, difficulty) : null,
            ReportPath = parsed.GetValue(command.Report),
            Soak = parsed.GetValue(command.Soak),
            RecordPath = parsed.GetValue(command.Record),
            ReplayPath = parsed.GetValue(command.Replay),
            Seed = parsed.GetResult(command.Seed) is { Implicit: false } ? parsed.GetValue(command.Seed) : null,
            FuzzSeconds = parsed.GetResult(command.Fuzz) is { Implicit: false } ? parsed.GetValue(command.Fuzz) : null,
        };
    }
}
