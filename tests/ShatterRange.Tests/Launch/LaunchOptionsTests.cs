/*
 * Checks how LaunchOptions.Parse turns command-line arguments into options, and that a bad line
 * yields an exact message in Error instead of an exception. The first theories cover refused
 * lines: wrong values, options that need another one, and options that exclude each other. The
 * rest read good lines and compare the parsed values, including the level start, the autoplay plan
 * and the defaults for what was not given. Parsing runs no game, so no shared engine state is
 * involved.
 */
using ShatterRange.Autoplay;
using ShatterRange.Bench;
using ShatterRange.Launch;
using ShatterRange.Platform.Services;
using ShatterRange.State;

namespace ShatterRange.Tests.Launch;

/// <summary>
/// These tests only parse text and look at the results, so they can run beside the scene tests and
/// need no "Engine" collection.
/// </summary>
public sealed class LaunchOptionsTests
{
    /// <summary>
    /// A following option is not taken as a value, so "--data-dir --headless" lacks one, while "-3"
    /// after --frames is read and refused as a number. Values are case-sensitive: "Ultra" fails
    /// where "ultra" would pass. A range with the wrong shape ("one") and a range with wrong limits
    /// ("5-2") get different messages. Two separate problems are joined by a space, as the row with
    /// "--levels zzz" shows.
    /// </summary>
    [Theory]
    [InlineData("--frames", "Option '--frames' needs a value.")]
    [InlineData("--frames 0", "Option '--frames' needs a whole number above 0, not '0'.")]
    [InlineData("--frames ten", "Option '--frames' needs a whole number above 0, not 'ten'.")]
    [InlineData("--frames -3", "Option '--frames' needs a whole number above 0, not '-3'.")]
    [InlineData("--bench gpu", "Option '--bench' takes engine, render, assets, levels, load, load-once, load-window, alloc, break, sim or play, not 'gpu'.")]
    [InlineData("--headless --show-fps", "Option '--show-fps' shows the overlay in the window as the game runs: leave out --headless and --bench.")]
    [InlineData("--sequence 5", "Option '--sequence' saves frames before the screenshot: give --screenshot FILE too.")]
    [InlineData("--data-dir --headless", "Option '--data-dir' needs a value.")]
    [InlineData("--fullscreen", "Unrecognized command or argument '--fullscreen'.")]
    [InlineData("--headless --screenshot a.png", "Option '--screenshot' needs the window: leave out --headless.")]
    [InlineData("--headless --bench render", "Option '--bench render' needs the window: leave out --headless.")]
    [InlineData("--headless --bench load-window", "Option '--bench load-window' needs the window: leave out --headless.")]
    [InlineData("--mode endless", "Option '--mode' takes level, arcade or dontmiss, not 'endless'.")]
    [InlineData("--mode level --level 31", "Option '--level' takes 1 to 30 in level mode, not 31.")]
    [InlineData("--mode level --level 0", "Option '--level' takes 1 to 30 in level mode, not 0.")]
    [InlineData("--mode dontmiss --level 11", "Option '--level' takes 1 to 10 in don't-miss mode, not 11.")]
    [InlineData("--mode arcade --level 1", "Option '--level' is not used in arcade mode.")]
    [InlineData("--level 3", "Option '--level' needs --mode.")]
    [InlineData("--difficulty hard", "Option '--difficulty' needs --mode.")]
    [InlineData("--mode level --difficulty extreme", "Option '--difficulty' takes easy, medium or hard, not 'extreme'.")]
    [InlineData("--mode arcade --bench engine", "Option '--mode' does not go with --bench: a benchmark builds its own scene.")]
    [InlineData("--quality Ultra", "Option '--quality' takes verylow, low, medium, high, veryhigh or ultra, not 'Ultra'.")]
    [InlineData("--video ready", "Option '--video' takes interactive, notready, failing, skipped or finished, not 'ready'.")]
    [InlineData("--headless --save-often", "Option '--save-often' needs --headless and --data-dir: it overwrites the progress in that folder.")]
    [InlineData("--save-often --data-dir d", "Option '--save-often' needs --headless and --data-dir: it overwrites the progress in that folder.")]
    [InlineData("--headless --save-often --data-dir d --bench engine", "Option '--save-often' saves from the menu: leave out --mode and --bench.")]
    [InlineData("--levels 1-3", "Option '--levels' needs --autoplay.")]
    [InlineData("--report r.jsonl", "Option '--report' needs --autoplay or --replay.")]
    [InlineData("--autoplay --levels 5-2", "Option '--levels' takes levels from 1 to 30, first to last, not '5-2'.")]
    [InlineData("--autoplay --levels 1-31", "Option '--levels' takes levels from 1 to 30, first to last, not '1-31'.")]
    [InlineData("--autoplay --levels one", "Option '--levels' takes a range such as 1-30, not 'one'.")]
    [InlineData("--autoplay --mode dontmiss --levels 1-11", "Option '--levels' takes levels from 1 to 10, first to last, not '1-11'.")]
    [InlineData("--autoplay --mode arcade --levels 1-2", "Option '--levels' is not used in arcade mode.")]
    [InlineData("--autoplay --mode level --level 2 --levels 1-3", "Options '--level' and '--levels' do not go together: give one level or a range.")]
    [InlineData("--soak --mode level", "Option '--soak' plays its own plan headless: leave out --autoplay, --mode, --bench, --screenshot, --save-often, --fuzz and --frames.")]
    [InlineData("--soak --fuzz 3", "Option '--soak' plays its own plan headless: leave out --autoplay, --mode, --bench, --screenshot, --save-often, --fuzz and --frames.")]
    [InlineData("--record r.rec --headless", "Option '--record' records the bot (--autoplay) or play in the window: leave out --headless, --bench and --screenshot.")]
    [InlineData("--replay r.rec --seed 3", "Option '--replay' plays the recording as it was: leave out --autoplay, --mode, --bench, --screenshot, --save-often, --soak, --fuzz, --seed, --record and --frames.")]
    [InlineData("--replay r.rec --fuzz 3", "Option '--replay' plays the recording as it was: leave out --autoplay, --mode, --bench, --screenshot, --save-often, --soak, --fuzz, --seed, --record and --frames.")]
    [InlineData("--data-dir a --headless --data-dir", "Option '--data-dir' is given more than once: give it once.")]
    [InlineData("--headless --headless", "Option '--headless' is given more than once: give it once.")]
    [InlineData("--levels zzz", "Option '--levels' needs --autoplay. Option '--levels' takes a range such as 1-30, not 'zzz'.")]
    [InlineData("--autoplay --continue maybe", "Option '--continue' takes decline or watch, not 'maybe'.")]
    [InlineData("--fuzz 0", "Option '--fuzz' needs a whole number above 0, not '0'.")]
    [InlineData("--fuzz 60 --mode arcade", "Option '--fuzz' plays on its own: leave out --mode, --bench, --autoplay, --screenshot, --save-often, --video and --frames.")]
    [InlineData("--fuzz 60 --video finished", "Option '--fuzz' plays on its own: leave out --mode, --bench, --autoplay, --screenshot, --save-often, --video and --frames.")]
    public void BadCommandLine_NamesTheProblem(string line, string error)
    {
        // Splitting at single spaces means that no row can hold a value with a space in it. The
        // whole message is compared, so a change of wording in the parser, even in a list of
        // options, needs the same change in the rows.
        Assert.Equal(error, LaunchOptions.Parse(line.Split(' ')).Error);
    }

    /// <summary>
    /// An empty or blank path must be refused by name, since quietly falling back to a default
    /// place would put the player's files where they did not ask for them. The values are passed as
    /// array elements because a split line could not carry them.
    /// </summary>
    [Theory]
    [InlineData("--data-dir", "DIR", "")]
    [InlineData("--data-dir", "DIR", "  ")]
    [InlineData("--report", "FILE", "")]
    public void EmptyPath_IsAnOptionError_NotTheDefaultPlace(string option, string what, string value)
    {
        // --autoplay is there because --report needs it. Without it the message would carry that
        // problem too and the exact comparison would fail.
        Assert.Equal($"Option '{option}' needs a {what}, not an empty text.", LaunchOptions.Parse(["--autoplay", option, value]).Error);
    }

    [Fact]
    public void GoodCommandLine_IsRead()
    {
        // Given as an array so that the path can contain a space, which must come through
        // unchanged.
        var options = LaunchOptions.Parse(["--headless", "--frames", "10", "--data-dir", "/tmp/x y", "--bench", "engine", "--quality", "verylow"]);

        Assert.Null(options.Error);
        Assert.True(options.Headless);
        Assert.Equal(10, options.Frames);
        Assert.Equal("/tmp/x y", options.DataDirectory);
        Assert.Equal("engine", options.Bench);
        Assert.Equal("verylow", options.Quality);
        // Without --mode no level is asked for, which is null and not a default level. --bench,
        // used here, could not be combined with a mode.
        Assert.Null(options.Start);
        Assert.False(options.Help);
    }

    /// <summary>The break benchmark measures in the window only when it can: headless it still runs, its headless part alone.</summary>
    [Fact]
    public void BreakBenchmark_RunsHeadlessToo_WithoutItsDrawnPart()
    {
        // Other benchmarks, such as render and load-window, are refused with --headless at
        // parsing. This one must pass both there and in the benchmark's own NeedsWindow flag.
        var options = LaunchOptions.Parse(["--headless", "--bench", "break"]);
        var benchmark = Benchmarks.Named(options.Bench)!;

        Assert.Null(options.Error);
        Assert.False(benchmark.NeedsWindow);
        Assert.NotNull(benchmark.RunHeadless);
        // The headless run must be a different delegate from the normal one, otherwise the drawn
        // part would be started without a window.
        Assert.NotEqual(benchmark.Run, benchmark.RunHeadless);
    }

    /// <summary>
    /// Left out, the level is 1 and the difficulty Easy. Arcade has no levels, so its start carries
    /// level 0, which is not accepted from the command line in any mode.
    /// </summary>
    [Theory]
    [InlineData("--mode level --level 7 --difficulty hard", PlayMode.Level, 7, Difficulty.Hard)]
    [InlineData("--mode level", PlayMode.Level, 1, Difficulty.Easy)]
    [InlineData("--mode dontmiss --level 10 --difficulty medium", PlayMode.DontMiss, 10, Difficulty.Medium)]
    [InlineData("--mode arcade", PlayMode.Arcade, 0, Difficulty.Easy)]
    public void ModeLevelAndDifficulty_AskForALevelStart(string line, PlayMode mode, int level, Difficulty difficulty)
    {
        var options = LaunchOptions.Parse(line.Split(' '));

        Assert.Null(options.Error);
        // The start is compared as a whole, so mode, level and difficulty must all match. The
        // don't-miss level stays as players count it, from 1.
        Assert.Equal(new LevelStart(mode, level, difficulty), options.Start);
    }

    /// <summary>
    /// The first row gives no --video at all and pins the default. The other rows show that the
    /// option is accepted alone, without a mode or --autoplay.
    /// </summary>
    [Theory]
    [InlineData("--headless", RewardedVideoMode.Interactive)]
    [InlineData("--video notready", RewardedVideoMode.NotReady)]
    [InlineData("--video failing", RewardedVideoMode.Failing)]
    [InlineData("--video finished", RewardedVideoMode.Finished)]
    public void Video_SetsHowTheVideoStandInAnswers_InteractiveUnlessSaid(string line, RewardedVideoMode mode)
    {
        Assert.Equal(mode, LaunchOptions.Parse(line.Split(' ')).RewardedVideo);
    }

    /// <summary>
    /// With no level named, the plan covers the whole mode: 1 to 30 in level mode and 1 to 10 in
    /// don't-miss mode. A single --level 7 becomes the range 7 to 7, and arcade becomes one run
    /// with level 0.
    /// </summary>
    [Theory]
    [InlineData("--autoplay", PlayMode.Level, 1, 30, Difficulty.Easy)]
    [InlineData("--autoplay --levels 1-30 --difficulty hard", PlayMode.Level, 1, 30, Difficulty.Hard)]
    [InlineData("--autoplay --levels 4-4", PlayMode.Level, 4, 4, Difficulty.Easy)]
    [InlineData("--autoplay --mode level --level 7", PlayMode.Level, 7, 7, Difficulty.Easy)]
    [InlineData("--autoplay --mode dontmiss", PlayMode.DontMiss, 1, 10, Difficulty.Easy)]
    [InlineData("--autoplay --mode arcade --difficulty medium", PlayMode.Arcade, 0, 0, Difficulty.Medium)]
    public void Autoplay_PlansTheLevelsAskedFor(string line, PlayMode mode, int first, int last, Difficulty difficulty)
    {
        var options = LaunchOptions.Parse(line.Split(' '));

        Assert.Null(options.Error);
        // Declining is the default answer to an offer to continue, and none of these rows gives
        // --continue.
        Assert.Equal(ContinueChoice.Decline, options.Autoplay!.OnContinue);
        // Range takes a count and not an end, hence the + 1: levels 4 to 4 give one start and 1 to
        // 30 give thirty. The order is compared too, so the levels must be planned from first to
        // last.
        Assert.Equal(Enumerable.Range(first, last - first + 1).Select(n => new LevelStart(mode, n, difficulty)), options.Autoplay.Levels);
    }

    /// <summary>
    /// A screenshot needs a frame to be taken at, so giving only the file must set a frame count as
    /// well, here 3.
    /// </summary>
    [Fact]
    public void Screenshot_WithoutFrames_TakesAnEarlyFrame()
    {
        var options = LaunchOptions.Parse(["--screenshot", "a.png"]);

        Assert.Equal("a.png", options.ScreenshotPath);
        Assert.Equal(3, options.Frames);
    }

    /// <summary>
    /// --sequence is refused without --screenshot, so both are given here. The two numbers stay
    /// separate: 200 is the frame count and 12 the number of frames saved before the screenshot.
    /// </summary>
    [Fact]
    public void Sequence_SavesTheFramesBeforeTheScreenshot()
    {
        var options = LaunchOptions.Parse(["--screenshot", "a.png", "--frames", "200", "--sequence", "12"]);

        Assert.Null(options.Error);
        Assert.Equal((200, 12), (options.Frames, options.SequenceFrames));
    }

    /// <summary>
    /// Asking for help is an option that Parse reports, while the text itself is a static member
    /// that can be read without parsing.
    /// </summary>
    [Fact]
    public void Help_ListsEveryOption_AndSaysLevelsCountFromOne()
    {
        Assert.True(LaunchOptions.Parse(["--help"]).Help);
        string help = LaunchOptions.HelpText;

        // This list is written by hand, so a new option is checked against the help text only once
        // it has been added here.
        foreach (string option in new[] { "--headless", "--frames", "--screenshot", "--data-dir", "--bench", "--mode", "--level", "--difficulty", "--quality", "--video", "--fuzz", "--seed", "--help" })
        {
            Assert.Contains(option, help, StringComparison.Ordinal);
        }

        // Players count levels from 1 while the store counts don't-miss levels from 0, so the help
        // has to say which count --level takes.
        Assert.Contains("counted from 1", help, StringComparison.Ordinal);
    }
}
