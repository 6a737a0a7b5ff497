/*
 * Checks what the GamePlay scene holds right after LevelRun.Start has applied a level start, run
 * the test's prepare callback, loaded the scene and stepped one frame. Since prepare runs last
 * before the load, a test uses it to plant static fields or stored keys that the scene's set-up
 * must reset, clamp or keep. The results are read from the controller, the game-wide static fields
 * and PrefsStore. Each run is held in a using, so its game is disposed before the next test starts
 * another.
 */
using ShatterRange.Frontend;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Storage;
using ShatterRange.Rewards;
using ShatterRange.State;
using ShatterRange.Targets;
using ShatterRange.Weapons;
using static ShatterRange.Tests.Gameplay.LevelRun;

namespace ShatterRange.Tests.Gameplay;

/// <summary>
/// The controller, weapon and menu state is static, so these classes share one xUnit collection,
/// which keeps them from running in parallel and overwriting each other's fields.
/// </summary>
[Collection("Engine")]
public sealed class LevelSetupTests
{
    // What an earlier level of the same run leaves behind in the game-wide fields.
    private static void DirtyRun()
    {
        // Each value differs from what a fresh run has, so a field that the set-up forgets to
        // reset shows up in the assertions.
        GamePlayController.score = 900;
        GamePlayController.cash = 120;
        GamePlayController.levelCleared = true;
        GamePlayController.isZoomed = true;
        Weapon.ShootedBullet = 14;
        Weapon.bottleCounter1 = 6;
        Weapon.bulletCounter = 9;
        RewardedAdsButton.videoCounter = 1;
        BottleDCollision.isTrue = true;
        PrefsStore.SetInt("Score", 900);
    }

    [Theory]
    [InlineData(PlayMode.Level)]
    [InlineData(PlayMode.Arcade)]
    [InlineData(PlayMode.DontMiss)]
    public void EveryMode_StartsAFreshRun_FrozenBehindTheObjective(PlayMode mode)
    {
        using var run = Start(mode, prepare: DirtyRun);
        float timer = GamePlayController.timer;

        // Thirty frames would take 0.6 s off a running clock, so an unchanged timer proves that
        // the level is frozen, not just that it was read early.
        run.Game.Step(30);

        Assert.Equal(0f, Time.Scale);
        Assert.Equal(timer, GamePlayController.timer);
        Assert.True(Controller.objectivePenalOff.ActiveInHierarchy);
        Assert.False(Controller.fireButton.ActiveSelf);
        // Score, cash, shots, broken bottles and watched videos are compared as one tuple. A
        // failure prints all five, which shows at once which of them kept its DirtyRun value.
        Assert.Equal((0, 0, 0, 0, 0), (GamePlayController.score, GamePlayController.cash, Weapon.ShootedBullet, Weapon.bottleCounter1, RewardedAdsButton.videoCounter));
        Assert.False(GamePlayController.levelCleared || GamePlayController.isZoomed || BottleDCollision.isTrue);
        Assert.Equal(0, PrefsStore.GetInt("Score"));
        Assert.Same(Controller, GamePlayController.instance);
    }

    /// <summary>
    /// The expected budget is worked out from the bottles found in the loaded scene, so a changed
    /// level layout does not break this test. The rates themselves are pinned in RuleTableTests.
    /// </summary>
    [Theory]
    [InlineData(3, Difficulty.Easy)]
    [InlineData(14, Difficulty.Hard)]
    [InlineData(20, Difficulty.Medium)]
    public void LevelMode_BudgetsTimeAndBulletsFromItsBottles(int level, Difficulty difficulty)
    {
        using var run = Start(PlayMode.Level, level, difficulty);

        // LevelBudget.For returns null outside levels 1 to 30, and the rows stay inside that
        // range, so the value can be unwrapped.
        var (seconds, bullets) = LevelBudget.For(level, BottlesLeft, difficulty)!.Value;
        // Exact equality holds though a frame has passed, because no time is counted before "ok"
        // is clicked.
        Assert.Equal((seconds, bullets, seconds), (GamePlayController.timer, Weapon.bulletCounter, GamePlayController.levelTotalTime));
        Assert.Equal($"Lvl : {level}", Controller.gamePlayText[Slot.LevelText].Value);
        Assert.Equal(BottlesLeft.ToString(System.Globalization.CultureInfo.InvariantCulture), Controller.Bottles.Value);
        // The label shows whole seconds, cut and not rounded: a budget of 17.5 would read 17.
        Assert.Equal(((int)seconds).ToString(System.Globalization.CultureInfo.InvariantCulture), Controller.TimeText.Value);
        Assert.Equal(Controller.Bullets.Value, Controller.gamePlayText[Slot.BulletsText].Value);
    }

    [Fact]
    public void DontMiss_GivesOneBulletAndFifteenSecondsPerBottle()
    {
        using var run = Start(PlayMode.DontMiss, level: 3);

        // With as many bullets as bottles, a single miss leaves too few to break them all.
        Assert.Equal((15f * BottlesLeft, BottlesLeft), (GamePlayController.timer, Weapon.bulletCounter));
        // The array counts from 0 while Start takes the level as players count it, so level 3 is
        // element 2.
        Assert.True(Controller.NotMisslevels[2].ActiveSelf);
        Assert.True(Controller.dontmisanyshot.ActiveSelf);

        // Once by the don't-miss set-up and once by the start hook after it.
        Assert.Equal(2, run.Game.LogLines.Count(l => l.EndsWith("calling to main function", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Arcade has no bullet budget of its own: the 9 planted here must survive the load. The 300
    /// planted in timer2 must not, and the clock starts from the controller's own arcade limit.
    /// </summary>
    [Fact]
    public void Arcade_KeepsTheBulletsOfTheLevelBefore_AndCountsItsOwnTime()
    {
        using var run = Start(PlayMode.Arcade, prepare: () =>
        {
            Weapon.bulletCounter = 9;
            GamePlayController.timer2 = 300f;
        });

        Assert.Equal((9, (float)Controller.arcdaeModeTimer, 0f), (Weapon.bulletCounter, GamePlayController.timer, GamePlayController.timer2));
        Assert.True(Controller.ArcadeLevels[0].ActiveSelf);
        Assert.Equal("Tap To Play", Controller.gamePlayText[Slot.ArcadeObjectiveText].Value);
        Assert.True(Repeter.isINtantiate);
        Assert.False(MenuController.islevelSelectionActive);
    }

    /// <summary>
    /// The green environment stays on for water levels too and goes off only in the desert, while
    /// the green plan belongs to green levels alone. Level 25 therefore expects (false, true, true,
    /// false).
    /// </summary>
    [Theory]
    [InlineData(1, Scenery.Green)]
    [InlineData(2, Scenery.Desert)]
    [InlineData(25, Scenery.Water)]
    public void Level_ShowsItsScenery(int level, Scenery scenery)
    {
        using var run = Start(PlayMode.Level, level);
        var c = Controller;

        Assert.Equal(
            (scenery == Scenery.Desert, scenery == Scenery.Water, scenery != Scenery.Desert, scenery == Scenery.Green),
            (c.desertEnviroment.All(d => d.ActiveSelf), c.WaterEnvironment.ActiveSelf, c.greenEnvironment.ActiveSelf, c.greenPlan.ActiveSelf));
    }

    /// <summary>
    /// Start has already applied Easy when prepare adds hard, so the scene loads with both flags
    /// on. The timer is checked as well as the flags, to show that the budget was taken from Easy
    /// and not from Hard.
    /// </summary>
    [Fact]
    public void BothEasyAndHard_PlayEasy_AndOnlyEasyStaysChosen()
    {
        using var run = Start(PlayMode.Level, 3, prepare: () => MenuController.hard = true);

        Assert.Equal((true, false, false), (MenuController.easy, MenuController.medium, MenuController.hard));
        Assert.Equal(LevelBudget.For(3, BottlesLeft, Difficulty.Easy)!.Value.Time, GamePlayController.timer);
    }

    /// <summary>
    /// The upgrade stands for gun 1 and acts as a lower limit: upgraded with gun 0 chosen shows gun
    /// 1, but upgraded with gun 3 chosen still shows gun 3. An index of 9 ends at 4, the highest
    /// gun.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 3)]
    [InlineData(true, 0, 1)]    // the upgrade replaces only a weaker gun
    [InlineData(true, 1, 1)]
    [InlineData(true, 3, 3)]
    [InlineData(true, 4, 4)]
    [InlineData(false, 9, 4)]   // a gun index out of range is brought back into it
    public void HeldGun_IsTheChosenOne_OrTheUpgradeWhenThatIsBetter(bool upgraded, int chosen, int shown)
    {
        using var run = Start(PlayMode.Level, prepare: () =>
        {
            GamePlayController.isGunUpgrade = upgraded;
            GunSelections.GunCount = chosen;
        });

        Assert.True(Controller.GunActive[shown].ActiveSelf);
        // The stored choice itself must end in range too, as other code may index with it after
        // the level has loaded.
        Assert.InRange(GunSelections.GunCount, 0, 4);
    }

    /// <summary>
    /// The two keys count differently. CurrentLevel runs from 1 to 30 and is shown as it is, while
    /// NotMissLevel runs from 0 to 9 and is shown one higher, so a stored 50 becomes 9 and reads
    /// "Lvl : 10".
    /// </summary>
    [Theory]
    [InlineData("CurrentLevel", 99, 30, "Lvl : 30")]
    [InlineData("CurrentLevel", -4, 1, "Lvl : 1")]
    [InlineData("NotMissLevel", 50, 9, "Lvl : 10")]   // the store counts don't-miss levels from 0
    [InlineData("NotMissLevel", 0, 0, "Lvl : 1")]
    public void StoredLevel_IsClampedIntoRangeAndStoredBack_AndLabelledAsPlayersCount(string key, int stored, int clamped, string label)
    {
        var mode = key == "CurrentLevel" ? PlayMode.Level : PlayMode.DontMiss;
        // The key is written in prepare, after the level start has been applied, so the
        // out-of-range value is the one the scene finds.
        using var run = Start(mode, prepare: () => PrefsStore.SetInt(key, stored));

        Assert.Equal(clamped, PrefsStore.GetInt(key));
        Assert.Equal(label, Controller.gamePlayText[Slot.LevelText].Value);
    }

    /// <summary>
    /// Only "arrow" exists with a value of 1 before the load. It must still be 1 afterwards, which
    /// shows that the set-up writes defaults only where a key is missing.
    /// </summary>
    [Fact]
    public void FirstStart_CreatesTheControllersKeys_AndKeepsExistingOnes()
    {
        using var run = Start(PlayMode.Level, prepare: () => PrefsStore.SetInt("arrow", 1));

        Assert.All(["UpGradeGun", "NextEpisode", "NextEpisode1", "NextEpisode2", "RateUs", "arrow1"], key =>
        {
            // The key's presence is asked for first, since reading 0 would not by itself prove
            // that anything was stored.
            Assert.True(PrefsStore.HasKey(key), key);
            Assert.Equal(0, PrefsStore.GetInt(key));
        });
        Assert.Equal(1, PrefsStore.GetInt("arrow"));
    }

    [Fact]
    public void Ok_StartsPlay_AndTheTimerCounts()
    {
        using var run = Start(PlayMode.Level);
        float timer = GamePlayController.timer;

        run.Play();
        run.Seconds(1f);

        Assert.Equal(1f, Time.Scale);
        Assert.False(Controller.objectivePenalOff.ActiveSelf);
        Assert.True(Controller.fireButton.ActiveSelf && Controller.crossHair.ActiveSelf);
        // These static flags let the moving parts run. They are checked together because play
        // would look started on the HUD even if one of them stayed off.
        Assert.True(Movement.isRun && WheelMOve.wheelMove && WheelParent.timeScale && WheelParent1.isRun);
        // Seconds(1) makes 50 steps of 0.02 s, and the click on "ok" adds a step of its own. The
        // margin of 0.05 s covers that step and the rounding of floats.
        Assert.InRange(GamePlayController.timer, timer - 1.05f, timer - 0.95f);
    }
}
