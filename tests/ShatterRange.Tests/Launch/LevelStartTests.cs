/*
 * Checks that starting a level directly through the harness leaves the static MenuController flags
 * and the stored level keys as they should be, and that a level the mode doesn't take is refused
 * before any scene change. Both tests start a game, call StartLevel and then read state that is
 * shared by the whole process, so nothing here may run beside another game.
 */
using ShatterRange.Frontend;
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using ShatterRange.Testing;

namespace ShatterRange.Tests.Launch;

[Collection("Engine")]
public sealed class LevelStartTests
{
    /// <summary>
    /// The store begins with CurrentLevel 9 and NotMissLevel 4, and a start writes only its own
    /// mode's key. Level 7 gives (7, 4). Don't-miss 3 gives (9, 2), as that key holds the level
    /// less one. Arcade has no level and leaves (9, 4).
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Level, 7, Difficulty.Hard, 7, 4)]
    [InlineData(PlayMode.DontMiss, 3, Difficulty.Medium, 9, 2)]
    [InlineData(PlayMode.Arcade, null, Difficulty.Easy, 9, 4)]
    public void StartLevel_SetsTheFlagsAndKeysAsTheMenuWould_AndOpensGamePlay(
        PlayMode mode, int? level, Difficulty difficulty, int currentLevel, int notMissLevel)
    {
        using var game = GameHarness.Start();
        game.Store.SetInt(Keys.CurrentLevel, 9);
        game.Store.SetInt(Keys.NotMissLevel, 4);
        // Left over from an earlier level: every flag set, so only what the start sets survives.
        MenuController.islevelSelectionActive = MenuController.isArcadeModeActive = MenuController.isDontMissActive = true;
        MenuController.easy = MenuController.medium = MenuController.hard = true;

        game.StartLevel(mode, level, difficulty);

        Assert.Equal("GamePlay", game.ActiveScene!.Name);
        Assert.Equal(
            (mode == PlayMode.Level, mode == PlayMode.Arcade, mode == PlayMode.DontMiss),
            (MenuController.islevelSelectionActive, MenuController.isArcadeModeActive, MenuController.isDontMissActive));
        Assert.Equal(
            (difficulty == Difficulty.Easy, difficulty == Difficulty.Medium, difficulty == Difficulty.Hard),
            (MenuController.easy, MenuController.medium, MenuController.hard));
        Assert.Equal((currentLevel, notMissLevel), (PrefsStore.GetInt(Keys.CurrentLevel), PrefsStore.GetInt(Keys.NotMissLevel)));
    }

    [Theory]
    [InlineData(PlayMode.Level, 31, "The level takes 1 to 30 in level mode, not 31.")]
    [InlineData(PlayMode.DontMiss, 0, "The level takes 1 to 10 in don't-miss mode, not 0.")]
    [InlineData(PlayMode.Arcade, 1, "The level is not used in arcade mode.")]
    public void StartLevel_OutsideTheModesLevels_NamesTheRange_AndLoadsNothing(PlayMode mode, int level, string message)
    {
        using var game = GameHarness.Start();
        // Booting first gives the active scene a known name, so finding "Boot" still active
        // afterwards shows that the refusal came before any load.
        game.Boot();

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => game.StartLevel(mode, level));

        // Only the start is compared because ArgumentOutOfRangeException appends the parameter
        // name to its message.
        Assert.StartsWith(message, error.Message, StringComparison.Ordinal);
        Assert.Equal("Boot", game.ActiveScene!.Name);
    }
}
