/*
 * Checks what follows the destruction of a level's last bottle: the award in stars, score and
 * cash, the timed victory show, and the panel it ends on. Tests that need a plain win call
 * HitAllBut(0). Tests of the award leave one bottle with HitAllBut(1), set timer, cash or bullets,
 * and let Hit() finish the level with those values, so the order of these calls matters. Results
 * are read from PrefsStore, and the show is followed with AssertTimeline, whose times are seconds
 * counted from its call.
 */
using ShatterRange.Frontend;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using ShatterRange.Targets;
using ShatterRange.Testing;
using ShatterRange.Weapons;
using static ShatterRange.Tests.Gameplay.LevelRun;

namespace ShatterRange.Tests.Gameplay;

[Collection("Engine")]
public sealed class LevelCompletionTests
{
    /// <summary>Wins without an action shot leave the player's camera on: its aim probe must not bring a crosshair back over the result panel.</summary>
    [Theory]
    [InlineData(PlayMode.DontMiss, 1)]
    [InlineData(PlayMode.Level, 30)]
    public void WinWithoutActionShot_ShowsNoCrosshair_ThroughTheResultPanel(PlayMode mode, int level)
    {
        using var run = Start(mode, level).Play();

        // The view turns down until the aim rests on the ground, where the probe shows the plain crosshair.
        var ground = GameHarness.FindWithTag(TargetTags.Terrain)!;
        // The pointer moves inside the condition, so each check turns the view by another 12 until
        // the aim meets the ground, for at most 120 steps.
        Assert.True(run.Game.StepUntil(() => { run.Game.MovePointer(0f, 12f); return GameHarness.AimRestsOn(ground); }, 120), "The view never came onto the ground.");
        run.HitAllBut(0);
        Assert.True(run.Game.StepUntil(() => Controller.levelCompeleted, 5));

        // Checks after each step, because a crosshair that shows for a single frame would slip
        // past one check at the end. Level 30 ends on a panel without nextButton, so the loop may
        // use its full 500 steps, and the check after it accepts three panels.
        for (int step = 0; step < 500 && !Controller.nextButton.ActiveSelf; step++)
        {
            run.Game.Step();
            Assert.False(Controller.crossHair.ActiveSelf || Controller.crossHair1.ActiveSelf, $"A crosshair at step {step} of the victory show.");
        }

        Assert.True(Controller.nextButton.ActiveSelf || Controller.NotMissEnd.ActiveSelf || Controller.ChallengesEnd.ActiveSelf, "No result panel.");
        run.Seconds(1f);
        Assert.False(Controller.crossHair.ActiveSelf || Controller.crossHair1.ActiveSelf);
    }

    [Fact]
    public void QuickWin_PlaysTheVictoryShow_UpToTheResultPanel_WithThreeStars()
    {
        using var run = Start(PlayMode.Level, 3, prepare: () => PrefsStore.SetInt("Cash", 40)).Play();
        run.HitAllBut(0);
        Assert.True(run.Game.StepUntil(() => Controller.levelCompeleted, 5));
        var c = Controller;
        // Read before the show, so the expected result is this value plus 300 whatever happens to
        // the static field later: 500 would be stored and displayed as 800.
        int score = GamePlayController.score;

        run.AssertTimeline(
            (1.3f, "victory background", () => c.victoryAniamtion[6].ActiveSelf),
            (2f, "victory base", () => c.victoryAniamtion[0].ActiveSelf),
            (3f, "victory banner", () => c.victoryAniamtion[1].ActiveSelf),
            (4f, "level-clear animation", () => c.victoryAniamtion[7].ActiveSelf),
            (5f, "result panel", () => c.nextButton.ActiveSelf && c.CompleteButton.ActiveSelf),
            (5f, "first star", () => c.stars[0].ActiveSelf),
            (5.5f, "cash row", () => c.results[1].ActiveSelf),
            (6f, "third star", () => c.stars[2].ActiveSelf),
            (6.5f, "score row", () => c.results[4].ActiveSelf),
            (7f, "third glow", () => c.gloow3.ActiveSelf));

        // Each piece of the show switched on in the timeline must be switched off again by the
        // time the third glow appears.
        Assert.DoesNotContain(c.victoryAniamtion, v => v.ActiveSelf);
        Assert.Equal((3, score + 300, score + 300), (PrefsStore.GetInt("Stars3"), PrefsStore.GetInt("Score3"), PrefsStore.GetInt("eachLevelsHighScore3")));
        // GamePlayController.cash already holds the bonus at this point, so adding the 40 coins
        // from the start gives the full balance.
        Assert.Equal(40 + GamePlayController.cash, PrefsStore.GetInt("Cash"));
        // Looks at the saved copy as well, since a value held by PrefsStore alone would be lost
        // with the game.
        Assert.Equal((40 + GamePlayController.cash, 3), (Storage.SavedPrefs.Int(run.Game, "Cash"), Storage.SavedPrefs.Int(run.Game, "Stars3")));
        Assert.Equal((score + 300).ToString(System.Globalization.CultureInfo.InvariantCulture), c.gamePlayText[Slot.ResultScoreText].Value);
        Assert.Equal(Weapon.ShootedBullet.ToString(System.Globalization.CultureInfo.InvariantCulture), c.gamePlayText[Slot.ShotsText].Value);
        Assert.Contains("LevelComplete3", run.Game.Engine.Services.Analytics.Events);
        Assert.False(c.gunActivePenal.ActiveSelf || c.BossLevelCompletePenal.ActiveSelf);
    }

    [Fact]
    public void Award_ForARichPlayer_StopsAtTheMostCoinsThereCanBe()
    {
        // There is room for 49 more coins, less than the bonus of a quick win, so a plain addition
        // would overflow to a negative balance.
        using var run = Start(PlayMode.Level, 3, prepare: () => PrefsStore.SetInt("Cash", int.MaxValue - 49)).Play();
        run.HitAllBut(0);

        Assert.True(run.Game.StepUntil(() => Controller.levelCompeleted, 5));
        Assert.Equal(int.MaxValue, PrefsStore.GetInt("Cash"));
    }

    /// <summary>
    /// The difficulty multiplies the level's cash by 1, 2 or 3, and the bonus for the stars is
    /// added unmultiplied: Easy banks 120 + 100 = 220, Hard 360 + 75 = 435, Medium 240 + 50 = 290.
    /// The share of time left decides the stars, with 0.8 giving three, 0.4 two and 0.2 one.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Easy, 0.8f, 3, 120 + 100)]
    [InlineData(Difficulty.Hard, 0.4f, 2, (120 * 3) + 75)]
    [InlineData(Difficulty.Medium, 0.2f, 1, (120 * 2) + 50)]
    public void Award_PaysStarsAndCash_ByTimeLeftAndDifficulty(Difficulty difficulty, float shareLeft, int stars, int banked)
    {
        using var run = Start(PlayMode.Level, 8, difficulty).Play();
        run.HitAllBut(1);
        // The last bottle pays Health.Cash when it is hit, so this amount brings the level's cash
        // to exactly 120 at the award.
        GamePlayController.cash = 120 - Health.Cash;
        GamePlayController.timer = shareLeft * GamePlayController.levelTotalTime;
        // The final hit uses one bullet and leaves one. With none left, the row with 0.2 of the
        // time would earn no star.
        Weapon.bulletCounter = 2;

        Hit();
        run.Game.Step();

        Assert.True(Controller.levelCompeleted);
        Assert.Equal((stars, banked), (PrefsStore.GetInt("Stars8"), PrefsStore.GetInt("Cash")));
    }

    /// <summary>The banner fills as many star slots as the run earned, never a bare ribbon before its words.</summary>
    [Theory]
    [InlineData(0.8f, 2, 3)]
    [InlineData(0.4f, 2, 2)]
    [InlineData(0.2f, 2, 1)]
    [InlineData(0.2f, 1, 0)]
    public void VictoryBanner_ShowsTheStarsEarned_UnderItsWords(float shareLeft, int bullets, int stars)
    {
        using var run = Start(PlayMode.Level, 8).Play();
        run.HitAllBut(1);
        GamePlayController.timer = shareLeft * GamePlayController.levelTotalTime;
        // The final hit takes one of these, so 2 leaves a bullet and 1 empties the magazine. At
        // 0.2 of the time that is the difference between one star and none.
        Weapon.bulletCounter = bullets;

        Hit();
        run.Game.StepUntil(() => Controller.victoryAniamtion[0].ActiveSelf, 200);
        Assert.True(GameHarness.IsActive("victoryWords"), "The ribbon shows without its words.");
        // The ribbon comes 2 seconds after the win, so this lands at 4.6 seconds, when the banner
        // is up and the result panel, due at 5, has not yet come.
        run.Seconds(4.6f - 2f);

        var banner = Controller.victoryAniamtion;
        Assert.True(banner[1].ActiveSelf, "No star slots on the banner.");
        // Entries 3 to 5 are the star slots, filled from the left: two stars must read true, true,
        // false.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i < stars), Enumerable.Range(3, 3).Select(i => banner[i].ActiveSelf));
    }

    [Theory]
    [InlineData(0.2f, 0)]    // the last bullet gone below 30 % of the time
    [InlineData(1.2f, 5)]    // time bonuses beyond the budget
    public void NoAward_KeepsTheStoredStarsAndScore_ButStillComparesHighScores(float shareLeft, int bullets)
    {
        using var run = Start(PlayMode.Level, 8, prepare: () =>
        {
            PrefsStore.SetInt("Stars8", 2);
            PrefsStore.SetInt("Score8", 700);
        }).Play();
        run.HitAllBut(1);
        GamePlayController.timer = shareLeft * GamePlayController.levelTotalTime;
        // One more than the row names, because Hit() fires a bullet before the award is worked
        // out.
        Weapon.bulletCounter = bullets + 1;

        Hit();
        run.Game.Step();

        Assert.True(Controller.levelCompeleted);
        Assert.Equal((2, 700, 0), (PrefsStore.GetInt("Stars8"), PrefsStore.GetInt("Score8"), PrefsStore.GetInt("Cash")));
        // Neither high-score key was prepared, yet both become 700, the stored Score8. The
        // comparison therefore runs without an award and uses the stored score, not the one of
        // this run.
        Assert.Equal((700, 700), (PrefsStore.GetInt("eachLevelsHighScore8"), PrefsStore.GetInt("levelsHighScore")));
    }

    /// <summary>
    /// Level 5 shows the gun panel after 8 seconds and levels 6 and 12 the episode panel after 8.5.
    /// Each stores its own key as 1, and that key keeps the panel from coming a second time.
    /// </summary>
    [Theory]
    [InlineData(5, "UpGradeGun", 8f)]
    [InlineData(6, "NextEpisode", 8.5f)]
    [InlineData(12, "NextEpisode1", 8.5f)]
    public void FirstCompletionOfAnEpisodeMilestone_ShowsItsPanelOnce(int level, string key, float at)
    {
        using var run = Start(PlayMode.Level, level).Play();
        run.HitAllBut(0);
        Assert.True(run.Game.StepUntil(() => Controller.levelCompeleted, 5));
        var panel = level == 5 ? Controller.gunActivePenal : Controller.BossLevelCompletePenal;

        run.AssertTimeline(
            (4f, "episode or level-clear animation", () => Controller.victoryAniamtion[level == 5 ? 7 : 2].ActiveSelf),
            (at, "milestone panel", () => panel.ActiveSelf));

        Assert.False(Controller.CompleteButton.ActiveSelf);
        Assert.Equal(1, PrefsStore.GetInt(key));
    }

    [Fact]
    public void MilestoneAlreadySeen_ShowsTheNormalNextButton()
    {
        using var run = Start(PlayMode.Level, 6, prepare: () => PrefsStore.SetInt("NextEpisode", 1)).Play();
        run.HitAllBut(0);
        Assert.True(run.Game.StepUntil(() => Controller.levelCompeleted, 5));

        // Nine seconds is past the 8.5 at which the milestone panel would appear, so its absence
        // below means something.
        run.Seconds(9f);

        Assert.True(Controller.CompleteButton.ActiveSelf);
        Assert.False(Controller.BossLevelCompletePenal.ActiveSelf);
    }

    [Theory]
    [InlineData(PlayMode.Level, 30)]
    [InlineData(PlayMode.DontMiss, 10)]
    public void LastLevelOfAMode_ShowsTheModesEndPanel(PlayMode mode, int level)
    {
        using var run = Start(mode, level).Play();
        run.HitAllBut(0);

        // Half a second past the time of the normal result panel, which the last level of a mode
        // replaces with an end panel.
        run.Seconds(5.5f);

        Assert.True((mode == PlayMode.Level ? Controller.ChallengesEnd : Controller.NotMissEnd).ActiveSelf);
    }

    /// <summary>
    /// In the second row gun 0 is chosen but the upgrade puts gun 1 in the player's hands. The
    /// result panel must put away the gun on show; going by GunCount would switch off the wrong
    /// model.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 3)]
    [InlineData(true, 0, 1)]
    public void ResultPanel_PutsAwayTheGunShown_EvenAfterTheUpgrade(bool upgraded, int chosen, int shown)
    {
        using var run = Start(PlayMode.Level, 7, prepare: () =>
        {
            GamePlayController.isGunUpgrade = upgraded;
            GunSelections.GunCount = chosen;
        }).Play();
        var model = Controller.playerOff.Transform.GetChild(0).GetChild(shown).GetChild(0).SceneObject;
        // Without this check the test could pass on a model that was never visible.
        Assert.True(model.ActiveInHierarchy);
        run.HitAllBut(0);

        run.Seconds(5.1f);

        Assert.False(model.ActiveSelf);
    }

    [Fact]
    public void DontMissWin_StoresUnderTheLevelModeLevel()
    {
        // The award builds its keys from CurrentLevel even in this mode: level 2 is played, but
        // the stars go to Stars7 and no Stars2 appears.
        using var run = Start(PlayMode.DontMiss, 2, prepare: () => PrefsStore.SetInt("CurrentLevel", 7)).Play();
        run.HitAllBut(0);
        run.Game.Step(2);

        Assert.True(Controller.levelCompeleted);
        Assert.Equal(3, PrefsStore.GetInt("Stars7"));
        Assert.False(PrefsStore.HasKey("Stars2"));
    }

    [Fact]
    public void LevelOpenedByAVideo_OffersItsNextStepThroughAVideo_Once()
    {
        using var run = Start(PlayMode.Level, 4, prepare: () => levelUnlock.isLevelClear = true).Play();
        run.HitAllBut(0);

        run.Seconds(5.5f);

        Assert.True(Controller.completeButtonThroughWatchVedio.ActiveSelf);
        Assert.False(Controller.CompleteButton.ActiveSelf);
        // The flag is used up by this win, so the next level offers its normal button again.
        Assert.False(levelUnlock.isLevelClear);
    }
}
