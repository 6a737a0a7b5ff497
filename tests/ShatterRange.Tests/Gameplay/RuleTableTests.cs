/*
 * Pins the level rules that are plain functions of their arguments: time and bullet budgets,
 * scenery, arcade bonus, completion award and timer text. Each theory calls one function and
 * compares the result with a row, mostly at the edges where the answer changes. No scene is
 * loaded.
 */
using ShatterRange.Gameplay;
using ShatterRange.State;

namespace ShatterRange.Tests.Gameplay;

/// <summary>
/// Needs no "Engine" collection, since nothing here starts a game or writes shared state.
/// </summary>
public sealed class RuleTableTests
{
    /// <summary>
    /// Seconds and bullets are each a rate times the bottles, cut to a whole number. Level 3 on
    /// Easy with 4 bottles gives 15 × 4 = 60 s and 4 × 4 = 16 bullets.
    /// </summary>
    [Theory]
    [InlineData(3, 4, Difficulty.Easy, 60f, 16)]
    [InlineData(14, 5, Difficulty.Hard, 17f, 6)]      // 3.5 × 5 = 17.5 s and 1.35 × 5 = 6.75 bullets, both truncated
    [InlineData(20, 10, Difficulty.Medium, 40f, 17)]
    [InlineData(6, 3, Difficulty.Hard, 21f, 6)]       // last level of the first episode
    [InlineData(7, 3, Difficulty.Hard, 12f, 4)]       // first of the second: 1.5 × 3 = 4.5
    [InlineData(16, 7, Difficulty.Medium, 35f, 12)]   // 1.75 × 7 = 12.25
    [InlineData(30, 15, Difficulty.Hard, 45f, 18)]    // 1.25 × 15 = 18.75
    [InlineData(25, 13, Difficulty.Medium, 52f, 19)]  // 1.5 × 13 = 19.5
    public void Budget_FollowsTheEpisodeAndDifficulty(int level, int bottles, Difficulty difficulty, float seconds, int bullets) =>
        Assert.Equal((seconds, bullets), LevelBudget.For(level, bottles, difficulty));

    /// <summary>
    /// 0 and 31 are the nearest numbers on either side of levels 1 to 30.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(31)]
    public void Budget_OutsideTheLevels_IsNone(int level) => Assert.Null(LevelBudget.For(level, 5, Difficulty.Easy));

    /// <summary>
    /// The rows bracket each change: 12 to 13, 18 to 19 and 24 to 25. Level 2 is a desert between
    /// green levels, and numbers outside 1 to 30 fall back to the desert.
    /// </summary>
    [Theory]
    [InlineData(1, Scenery.Green)]
    [InlineData(2, Scenery.Desert)]
    [InlineData(3, Scenery.Green)]
    [InlineData(5, Scenery.Green)]
    [InlineData(12, Scenery.Green)]
    [InlineData(13, Scenery.Desert)]
    [InlineData(18, Scenery.Desert)]
    [InlineData(19, Scenery.Green)]
    [InlineData(24, Scenery.Green)]
    [InlineData(25, Scenery.Water)]
    [InlineData(30, Scenery.Water)]
    [InlineData(0, Scenery.Desert)]
    [InlineData(31, Scenery.Desert)]
    public void Scenery_ByLevel(int level, Scenery expected) => Assert.Equal(expected, SceneryTable.For(level));

    /// <summary>
    /// The pairs 115 and 116 show that a limit belongs to the lower bonus. The last step lies
    /// further off than the others: 220 still gives 150, and 250 gives 200.
    /// </summary>
    [Theory]
    [InlineData(100, 0)]
    [InlineData(115, 0)]
    [InlineData(116, 50)]
    [InlineData(120, 50)]
    [InlineData(151, 100)]
    [InlineData(181, 150)]
    [InlineData(200, 150)]
    [InlineData(220, 150)]
    [InlineData(250, 200)]
    public void ArcadeBonus_ByTimeLimit(int limit, int bonus) => Assert.Equal(bonus, ArcadeBonus.For(limit));

    /// <summary>
    /// The share of time left sets the stars, and the borders themselves earn nothing: exactly 70,
    /// 30 or 100 gives no award. No bullets left costs the award at 20 % but not at 75 %, and a
    /// negative count costs it even at 50 %.
    /// </summary>
    [Theory]
    [InlineData(75f, 0, 3, 100, 300)]
    [InlineData(99.9f, 3, 3, 100, 300)]
    [InlineData(40f, 2, 2, 75, 200)]
    [InlineData(20f, 1, 1, 50, 100)]
    [InlineData(20f, 0, 0, 0, 0)]      // the last bullet spent below 30 %: nothing
    [InlineData(100f, 5, 0, 0, 0)]     // a time bonus took the timer to its budget or beyond
    [InlineData(130f, 5, 0, 0, 0)]
    [InlineData(70f, 5, 0, 0, 0)]
    [InlineData(30f, 5, 0, 0, 0)]
    [InlineData(50f, -1, 0, 0, 0)]
    public void Award_ByShareOfTimeLeft(float percent, int bullets, int stars, int cashBonus, int scoreBonus)
    {
        var award = CompletionAward.For(percent, bullets);

        // A row with 0 stars stands for no award at all, which For reports as null and not as an
        // award of zeros.
        Assert.Equal(stars == 0 ? null : new CompletionAward(stars, cashBonus, scoreBonus), award);
    }

    /// <summary>
    /// A negative time reads as zero, so a timer that runs past its end shows no minus sign.
    /// </summary>
    [Theory]
    [InlineData(75, "01 : 15")]
    [InlineData(9, "00 : 09")]
    [InlineData(0, "00 : 00")]
    [InlineData(600, "10 : 00")]
    [InlineData(-1, "00 : 00")]
    public void TimerText_MinutesAndSeconds(int seconds, string expected) =>
        Assert.Equal(expected, GamePlayController.TimerText(seconds));
}
