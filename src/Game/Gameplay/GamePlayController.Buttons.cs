using ShatterRange.Frontend;
using ShatterRange.Launch;
using ShatterRange.Platform.Animation;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using ShatterRange.Targets;
using ShatterRange.Weapons;

namespace ShatterRange.Gameplay;

// The one handler every in-level panel button calls with its command text.
public sealed partial class GamePlayController
{
    private const string GamePlayScene = "GamePlay";
    private const string MenuScene = "Menu";

    // The end-of-episode panel sends the player to the level-selection page of the next episode.
    private static readonly int[] EpisodeLastLevels = [6, 12, 18, 24];

    // "gamePlaySetting" stops the timer while the difficulty panel is open; "close" undoes only that stop.
    private bool settingPanelStoppedTimer;

    // "pause" freezes play a moment later; "resume" cancels that if it is still to come.
    private Sequence? pendingPause;

    /// <summary>Plays the click, then carries out the command that matches the text exactly.</summary>
    public void OnButtonPressed(string text)
    {
        btnClickSound();
        if (PromotionIndex(text) is { } promotion)
        {
            InGameAd.SetActive(false);
            Application.OpenUrl(StoreLinks.Promotions[promotion]);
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
                Progress.UnlockStep();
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
                Log.Info("GoToArcade");
                SceneLoader.Load(MenuScene);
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

    /// <summary>The zoom button: toggles the scope zoom on "zoom".</summary>
    public void Zoom(string text)
    {
        if (text == "zoom")
        {
            isZoomed = !isZoomed;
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
        SceneLoader.Load(GamePlayScene);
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

    private void NextLevel()
    {
        if (IsLevelMode)
        {
            Log.Info("this is next Button");
            if (PrefsStore.GetInt(Keys.Arrow) == 0)
            {
                lvlClearArrow.SetActive(false);
                PrefsStore.SetInt(Keys.Arrow, 1);
            }

            Progress.UnlockAndAdvance();
            WheelParent.timeScale = false;
            WheelMOve.wheelMove = false;
            SceneLoader.Load(GamePlayScene);
        }
        else if (IsDontMissMode)
        {
            PrefsStore.SetInt(Keys.NotMissLevel, PrefsStore.GetInt(Keys.NotMissLevel) + 1);
            SceneLoader.Load(GamePlayScene);
        }
    }

    private static void LeaveForMenu()
    {
        isGunUpgrade = false;
        isNextEpisode = false;
        isExitGame = true;
        SceneLoader.Load(MenuScene);
    }

    // The level-5 upgrade is a gift: the player's coins stay as they are.
    private void UpgradeGun()
    {
        if (level != 5)
        {
            return;
        }

        isGunUpgrade = true;
        gunUpgardeText.Value = "WEAPON IS UPGARDED....";
        if (gunAnim.GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = true;
        }

        StartSequence(gunUpdate());
    }

    private void NextEpisode()
    {
        PrefsStore.DeleteKey(Keys.LvlClickHand);
        int episode = Array.IndexOf(EpisodeLastLevels, level);
        if (episode < 0)
        {
            return;
        }

        StartingScreen = episode + 1;
        isNextEpisode = true;
        SceneLoader.Load(MenuScene);
        if (level >= 18)
        {
            Log.Info("next episode");
        }

        Progress.UnlockStep();
    }

    private void Replay()
    {
        if (PrefsStore.GetInt(Keys.Arrow1) == 0)
        {
            lvlFailedArrow.SetActive(false);
            PrefsStore.SetInt(Keys.Arrow1, 1);
        }

        SceneLoader.Load(GamePlayScene);
    }

    // The end panels' mode switches start the chosen mode from its first level.
    private static void SwitchMode(bool levelMode, bool arcadeMode, bool dontMissMode)
    {
        MenuController.isDontMissActive = dontMissMode;
        MenuController.isArcadeModeActive = arcadeMode;
        MenuController.islevelSelectionActive = levelMode;
        PrefsStore.SetInt(Keys.CurrentLevel, 1);
        PrefsStore.SetInt(Keys.NotMissLevel, 0);
        SceneLoader.Load(GamePlayScene);
    }

    private void Pause()
    {
        warningSoundFasle();
        soundStops();
        SetMovingProps(false);
        pausePenal.SetActive(true);
        gameplayOff.SetActive(false);
        fireButton.SetActive(false);
        playerOff.SetActive(false);
        StopSequence(pendingPause);
        pendingPause = StartSequence(pauseAction());
        Movement.isRun = false;
        crossHair.SetActive(false);
    }

    // The pause panel slides in for a moment before the world stands still.
    private IEnumerator<Wait> pauseAction()
    {
        yield return Wait.Seconds(0.9f);
        Time.Scale = 0f;
    }

    private void Resume()
    {
        StopSequence(pendingPause);
        pendingPause = null;
        if (timer is < WarningSeconds and > 0.5f)
        {
            timerSound();
        }

        if (IsLevelMode)
        {
            BgSoundForLevelselection();
        }
        else
        {
            BgSoundForArcadeMode();
        }

        QuitPenalOff = true;
        Time.Scale = 1f;
        if (IsArcadeMode)
        {
            gamePlayText[11].SceneObject.SetActive(false);
        }

        pausePenal.SetActive(false);
        gameplayOff.SetActive(true);
        LevelImage.SetActive(false);
        fireButton.SetActive(true);
        playerOff.SetActive(true);
        SetMovingProps(true);
        Movement.isRun = true;
        crossHair.SetActive(true);
    }

    private void StartPlay()
    {
        bgSound.SetActive(true);
        fireButton.SetActive(true);
        SetMovingProps(true);
        blingImage.SetActive(true);
        objectivePenalOff.SetActive(false);
        player.SetActive(true);
        gameplayOff.SetActive(true);
        playerOff.SetActive(true);
        Movement.isRun = true;
        crossHair.SetActive(true);
        Time.Scale = 1f;
    }

    private static void SetMovingProps(bool running)
    {
        WheelParent.timeScale = running;
        WheelMOve.wheelMove = running;
        WheelParent1.isRun = running;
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

        gamePlayText[9].Value = Number(Weapon.bottleCounter1);
        gamePlayText[10].Value = Number(Weapon.ShootedBullet);
    }

    /// <summary>The upgrade offer's show: the new gun is given, and the player moves on to the next level with it.</summary>
    private IEnumerator<Wait> gunUpdate()
    {
        yield return Wait.Seconds(3f);
        PrefsStore.SetInt(Keys.GunOf(1), 1);
        SceneLoader.Load(GamePlayScene);
        Progress.UnlockAndAdvance();
    }
}
