using ShatterRange.Autoplay;
using ShatterRange.Gameplay;
using ShatterRange.Launch;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Scenes;
using ShatterRange.State;
using ShatterRange.Weapons;

namespace ShatterRange.Tests.Autoplay;

/// <summary>The bot plays the real game headless, through the pointer and button 0 alone.</summary>
[Collection("Engine")]
public sealed class AutoplayBotTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees progress saved by another.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "shatterrange-autoplay", Guid.NewGuid().ToString("N"));

    /// <summary>Runs the bot over the command line's plan in a fresh run, headless; returns its report lines.</summary>
    public static IReadOnlyList<LevelReport> Play(string folder, params string[] line)
    {
        GameWideState.Reset();
        var options = LaunchOptions.Parse(["--headless", "--autoplay", "--seed", "3", "--data-dir", folder, .. line]);
        Assert.Null(options.Error);
        var bot = new AutoplayBot(options.Autoplay!);
        AutoplayRunner.RunHeadless(options, bot);
        // A run can also end with the plan unfinished; without this check its partial reports
        // would be returned as if whole.
        Assert.True(bot.Finished, "the bot did not play its plan to the end");
        return bot.Reports;
    }

    [Theory]
    [InlineData("level", 1, "easy")]
    [InlineData("level", 30, "hard")]
    [InlineData("dontmiss", 2, "easy")]
    public void Level_IsCompletedByTheBot_AndReported(string mode, int level, string difficulty)
    {
        var report = Assert.Single(Play(folder, "--mode", mode, "--level", $"{level}", "--difficulty", difficulty));

        Assert.Equal((mode, level, difficulty, "complete"), (report.Mode, report.Level, report.Difficulty, report.Result));
        Assert.InRange(report.Stars, 1, 3);
        Assert.True(report.Bottles > 0 && report.Shots >= report.Bottles && report.FixedSteps > 0, report.ToJson());
        // Ten bottles, for example, must score at least 1000.
        Assert.True(report.Score >= report.Bottles * 100, "the rated score is the bottles' worth and a bonus");
    }

    /// <summary>With the pad, the view turns by the right stick and the shots go by the right trigger alone.</summary>
    [Fact]
    public void Gamepad_PlaysLevelsThroughTheStickAndTrigger()
    {
        var reports = Play(folder, "--input", "gamepad", "--levels", "1-3");

        Assert.All(reports, r => Assert.Equal("complete", r.Result));
        Assert.Equal([1, 2, 3], reports.Select(r => r.Level));
    }

    /// <summary>A player who moved fire to RB: the bot on the pad shoots with RB, as they would.</summary>
    [Fact]
    public void Gamepad_FiresWithThePadButtonFireIsBoundTo()
    {
        int rb = InputControl.Of(PadButton.RightShoulder).Code;
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "prefs.json"), $$$"""{"ints": {"{{{InputBindings.PadKeyPrefix}}}fire": {{{rb}}} }, "floats": {}, "strings": {}}""");

        var report = Assert.Single(Play(folder, "--input", "gamepad", "--mode", "level", "--level", "1"));

        Assert.Equal("complete", report.Result);
    }

    /// <summary>Over the level-5 gun upgrade and the end of the first episode, on hard.</summary>
    [Fact]
    public void Range_MovesOnByTheResultPanel_ToEachLevelInTurn()
    {
        var reports = Play(folder, "--levels", "4-11", "--difficulty", "hard");

        // The second argument is a count: eight levels from 4 are 4 to 11.
        Assert.Equal(Enumerable.Range(4, 8), reports.Select(r => r.Level));
        Assert.All(reports, r => Assert.Equal("complete", r.Result));
    }

    /// <summary>The timer runs out early in the level: the bot takes or declines the offer to go on.</summary>
    [Theory]
    [InlineData(ContinueChoice.Watch, "complete")]
    [InlineData(ContinueChoice.Decline, "fail")]
    public void ContinueOffer_IsAnsweredAsTheBotIsTold(ContinueChoice choice, string result)
    {
        GameWideState.Reset();
        var bot = new AutoplayBot(AutoplayPlan.Of(PlayMode.Level, [3], Difficulty.Easy, choice));
        using var engine = Engine.Start(new EngineOptions { DataDirectory = folder, RandomSeed = 3, InputSource = bot, PointerLock = false, LogToConsole = false });
        GameBoot.Register(engine);
        bot.Begin(engine);
        bool timeRunOut = false;
        for (int frame = 0; frame < 20_000 && !engine.QuitRequested; frame++)
        {
            engine.RunFrame(1f / 60f);
            if (!timeRunOut && Weapon.ShootedBullet == 1)
            {
                GamePlayController.timer = 0.1f;
                timeRunOut = true;
            }
        }

        var report = Assert.Single(bot.Reports);
        Assert.True(timeRunOut);
        Assert.Equal(result, report.Result);
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (DirectoryNotFoundException)
        {
        }
    }
}
