using System.Globalization;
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

// Creation and start hooks: every load of "GamePlay" prepares the level the menu chose and leaves the
// game frozen behind the objective panel until "ok".
public sealed partial class GamePlayController
{
    private const string LevelLabel = "Lvl : ";

    // The one-time events and hints this controller owns; created as "not yet" on the first run.
    private static readonly string[] FirstRunKeys =
        [Keys.UpGradeGun, Keys.NextEpisode, Keys.NextEpisode1, Keys.NextEpisode2, Keys.RateUs, Keys.Arrow, Keys.Arrow1];

    private static bool IsLevelMode => MenuController.CurrentMode == PlayMode.Level;

    private static bool IsArcadeMode => MenuController.CurrentMode == PlayMode.Arcade;

    private static bool IsDontMissMode => MenuController.CurrentMode == PlayMode.DontMiss;

    /// <summary>The gun the level-5 upgrade hands over.</summary>
    public const int UpgradeGunIndex = 1;

    /// <summary>
    /// The gun model the player holds. The guns are numbered from weakest to best, so the level-5
    /// upgrade hands its gun only to a player holding a weaker one; a better gun stays in hand.
    /// </summary>
    private static int ShownGunIndex => isGunUpgrade ? Math.Max(UpgradeGunIndex, GunSelections.GunCount) : GunSelections.GunCount;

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
            level = CustomLevelRun.IsPlaying ? CustomLevelRun.LevelSlot : PrefsStore.GetInt(Keys.CurrentLevel);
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
        gamePlayText[Slot.BulletsText].Value = Number(Weapon.bulletCounter);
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
        Weapon.shotsOnTarget = 0;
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
