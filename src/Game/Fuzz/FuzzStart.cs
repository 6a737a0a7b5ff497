using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.Storage;
using ShatterRange.State;

namespace ShatterRange.Fuzz;

/// <summary>
/// How one run of the application in a fuzz run begins: the progress it finds and how the rewarded-video
/// stand-in answers. Random taps never win twenty levels, so most runs start as a returning player whose
/// progress opens some or all of the modes; some start on a first run, and some carry on from the store
/// the last run left behind, as a player who closes the game and opens it again.
/// </summary>
internal static class FuzzStart
{
    private static readonly int[] TellingLevels = [5, 6, 12, 18, 20, 30, 31];

    private static readonly RewardedVideoMode[] VideoModes =
        [RewardedVideoMode.Interactive, RewardedVideoMode.Interactive, RewardedVideoMode.Finished, RewardedVideoMode.Skipped, RewardedVideoMode.Failing, RewardedVideoMode.NotReady];

    /// <summary>Whether the next run keeps the store or starts afresh; a fresh store is deleted before the engine opens it.</summary>
    public static bool KeepsStore(RandomSource random, int run) => run > 0 && random.Int(0, 3) == 0;

    public static RewardedVideoMode VideoMode(RandomSource random) => VideoModes[random.Int(0, VideoModes.Length)];

    /// <summary>Fills a fresh store as a first run or a returning player left it; the engine must be running.</summary>
    /// <returns>What the run starts from, for the trail.</returns>
    public static string FillFreshStore(RandomSource random)
    {
        if (random.Int(0, 4) == 0)
        {
            return "a first run";
        }

        // Up to one past the last level, as the unlock step leaves it after level 30. Half the players
        // stand just before a level whose end shows something of its own: the gun upgrade after 5,
        // an episode's end after 6, 12 and 18, the last level.
        int open = random.Int(0, 2) == 0 ? TellingLevels[random.Int(0, TellingLevels.Length)] : random.Int(1, 32);
        int current = random.Int(0, 2) == 0 ? Math.Min(open, 30) : random.Int(1, Math.Min(open, 30) + 1);
        int notMiss = random.Int(0, 3) == 0 ? 9 : random.Int(0, 10);
        int cash = random.Int(0, 4) == 0 ? random.Int(0, 500) : random.Int(0, 5000);
        PrefsStore.SetInt(Keys.Once, 1);
        PrefsStore.SetInt(Keys.Level, open);
        PrefsStore.SetInt(Keys.CurrentLevel, current);
        PrefsStore.SetInt(Keys.NotMissLevel, notMiss);
        PrefsStore.SetInt(Keys.Cash, cash);
        return $"a returning player: \"{Keys.Level}\" {open}, \"{Keys.CurrentLevel}\" {current}, {cash} coins";
    }
}
