/*
 * Sends button commands to a running level and checks what they do to stored progress, the scene,
 * the mode flags, the timer and the controls. A test starts a level with Start, puts the stored
 * values it needs into the prepare callback, and sends the command through
 * Controller.OnButtonPressed, a click or a key. It then steps the game where the effect needs a
 * frame, such as a scene change, and reads PrefsStore and the static fields of the game. That
 * state is shared by the tests, and the "Engine" collection keeps them from running in parallel
 * over it.
 */
using ShatterRange.Frontend;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using ShatterRange.Testing;
using ShatterRange.Weapons;
using static ShatterRange.Tests.Gameplay.LevelRun;

namespace ShatterRange.Tests.Gameplay;

[Collection("Engine")]
public sealed class LevelCommandTests
{
    /// <summary>
    /// Pairs the highest open level with the level being played. It reads the store at each access,
    /// so a value taken before a command can be compared with one taken after it.
    /// </summary>
    private static (int Level, int Current) Progress => (PrefsStore.GetInt("Level"), PrefsStore.GetInt("CurrentLevel"));

    /// <summary>
    /// The rows for the menu differ in what they store: homeCompletePenal on level 3 opens level 4
    /// but leaves CurrentLevel at 3, home changes neither, and nextEpisode opens 13 while
    /// CurrentLevel stays 12.
    /// </summary>
    [Theory]
    [InlineData("nextCompletePenal", 3, 3, 4, 4, "GamePlay")]   // the highest open level opens the next one
    [InlineData("nextCompletePenal", 8, 3, 8, 4, "GamePlay")]   // a replayed older level does not
    [InlineData("homeCompletePenal", 3, 3, 4, 3, "Menu")]
    [InlineData("home", 3, 3, 3, 3, "Menu")]
    [InlineData("nextEpisode", 12, 12, 13, 12, "Menu")]
    public void ResultPanelCommands_OpenLevelsAndLeave(string command, int open, int played, int openAfter, int currentAfter, string scene)
    {
        using var run = Start(PlayMode.Level, played, prepare: () => PrefsStore.SetInt("Level", open));
        var c = Controller;

        c.OnButtonPressed(command);
        run.Game.Step();

        Assert.Equal((openAfter, currentAfter), Progress);
        Assert.Equal(scene, run.Game.ActiveScene!.Name);
        // Either flag satisfies this check, so it does not tell which one a command sets; a
        // command that stays in GamePlay must leave both false.
        Assert.Equal(scene == "Menu", GamePlayController.isExitGame || GamePlayController.isNextEpisode);
    }

    [Fact]
    public void OkByItsKey_InTheFirstFrameOfAReloadedLevel_StartsPlay()
    {
        using var run = Start(PlayMode.DontMiss, 1);
        var game = run.Game;
        game.Press("ok");
        game.Press("pause");
        game.ClickElement("pauseReplay");
        game.Step();

        // The level reloaded at the end of that frame; Enter comes with the first frame of the new one.
        Assert.True(GameHarness.IsActive("objectivePenalOff"));
        game.TapKey(Key.Enter);
        game.Step(30);

        // Normal speed, a visible fire button and a closed objective panel together show that the
        // key reached the reloaded level, not the one that was paused.
        Assert.Equal(1f, Time.Scale);
        Assert.True(GameHarness.IsActive("fireButton"));
        Assert.False(GameHarness.IsActive("objectivePenalOff"));
    }

    [Fact]
    public void NextEpisode_OpensTheNextEpisodesPage_WithTheLevelHandAgain()
    {
        using var run = Start(PlayMode.Level, 12, prepare: () => PrefsStore.SetInt("lvlClickHand", 1));

        Controller.OnButtonPressed("nextEpisode");
        run.Game.Step();

        // From level 12 the menu has to open on screen 2. The hint key must be deleted, not set to
        // 0, which is why HasKey is asked below.
        Assert.Equal((2, true), (GamePlayController.StartingScreen, GamePlayController.isNextEpisode));
        Assert.False(PrefsStore.HasKey("lvlClickHand"));
    }

    [Fact]
    public void NextInDontMiss_PlaysTheNextDontMissLevel()
    {
        using var run = Start(PlayMode.DontMiss, 3);

        Controller.OnButtonPressed("nextCompletePenal");
        run.Game.Step(2);

        // NotMissLevel counts from zero: level 3 is index 2, so the next level is stored as 3 and
        // is the entry NotMisslevels[3].
        Assert.Equal(3, PrefsStore.GetInt("NotMissLevel"));
        Assert.True(Controller.NotMisslevels[3].ActiveSelf);
    }

    /// <summary>
    /// On level 5 the command moves Level and CurrentLevel from 5 to 6, stores gun1 and shows
    /// GunActive[1]. On level 4 these stay as they were. Cash is 700 before and after in both rows,
    /// so the gun costs nothing.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void GunUpgrade_IsAGiftOnLevel5_ThatMovesOnWithGun1(int level, bool upgrades)
    {
        using var run = Start(PlayMode.Level, level, prepare: () =>
        {
            PrefsStore.SetInt("Cash", 700);
            PrefsStore.SetInt("Level", level);
            GunSelections.GunCount = 0;
        }).Play();

        Controller.OnButtonPressed("gunUpGarde");
        run.Seconds(3.1f);

        Assert.Equal(upgrades, GamePlayController.isGunUpgrade);
        Assert.Equal(upgrades ? (level + 1, level + 1) : (level, level), Progress);
        Assert.Equal(upgrades ? 1 : 0, PrefsStore.GetInt("gun1"));
        Assert.Equal(700, PrefsStore.GetInt("Cash"));
        Assert.Equal(upgrades, Controller.GunActive[1].ActiveSelf);
    }

    [Theory]
    [InlineData("notMiss", false, false, true)]
    [InlineData("endless", false, true, false)]
    [InlineData("challenges", true, false, false)]
    public void ModeSwitches_StartTheModeFromItsFirstLevel(string command, bool levelMode, bool arcade, bool dontMiss)
    {
        // Level 30 and NotMissLevel 6 are far from the expected 1 and 0, so a switch that forgets
        // to reset either one is noticed.
        using var run = Start(PlayMode.Level, 30, prepare: () => PrefsStore.SetInt("NotMissLevel", 6));

        Controller.OnButtonPressed(command);
        run.Game.Step();

        Assert.Equal((levelMode, arcade, dontMiss), (MenuController.islevelSelectionActive, MenuController.isArcadeModeActive, MenuController.isDontMissActive));
        Assert.Equal((1, 0), (PrefsStore.GetInt("CurrentLevel"), PrefsStore.GetInt("NotMissLevel")));
        // Endless is the one of the three modes that starts with easy off.
        Assert.Equal(command != "endless", MenuController.easy);
    }

    [Fact]
    public void Medium_ReplaysTheLevelWithTheMediumBudget()
    {
        using var run = Start(PlayMode.Level, 9).Play();
        run.Click("pause");
        run.Click("gamePlaySetting");

        run.Click("medium");
        run.Game.Step();

        Assert.True(MenuController.medium && !MenuController.easy);
        // Exact equality works because the replayed level stands still at time scale 0, as checked
        // next, so no time has been used. BottlesLeft is read after the reload and counts the
        // bottles of the fresh level.
        Assert.Equal(LevelBudget.For(9, BottlesLeft, Difficulty.Medium)!.Value.Time, GamePlayController.timer);
        Assert.Equal(0f, Time.Scale);
    }

    [Fact]
    public void DifficultyPanel_StopsTheTimerUntilClosed()
    {
        using var run = Start(PlayMode.Level).Play();
        run.Click("pause");
        run.Click("gamePlaySetting");
        run.Click("close");
        run.Click("resume");
        float timer = GamePlayController.timer;

        run.Seconds(1f);

        // One second of play must cost about one second: a timer at 60 has to land between 58.95
        // and 59.05. If closing the panel left the timer stopped, it would still read 60 and fail.
        Assert.InRange(GamePlayController.timer, timer - 1.05f, timer - 0.95f);
    }

    [Fact]
    public void Close_DoesNotRestartATimerStoppedByTheTimeOut()
    {
        using var run = Start(PlayMode.Level).Play();
        GamePlayController.timer = 0.05f;
        // The time-out itself raises timerStop here. The difficulty panel stops the same timer, so
        // close must tell its own stop from this one, or the expired level would run on.
        Assert.True(run.Game.StepUntil(() => Controller.timerStop, 5));

        Controller.OnButtonPressed("gamePlaySetting");
        Controller.OnButtonPressed("close");
        run.Game.Step();

        Assert.True(Controller.timerStop);
    }

    /// <summary>A halted run offers its continue without a pause button; paused and resumed all the same, it stays without the controls that shoot.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ContinueOffer_HidesThePause_AndResumeThereBringsNoFireControl(bool outOfBullets)
    {
        using var run = Start(PlayMode.Level, 2).Play();
        // Both ways of halting a run, an empty magazine and an expired timer, must lead to the
        // same offer and the same hidden controls.
        if (outOfBullets)
        {
            Rewards.Halt.OutOfBullets(run);
        }
        else
        {
            Rewards.Halt.TimeOut(run);
        }

        Assert.False(Controller.PauseButton.ActiveSelf);
        Controller.OnButtonPressed("pause");
        run.Seconds(1f);
        Controller.OnButtonPressed("resume");
        run.Game.Step();

        Assert.True(Controller.watchVideoPopup.ActiveSelf);
        Assert.False(Controller.fireButton.ActiveSelf || Controller.playerOff.ActiveSelf || Controller.crossHair.ActiveSelf);
        // A scale of 1 proves that resume did its work, so the controls stay hidden because of the
        // offer and not because the game is still paused.
        Assert.Equal(1f, Time.Scale);
    }

    /// <summary>The difficulty panel stops only the timer: play runs behind it, so resuming there brings the controls back.</summary>
    [Fact]
    public void Resume_WithTheDifficultyPanelOpen_BringsTheControlsBack()
    {
        using var run = Start(PlayMode.Level).Play();
        run.Click("gamePlaySetting");
        Controller.OnButtonPressed("pause");
        Controller.OnButtonPressed("resume");
        run.Game.Step();

        Assert.True(Controller.fireButton.ActiveSelf && Controller.playerOff.ActiveSelf && Controller.crossHair.ActiveSelf);
    }

    [Theory]
    [InlineData(8f, true)]
    [InlineData(12f, false)]
    public void Resume_RestartsTheWarningOnlyInTheLastTenSeconds(float left, bool warns)
    {
        using var run = Start(PlayMode.Level).Play();
        run.Click("pause");
        // The value changes during the pause, so resume has to judge it: 8 seconds left starts the
        // warning sound, 12 does not.
        GamePlayController.timer = left;

        run.Click("resume");

        Assert.Equal(warns, Controller.sounds[Slot.WarningSound].IsPlaying);

        // "resume" asks the back-key handler to close its exit dialog, which it has done by now.
        Assert.False(GamePlayController.QuitPenalOff);
        Assert.False(GameHarness.IsActive("ExitDialog"));
    }

    [Theory]
    [InlineData("rateUS", 1, true)]
    [InlineData("skip", 0, false)]
    public void RatePanel_RemembersARating(string command, int rated, bool opensStorePage)
    {
        using var run = Start(PlayMode.Level);
        Controller.RateUsPenal.SetActive(true);

        Controller.OnButtonPressed(command);

        // No step runs between the command and these checks, so the answer, the link and the
        // closed panel must be in place when OnButtonPressed returns.
        Assert.Equal(rated, PrefsStore.GetInt("RateUs"));
        Assert.Equal(opensStorePage, run.Game.OpenedLinks.Count == 1);
        Assert.False(Controller.RateUsPenal.ActiveSelf);
    }

    [Fact]
    public void Replay_AcknowledgesTheReplayHint_AndReloads()
    {
        using var run = Start(PlayMode.Level, 2);
        // The counter is static and would survive the reload, so it gets a value other than 0 to
        // show that replay resets it.
        Weapon.ShootedBullet = 4;

        Controller.OnButtonPressed("replay");
        run.Game.Step(2);

        Assert.Equal(1, PrefsStore.GetInt("arrow1"));
        Assert.Equal(0, Weapon.ShootedBullet);
    }

    [Fact]
    public void UnknownCommand_OnlyClicks()
    {
        using var run = Start(PlayMode.Level);
        var before = (Progress, Time.Scale, run.Game.ActiveScene);

        // The capital P makes this an unknown name, because commands are matched by case. The
        // click sound still plays, but progress, time scale and scene must stay as captured above.
        Controller.OnButtonPressed("Pause");
        run.Game.Step();

        Assert.Equal(before, (Progress, Time.Scale, run.Game.ActiveScene));
        Assert.Contains(run.Game.AudioCalls, c => c.Source == Controller.sounds[Slot.ClickSound].Name);
    }
}
