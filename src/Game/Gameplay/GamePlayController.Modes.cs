using ShatterRange.Content;
using ShatterRange.Frontend;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Storage;
using ShatterRange.Platform.Core;
using ShatterRange.State;
using ShatterRange.Targets;
using ShatterRange.Weapons;

namespace ShatterRange.Gameplay;

// The three modes' set-ups, run once at the start of a level: which content and scenery show, where the
// player stands, and the timer and bullets the level gives.
public sealed partial class GamePlayController
{
    private void StartMode()
    {
        if (IsLevelMode)
        {
            gamePlayText[Slot.LevelText].Value = CustomLevelRun.IsPlaying ? CustomLevelRun.playing!.Title : LevelLabel + Number(PrefsStore.GetInt(Keys.CurrentLevel));
            levelSelectionActive();
            BgSoundForLevelselection();
            sounds[Slot.ArcadeMusic].SceneObject.SetActive(false);
        }
        else if (IsArcadeMode)
        {
            arcadeModeActive();
            BgSoundForArcadeMode();
        }
        else
        {
            // The store counts don't-miss levels from 0; players count them from 1, as the level pick does.
            gamePlayText[Slot.LevelText].Value = LevelLabel + Number(PrefsStore.GetInt(Keys.NotMissLevel) + 1);
            NotMissActive();
            BgSoundForArcadeMode();
            Log.Debug("calling to main function");

            // Don't-miss plays the arcade track; the level track is switched off, as each other mode
            // switches off the track it does not play, or the music setting would start both at once.
            sounds[Slot.LevelMusic].SceneObject.SetActive(false);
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
        Weapon.shotsOnTarget = 0;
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

    /// <summary>Level-mode set-up: the level's content and scenery, and the timer and bullets from the difficulty.</summary>
    public void levelSelectionActive()
    {
        levels[level - 1].SetActive(true);
        int bottles = RefreshBottleTexts();
        ShowScenery(CustomLevelRun.IsPlaying ? Scenery.Green : SceneryTable.For(level));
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
        gamePlayText[Slot.ScoreText].Value = Blanked(score);
        Repeter.isINtantiate = true;
        WaterEnvironment.SetActive(true);
        greenEnvironment.SetActive(true);
        greenPlan.SetActive(false);
        sounds[Slot.LevelMusic].SceneObject.SetActive(false);
        gamePlayText[Slot.ArcadeObjectiveText].Value = "Tap To Play";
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
        Log.Debug("calling to main function");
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
            sounds[Slot.LevelMusic].Play();
        }
    }

    public void BgSoundForArcadeMode()
    {
        if (Progress.IsOn(Keys.Music))
        {
            sounds[Slot.ArcadeMusic].Play();
        }
    }
}
