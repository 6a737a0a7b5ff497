/*
 * Proves that FuzzChecks notices what it is meant to notice, by breaking a healthy game on purpose
 * and reading the problem it names. A checker first watches an engine, then Problem is asked after
 * frames and returns null while nothing is wrong. The tests cover bad values, a game that is
 * stuck, an exception the engine caught and logged, and a damaged save file.
 */
using ShatterRange.Fuzz;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Storage;
using ShatterRange.Platform.UI;
using ShatterRange.State;
using ShatterRange.Testing;
using ShatterRange.Tests.Storage;
using ShatterRange.Scenes;

namespace ShatterRange.Tests.Fuzz;

[Collection("Engine")]
public sealed class FuzzChecksTests
{
    /// <summary>
    /// Each row holds a label for the failure message, the action that breaks the state, and a part
    /// of the expected problem, or null where the state must be accepted. Level 0 appears twice
    /// because it is valid until LevelPagesOpened is set.
    /// </summary>
    public static TheoryData<string, Action<FuzzChecks>, string?> States => new()
    {
        { "untouched", _ => { }, null },
        { "timer NaN", _ => GamePlayController.timer = float.NaN, "GamePlayController.timer is NaN" },
        { "total time infinite", _ => GamePlayController.levelTotalTime = float.PositiveInfinity, "GamePlayController.levelTotalTime is Infinity" },
        { "coins below 0", _ => PrefsStore.SetInt(Keys.Cash, -15), "\"Cash\" is -15" },
        { "run's cash below 0", _ => GamePlayController.cash = -1, "GamePlayController.cash is -1" },
        { "Level 0 on a first run", _ => PrefsStore.SetInt(Keys.Level, 0), null },
        { "Level 0 after the level pages", c => c.LevelPagesOpened = true, "\"Level\" is 0 after the level pages have opened" },
        { "a text shows NaN", _ => SceneObject.FindFirst<Text>()!.Value = " NaN", "shows \" NaN\"" },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void BrokenState_IsNamed_AfterTheFrame(string state, Action<FuzzChecks> breakIt, string? problem)
    {
        using var game = GameHarness.Start(seed: 1);
        game.Boot();
        game.StepSeconds(6);
        var checks = new FuzzChecks();
        checks.Watch(game.Engine);
        // The game must be clean before it is broken, otherwise a problem found later could have
        // another cause.
        Assert.Null(checks.Problem(game.Engine));

        breakIt(checks);

        string? found = checks.Problem(game.Engine);
        if (problem is null)
        {
            Assert.True(found is null, $"{state}: {found}");
        }
        else
        {
            Assert.Contains(problem, found, StringComparison.Ordinal);
        }
    }

    [Theory]
    [InlineData(false, "no button could be pressed for a minute of play")]
    [InlineData(true, "the fire button could be pressed for ten seconds while the game clock stood still")]
    public void StuckGame_IsNamed_OnceItHasLastedLongEnough(bool inLevel, string problem)
    {
        using var game = GameHarness.Start(seed: 1);
        if (inLevel)
        {
            game.StartLevel(PlayMode.Level, 1, Difficulty.Easy);
            game.Press("ok");
            game.Step();
            // Stops the game clock after play has begun, so the fire button is still there to
            // press while no game time passes.
            Time.Scale = 0f;
        }
        else
        {
            game.Boot();
            game.StepSeconds(6);
            // Hiding the whole canvas leaves the menu with no button to press.
            GameHarness.Find("MenuCanvas").SetActive(false);
        }

        var checks = new FuzzChecks();
        checks.Watch(game.Engine);
        string? found = null;
        int frames = 0;
        // Asks after every frame and stops at the first problem, so frames ends as the number of
        // frames it took. The limit of 4000 lies above the later of the two ranges and ends the
        // loop if nothing is ever reported.
        for (; frames < 4000 && found is null; frames++)
        {
            game.Step();
            found = checks.Problem(game.Engine);
        }

        Assert.Equal(problem, found);
        // At 60 frames a second, ten seconds are 600 frames and a minute is 3600. The lower bound
        // catches a report that comes too early; the upper one allows 60 frames of delay.
        Assert.InRange(frames, inLevel ? 600 : 3600, inLevel ? 660 : 3660);
    }

    [Fact]
    public void ExceptionLoggedInsteadOfThrown_BreaksTheRun()
    {
        using var folder = new TempFolder();
        using var engine = Engine.Start(new EngineOptions { DataDirectory = folder.Path, LogToConsole = false });
        // A bare engine with one faulty component is enough here. The engine catches the exception
        // and disables the component, so RunFrame returns normally and only the log shows the
        // failure.
        engine.Scenes.Register(GameScenes.Boot, () => new SceneObject("Faulty").AddComponent<Faulty>());
        engine.Scenes.LoadNow(0);
        var checks = new FuzzChecks();
        checks.Watch(engine);

        engine.RunFrame(1f / 60f);

        Assert.Contains("Faulty on 'Faulty' failed in OnFrame and was disabled: System.InvalidOperationException: broken", checks.Problem(engine), StringComparison.Ordinal);
    }

    [Fact]
    public void SavedFile_IsReadWhenItChanges()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.Path);
        // The same checker reads both versions, so a result remembered from the good file would
        // make the second check fail.
        var checks = new FuzzChecks();
        File.WriteAllText(folder.PrefsPath, "{\"ints\": {\"Cash\": 15}}");
        Assert.Null(checks.SavedFileProblem(folder.PrefsPath));

        // The JSON is cut off in the middle, as after a write that was interrupted.
        File.WriteAllText(folder.PrefsPath, "{\"ints\": {\"Cash\": 1");

        Assert.StartsWith("the saved prefs file does not parse: ", checks.SavedFileProblem(folder.PrefsPath), StringComparison.Ordinal);
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("broken");
    }
}
