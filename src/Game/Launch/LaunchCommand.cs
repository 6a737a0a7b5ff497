/*
 * Defines the options the game accepts on its command line and checks them in two stages. Options
 * that take a value come from the factories Text, WholeNumber and Choice, whose custom parsers
 * judge that one value and record an error on the parse result; plain flags are built directly.
 * The constructor gathers the options under Root, which parses the line. Conflicts then takes the
 * parsed result and yields one message for each combination that does not go together. It asks
 * IsGiven what was typed, because a value alone cannot tell an omitted option from one given its
 * default.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using ShatterRange.Autoplay;
using ShatterRange.Bench;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Services;
using ShatterRange.State;

namespace ShatterRange.Launch;

/// <summary>The command line's grammar: every option with its help line, and the checks that span options.</summary>
internal sealed class LaunchCommand
{
    /// <summary>
    /// Property initialisers run before this body, so the options already exist when Root lists
    /// them. An option missing from the list is not parsed, and the checks that walk Root.Options
    /// do not see it.
    /// </summary>
    public LaunchCommand()
    {
        Root = new RootCommand("ShatterRange: a 3D bottle-shooting game.")
        {
            Headless, Frames, Screenshot, Sequence, DataDirectory, Bench, Mode, Level, Difficulty, Quality, Video,
            ShowFps, Verbose, SaveOften,
            Autoplay, Levels, Report, Continue, PlayInput, Seed, Soak, Record, Replay,
            Fuzz, LevelFile, CheckLevels, Stats,
        };

        // A version line adds nothing to a game built from source.
        foreach (var version in Root.Options.OfType<VersionOption>().ToList())
        {
            // The loop walks the copy made by ToList, because removing from Root.Options while
            // enumerating it would throw.
            Root.Options.Remove(version);
        }
    }

    public RootCommand Root { get; }

    public Option<bool> Headless { get; } = new("--headless") { Description = "run without a window (bots, benchmarks, checks)" };

    /// <summary>
    /// The smallest value accepted is 1. HeadlessRunner reads a frame count of 0 as no limit, so a
    /// typed 0 is refused instead of meaning an endless run.
    /// </summary>
    public Option<int> Frames { get; } = WholeNumber("--frames", "stop after N frames", above: 0);

    public Option<string> Screenshot { get; } = Text("--screenshot", "FILE", "save frame N (see --frames, default 3) as a PNG and exit; needs the window");

    public Option<int> Sequence { get; } = WholeNumber("--sequence", "with --screenshot: also save the K frames before it, as FILE-<frame>.png, each frame 1/60 s of game time", above: 0);

    public Option<string> DataDirectory { get; } = Text("--data-dir", "DIR", "keep the prefs file and logs in DIR");

    /// <summary>
    /// The choices are the benchmarks' own names, so a new entry in Benchmarks.All is accepted here
    /// without a change. Two with the same name would make ToDictionary throw while this object is
    /// built.
    /// </summary>
    public Option<string?> Bench { get; } = Choice("--bench", "print benchmark figures as JSON lines and exit", Benchmarks.All.ToDictionary(b => b.Name, b => (string?)b.Name));

    /// <summary>
    /// The type is nullable so that leaving the option out gives null and not the enum's zero
    /// value; Conflicts relies on that when it reads the mode.
    /// </summary>
    public Option<PlayMode?> Mode { get; } = Choice<PlayMode?>(
        "--mode",
        "start straight in a level of this mode instead of the menu",
        new Dictionary<string, PlayMode?> { ["level"] = PlayMode.Level, ["arcade"] = PlayMode.Arcade, ["dontmiss"] = PlayMode.DontMiss });

    /// <summary>
    /// The parser lets 0 through, since the valid range depends on the mode; Conflicts passes the
    /// number to LevelStart.Problem together with the mode.
    /// </summary>
    public Option<int> Level { get; } = WholeNumber("--level", "with --mode level or dontmiss: the level, counted from 1 as the menu shows it (default 1)", above: -1);

    /// <summary>
    /// The values are written State.Difficulty because the plain name Difficulty would mean this
    /// property inside the class.
    /// </summary>
    public Option<Difficulty?> Difficulty { get; } = Choice<Difficulty?>(
        "--difficulty",
        "with --mode: the difficulty the menu would set (default easy)",
        new Dictionary<string, Difficulty?> { ["easy"] = State.Difficulty.Easy, ["medium"] = State.Difficulty.Medium, ["hard"] = State.Difficulty.Hard });

    public Option<string?> Quality { get; } = Choice(
        "--quality",
        "start the window at this quality level instead of the one chosen for the graphics card",
        QualitySettings.Names.ToDictionary(n => n, n => (string?)n));

    public Option<RewardedVideoMode?> Video { get; } = Choice<RewardedVideoMode?>(
        "--video",
        "how the rewarded-video stand-in answers the offers (default interactive: a short video the player watches or closes)",
        new Dictionary<string, RewardedVideoMode?>
        {
            ["interactive"] = RewardedVideoMode.Interactive, ["notready"] = RewardedVideoMode.NotReady, ["failing"] = RewardedVideoMode.Failing,
            ["skipped"] = RewardedVideoMode.Skipped, ["finished"] = RewardedVideoMode.Finished,
        });

    public Option<bool> ShowFps { get; } = new("--show-fps")
    {
        Description = "start the window with the frame-time overlay (frame time, p99, draw calls, triangles, physics step) that F3 toggles",
    };

    public Option<bool> Verbose { get; } = new("--verbose") { Description = "also print the game's debug lines on the console (they always go to game.log in the data folder)" };

    public Option<bool> SaveOften { get; } = new("--save-often")
    {
        Description = "debug, for crash tests: once the menu is up, save a new progress state every frame and print \"saved N\"; needs --headless and --data-dir, whose progress it overwrites",
    };

    public Option<bool> Autoplay { get; } = new("--autoplay") { Description = "a bot plays: the level of --mode/--level, the --levels range, or every level of the mode" };

    public Option<bool> Soak { get; } = new("--soak")
    {
        Description = "a long bot run headless: every level on each difficulty, the don't-miss levels and three arcade runs, via the menu; fails on a logged fault or memory that grows over 5 %",
    };

    public Option<string> Record { get; } = Text("--record", "FILE", "write the session's input (play in the window, or --autoplay) frame by frame, with its seed and start, to FILE");

    public Option<string> Replay { get; } = Text("--replay", "FILE", "play a --record file back (headless or in the window) to the state it ended in, which the window keeps until Esc or its close button; --report takes its report lines");

    public Option<string> Levels { get; } = Text("--levels", "A-B", "with --autoplay: play levels A to B in turn (default: every level of the mode)");

    public Option<string> Report { get; } = Text("--report", "FILE", "with --autoplay or --replay: write one JSON line per level played to FILE");

    public Option<ContinueChoice?> Continue { get; } = Choice<ContinueChoice?>(
        "--continue",
        "with --autoplay: how the bot answers the offer to continue a halted run (default decline)",
        new Dictionary<string, ContinueChoice?> { ["decline"] = ContinueChoice.Decline, ["watch"] = ContinueChoice.Watch });

    public Option<BotInput?> PlayInput { get; } = Choice<BotInput?>(
        "--input",
        "with --autoplay: what the bot plays with, mouse (default) or gamepad (right stick aims, right trigger fires)",
        new Dictionary<string, BotInput?> { ["mouse"] = BotInput.Mouse, ["gamepad"] = BotInput.Gamepad });

    /// <summary>
    /// 0 is a valid seed, and an omitted option also reads as 0, so only the parse result, not the
    /// number, tells the two apart.
    /// </summary>
    public Option<int> Seed { get; } = WholeNumber("--seed", "seed of the game's random numbers (default: from the clock)", above: -1);

    public Option<int> Fuzz { get; } = WholeNumber(
        "--fuzz",
        "headless: random presses, drags, wheel, back key and buttons over the whole game for N seconds of play, checked after every frame; fails with the seed and the last inputs (repeat with --seed)",
        above: 0);

    public Option<string> LevelFile { get; } = Text("--level-file", "PATH", "play one level file of your own straight away, in the window or with --headless --autoplay (--difficulty sets how hard)");

    public Option<string> CheckLevels { get; } = Text("--check-levels", "DIR", "check every level file (.json) in DIR as the game does; one line per fault, exit code 1 if any");

    public Option<bool> Stats { get; } = new("--stats") { Description = "print the totals of your records (bottles, shots, hits, accuracy, stars, play time) as JSON and exit; with --data-dir, that folder's" };

    /// <summary>What is wrong with a line whose options each parsed: the combinations that do not go together.</summary>
    public IEnumerable<string> Conflicts(ParseResult parsed)
    {
        // This method is an iterator: nothing is checked until the caller enumerates it, and the
        // checks do not stop at the first hit, so one line can bring several messages. The local
        // function binds the parse result so that it can be handed to Any as it stands.
        bool Given(Option option) => IsGiven(parsed, option);

        // Given twice, an option without its value the second time would quietly keep the first one's.
        foreach (var option in Root.Options.Where(o => parsed.GetResult(o) is { IdentifierTokenCount: > 1 }))
        {
            yield return $"Option '{option.Name}' is given more than once: give it once.";
        }

        if (Given(Screenshot) && Given(Headless))
        {
            yield return "Option '--screenshot' needs the window: leave out --headless.";
        }

        if (Given(Sequence) && !Given(Screenshot))
        {
            yield return "Option '--sequence' saves frames before the screenshot: give --screenshot FILE too.";
        }

        if (Given(ShowFps) && (Given(Headless) || Given(Bench)))
        {
            yield return "Option '--show-fps' shows the overlay in the window as the game runs: leave out --headless and --bench.";
        }

        // The bot plays level mode unless told otherwise, so it takes a difficulty without --mode; so does a level file.
        foreach (var option in new Option[] { Level, Difficulty }.Where(o => Given(o) && !Given(Mode) && !(o == Difficulty && (Given(Autoplay) || Given(LevelFile)))))
        {
            // For example, "--autoplay --difficulty hard" passes, while "--autoplay --level 3" is
            // reported: the exception for the bot and the level file covers the difficulty only.
            yield return $"Option '{option.Name}' needs --mode.";
        }

        // Only a benchmark marked NeedsWindow clashes with --headless. With --headless and no
        // --bench, the name passed to Named is null, so Named has to keep accepting null.
        if (Given(Headless) && Benchmarks.Named(parsed.GetValue(Bench)) is { NeedsWindow: true } windowed)
        {
            yield return $"Option '--bench {windowed.Name}' needs the window: leave out --headless.";
        }

        if (Given(Mode) && Given(Bench))
        {
            yield return "Option '--mode' does not go with --bench: a benchmark builds its own scene.";
        }

        // The drill overwrites the progress it finds: never the player's own folder by default.
        if (Given(SaveOften) && !(Given(Headless) && Given(DataDirectory)))
        {
            yield return "Option '--save-often' needs --headless and --data-dir: it overwrites the progress in that folder.";
        }

        if (Given(SaveOften) && (Given(Mode) || Given(Bench)))
        {
            yield return "Option '--save-often' saves from the menu: leave out --mode and --bench.";
        }

        // The barred options are written out twice, in this array and in the message below, and
        // both must change together. --headless and --report are absent because a replay can run
        // without a window and write report lines.
        if (Given(Replay) && new Option[] { Autoplay, Mode, Bench, Screenshot, SaveOften, Soak, Fuzz, Seed, Record, Frames }.Any(Given))
        {
            yield return "Option '--replay' plays the recording as it was: leave out --autoplay, --mode, --bench, --screenshot, --save-often, --soak, --fuzz, --seed, --record and --frames.";
        }

        // With --autoplay the bot supplies the input, so recording works without a window; without
        // it the input has to come from a player at the window.
        if (Given(Record) && !Given(Autoplay) && (Given(Headless) || Given(Bench) || Given(Screenshot)))
        {
            yield return "Option '--record' records the bot (--autoplay) or play in the window: leave out --headless, --bench and --screenshot.";
        }

        foreach (var option in new Option[] { Levels, Continue, PlayInput }.Where(o => Given(o) && !Given(Autoplay)))
        {
            yield return $"Option '{option.Name}' needs --autoplay.";
        }

        if (Given(Report) && !Given(Autoplay) && !Given(Replay))
        {
            yield return "Option '--report' needs --autoplay or --replay.";
        }

        if (Given(Levels) && Given(Level))
        {
            yield return "Options '--level' and '--levels' do not go together: give one level or a range.";
        }

        // --headless is not barred, as the soak runs that way anyway; --seed is not barred either.
        if (Given(Soak) && new Option[] { Autoplay, Mode, Bench, Screenshot, SaveOften, Fuzz, Frames }.Any(Given))
        {
            yield return "Option '--soak' plays its own plan headless: leave out --autoplay, --mode, --bench, --screenshot, --save-often, --fuzz and --frames.";
        }

        if (Given(Autoplay) && (Given(Bench) || Given(SaveOften)))
        {
            yield return "Option '--autoplay' does not go with --bench or --save-often.";
        }

        // A fuzz run starts the game again and again on its own terms: what it picks itself cannot be set.
        if (Given(Fuzz) && new Option[] { Mode, Bench, Autoplay, Screenshot, SaveOften, Video, Frames }.Any(Given))
        {
            // --seed stays allowed, because repeating a failed run depends on it.
            yield return "Option '--fuzz' plays on its own: leave out --mode, --bench, --autoplay, --screenshot, --save-often, --video and --frames.";
        }

        // --headless, --autoplay and --difficulty are not in this list, since they shape how the
        // one file is played and not which level it is.
        if (Given(LevelFile) && new Option[] { Mode, Level, Levels, Bench, Soak, Replay, Fuzz, SaveOften }.Any(Given))
        {
            yield return "Option '--level-file' plays that one file: leave out --mode, --level, --levels, --bench, --soak, --replay, --fuzz and --save-often.";
        }

        // This walks Root.Options instead of a fixed list, so an option added later is barred
        // without a change here. Flags left out do not count, as IsGiven skips implicit results.
        if (Given(Stats) && Root.Options.Any(o => o != Stats && o != DataDirectory && Given(o)))
        {
            yield return "Option '--stats' prints the records' totals and exits: it goes alone, or with --data-dir.";
        }

        if (Given(CheckLevels) && Root.Options.Any(o => o != CheckLevels && Given(o)))
        {
            yield return "Option '--check-levels' checks the folder and exits: it goes alone.";
        }

        // Without --mode the range is judged against level mode, which is what the bot plays by
        // default.
        if (Given(Levels) && LevelRange.Parse(parsed.GetValue(Levels), parsed.GetValue(Mode) ?? PlayMode.Level).Problem is { } rangeProblem)
        {
            yield return $"Option '--levels' {rangeProblem}.";
        }

        // LevelAskedFor hands over null when --level was left out, so LevelStart.Problem can tell
        // that from a typed 0.
        if (parsed.GetValue(Mode) is { } mode && LevelStart.Problem(mode, LevelAskedFor(parsed)) is { } problem)
        {
            yield return $"Option '--level' {problem}.";
        }
    }

    /// <summary>The --level value; null when the line has none.</summary>
    public int? LevelAskedFor(ParseResult parsed) => IsGiven(parsed, Level) ? parsed.GetValue(Level) : null;

    // An option left out still has a result when it has a default value (every flag does); it is marked implicit.
    private static bool IsGiven(ParseResult parsed, Option option) => parsed.GetResult(option) is { Implicit: false };

    /// <summary>
    /// The arity allows no value although one is required: the parser then runs for a bare option
    /// too, and Missing words the error instead of the library. A word starting with two dashes
    /// counts as no value, and blank text goes to Blank.
    /// </summary>
    private static Option<string> Text(string name, string helpName, string description) => new(name)
    {
        HelpName = helpName,
        Description = description,
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = result => ValueOf(result) is { } text
            ? string.IsNullOrWhiteSpace(text) ? Blank(result, name, helpName) : text
            : Missing<string>(result, name),
    };

    /// <param name="above">The value must be larger; a range that depends on other options is checked with them.</param>
    private static Option<int> WholeNumber(string name, string description, int above) => new(name)
    {
        HelpName = "N",
        Description = description,
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = result =>
        {
            if (ValueOf(result) is not { } text)
            {
                return Missing<int>(result, name);
            }

            // NumberStyles.None takes digits only, so signs, spaces, separators and decimals fail.
            // So does a number too big for an int, such as 3000000000. The bound is exclusive:
            // with above 0, "1" passes and "0" does not; with above -1, "0" passes.
            if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > above)
            {
                return n;
            }

            // A negative bound is left out of the message, because "above -1" would tell the
            // player nothing that "a whole number" does not.
            result.AddError($"Option '{name}' needs a whole number{(above >= 0 ? $" above {above}" : "")}, not '{text}'.");
            // The 0 only satisfies the return type; the error added above is what marks the value
            // as refused.
            return 0;
        },
    };

    /// <summary>
    /// T is a nullable type in each use here, so a missing or unknown word gives null beside its
    /// error. The choices must not be empty, since the error message takes the last key.
    /// </summary>
    private static Option<T> Choice<T>(string name, string description, IReadOnlyDictionary<string, T> choices)
    {
        var option = new Option<T>(name)
        {
            HelpName = string.Join("|", choices.Keys),
            Description = description,
            Arity = ArgumentArity.ZeroOrOne,
            CustomParser = result =>
            {
                if (ValueOf(result) is not { } text)
                {
                    return Missing<T>(result, name);
                }

                // The dictionaries passed in compare keys exactly, so "Hard" is refused where
                // "hard" is accepted.
                if (choices.TryGetValue(text, out var value))
                {
                    return value;
                }

                // The last key is joined with "or": for --difficulty this reads "takes easy,
                // medium or hard".
                result.AddError($"Option '{name}' takes {string.Join(", ", choices.Keys.SkipLast(1))} or {choices.Keys.Last()}, not '{text}'.");
                return default;
            },
        };
        // Offers the same words to shell completion, so the suggestions match what the parser
        // accepts.
        option.CompletionSources.Add(choices.Keys.ToArray());
        return option;
    }

    /// <summary>The option's value; null when the option stands alone or the next word is another option.</summary>
    private static string? ValueOf(ArgumentResult result) =>
        result.Tokens.Count > 0 && !result.Tokens[0].Value.StartsWith("--", StringComparison.Ordinal) ? result.Tokens[0].Value : null;

    // An empty path would quietly mean the default place: for --data-dir the player's own progress.
    private static string? Blank(ArgumentResult result, string name, string helpName)
    {
        result.AddError($"Option '{name}' needs a {helpName}, not an empty text.");
        return null;
    }

    /// <summary>
    /// The result is null for text and choices and 0 for whole numbers; callers must go by the
    /// recorded error, because 0 is also what an omitted number reads as.
    /// </summary>
    private static T? Missing<T>(ArgumentResult result, string name)
    {
        result.AddError($"Option '{name}' needs a value.");
        return default;
    }
}
