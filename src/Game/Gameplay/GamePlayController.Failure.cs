using ShatterRange.Frontend;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using ShatterRange.Targets;
using ShatterRange.Weapons;

namespace ShatterRange.Gameplay;

// Failure: a caption (time out, out of bullets, missed shot), then the failure panel with the run's
// figures. Arcade runs end here too, keeping their high score and banking their cash.
public sealed partial class GamePlayController
{
    // Several paths can reach the failure in one run (a declined offer and its countdown, a grounded
    // bottle and then an empty magazine); the panel, and an arcade payout, happen once.
    private bool failureStarted;

    /// <summary>The continue offer was declined (by its countdown): the failure that was held back goes on.</summary>
    public void videoPenaloff()
    {
        watchVideoPopup.SetActive(false);
        ContinueFailure();
    }

    // What the offer held back: the out-of-bullets path when the run halted, the time-out path when the timer stopped.
    private void ContinueFailure()
    {
        if (bulletCount)
        {
            StartSequence(checkBullet());
        }

        if (timerStop)
        {
            StartSequence(TimeUpText());
            StartFailure();
        }
    }

    private void StartFailure()
    {
        if (failureStarted)
        {
            return;
        }

        failureStarted = true;
        StartSequence(lvlFailed());
    }

    // Sets the time-out stop, which the difficulty panel's "close" must not undo.
    private void StopTimerForGood()
    {
        timerStop = true;
        settingPanelStoppedTimer = false;
    }

    private IEnumerator<Wait> videoPenal()
    {
        yield return Wait.Seconds(0.3f);
        watchVideoPopup.SetActive(true);
    }

    private IEnumerator<Wait> TimeUpText()
    {
        yield return Wait.Seconds(0.5f);
        TimeOutText.SetActive(true);
    }

    private IEnumerator<Wait> Shotmissed()
    {
        yield return Wait.Seconds(0.895f);
        DontMissShotText.SetActive(true);
        yield return Wait.Seconds(0.75f);
        StartSequence(checkFail());
    }

    private IEnumerator<Wait> checkBullet()
    {
        yield return Wait.Seconds(0.5f);
        gamePlayText[Slot.ResultScoreText].Value = Number(PrefsStore.GetInt(Keys.Score));
        StartSequence(outOffBulletText());
        Weapon.bulletCounter = 0;
        StartSequence(checkFail());
        ShowLevelsHighScore();
    }

    private IEnumerator<Wait> outOffBulletText()
    {
        yield return Wait.Seconds(0.9f);
        BulletFinishText.SetActive(!levelCompeleted);
    }

    // A completion that happens meanwhile (the last bottle still falling) cancels the failure.
    private IEnumerator<Wait> checkFail()
    {
        yield return Wait.Seconds(0.5f);
        if (!levelCompeleted && !isEntered2)
        {
            StartFailure();
            isEntered2 = true;
        }
    }

    private IEnumerator<Wait> lvlFailed()
    {
        yield return Wait.Seconds(0.8f);
        if (!levelCompeleted)
        {
            lvlFailedSound();
        }

        yield return Wait.Seconds(0.25f);
        ShowFailurePanel();
    }

    private void ShowFailurePanel()
    {
        if (PrefsStore.GetInt(Keys.Arrow1) == 0)
        {
            lvlFailedArrow.SetActive(true);
        }

        if (levelCompeleted)
        {
            return;
        }

        WheelParent1.isRun = false;
        WheelParent.timeScale = true;
        WheelMOve.wheelMove = true;
        crossHair.SetActive(false);
        PlayerCamera.Enabled = true;
        LevelFieldPenal.SetActive(true);
        Log.Debug("delay time of level fail ");
        HideHeldGun();
        HidePlayControls();
        StartResultRows();
        ShowRunFigures();
        if (IsArcadeMode)
        {
            ShowArcadeResult();
        }
        else
        {
            ShowLevelFailure();
        }

        ShowFailButton();
        AnalyticLevelFail[level - 1].SetActive(true);
    }

    private void HidePlayControls()
    {
        gameplayOff.SetActive(false);
        LevelImage.SetActive(false);
        BulletFinishText.SetActive(false);
        TimeOutText.SetActive(false);
        warningSoundFasle();
        fireButton.SetActive(false);
        PauseButton.SetActive(false);
        Movement.isRun = false;
    }

    private void ShowArcadeResult()
    {
        gamePlayText[Slot.ArcadeResultText].SceneObject.SetActive(true);
        missCounterBollterAnimator.Enabled = false;
        if (PrefsStore.GetInt(Keys.ArcadeHighScore) < score)
        {
            PrefsStore.SetInt(Keys.ArcadeHighScore, score);
        }

        gamePlayText[Slot.BestText].Value = Number(PrefsStore.GetInt(Keys.ArcadeHighScore));
        cash += ArcadeBonus.For(arcdaeModeTimer);
        Progress.AddCash(cash);

        // The result's coin figure then shows what was banked, bonus included.
        updateScore = true;
        LevelFiled.SetActive(false);
        settingBtn.SetActive(false);
        skipbtn.SetActive(false);
        Score();
    }

    // Outside arcade the run's cash is not kept.
    private void ShowLevelFailure()
    {
        gamePlayText[Slot.ArcadeResultText].SceneObject.SetActive(false);
        LevelFiled.SetActive(true);
        // A level of the player's own has no next level to skip to.
        skipbtn.SetActive(!CustomLevelRun.IsPlaying);
        settingBtn.SetActive(true);
        ShowLevelsHighScore();
    }

    // A level opened by a video offers its retry through a video too.
    private void ShowFailButton()
    {
        failButtonThroughWatchVedio.SetActive(levelUnlock.isLevelClear);
        failButton.SetActive(!levelUnlock.isLevelClear);
        levelUnlock.isLevelClear = false;
    }
}
