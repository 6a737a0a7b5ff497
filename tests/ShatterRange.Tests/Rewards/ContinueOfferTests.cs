/*
 * Covers the offer to continue a halted run by watching a video. Each test starts a level through
 * LevelRun, brings it to the offer with Halt, then clicks the video button or lets the countdown
 * run out. A finished video must restore time or bullets according to the mode and leave the run
 * as AssertRunIsBack describes; without one the run stays halted until the offer closes into the
 * failure panel. The run's state sits in static fields such as the timer, the bullet counter and
 * videoCounter, which tests set and read directly.
 */
using ShatterRange.Gameplay;
using ShatterRange.Platform.Services;
using ShatterRange.Rewards;
using ShatterRange.State;
using ShatterRange.Targets;
using ShatterRange.Testing;
using ShatterRange.Weapons;
using static ShatterRange.Tests.Gameplay.LevelRun;

namespace ShatterRange.Tests.Rewards;

/// <summary>
/// Static game state is shared with other tests, so the Engine collection keeps them from running
/// at the same time.
/// </summary>
[Collection("Engine")]
public sealed class ContinueOfferTests
{
    private static IReadOnlyList<string> Events(Gameplay.LevelRun run) => run.Game.Engine.Services.Analytics.Events;

    /// <summary>The run is fully back: offer and captions gone, every control there again, nothing stopped.</summary>
    private static void AssertRunIsBack()
    {
        var c = Controller;
        Assert.False(c.watchVideoPopup.ActiveSelf || c.TimeOutText.ActiveSelf || c.BulletFinishText.ActiveSelf, "offer or caption still up");
        // Either of the two crosshairs will do, as the check does not depend on which one the run
        // uses.
        Assert.True(c.fireButton.ActiveSelf && c.PauseButton.ActiveSelf && c.GamePlaySettingBtn.ActiveSelf && (c.crossHair.ActiveSelf || c.crossHair1.ActiveSelf), "controls missing");
        Assert.True(c.gameplayOff.ActiveSelf && c.trackPad.ActiveSelf && c.playerOff.ActiveSelf, "view missing");
        // Despite its name, bulletCount is a flag: it goes up when a run halts for lack of
        // bullets, as timerStop does when time runs out.
        Assert.False(c.timerStop || c.bulletCount, "run still stopped");
        Assert.True(Movement.isRun && RewardedAdsButton.IsTimeStoped);
        // A videoCounter of 1 marks the run's continue as used, and a time scale of 1 means the
        // game moves at normal speed.
        Assert.Equal((1, 1f), (RewardedAdsButton.videoCounter, Platform.Core.Time.Scale));
    }

    /// <summary>
    /// Outside arcade the magazine is filled up to at least five: 2 becomes 5, while 16 stays 16.
    /// Arcade grants only time, so its 7 bullets stay 7.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Level, 2, 15f, 2, 5, "15 more seconds\nand at least 5 bullets.")]
    [InlineData(PlayMode.Level, 2, 15f, 16, 16, "15 more seconds\nand at least 5 bullets.")]   // a continue never takes bullets away
    [InlineData(PlayMode.Arcade, 1, 60f, 7, 7, "60 more seconds.")]
    public void TimeOut_FinishedVideo_AddsTheModesTime_AndBulletsOutsideArcade(PlayMode mode, int level, float seconds, int held, int bullets, string offered)
    {
        using var run = Start(mode, level).Play();
        Weapon.bulletCounter = held;
        Halt.TimeOut(run);
        Assert.EndsWith(offered, GameHarness.Text("watchVideoWords"), StringComparison.Ordinal);
        // Read once the run has halted, when the timer is close to zero, so the sum below shows
        // the time granted and not what was left of the level's own time.
        float before = GamePlayController.timer;

        // Taken before the time-out caption is due: the halted run's caption must not land on the run that goes on.
        run.Game.ClickElement("watchVideoButton");
        run.Game.Step(2);

        // The tolerance leaves room for the frames stepped since the click, in which the timer may
        // already be running again.
        Assert.Equal(before + seconds, GamePlayController.timer, 0.05f);
        Assert.Equal(bullets, Weapon.bulletCounter);
        AssertRunIsBack();
        Assert.Contains("resumePrimoCmplt", Events(run));
        Assert.Equal(mode == PlayMode.Arcade, Events(run).Contains("resumeOnArcade"));

        // Three more seconds must cost three seconds of timer, about 12 left of 15, which shows
        // that the clock really runs again. They also give a late caption or failure panel the
        // time to appear.
        run.Seconds(3f);
        Assert.Equal(before + seconds - 3f, GamePlayController.timer, 0.1f);
        Assert.False(Controller.TimeOutText.ActiveSelf || Controller.LevelFieldPenal.ActiveSelf);
    }

    [Fact]
    public void OutOfBullets_FinishedVideo_ReloadsFiveBullets_AndTheNextEmptyMagazineFailsWithoutAnOffer()
    {
        using var run = Start(PlayMode.Level, 6).Play();
        Halt.OutOfBullets(run);
        // Well inside the seven seconds the offer stays open, so the button is still there to
        // click.
        run.Seconds(1.2f);
        run.Game.ClickElement("watchVideoButton");
        run.Game.Step(2);

        Assert.Equal(5, Weapon.bulletCounter);
        Assert.Equal("5", Controller.gamePlayText[Slot.BulletsText].Value);
        AssertRunIsBack();

        // The continue is now used, so this second halt must go straight to the failure panel.
        // Setting one bullet and missing empties the magazine without firing all five.
        Weapon.bulletCounter = 1;
        Miss();
        run.Seconds(3f);
        Assert.True(Controller.LevelFieldPenal.ActiveSelf);
        Assert.False(Controller.watchVideoPopup.ActiveSelf);
    }

    /// <summary>One bullet per bottle, as the mode promises: five would fail a run with more bottles at once.</summary>
    [Fact]
    public void DontMiss_FinishedVideo_GivesABulletForEachBottleLeft()
    {
        using var run = Start(PlayMode.DontMiss, 8).Play();
        // With five bottles or fewer, a level-mode continue could give the same count, and the
        // test could not tell the two rules apart.
        Assert.True(BottlesLeft > RewardedAdsButton.BulletsAfterContinue, "The level needs more bottles than a level-mode continue gives.");
        Halt.TimeOut(run);

        run.Game.ClickElement("watchVideoButton");
        run.Game.Step(5);

        Assert.Equal(BottlesLeft, Weapon.bulletCounter);
        AssertRunIsBack();
    }

    /// <summary>The offer closes itself after seven seconds and counts them down where the player sees it.</summary>
    [Fact]
    public void Offer_CountsDownTheSecondsItStaysOpen()
    {
        using var run = Start(PlayMode.Level, 2).Play();
        Halt.TimeOut(run);
        Assert.True(GameHarness.IsActive("watchVideoCountdown"));
        Assert.Equal("7", GameHarness.Text("watchVideoCountdown"));

        // The count shows the seconds left: 7 at the start, 4 after three seconds, 1 after six.
        // The last second is stepped on its own to show that the offer is still open at 1 and gone
        // at the end of it.
        run.Seconds(3f);
        Assert.Equal("4", GameHarness.Text("watchVideoCountdown"));
        run.Seconds(3f);
        Assert.Equal("1", GameHarness.Text("watchVideoCountdown"));
        Assert.True(Controller.watchVideoPopup.ActiveSelf);
        run.Seconds(1f);
        Assert.False(Controller.watchVideoPopup.ActiveSelf);
    }

    /// <summary>Once a video has stopped the offer's countdown for good, the offer stays open and shows no count.</summary>
    [Fact]
    public void Offer_AfterTheCountdownStoppedForGood_ShowsNoCount()
    {
        // Sets the flag a finished video leaves behind, so the level begins as if one had been
        // watched before, without playing it.
        using var run = Start(PlayMode.Level, 2, prepare: () => RewardedAdsButton.IsTimeStoped = true).Play();
        Halt.TimeOut(run);
        run.Seconds(1f);

        Assert.False(GameHarness.IsActive("watchVideoCountdown"));
    }

    [Theory]
    [InlineData(RewardedVideoMode.NotReady, null, true)]
    [InlineData(RewardedVideoMode.Failing, "The ad failed to be shown.", true)]
    [InlineData(RewardedVideoMode.Skipped, "The ad was skipped before reaching the end.", false)]
    public void NoFinishedVideo_LeavesTheOfferOpen_AndItsCountdownStillDeclinesIt(RewardedVideoMode video, string? line, bool noticeShown)
    {
        using var run = Start(PlayMode.Level, 2).Play();
        run.Game.RewardedVideo = video;
        Halt.TimeOut(run);

        run.Game.ClickElement("watchVideoButton");
        run.Game.Step(2);

        Assert.True(Controller.watchVideoPopup.ActiveSelf && Controller.timerStop);
        // Still 0, so a video that did not finish has not used up the continue.
        Assert.Equal(0, RewardedAdsButton.videoCounter);
        Assert.Equal(noticeShown, GameHarness.IsActive("noVideoNotice"));
        Assert.Equal(line is not null, line is not null && run.Game.LogContains(line));
        Assert.Contains("resumeOnVideo", Events(run));
        // Nine seconds outlast the seven of the offer and leave time for the failure panel to come
        // up after it closes.
        run.Seconds(9f);
        Assert.True(Controller.LevelFieldPenal.ActiveSelf);
    }

    /// <summary>The game is held while the video plays, so the offer's seven seconds do not run out behind it.</summary>
    [Fact]
    public void InteractiveVideo_WatchedToTheEnd_LateInTheCountdown_StillContinues()
    {
        using var run = Start(PlayMode.Level, 2).Play();
        run.Game.RewardedVideo = RewardedVideoMode.Interactive;
        Halt.TimeOut(run);
        // Five of the seven seconds are gone. The video takes about five more, so the offer would
        // close after two of them if its countdown went on.
        run.Seconds(5f);

        run.Game.ClickElement("watchVideoButton");
        Assert.True(GameHarness.IsActive("RewardedVideo"));
        run.Game.StepSeconds(5.1f);

        Assert.False(GameHarness.Exists("RewardedVideo"));
        // The run halted with its timer near zero, so about 15 seconds means the full grant, with
        // none of it spent during the video.
        Assert.Equal(15f, GamePlayController.timer, 0.1f);
        AssertRunIsBack();
    }
}
