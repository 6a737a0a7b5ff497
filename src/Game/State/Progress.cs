using ShatterRange.Platform.Storage;

namespace ShatterRange.State;

/// <summary>Level-mode progress rules shared by the completion buttons, the gun upgrade and the skips.</summary>
public static class Progress
{
    /// <summary>
    /// Opens the next level when the level just played is the highest one open, so replaying an older
    /// level never opens a new one. Does not move "CurrentLevel": the callers that advance do that.
    /// </summary>
    public static void UnlockStep()
    {
        if (PrefsStore.GetInt(Keys.CurrentLevel) == PrefsStore.GetInt(Keys.Level))
        {
            PrefsStore.SetInt(Keys.Level, PrefsStore.GetInt(Keys.Level) + 1);
        }
    }

    /// <summary>The unlock step followed by moving on to the next level (skips, "next", the gun upgrade).</summary>
    public static void UnlockAndAdvance()
    {
        UnlockStep();
        PrefsStore.SetInt(Keys.CurrentLevel, PrefsStore.GetInt(Keys.CurrentLevel) + 1);
    }

    /// <summary>
    /// Adds coins to "Cash" (takes them away when negative), stopping at the most an integer holds: a rich
    /// player's award must not wrap round to a debt. The store is saved at once, since coins are what a
    /// player minds losing to a crash or a kill before the next scene load would have saved them.
    /// </summary>
    public static void AddCash(int coins)
    {
        PrefsStore.SetInt(Keys.Cash, (int)Math.Clamp((long)PrefsStore.GetInt(Keys.Cash) + coins, int.MinValue, int.MaxValue));
        PrefsStore.Save();
    }

    /// <summary>An on/off setting counts as on only at 1.</summary>
    public static bool IsOn(string switchKey) => PrefsStore.GetInt(switchKey) == 1;
}
