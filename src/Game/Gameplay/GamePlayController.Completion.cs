using ShatterRange.Frontend;
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using ShatterRange.Weapons;

namespace ShatterRange.Gameplay;

// Completion: the run is rated by the share of its time left, paid and stored, and the victory show
// starts. Completion never opens the next level; the result panel's buttons do.
public sealed partial class GamePlayController
{
    /// <summary>The level number N of the per-level keys, in every mode.</summary>
    private static int KeyLevel => PrefsStore.GetInt(Keys.CurrentLevel);

    /// <summary>Ends a won run; the level step calls it once.</summary>
    public void LevelComplete()
    {
        warningSoundFasle();
        fireButton.SetActive(false);
        PauseButton.SetActive(false);
        levelCompeleted = true;
        StartVictoryShow();
        tamp = timer / levelTotalTime * 100f;
        if (CompletionAward.For(tamp, Weapon.bulletCounter) is { } award)
        {
            Award(award);
        }

        UpdateHighScores();
    }

    /// <summary>The result panel's score: the rated score once the level is won, else the running one.</summary>
    public void Score() =>
        gamePlayText[Slot.ResultScoreText].Value = Number(levelCompeleted && CustomLevelRun.IsPlaying ? CustomLevelRun.ratedScore
            : PrefsStore.GetInt(levelCompeleted ? Keys.ScoreOf(KeyLevel) : Keys.Score));

    /// <summary>The result panel's time: whole seconds played.</summary>
    public void completeTime() => gamePlayText[Slot.ResultTimeText].Value = Number(changetimer2);

    /// <summary>The result panel's rows that show at once; the cash and score rows follow in their sequences.</summary>
    public void result()
    {
        foreach (int row in (int[])[0, 2, 3, 5])
        {
            results[row].SetActive(true);
        }
    }

    public void glow1() => gloow1.SetActive(true);

    public void glow2() => gloow2.SetActive(true);

    public void glow3() => gloow3.SetActive(true);

    private void Award(CompletionAward award)
    {
        starsEarned = award.Stars;
        StartStars(award.Stars);
        if (award.Stars == 1)
        {
            PrefsStore.Save();
        }

        if (MenuController.medium)
        {
            cash *= 2;
        }

        if (MenuController.hard)
        {
            cash *= 3;
        }

        cash += award.CashBonus;
        if (CustomLevelRun.IsPlaying)
        {
            // A level of the player's own pays no coins: a file written to be easy must not fill the wallet.
            cash = 0;
            CustomLevelRun.StoreBest(award.Stars, score + award.ScoreBonus, changetimer2);
            updateScore = true;
            return;
        }

        // The stars and the rated score first: the coins' save then keeps them together.
        PrefsStore.SetInt(Keys.StarsOf(KeyLevel), award.Stars);
        PrefsStore.SetInt(Keys.ScoreOf(KeyLevel), score + award.ScoreBonus);
        Progress.AddCash(cash);
        updateScore = true;
    }

    private void UpdateHighScores()
    {
        if (CustomLevelRun.IsPlaying)
        {
            ShowLevelsHighScore();
            return;
        }

        int rated = PrefsStore.GetInt(Keys.ScoreOf(KeyLevel));
        string levelBest = Keys.EachLevelsHighScoreOf(KeyLevel);
        if (PrefsStore.GetInt(levelBest) < rated)
        {
            PrefsStore.SetInt(levelBest, rated);
        }

        ShowLevelsHighScore();
    }

    // Shared with the failure panel: the best rated score over all levels.
    private void ShowLevelsHighScore()
    {
        if (CustomLevelRun.IsPlaying)
        {
            gamePlayText[Slot.BestText].Value = Number(PrefsStore.GetInt(Keys.CustomBestScoreOf(CustomLevelRun.playing!.Id)));
            return;
        }

        int rated = PrefsStore.GetInt(Keys.ScoreOf(KeyLevel));
        if (PrefsStore.GetInt(Keys.LevelsHighScore) < rated)
        {
            PrefsStore.SetInt(Keys.LevelsHighScore, rated);
        }

        gamePlayText[Slot.BestText].Value = Number(PrefsStore.GetInt(Keys.LevelsHighScore));
    }

    // Completion and failure both put the gun away: the model shown, which the level-5 upgrade may have changed.
    private void HideHeldGun() =>
        playerOff.Transform.GetChild(0).GetChild(ShownGunIndex).GetChild(0).SceneObject.SetActive(false);
}
