/*
 * Follows a level to its failure through an expired timer, an empty magazine, a missed shot or a
 * fallen bottle, and checks where the offer to continue comes in between. Tests force the cause
 * through static fields such as timer, bulletCounter and videoCounter, then wait until the
 * controller notices it by raising timerStop or bulletCount. From there AssertTimeline checks
 * captions and panels in seconds. A videoCounter of 1 means the continue has been used, and the
 * level then fails without another offer.
 */
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Storage;
using ShatterRange.Rewards;
using ShatterRange.State;
using ShatterRange.Targets;
using ShatterRange.Weapons;
using static ShatterRange.Tests.Gameplay.LevelRun;

namespace ShatterRange.Tests.Gameplay;

[Collection("Engine")]
public sealed class LevelFailureTests
{
    /// <summary>
    /// The space at the end is part of the text that is matched.
    /// </summary>
    private const string FailureLine = "delay time of level fail ";

    private static bool FailurePanelShown => Controller.LevelFieldPenal.ActiveSelf;

    /// <summary>
    /// Counts how often the failure was logged. A failure that runs twice shows the same panel as
    /// one that runs once, so the panel cannot reveal it.
    /// </summary>
    private static int Failures(LevelRun run) => run.Game.LogLines.Count(l => l.EndsWith(FailureLine, StringComparison.Ordinal));

    [Fact]
    public void TimeOut_OfferLeftUnanswered_ClosesAfterSevenSeconds_ThenTheLevelFails()
    {
        using var run = Start(PlayMode.Level, 2, prepare: () => PrefsStore.SetInt("Cash", 30)).Play();
        run.HitAllBut(1);
        GamePlayController.timer = 0.05f;
        Assert.True(run.Game.StepUntil(() => Controller.timerStop, 5));
        var c = Controller;

        // The unanswered offer closes at 7 seconds, and the failure panel follows 1.05 seconds
        // later, the same delay as after a time-out without an offer.
        run.AssertTimeline(
            (0.3f, "continue offer", () => c.watchVideoPopup.ActiveSelf),
            (0.5f, "time-out caption", () => c.TimeOutText.ActiveSelf),
            (7f, "offer closing by itself", () => !c.watchVideoPopup.ActiveSelf),
            (8.05f, "failure panel", () => FailurePanelShown));

        // The long wait gives a second failure time to show up in the log.
        run.Seconds(10f);
        Assert.Equal(1, Failures(run));
        Assert.True(c.failButton.ActiveSelf && c.LevelFiled.ActiveSelf && c.skipbtn.ActiveSelf && c.lvlFailedArrow.ActiveSelf);
        Assert.False(c.TimeOutText.ActiveSelf || c.fireButton.ActiveSelf || Movement.isRun);
        Assert.Contains("LevelFail2", run.Game.Engine.Services.Analytics.Events);
        Assert.Equal(30, PrefsStore.GetInt("Cash"));
    }

    [Fact]
    public void TimeOut_AfterAContinue_FailsWithoutAnotherOffer()
    {
        using var run = Start(PlayMode.Level).Play();
        RewardedAdsButton.videoCounter = 1;
        GamePlayController.timer = 0.05f;
        Assert.True(run.Game.StepUntil(() => Controller.timerStop, 5));

        run.AssertTimeline((1.05f, "failure panel", () => FailurePanelShown));

        Assert.False(Controller.watchVideoPopup.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LastBulletFiredAsTheActionShot_WinsWithoutAnyFailureShown(bool continueUsed)
    {
        using var run = Start(PlayMode.Level, 3).Play();
        run.HitAllBut(1);
        RewardedAdsButton.videoCounter = continueUsed ? 1 : 0;
        Weapon.bulletCounter = 1;
        var bottle = SceneObject.FindAllWithTag("Finish").First(b => !b.IsDestroyPending);

        // A real aim and click are used here instead of Hit(), so that the shot becomes an action
        // shot. The magazine is empty while the bullet flies, and judging it then would show a
        // caption, an offer or a failure before the win.
        Assert.True(run.Game.AimAt(bottle));
        run.Game.ClickButton(0);
        Assert.True(run.Game.StepUntil(() => Controller.levelCompeleted, 600));
        run.Seconds(8f);

        var c = Controller;
        Assert.True(c.nextButton.ActiveSelf);
        Assert.False(c.BulletFinishText.ActiveSelf || c.watchVideoPopup.ActiveSelf || c.lvlFailedArrow.ActiveSelf || FailurePanelShown);
        Assert.Equal(0, Failures(run));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LastBulletFiredAsAnActionShotThatMisses_EndsAsAnEmptyMagazine(bool continueUsed)
    {
        using var run = Start(PlayMode.Level, 3).Play();
        run.HitAllBut(1);
        RewardedAdsButton.videoCounter = continueUsed ? 1 : 0;
        // Set by hand to stand for an action shot under way. While it is true, the empty magazine
        // must not be judged, even after 1.5 seconds.
        GamePlayController.levelCleared = true;
        Weapon.bulletCounter = 1;
        Miss();
        run.Seconds(1.5f);
        Assert.False(Controller.bulletCount || Controller.BulletFinishText.ActiveSelf);

        // The bullet is gone and the bottle stands: the weapon hands the aim back.
        GamePlayController.levelCleared = false;
        run.Seconds(0.4f);
        // The offer comes about 0.3 seconds after the empty magazine is noticed, so 0.4 is enough
        // to see it. With the continue used, no offer may show and the failure panel has to
        // follow.
        Assert.Equal(!continueUsed, Controller.watchVideoPopup.ActiveSelf);
        if (continueUsed)
        {
            Assert.True(run.Game.StepUntil(() => FailurePanelShown, 150));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OutOfBullets_OffersOneContinue_ThenFailsOnce(bool continueUsed)
    {
        using var run = Start(PlayMode.Level, 6).Play();
        if (continueUsed)
        {
            RewardedAdsButton.videoCounter = 1;
        }

        Weapon.bulletCounter = 1;
        Miss();
        Assert.True(run.Game.StepUntil(() => Controller.bulletCount, 5));
        if (!continueUsed)
        {
            run.AssertTimeline((0.3f, "continue offer", () => Controller.watchVideoPopup.ActiveSelf));
            run.Click("cancel");
        }

        // These times hold from two starting points: the empty magazine when the continue was used
        // before, and the click on cancel when the offer was declined.
        run.AssertTimeline(
            (1.4f, "out-of-bullets caption", () => Controller.BulletFinishText.ActiveSelf),
            (2.05f, "failure panel", () => FailurePanelShown));

        run.Seconds(10f);
        Assert.Equal(1, Failures(run));
        Assert.False(Controller.watchVideoPopup.ActiveSelf || Controller.BulletFinishText.ActiveSelf);
    }

    [Fact]
    public void DontMiss_AMissedShot_FailsTheLevel()
    {
        using var run = Start(PlayMode.DontMiss, 4).Play();

        // This mode starts with one bullet for each entry in enemy, so a single miss leaves too
        // few to finish, and bulletCount reports it.
        Miss();
        Assert.True(run.Game.StepUntil(() => Controller.bulletCount, 5));

        run.AssertTimeline(
            (0.895f, "missed-shot caption", () => Controller.DontMissShotText.ActiveSelf),
            (3.195f, "failure panel", () => FailurePanelShown));
    }

    [Fact]
    public void DontMiss_AMissInTheLastTenSeconds_IsNoLongerJudged()
    {
        using var run = Start(PlayMode.DontMiss, 4).Play();
        GamePlayController.timer = 5f;
        run.Game.Step();

        Miss();
        run.Game.Step(5);

        Assert.False(Controller.bulletCount);
        // The bullet is spent, which proves that the shot was fired and then deliberately not
        // judged.
        Assert.Equal(Controller.enemy.Count - 1, Weapon.bulletCounter);
    }

    [Fact]
    public void DontMiss_ABottleOnTheGround_FailsTheLevel_AndTheFlagIsTaken()
    {
        using var run = Start(PlayMode.DontMiss, 4).Play();

        BottleDCollision.isTrue = true;
        Assert.True(run.Game.StepUntil(() => Controller.timerStop, 5));

        // The flag is static, so the controller must clear it when it reacts, or the next level
        // would fail at its start.
        Assert.False(BottleDCollision.isTrue);
        run.AssertTimeline((1.05f, "failure panel", () => FailurePanelShown));
        Assert.False(Controller.watchVideoPopup.ActiveSelf);
    }

    /// <summary>
    /// The run scores 300, so a stored best of 50 rises to 300 and one of 1000 stays.
    /// </summary>
    [Theory]
    [InlineData(50, 300)]
    [InlineData(1000, 1000)]
    public void ArcadeTimeOut_Declined_KeepsTheHighScore_AndBanksTheCashWithItsBonusOnce(int storedBest, int best)
    {
        using var run = Start(PlayMode.Arcade, prepare: () =>
        {
            PrefsStore.SetInt("ArcadeHighScore", storedBest);
            PrefsStore.SetInt("Cash", 10);
        }).Play();
        GamePlayController.score = 300;
        GamePlayController.cash = 80;
        GamePlayController.timer = 0.05f;
        Assert.True(run.Game.StepUntil(() => Controller.timerStop, 5));
        run.AssertTimeline((0.3f, "continue offer", () => Controller.watchVideoPopup.ActiveSelf));

        run.Click("cancel");
        run.AssertTimeline((1.05f, "arcade result", () => FailurePanelShown && Controller.gamePlayText[Slot.ArcadeResultText].SceneObject.ActiveSelf));
        run.Seconds(10f);

        Assert.Equal(1, Failures(run));
        // The payout is the 80 coins of the run plus a bonus that depends on the arcade timer. The
        // balance must grow from 10 by this amount once, while the cash text shows the payout
        // alone, without the 10.
        int paid = 80 + ArcadeBonus.For(Controller.arcdaeModeTimer);
        Assert.Equal(10 + paid, PrefsStore.GetInt("Cash"));
        Assert.Equal(10 + paid, Storage.SavedPrefs.Int(run.Game, "Cash"));
        Assert.Equal($" {paid}", Controller.gamePlayText[Slot.CashText].Value);
        Assert.Equal(best, PrefsStore.GetInt("ArcadeHighScore"));
        Assert.False(Controller.LevelFiled.ActiveSelf || Controller.skipbtn.ActiveSelf);
    }
}
