namespace ShatterRange.Platform.Services;

/// <summary>Where a daily-reward streak stands on a given day.</summary>
/// <param name="NextDay">The day of the streak (0-based) to claim today, or next when today's is taken.</param>
/// <param name="ClaimedToday">Today's reward has been claimed.</param>
/// <param name="ClaimedCount">Days of the current streak already claimed (the first ones).</param>
public readonly record struct DailyStreak(int NextDay, bool ClaimedToday, int ClaimedCount)
{
    public bool CanClaim => !ClaimedToday;

    /// <summary>
    /// A claim on the day after the last one carries the streak on (after its last day it begins
    /// again); a missed day starts it over. A last claim dated today or later (the clock was put
    /// back) leaves nothing to claim until the day after it.
    /// </summary>
    public static DailyStreak On(DateOnly today, DateOnly? lastClaim, int lastClaimedDay, int days)
    {
        bool validDay = lastClaimedDay >= 0 && lastClaimedDay < days;
        if (lastClaim is not { } last || !validDay)
        {
            return new DailyStreak(0, false, 0);
        }

        int following = (lastClaimedDay + 1) % days;
        int gap = today.DayNumber - last.DayNumber;
        return gap switch
        {
            <= 0 => new DailyStreak(following, true, lastClaimedDay + 1),
            1 => new DailyStreak(following, false, following),
            _ => new DailyStreak(0, false, 0),
        };
    }
}
