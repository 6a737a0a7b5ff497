using ShatterRange.Frontend;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Storage;
using ShatterRange.Rewards;
using ShatterRange.State;
using ShatterRange.Targets;
using ShatterRange.Weapons;

namespace ShatterRange.Gameplay;

// The level step: once per fixed step the run advances and its ends are detected. Nothing here runs
// before "ok" or while paused, because no fixed step happens at time scale 0.
public sealed partial class GamePlayController
{
    private const float ContinueOfferSeconds = 7f;
    private const float RatePromptDelay = 5.35f;

    // The levels whose completion asks for a rating while the player has not rated yet.
    private static readonly int[] RatePromptLevels = [7, 11, 16, 21, 25, 28];

    private bool IsTimerFrozen => timerStop || levelCompeleted || bulletCount;

    protected override void OnFixedStep()
    {
        TurnSky();
        if (ExitGame.isFireButtonOff)
        {
            fireButton.SetActive(false);
            ExitGame.isFireButtonOff = false;
        }

        ApplyZoom();
        if (!IsTimerFrozen)
        {
            CountDown();
        }

        if (updateScore)
        {
            RefreshScore();
        }

        CheckDontMissMiss();
        CheckGroundedBottle();
        CheckOutOfBullets();
        CheckTimeOut();
        CheckCompletion();
        CountContinueOffer();
    }

    private void TurnSky() => skybox?.SetFloat(RenderSettings.RotationParameter, Time.GameTime * Rotatespeed);

    private void ApplyZoom()
    {
        if (IsTimerFrozen)
        {
            // The view stays where it was: the result and failure shows take the camera over.
            if (isZoomAffect)
            {
                CrosshirZoom.SetActive(false);
                isZoomAffect = false;
            }
        }
        else if (isZoomed)
        {
            SetFieldOfView(initFOV - (2f * sl.Value * ControlSettings.ZoomScale(initFOV)));
            CrosshirZoom.SetActive(true);
            isZoomAffect = true;
        }
        else if (isZoomAffect)
        {
            SetFieldOfView(initFOV);
            CrosshirZoom.SetActive(false);
            isZoomAffect = false;
        }
    }

    private static void SetFieldOfView(float degrees)
    {
        if (Camera.Main is { } camera)
        {
            camera.FieldOfView = degrees;
        }
    }

    private void RefreshScore()
    {
        gamePlayText[Slot.CashText].Value = Blanked(cash);
        gamePlayText[Slot.ScoreText].Value = Blanked(score);
        if (IsLevelMode || IsDontMissMode)
        {
            gamePlayText[Slot.BulletsText].Value = Number(Weapon.bulletCounter);
            LevelNumberOff.SetActive(true);
            gamePlayText[Slot.BottlesText].Value = Number(RecountBottles());
        }

        updateScore = false;
    }

    // Bottles whose destruction is already requested are gone for the game: counting them would let a
    // kill made earlier in this same fixed step go unseen once the refresh has lowered its request.
    private int RecountBottles()
    {
        SceneObject.FindAllWithTag(TargetTags.Finish, enemy).RemoveAll(bottle => bottle.IsDestroyPending);
        return enemy.Count;
    }

    private int RefreshBottleTexts()
    {
        int bottles = RecountBottles();
        gamePlayText[Slot.BottlesText].Value = Number(bottles);
        gamePlayText[Slot.ScoreText].Value = Blanked(score);
        return bottles;
    }

    private void CheckDontMissMiss()
    {
        if (Weapon.bulletCounter < enemy.Count && IsDontMissMode && !isEntered)
        {
            HaltRun();
            StartSequence(Shotmissed());
            isEntered = true;
        }
    }

    private void CheckGroundedBottle()
    {
        if (BottleDCollision.isTrue && IsDontMissMode)
        {
            StartFailure();
            Repeter.isINtantiate = true;
            HideAimControls();
            StopTimerForGood();
            BottleDCollision.isTrue = false;
        }
    }

    private void CheckOutOfBullets()
    {
        // With nothing left to shoot the last bullet has won the level: completion follows, not a failure.
        // While the action shot flies nothing is decided yet: judged at once, a hit would show the
        // out-of-bullets caption over the victory show, and a miss would leave the run halted with
        // neither an offer nor a failure.
        if (Weapon.bulletCounter >= 1 || bulletCount || IsArcadeMode || IsWon || levelCleared)
        {
            return;
        }

        HaltRun();
        if (IsLevelMode && RewardedAdsButton.videoCounter < 1)
        {
            Log.Debug("Out of bullets");
            OfferContinue();
        }
        else
        {
            StartSequence(checkBullet());
        }
    }

    private void CheckTimeOut()
    {
        if (timer > 0f || timerStop || levelCleared)
        {
            return;
        }

        fireButton.SetActive(false);
        PauseButton.SetActive(false);
        if (RewardedAdsButton.videoCounter > 0)
        {
            StartSequence(TimeUpText());
            StartFailure();
        }
        else
        {
            OfferContinue();
        }

        Repeter.isINtantiate = true;
        Time.Scale = 1f;
        StartSequence(TimeUpText());
        StopTimerForGood();
        HideAimControls();
    }

    // Level 21 is won with one bottle still standing; every other level needs them all. Arcade is never won.
    private bool IsWon => level == 21
        ? IsLevelMode && enemy.Count <= 1
        : (IsLevelMode || IsDontMissMode) && enemy.Count == 0;

    private void CheckCompletion()
    {
        if (!IsWon || levelCompeleted)
        {
            return;
        }

        if (!timerStop)
        {
            if (Array.IndexOf(RatePromptLevels, level) >= 0 && PrefsStore.GetInt(Keys.RateUs) == 0)
            {
                StartSequence(rate());
            }

            LevelComplete();
            levelCompeleted = true;
        }

        HideAimControls();
    }

    private void CountContinueOffer()
    {
        if (!isRewardPannelCounter)
        {
            return;
        }

        if (!RewardedAdsButton.IsTimeStoped)
        {
            tamp1 += Time.FixedStepTime;
        }

        // The offer closes by itself, so it shows for how long; once a video has stopped its countdown
        // for good there is nothing to show.
        ContinueCountdown.SceneObject.SetActive(!RewardedAdsButton.IsTimeStoped);
        ContinueCountdown.Value = Number((int)MathF.Ceiling(ContinueOfferSeconds - tamp1));

        if (tamp1 > ContinueOfferSeconds)
        {
            videoPenaloff();
            isRewardPannelCounter = false;
            tamp1 = 0f;
        }
    }

    private IEnumerator<Wait> rate()
    {
        yield return Wait.Seconds(RatePromptDelay);
        RateUsPenal.SetActive(true);
    }

    // Stops play for good (until a continue): controls away, the world keeps running at time scale 1
    // so the captions and panels that follow can play.
    private void HaltRun()
    {
        Time.Scale = 1f;
        Weapon.isAnimatorStop = false;
        Repeter.isINtantiate = true;
        HideAimControls();
        warningSoundFasle();
        bulletCount = true;
        fireButton.SetActive(false);
        PauseButton.SetActive(false);
    }

    private void HideAimControls()
    {
        trackPad.SetActive(false);
        GamePlaySettingBtn.SetActive(false);
    }

    // The continue-by-video offer, with its countdown; never while the action shot is under way.
    private void OfferContinue()
    {
        StartSequence(videoPenal());
        isRewardPannelCounter = true;
    }
}
