using System.Numerics;
using ShatterRange.Autoplay;
using ShatterRange.Frontend;
using ShatterRange.Gameplay;
using ShatterRange.Launch;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.UI;
using ShatterRange.Records;
using ShatterRange.Scenes;
using ShatterRange.State;
using ShatterRange.Testing;
using ShatterRange.Tests.Autoplay;
using ShatterRange.Tests.Gameplay;
using ShatterRange.Weapons;

namespace ShatterRange.Tests.Records;

/// <summary>Watching a run again: its tape, played by a fresh copy of the game, comes to the same end.</summary>
[Collection("Engine")]
public sealed class RunTapeTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("shatterrange-tapes").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Plays the tape kept in <paramref name="tapeFolder"/> headless, as the copy of the game would, from a folder of its own.</summary>
    private static IReadOnlyList<LevelReport> Replay(string tapeFolder)
    {
        string stage = Directory.CreateTempSubdirectory("shatterrange-tape-replay").FullName;
        foreach (string file in Directory.GetFiles(tapeFolder))
        {
            File.Copy(file, Path.Combine(stage, Path.GetFileName(file)));
        }

        GameWideState.Reset();
        string tape = Path.Combine(stage, RunTape.TapeFile);
        var recording = ReplayFile.Read(tape);
        var replay = new ReplayInput(recording);
        ReplayRunner.RunHeadless(LaunchOptions.Parse(["--replay", tape, "--data-dir", stage, "--headless"]), recording, replay);
        Directory.Delete(stage, recursive: true);
        return replay.Reports;
    }

    [Fact]
    public void BestRunOfEachLevel_IsKept_AndReplaysToTheSameEnd_LaterLevelsOfASessionToo()
    {
        var played = AutoplayBotTests.Play(folder, "--levels", "9-10", "--difficulty", "hard");

        foreach (var report in played)
        {
            string best = Path.Combine(folder, RunTape.FolderName, "best", $"level_{report.Level}");
            Assert.Equal(report, Assert.Single(Replay(best)));
        }
    }

    /// <summary>A best run that cannot be kept (here a file stands where its folder goes) costs the player one warning, not one at each try.</summary>
    [Fact]
    public void BestRunThatCannotBeKept_IsOneWarning()
    {
        using var run = LevelRun.Start(PlayMode.Level);
        Directory.CreateDirectory(RunTape.Folder);
        File.WriteAllText(Path.Combine(RunTape.Folder, "best"), "not a folder");

        SceneObject.FindFirst<RunTape>()!.KeepAsBest("level_1");
        run.Seconds(RunTape.ResultPanelSeconds + 1f);

        Assert.Single(run.Game.Engine.Log.Lines, line => line.Contains("could not be kept", StringComparison.Ordinal));
    }

    /// <summary>
    /// Plays the tape in the stage headless to its end, then lets <paramref name="look"/> see the game it
    /// came to; the stage then goes, as with the copy of the game that watches.
    /// </summary>
    private static void InReplay(string stage, IInputSource? watcher, Action<Engine, ReplayInput> look)
    {
        try
        {
            GameWideState.Reset();
            var recording = ReplayFile.Read(Path.Combine(stage, RunTape.TapeFile));
            var replay = new ReplayInput(recording) { Watcher = watcher };
            using var engine = Engine.Start(new EngineOptions { DataDirectory = stage, AppName = GameBoot.AppName, RandomSeed = recording.Header.Seed, InputSource = replay, LogToConsole = false });
            ReplayRunner.Boot(engine, recording);
            while (replay.NextFrameTime is { } frameTime)
            {
                engine.RunFrame(frameTime);
            }

            look(engine, replay);
        }
        finally
        {
            Directory.Delete(stage, recursive: true);
        }
    }

    /// <summary>What the level shows of the session: whether the upgraded gun is held, and the video variant of the result panel's NEXT.</summary>
    private static (bool UpgradedGun, bool VideoNext) SessionShown() =>
        (LevelRun.Controller.GunActive[GamePlayController.UpgradeGunIndex].ActiveSelf, LevelRun.Controller.completeButtonThroughWatchVedio.ActiveSelf);

    /// <summary>
    /// Level 1 won by a player's presses, then WATCH AGAIN: the copy's command line, the shots and what
    /// the level showed of the session. Each shot is a left click, or <paramref name="fire"/>.
    /// </summary>
    private static (IReadOnlyList<string> Started, int Shots, (bool, bool) Session) PlayLevelOneAndWatchAgain(Action? prepare = null, Action<GameHarness>? fire = null)
    {
        fire ??= game => game.ClickButton(0);
        using var run = LevelRun.Start(PlayMode.Level, 1, Difficulty.Medium, prepare);

        // Every press through the pointer, as a player's: a tape holds the input, not the harness's shortcuts.
        var ok = GameHarness.Find("ok").GetComponent<Button>()!.Rect.Center;
        run.Game.PointerAt(ok.X, ok.Y);
        run.Game.ClickButton(0);
        Assert.True(LevelRun.Controller.fireButton.ActiveSelf, "PLAY was not pressed");
        var eye = SceneObject.FindWithTag("playerPoz")!.Transform.Position;
        while (SceneObject.FindAllWithTag("Finish").Where(b => !b.IsDestroyPending).MinBy(b => Vector3.Distance(b.Transform.Position, eye)) is { } bottle)
        {
            run.Seconds(0.6f);
            Assert.True(run.Game.AimAt(bottle));
            fire(run.Game);
            Assert.True(run.Game.StepUntil(() => bottle.IsDestroyed, maxFrames: 900));
        }

        Assert.True(run.Game.StepUntil(() => GameHarness.IsActive("completeWatchAgain"), maxFrames: 900));
        run.Game.ClickElement("completeWatchAgain");
        return (Assert.Single(((RecordingProgramLauncher)run.Game.Engine.Services.ProgramLauncher).Started), Weapon.ShootedBullet, SessionShown());
    }

    [Fact]
    public void WatchAgain_StartsACopyOfTheGame_OnThePlayersOwnRun_WhichEndsTheSame()
    {
        var (started, shots, _) = PlayLevelOneAndWatchAgain();

        Assert.Equal("--replay", started[0]);
        string stage = Path.GetDirectoryName(started[1])!;
        Assert.Equal(["--data-dir", stage], started.Skip(2));
        var replayed = Assert.Single(Replay(stage));
        Assert.Equal(("complete", 1, shots), (replayed.Result, replayed.Level, replayed.Shots));
        Directory.Delete(stage, recursive: true);
    }

    [Fact]
    public void RunShotWithFireOnAnotherPadButton_ReplaysToTheSameEnd()
    {
        var (started, shots, _) = PlayLevelOneAndWatchAgain(
            () => Assert.Null(Input.Bindings.Bind("fire", InputControl.Of(PadButton.X))),
            game =>
            {
                game.ConnectPad();
                game.TapPad(PadButton.X);
            });

        string stage = Path.GetDirectoryName(started[1])!;
        var replayed = Assert.Single(Replay(stage));
        Assert.Equal(("complete", 1, shots), (replayed.Result, replayed.Level, replayed.Shots));
        Directory.Delete(stage, recursive: true);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void WatchAgain_AfterTheGunUpgrade_OrInALevelOpenedByVideo_ShowsTheRunAsItLooked(bool upgraded, bool byVideo)
    {
        var (started, _, played) = PlayLevelOneAndWatchAgain(() =>
        {
            GunSelections.GunCount = 0;
            GamePlayController.isGunUpgrade = upgraded;
            levelUnlock.isLevelClear = byVideo;
        });
        Assert.Equal((upgraded, byVideo), played);

        string stage = Path.GetDirectoryName(started[1])!;
        InReplay(stage, null, (_, _) => Assert.Equal(played, SessionShown()));
    }

    [Fact]
    public void WatchedRun_HoldsTheResultPanelItEndedOn_UntilTheWatcherPressesEscape()
    {
        AutoplayBotTests.Play(folder, "--mode", "level", "--level", "1");
        string stage = WatchStage.Create(Path.Combine(folder, RunTape.FolderName, "best", "level_1"));
        var watcher = new ScriptedInput();
        InReplay(stage, watcher, (engine, replay) =>
        {
            // Long past the tape, with the watcher's own pointer pressed: the run's end is what stays.
            watcher.PressButton(0);
            for (int frame = 0; frame < 300; frame++)
            {
                engine.RunFrame(0.02f);
            }

            Assert.False(engine.QuitRequested, "the window closed with the tape");
            Assert.True(GameHarness.IsActive("completeWatchAgain"), "the result panel went away");
            Assert.True(GameHarness.IsActive(WatchEndCaption.Name), "nothing says how to close the window");
            Assert.Equal("complete", Assert.Single(replay.Reports).Result);
            watcher.PressKey(Key.Escape);
            engine.RunFrame(0.02f);
            Assert.True(engine.QuitRequested, "Escape did not close the window");
        });
    }
}
