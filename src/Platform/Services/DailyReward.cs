using System.Globalization;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Storage;

namespace ShatterRange.Platform.Services;

/// <summary>
/// The daily reward: a streak of claimable days, one claim per calendar day of the services' wall
/// clock. Claiming the day after the last claim moves the streak on, after its last day it begins
/// again, and a missed day starts it over. The component keeps its own two keys in the store;
/// listeners of <see cref="Claimed"/> hand out <see cref="Rewards"/> of the day and save.
/// </summary>
public sealed partial class DailyReward : Component
{
    public const string LastClaimTimeKey = "DailyReward.LastClaimTime";

    public const string LastClaimedDayKey = "DailyReward.LastClaimedDay";

    private bool badTimeLogged;

    /// <summary>Coins for each day of the streak; its length is the streak's length.</summary>
    public int[] Rewards { get; set; } = [50, 100, 150, 200, 250, 300, 500];

    /// <summary>Raised after a claim with the claimed day of the streak, 0-based.</summary>
    public event Action<int>? Claimed;

    public DailyStreak Streak => DailyStreak.On(DateOnly.FromDateTime(Now.DateTime), LastClaimDate(), PrefsStore.GetInt(LastClaimedDayKey), Rewards.Length);

    public bool CanClaim => Rewards.Length > 0 && Streak.CanClaim;

    /// <summary>How long until the next reward can be claimed (the start of the day after the last claim); zero while one can be.</summary>
    public TimeSpan UntilNextClaim
    {
        get
        {
            if (CanClaim || LastClaimDate() is not { } last)
            {
                return TimeSpan.Zero;
            }

            var now = Now;
            var opens = new DateTimeOffset(last.AddDays(1).ToDateTime(TimeOnly.MinValue), now.Offset);
            return opens > now ? opens - now : TimeSpan.Zero;
        }
    }

    private static DateTimeOffset Now => Engine.Current.Services.WallClock.Now;

    /// <summary>Claims today's reward; false (and nothing changes) when there is none to claim.</summary>
    public bool Claim()
    {
        if (!CanClaim)
        {
            return false;
        }

        int day = Streak.NextDay;
        PrefsStore.SetString(LastClaimTimeKey, Now.ToString("o", CultureInfo.InvariantCulture));
        PrefsStore.SetInt(LastClaimedDayKey, day);
        Refresh();
        Claimed?.Invoke(day);
        return true;
    }

    protected override void OnEnable()
    {
        EnsureBuilt();
        Refresh();
    }

    // The countdown to the next claim ticks while the panel shows, and the claim opens when it ends.
    protected override void OnFrame()
    {
        if (nextClaim is not null && nextClaim.SceneObject.ActiveSelf)
        {
            ShowNextClaim();
        }
    }

    private DateOnly? LastClaimDate()
    {
        string text = PrefsStore.GetString(LastClaimTimeKey);
        if (text.Length == 0)
        {
            return null;
        }

        if (DateTimeOffset.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.None, out var time))
        {
            return DateOnly.FromDateTime(time.DateTime);
        }

        if (!badTimeLogged)
        {
            badTimeLogged = true;
            Engine.Current.Log.Warning($"Daily reward: stored claim time '{text}' is not a time; the streak starts over.");
        }

        return null;
    }
}
