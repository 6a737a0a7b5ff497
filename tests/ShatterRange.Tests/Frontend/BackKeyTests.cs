/*
 * Presses the back key on the menu's pages, over its pop-ups and during play, and checks what
 * closes, what opens and whether the game is paused. MenuRun starts a menu and LevelRun a level,
 * where Play goes on past the objective panel. The results are read from active scene objects and
 * from static state such as ExitGame.PannelNumber and Time.Scale, so the class belongs to the
 * Engine collection. Many tests step some frames after the press, since part of the effect arrives
 * in a later frame.
 */
using ShatterRange.Frontend;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.State;
using ShatterRange.Testing;
using ShatterRange.Tests.Gameplay;

namespace ShatterRange.Tests.Frontend;

[Collection("Engine")]
public sealed class BackKeyTests
{
    /// <summary>
    /// The number is both how many forward buttons are clicked and the depth reached. With 2, Start
    /// and Select lead to the mode page; back plays the transition to gun selection and lowers
    /// PannelNumber to 1, while pageCounter stays at 2.
    /// </summary>
    [Theory]
    [InlineData(2, MenuController.ModeToGunSelection, "gunSelection")]
    [InlineData(3, MenuController.LevelToMode, "modePenal")]
    [InlineData(1, MenuController.BackToStart, "menu")]
    public void BackKey_PlaysThePageTransition_AndLeavesThePageCounter(int pannel, string state, string shown)
    {
        using var game = MenuRun.Start(store => store.SetInt("Level", 30));
        string[] forward = ["StartButton", "SelectButton", "LevelModeButton"];
        foreach (string button in forward.Take(pannel))
        {
            game.ClickElement(button);
        }

        game.PressBack();

        // The list holds the forward transitions too, so the last entry is the one the back key
        // caused.
        Assert.Equal(state, GameHarness.AnimationStatesPlayed("MenuRoot")[^1]);
        Assert.True(GameHarness.IsActive(shown));
        Assert.Equal(pannel - 1, ExitGame.PannelNumber);
        Assert.Equal(pannel, MenuController.pageCounter);
        // The gun models belong to the gun selection page, which is where back leads from depth 2
        // but not from 1 or 3.
        Assert.Equal(pannel == 2, GameHarness.IsActive("Guns"));
    }

    [Fact]
    public void BackKey_OnTheMainMenu_OpensTheExitPanel_AndTheCounterComesBackToZero()
    {
        using var game = MenuRun.Start();

        game.PressBack();

        Assert.True(GameHarness.IsActive("ExitPenal"));
        Assert.True(ExitGame.isFireButtonOff);
        // The press takes the counter from 0 to -1 and the next frame sets it back to 0, so this
        // must be checked before stepping.
        Assert.Equal(-1, ExitGame.PannelNumber);
        game.Step();
        Assert.Equal(0, ExitGame.PannelNumber);
    }

    [Fact]
    public void BackKey_AfterComingHomeFromALevel_AlwaysOpensTheExitPanel()
    {
        using var game = MenuRun.Start();
        game.ClickElement("StartButton");
        // Set by hand in place of a real return from a level. At this depth of 1 the key would
        // otherwise go back to the start page, as the first test shows; with the flag it opens the
        // exit panel and leaves gun selection where it is.
        GamePlayController.isExitGame = true;

        game.PressBack();

        Assert.True(GameHarness.IsActive("ExitPenal"));
        Assert.True(GameHarness.IsActive("gunSelection"));
    }

    [Fact]
    public void BackKey_DuringPlay_PausesAndOpensTheExitDialog_WhichStayCloses()
    {
        using var run = LevelRun.Start(PlayMode.Level).Play();

        run.Game.PressBack();
        Assert.Equal(0f, Time.Scale);
        Assert.True(GameHarness.IsActive("ExitDialog"));
        Assert.False(LevelRun.Controller.crossHair.ActiveSelf);

        run.Game.ClickElement("exitStay");
        run.Game.Step();

        Assert.False(GameHarness.IsActive("ExitDialog"));
        Assert.Equal(1f, Time.Scale);
    }

    /// <summary>
    /// From the main menu's depth the back key also asks the level step to hide the fire button; the game
    /// stands still until "resume", which brings the controls back, so the request must not land after it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void BackKey_DuringPlay_ThenStay_KeepsTheFireButton_AndTheBackKeyWorksAgain(int pannel)
    {
        using var run = LevelRun.Start(PlayMode.Level).Play();
        // Puts the counter at the depth the menu would have left behind, without going through the
        // menu.
        ExitGame.PannelNumber = pannel;

        // The second round shows that staying left nothing behind that blocks the key.
        for (int press = 0; press < 2; press++)
        {
            run.Game.PressBack();
            Assert.True(GameHarness.IsActive("ExitDialog"));
            run.Game.ClickElement("exitStay");
            // Several frames, so that a late request to hide the fire button would have taken
            // effect before the check.
            run.Game.Step(3);

            Assert.True(GameHarness.IsActive("fireButton"));
            Assert.False(ExitGame.isFireButtonOff);
        }
    }

    [Fact]
    public void BackKey_OverTheObjectivePanel_DoesNothing()
    {
        // Without Play the level still waits behind its objective panel.
        using var run = LevelRun.Start(PlayMode.Level);
        run.Game.Step();

        run.Game.PressBack();

        Assert.False(GameHarness.IsActive("ExitDialog"));
        Assert.True(GameHarness.IsActive("levelObjective"));
    }

    /// <summary>Each menu pop-up with what opens it; the last is the one the back key must close, the others stay open under it.</summary>
    [Theory]
    [InlineData("SettingPenal", "SettingsButton")]
    [InlineData("selectLanguage", "LanguageButton")]
    [InlineData("penalActive", "DailyRewardButton")]
    [InlineData("WatchVideo", "menuPlusButton")]
    [InlineData("ControlsPenal", "SettingsButton", "SettingPenal.Controls")]
    [InlineData("BindingsPenal", "SettingsButton", "SettingPenal.Controls", "ControlsPenal.Keys")]
    public void BackKey_OverAMenuPopup_ClosesOnlyThatPopup_AndNeverAsksToQuit(string popup, params string[] opening)
    {
        using var game = MenuRun.Start();
        // Clicks from the outermost page inwards: for BindingsPenal, settings, then controls, then
        // keys.
        foreach (string button in opening)
        {
            game.ClickElement(button);
        }

        Assert.True(GameHarness.IsActive(popup));

        game.PressBack();
        game.Step();

        Assert.False(GameHarness.IsActive(popup));
        // Every button after the first sits on a pop-up below the top one, so its being active
        // proves that pop-up is still open. The first belongs to the menu page, and cases with one
        // button have nothing to check here.
        Assert.All(opening.Skip(1), button => Assert.True(GameHarness.IsActive(button)));
        Assert.False(GameHarness.IsActive("ExitPenal"));
        Assert.True(GameHarness.IsActive("menu"));
        // Closing a pop-up must not count as going back a page.
        Assert.Equal(0, ExitGame.PannelNumber);
        Assert.False(game.Engine.QuitRequested);
    }

    [Fact]
    public void BackKey_OnTheQuitDialog_AnswersNo_AndTheNextPressAsksAgain()
    {
        using var game = MenuRun.Start();
        game.PressBack();
        Assert.True(GameHarness.IsActive("ExitPenal"));

        game.PressBack();
        // Lets the counter return from -1 to 0, so that the third press starts from the main
        // menu's depth again.
        game.Step();
        Assert.False(GameHarness.IsActive("ExitPenal"));
        Assert.False(game.Engine.QuitRequested);
        Assert.Equal(0, ExitGame.PannelNumber);

        game.PressBack();
        Assert.True(GameHarness.IsActive("ExitPenal"));
    }

    [Fact]
    public void BackKey_OnThePausePanel_ResumesAsItsResumeButton()
    {
        using var run = LevelRun.Start(PlayMode.Level).Play();
        run.Click("pause");
        // Frames go on while the time scale is 0, which gives the pause panel time to settle
        // before the key is pressed.
        run.Game.Step(60);
        Assert.Equal(0f, Time.Scale);

        run.Game.PressBack();
        run.Game.Step(60);

        Assert.False(GameHarness.IsActive("pausePenal"));
        Assert.False(GameHarness.IsActive("ExitDialog"));
        Assert.True(GameHarness.IsActive("fireButton"));
        Assert.Equal(1f, Time.Scale);
    }

    /// <summary>The difficulty panel from the pause panel, and the controls page over it: the back key shuts the top one and starts nothing.</summary>
    [Theory]
    [InlineData("settingPenalForChallenges", "gamePlaySetting")]
    [InlineData(ControlsPageName, null)]
    public void BackKey_OverAPanelOnThePausePanel_ClosesIt_AndLeavesTheLevelPaused(string panel, string? command)
    {
        using var run = LevelRun.Start(PlayMode.Level).Play();
        // Kept to compare at the end: a restarted level would have a new controller.
        var controller = LevelRun.Controller;
        run.Click("pause");
        run.Game.Step(60);
        // A null command marks the panel that opens from a button on the pause panel instead of
        // through the level's command.
        if (command is null)
        {
            run.Game.ClickElement("pauseControls");
        }
        else
        {
            run.Click(command);
        }

        Assert.True(GameHarness.IsActive(panel));

        run.Game.PressBack();
        run.Game.Step(3);

        Assert.False(GameHarness.IsActive(panel));
        Assert.True(GameHarness.IsActive("pausePenal"));
        Assert.False(controller.timerStop);
        Assert.Equal(0f, Time.Scale);
        Assert.Same(controller, LevelRun.Controller);
    }

    [Fact]
    public void BackKey_OverTheDifficultyPanelOfAFailedRun_ClosesIt_AndTheRunStaysFailed()
    {
        using var run = LevelRun.Start(PlayMode.DontMiss).Play();
        var controller = LevelRun.Controller;
        // In don't-miss mode a single shot that hits nothing fails the run, so aiming at the sky
        // is the short way there.
        Assert.True(run.Game.AimAtSky());
        run.Game.ClickButton(0);
        Assert.True(run.Game.StepUntil(() => controller.LevelFieldPenal.ActiveSelf, 300));
        // Noted before the panel opens, because the rule is that the back key leaves the timer as
        // it was, whichever state that is.
        bool stopped = controller.timerStop;
        run.Click("setting");
        Assert.True(GameHarness.IsActive("settingPenalForChallenges"));

        run.Game.PressBack();
        run.Game.Step(30);

        Assert.False(GameHarness.IsActive("settingPenalForChallenges"));
        Assert.True(GameHarness.IsActive("LevelFieldPenal"));
        Assert.Equal(stopped, controller.timerStop);
        Assert.Same(controller, LevelRun.Controller);
    }

    /// <summary>
    /// The second press must act like the Stay button, closing the dialog and letting time run, and
    /// not leave the level.
    /// </summary>
    [Fact]
    public void BackKey_OnTheLeaveDialog_Stays()
    {
        using var run = LevelRun.Start(PlayMode.Level).Play();
        run.Game.PressBack();
        Assert.True(GameHarness.IsActive("ExitDialog"));

        run.Game.PressBack();
        run.Game.Step();

        Assert.False(GameHarness.IsActive("ExitDialog"));
        Assert.Equal(1f, Time.Scale);
        Assert.True(GameHarness.IsActive("fireButton"));
    }

    /// <summary>
    /// Attribute arguments must be compile-time constants, so this has to be a const to be used in
    /// InlineData.
    /// </summary>
    private const string ControlsPageName = "ControlsPenal";
}
