using ShatterRange.Frontend;
using ShatterRange.Platform.Animation;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using ShatterRange.Targets;
using ShatterRange.Scenes;

namespace ShatterRange.Gameplay;

// The commands that end a level for another: the next level or episode, home, replay, a mode switch
// and the level-5 gun upgrade. A scene load requested here takes effect after the current step, so
// keys written after the request are stored before the next scene starts.
public sealed partial class GamePlayController
{

    // The end-of-episode panel sends the player to the level-selection page of the next episode.
    private static readonly int[] EpisodeLastLevels = [6, 12, 18, 24];

    private void NextLevel()
    {
        if (IsLevelMode && CustomLevelRun.IsPlaying)
        {
            CustomLevelRun.PlayNext();
        }
        else if (IsLevelMode)
        {
            Log.Debug("this is next Button");
            if (PrefsStore.GetInt(Keys.Arrow) == 0)
            {
                lvlClearArrow.SetActive(false);
                PrefsStore.SetInt(Keys.Arrow, 1);
            }

            Progress.UnlockAndAdvance();
            WheelParent.timeScale = false;
            WheelMOve.wheelMove = false;
            SceneLoader.Load(GameScenes.GamePlay);
        }
        else if (IsDontMissMode)
        {
            PrefsStore.SetInt(Keys.NotMissLevel, PrefsStore.GetInt(Keys.NotMissLevel) + 1);
            SceneLoader.Load(GameScenes.GamePlay);
        }
    }

    private static void LeaveForMenu()
    {
        isGunUpgrade = false;
        isNextEpisode = false;
        isExitGame = true;
        SceneLoader.Load(GameScenes.Menu);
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
        SceneLoader.Load(GameScenes.Menu);
        if (level >= 18)
        {
            Log.Debug("next episode");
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

        SceneLoader.Load(GameScenes.GamePlay);
    }

    // The end panels' mode switches start the chosen mode from its first level.
    private static void SwitchMode(bool levelMode, bool arcadeMode, bool dontMissMode)
    {
        MenuController.isDontMissActive = dontMissMode;
        MenuController.isArcadeModeActive = arcadeMode;
        MenuController.islevelSelectionActive = levelMode;
        CustomLevelRun.file = null;
        PrefsStore.SetInt(Keys.CurrentLevel, 1);
        PrefsStore.SetInt(Keys.NotMissLevel, 0);
        SceneLoader.Load(GameScenes.GamePlay);
    }

    /// <summary>The upgrade offer's show: the new gun is given, and the player moves on to the next level with it.</summary>
    private IEnumerator<Wait> gunUpdate()
    {
        yield return Wait.Seconds(3f);
        PrefsStore.SetInt(Keys.GunOf(UpgradeGunIndex), UpgradeGunIndex);
        SceneLoader.Load(GameScenes.GamePlay);
        Progress.UnlockAndAdvance();
    }
}
