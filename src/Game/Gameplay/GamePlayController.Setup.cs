using System.Globalization;
using ShatterRange.Content;
using ShatterRange.Frontend;
using ShatterRange.Launch;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.Storage;
using ShatterRange.Rewards;
using ShatterRange.State;
using ShatterRange.Targets;
using ShatterRange.Weapons;

namespace ShatterRange.Gameplay;

// Creation and start hooks: every load of "GamePlay" prepares the level the menu chose and leaves the
// game frozen behind the objective panel until "ok".
public sealed partial class GamePlayController
{
    private const string LevelLabel = "Lvl : ";

    // The one-time events and hints this controller owns; created as "not yet" on the first run.
    private static readonly string[] FirstRunKeys =
        [Keys.UpGradeGun, Keys.NextEpisode, Keys.NextEpisode1, Keys.NextEpisode2, Keys.RateUs, Keys.Arrow, Keys.Arrow1];

    private static bool IsLevelMode => MenuController.islevelSelectionActive;

    private static bool IsArcadeMode => !IsLevelMode && MenuController.isArcadeModeActive;

    private static bool IsDontMissMode => !IsLevelMode && !MenuController.isArcadeModeActive && MenuController.isDontMissActive;

    /// <summary>The gun model the player holds: the level-5 upgrade always shows model 1.</summary>
    private static int ShownGunIndex => isGunUpgrade ? 1 : GunSelections.GunCount;

    protected override void OnCreate()
    {
        sl.Value = 0f;
        foreach (string key in FirstRunKeys)
        {
            if (!PrefsStore.HasKey(key))
            {
                PrefsStore.SetInt(key, 0);
            }
        }
    }

    protected override void OnStart()
    {
        ChooseModeIfNone();
        ClampStoredProgress();
        if (IsLevelMode)
        {
            level = PrefsStore.GetInt(Keys.CurrentLevel);
        }
        else if (IsDontMissMode)
        {
            notMisslevel = PrefsStore.GetInt(Keys.NotMissLevel);
            dontmisanyshot.SetActive(true);
        }

        levelCleared = false;
        isZoomed = false;
        SetAllActive(desertEnviroment, false);
        greenPlan.SetActive(false);
        greenEnvironment.SetActive(false);
        instance = this;
        JsController.isPlayerOFF = true;
        GunActive[ShownGunIndex].SetActive(true);
        HideOpeningPanels();
        Time.Scale = 0f;
        ResetRun();
        StartMode();
        PrefsStore.SetInt(Keys.Score, score);
        gamePlayText[3].Value = Number(Weapon.bulletCounter);
    }

    /// <summary>Level-mode set-up: the level's content and scenery, and the timer and bullets from the difficulty.</summary>
    public void levelSelectionActive()
    {
        levels[level - 1].SetActive(true);
        int bottles = RefreshBottleTexts();
        ShowScenery(SceneryTable.For(level));
        StopArcadeContent();
        playerPoz = SceneObject.FindWithTag(LevelBuilder.FiringPositionTag);
        SetBudget(SettleDifficulty(), bottles);
        MovePlayerToFiringPosition();
        LevelNumberOff.SetActive(true);
        RefreshBottleTexts();
    }

    /// <summary>Arcade set-up: the arena with its spawner and the arcade time limit.</summary>
    public void arcadeModeActive()
    {
        MenuController.islevelSelectionActive = false;
        Weapon.isAnimatorStop = false;
        bulletImage.SetActive(false);
        gamePlayText[4].Value = Blanked(score);
        Repeter.isINtantiate = true;
        WaterEnvironment.SetActive(true);
        greenEnvironment.SetActive(true);
        greenPlan.SetActive(false);
        sounds[9].SceneObject.SetActive(false);
        gamePlayText[12].Value = "Tap To Play";
        levels[level - 1].SetActive(false);
        ArcadeLevels[0].SetActive(true);
        ArcadeObjective.SetActive(true);
        levelObjective.SetActive(false);
        timer = arcdaeModeTimer;

        // Otherwise the arcade result's time would count the seconds of the levels played before.
        timer2 = 0f;
        playerPoz = SceneObject.FindWithTag(LevelBuilder.FiringPositionTag);
        MovePlayerToFiringPosition();
        LevelNumberOff.SetActive(false);
        enemyOFf.SetActive(false);
        arcdeSpwanPosition.SetActive(true);
    }

    /// <summary>Don't-miss set-up: exactly one bullet per bottle and fifteen seconds each.</summary>
    public void NotMissActive()
    {
        Log.Info("calling to main function");
        NotMisslevels[notMisslevel].SetActive(true);
        int bottles = RefreshBottleTexts();
        ShowScenery(Scenery.Green);
        StopArcadeContent();
        playerPoz = SceneObject.FindWithTag(LevelBuilder.FiringPositionTag);
        timer = 15f * bottles;
        Weapon.bulletCounter = bottles;
        levelTotalTime = timer;
        WriteObjective(bottles);
        MovePlayerToFiringPosition();
        LevelNumberOff.SetActive(true);
        RefreshBottleTexts();
    }

    public void BgSoundForLevelselection()
    {
        if (Progress.IsOn(Keys.Music))
        {
            sounds[9].Play();
        }
    }

    public void BgSoundForArcadeMode()
    {
        if (Progress.IsOn(Keys.Music))
        {
            sounds[10].Play();
        }
    }

    /// <summary>Sees far while the window has focus.</summary>
    public void OnFocus() => SetFarClip(150f);

    /// <summary>Draws less while the window is in the background.</summary>
    public void OnLostFocus() => SetFarClip(30f);

    private static void SetFarClip(float distance)
    {
        if (Camera.Main is { } camera)
        {
            camera.FarClip = distance;
        }
    }

    // A "GamePlay" scene entered without the menu (a test, a tool) plays level mode on easy rather than
    // nothing at all.
    private static void ChooseModeIfNone()
    {
        if (!MenuController.islevelSelectionActive && !MenuController.isArcadeModeActive && !MenuController.isDontMissActive)
        {
            MenuController.islevelSelectionActive = true;
        }
    }

    // A stored number the scene cannot play is brought into range and stored back, so the per-level
    // keys, the weapon and the unlock step all agree on the level actually played.
    private void ClampStoredProgress()
    {
        StoreClamped(Keys.CurrentLevel, 1, levels.Length);
        StoreClamped(Keys.NotMissLevel, 0, NotMisslevels.Length - 1);
        GunSelections.GunCount = Math.Clamp(GunSelections.GunCount, 0, Math.Max(0, GunActive.Length - 1));
    }

    private static void StoreClamped(string key, int min, int max)
    {
        int stored = PrefsStore.GetInt(key);
        int clamped = Math.Clamp(stored, min, Math.Max(min, max));
        if (clamped != stored)
        {
            PrefsStore.SetInt(key, clamped);
        }
    }

    private void HideOpeningPanels()
    {
        skipPenal.SetActive(false);
        gunActivePenal.SetActive(false);
        BossLevelCompletePenal.SetActive(false);
        PlayerCamera.Enabled = false;
        fireButton.SetActive(false);
        crossHair.SetActive(false);
        crossHair1.SetActive(false);
        missCounterBollterAnimator.Enabled = false;
        watchVideoPopup.SetActive(false);
        RateUsPenal.SetActive(false);
    }

    private void ResetRun()
    {
        LevelImage.SetActive(false);
        RewardedAdsButton.videoCounter = 0;
        SetAllActive(results, false);
        timerStop = false;
        cash = 0;
        score = 0;
        randomNumber = Rng.Range(1, 3);
        Weapon.ShootedBullet = 0;
        Weapon.bottleCounter1 = 0;

        // A bottle that broke on the ground in another mode must not fail the next don't-miss level.
        BottleDCollision.isTrue = false;
        LevelNumberOff.SetActive(false);
        nextButton.SetActive(false);
        LevelFieldPenal.SetActive(false);
        gameplayOff.SetActive(false);
        settingPenalForChallenges.SetActive(false);
        playerOff.SetActive(false);
        levelCompeleted = false;
        ArcadeLevels[0].SetActive(false);
    }

    private void StartMode()
    {
        if (IsLevelMode)
        {
            gamePlayText[0].Value = LevelLabel + Number(PrefsStore.GetInt(Keys.CurrentLevel));
            levelSelectionActive();
            BgSoundForLevelselection();
            sounds[10].SceneObject.SetActive(false);
        }
        else if (IsArcadeMode)
        {
            arcadeModeActive();
            BgSoundForArcadeMode();
        }
        else
        {
            // The store counts don't-miss levels from 0; players count them from 1, as the level pick does.
            gamePlayText[0].Value = LevelLabel + Number(PrefsStore.GetInt(Keys.NotMissLevel) + 1);
            NotMissActive();
            BgSoundForArcadeMode();
        }
    }

    private void ShowScenery(Scenery scenery)
    {
        SetAllActive(desertEnviroment, scenery == Scenery.Desert);
        WaterEnvironment.SetActive(scenery == Scenery.Water);
        greenEnvironment.SetActive(scenery != Scenery.Desert);
        greenPlan.SetActive(scenery == Scenery.Green);
    }

    private void StopArcadeContent()
    {
        Repeter.isINtantiate = false;
        ArcadeLevels[0].SetActive(false);
        Weapon.bottleCounter1 = 0;
        timer2 = 0f;
        Weapon.ShootedBullet = 0;
    }

    // Easy wins over medium and hard, medium over hard; the losers are cleared so the menu and the
    // difficulty panel see one choice. None chosen at all plays easy.
    private static Difficulty SettleDifficulty()
    {
        var difficulty = MenuController.easy ? Difficulty.Easy
            : MenuController.medium ? Difficulty.Medium
            : MenuController.hard ? Difficulty.Hard
            : Difficulty.Easy;
        MenuController.easy = difficulty == Difficulty.Easy;
        MenuController.medium = difficulty == Difficulty.Medium;
        MenuController.hard = difficulty == Difficulty.Hard;
        return difficulty;
    }

    private void SetBudget(Difficulty difficulty, int bottles)
    {
        if (LevelBudget.For(level, bottles, difficulty) is var (time, bullets))
        {
            timer = time;
            Weapon.bulletCounter = bullets;
        }

        levelTotalTime = timer;
        WriteObjective(bottles);
    }

    private void WriteObjective(int bottles)
    {
        Bottles.Value = Number(bottles);
        Bullets.Value = Number(Weapon.bulletCounter);
        TimeText.Value = Number((int)timer);
    }

    private void MovePlayerToFiringPosition()
    {
        if (playerPoz is null)
        {
            return;
        }

        poz2.Transform.Position = playerPoz.Transform.Position;
        poz2.Transform.Rotation = playerPoz.Transform.Rotation;
    }

    private static void SetAllActive(SceneObject[] objects, bool active)
    {
        foreach (var obj in objects)
        {
            obj.SetActive(active);
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Blanked(int value) => " " + Number(value);
}
