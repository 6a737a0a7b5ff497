using ShatterRange.Frontend;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using ShatterRange.Weapons;
using ShatterRange.Scenes;

namespace ShatterRange.Gameplay;

// The one handler every in-level panel button calls with its command text.
public sealed partial class GamePlayController
{
    // "gamePlaySetting" stops the timer while the difficulty panel is open; "close" undoes only that stop.
    private bool settingPanelStoppedTimer;

    /// <summary>Plays the click, then carries out the command that matches the text exactly.</summary>
    public void OnButtonPressed(string text)
    {
        btnClickSound();
        if (PromotionIndex(text) is { } promotion)
        {
            InGameAd.SetActive(false);
            Application.OpenUrl(StoreLinks.Settings.Promotion(promotion + 1));
            Time.Scale = 1f;
            return;
        }

        switch (text)
        {
            case "setting":
                settingPenalForChallenges.SetActive(true);
                break;
            case "closeAd":
                InGameAd.SetActive(false);
                Time.Scale = 1f;
                break;
            case "easy":
                ReplayWith(Difficulty.Easy);
                break;
            case "medium":
                ReplayWith(Difficulty.Medium);
                break;
            case "hard":
                ReplayWith(Difficulty.Hard);
                break;
            case "gamePlaySetting":
                OpenSettingPanel();
                break;
            case "nextCompletePenal":
                NextLevel();
                break;
            case "homeCompletePenal":
                LeaveForMenu();
                if (!CustomLevelRun.IsPlaying)
                {
                    Progress.UnlockStep();
                }

                break;
            case "gunUpGarde":
                UpgradeGun();
                break;
            case "nextEpisode":
                NextEpisode();
                break;
            case "home":
                LeaveForMenu();
                break;
            case "close":
                CloseSettingPanel();
                break;
            case "replay":
                Replay();
                break;
            case "notMiss":
                SwitchMode(levelMode: false, arcadeMode: false, dontMissMode: true);
                break;
            case "endless":
                MenuController.easy = false;
                SwitchMode(levelMode: false, arcadeMode: true, dontMissMode: false);
                break;
            case "challenges":
                MenuController.easy = true;
                SwitchMode(levelMode: true, arcadeMode: false, dontMissMode: false);
                break;
            case "rateUS":
                PrefsStore.SetInt(Keys.RateUs, 1);
                Application.OpenUrl(StoreLinks.GamePage);
                RateUsPenal.SetActive(false);
                break;
            case "skip":
                RateUsPenal.SetActive(false);
                break;
            case "pause":
                Pause();
                break;
            case "resume":
                Resume();
                break;
            case "ok":
                StartPlay();
                break;
            case "GoToArcade":
                arcade = true;
                Log.Debug("GoToArcade");
                SceneLoader.Load(GameScenes.Menu);
                break;
            case "SkipPenalOff":
                skipPenal.SetActive(false);
                break;
            case "SkipPenalOn":
                skipPenal.SetActive(true);
                break;
            case "cancel":
                DeclineContinue();
                break;
        }
    }

    /// <summary>
    /// The zoom button: toggles the scope zoom on "zoom". The slider follows, so it always tells what the
    /// view shows: a scope put on with the slider at rest narrows the view halfway and moves the slider
    /// there, and a scope taken off brings the slider back to rest.
    /// </summary>
    public void Zoom(string text)
    {
        if (text != "zoom")
        {
            return;
        }

        isZoomed = !isZoomed;
        if (!isZoomed)
        {
            sl.Value = sl.Min;
        }
        else if (sl.Value <= sl.Min)
        {
            sl.Value = (sl.Min + sl.Max) / 2f;
        }
    }

    /// <summary>
    /// The mouse wheel moved the zoom slider: on the desktop the wheel is the zoom, so turning it off rest
    /// puts the scope on and back to rest takes it off. A drag of the slider, as on a touch screen, only
    /// sets how far the scope narrows the view; the zoom button alone switches it on.
    /// </summary>
    public void ZoomWheelTurned(float value) => isZoomed = value > sl.Min;

    /// <summary>The player moved the zoom slider: dragged back to rest it takes the scope off, which would magnify nothing.</summary>
    public void ZoomSliderMoved(float value)
    {
        if (value <= sl.Min)
        {
            isZoomed = false;
        }
    }

    private static int? PromotionIndex(string text) => text switch
    {
        "ad1" => 0,
        "ad2" => 1,
        "ad3" => 2,
        "ad4" => 3,
        _ => null,
    };

    private void ReplayWith(Difficulty difficulty)
    {
        MenuController.easy = difficulty == Difficulty.Easy;
        MenuController.medium = difficulty == Difficulty.Medium;
        MenuController.hard = difficulty == Difficulty.Hard;
        SceneLoader.Load(GameScenes.GamePlay);
        settingPenalForChallenges.SetActive(false);
    }

    private void OpenSettingPanel()
    {
        if (!timerStop)
        {
            timerStop = true;
            settingPanelStoppedTimer = true;
        }

        settingPenalForChallenges.SetActive(true);
    }

    // A timer stopped by a time-out, a grounded bottle or a failure stays stopped: restarting it would
    // open a second continue offer over the failure panel.
    private void CloseSettingPanel()
    {
        if (settingPanelStoppedTimer)
        {
            timerStop = false;
            settingPanelStoppedTimer = false;
        }

        settingPenalForChallenges.SetActive(false);
    }

    // The offer was answered, so its countdown stops too: expiring later it would run the failure a
    // second time over the panel.
    private void DeclineContinue()
    {
        watchVideoPopup.SetActive(false);
        isRewardPannelCounter = false;
        tamp1 = 0f;
        playerOff.SetActive(true);
        ContinueFailure();
        playerOff.SetActive(false);
        gameplayOff.SetActive(false);
        LevelImage.SetActive(false);
        if (IsLevelMode || IsArcadeMode)
        {
            completeTime();
        }

        gamePlayText[Slot.ResultBottlesText].Value = Number(Weapon.bottleCounter1);
        gamePlayText[Slot.ShotsText].Value = Number(Weapon.ShootedBullet);
    }
}
