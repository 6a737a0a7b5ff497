/*
 * Checks the daily reward: the pure streak rule in DailyStreak.On, and the panel that applies it
 * to stored claims, day cells, a claim button and a countdown. Time moves only when a test
 * advances the manual clock, and the panel catches up on the next frame, when it is switched on
 * again, or when it is asked directly. Start builds the panel and records each claimed day in a
 * list shared with the test.
 */
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.Storage;
using ShatterRange.Platform.UI;
using ShatterRange.Tests.Core;
using ShatterRange.Tests.Infrastructure;

namespace ShatterRange.Tests.Services;

[Collection("Engine")]
public sealed class DailyRewardTests
{
    private static readonly DateOnly Monday = new(2025, 3, 3);

    /// <summary>
    /// xUnit creates the class anew for each test case, so the clock and the list of claims start
    /// fresh every time.
    /// </summary>
    private readonly ManualWallClock clock = new(new DateTimeOffset(2025, 3, 3, 9, 30, 0, TimeSpan.FromHours(2)));
    private readonly List<int> claimed = [];

    /// <summary>
    /// A gap of one day goes on to the day after the last, and 6 wraps to 0 in a week of seven. A
    /// gap of 0 means today is already claimed, and so does -1, a claim dated tomorrow. A longer
    /// gap, no claim at all or a stored day outside the week, such as 9, starts over at day 0.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0, false, 0)]
    [InlineData(0, 2, 3, true, 3)]
    [InlineData(1, 2, 3, false, 3)]
    [InlineData(1, 6, 0, false, 0)]
    [InlineData(2, 2, 0, false, 0)]
    [InlineData(30, 5, 0, false, 0)]
    [InlineData(-1, 2, 3, true, 3)]
    [InlineData(1, 9, 0, false, 0)]
    public void Streak_OnAGivenDay(int? daysSinceLastClaim, int lastDay, int nextDay, bool claimedToday, int claimedCount)
    {
        DateOnly? last = daysSinceLastClaim is int gap ? Monday.AddDays(-gap) : null;

        var streak = DailyStreak.On(Monday, last, lastDay, days: 7);

        Assert.Equal(new DailyStreak(nextDay, claimedToday, claimedCount), streak);
    }

    [Fact]
    public void Reward_IsClaimableOncePerDay_AndTheStreakMovesOn()
    {
        using var fixture = Start(out var reward);

        Assert.True(reward.Claim());
        // This is 23:30 on the same local day, and the hour added below crosses midnight to 00:30.
        // In UTC that is only 22:30, so counting days in UTC would refuse the second claim.
        clock.Advance(TimeSpan.FromHours(14));
        Assert.False(reward.CanClaim);
        Assert.False(reward.Claim());

        clock.Advance(TimeSpan.FromHours(1));
        Assert.True(reward.Claim());

        Assert.Equal([0, 1], claimed);
        // Days are stored from zero, so the second claim leaves 1.
        Assert.Equal(1, PrefsStore.GetInt(DailyReward.LastClaimedDayKey));
    }

    [Fact]
    public void MissedDay_StartsTheStreakOver()
    {
        using var fixture = Start(out var reward);
        reward.Claim();
        clock.Advance(TimeSpan.FromDays(1));
        reward.Claim();

        // Going from Tuesday to Thursday leaves Wednesday unclaimed, which breaks the streak.
        clock.Advance(TimeSpan.FromDays(2));
        reward.Claim();

        Assert.Equal([0, 1, 0], claimed);
    }

    [Fact]
    public void Calendar_ShowsClaimedTodayAndUpcomingDays()
    {
        using var fixture = Start(out var reward);
        reward.Claim();
        clock.Advance(TimeSpan.FromDays(1));
        // Moving the clock runs no frame, so the panel is switched off and on to make it show the
        // new day.
        reward.SceneObject.SetActive(false);
        reward.SceneObject.SetActive(true);

        Assert.Equal(7, reward.SceneObject.Transform.Children.Count(c => c.SceneObject.Name.StartsWith(DailyReward.DayPrefix, StringComparison.Ordinal)));
        // Cells are numbered from 1 and claimed days from 0. Cell 1 is claimed, cell 2 is today's
        // and cells 3 to 7 are still to come, each state with its own colour. After the click,
        // cell 2 must take on the claimed colour of cell 1.
        Assert.NotEqual(CellColor(1), CellColor(2));
        Assert.NotEqual(CellColor(2), CellColor(3));
        Assert.Equal(CellColor(3), CellColor(7));

        fixture.Engine.Ui.Click(DailyReward.ClaimButtonName);
        Assert.Equal([0, 1], claimed);
        Assert.Equal(CellColor(1), CellColor(2));
        Assert.False(SceneObject.FindIncludingInactive(DailyReward.ClaimButtonName)!.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void AfterAClaim_ThePanelCountsDownToTheNextDay_ThenOpensTheClaim()
    {
        using var fixture = Start(out var reward);
        var line = SceneObject.FindIncludingInactive(DailyReward.NextClaimName)!;
        Assert.False(line.ActiveSelf, "A countdown shows while today's reward is still to claim.");

        fixture.Engine.Ui.Click(DailyReward.ClaimButtonName);
        fixture.Frames(1);
        Assert.True(line.ActiveSelf);
        // Midnight is 14 hours 30 minutes after the clock's 09:30. The text is refreshed by a
        // frame, hence the Frames call before each check.
        Assert.Equal($"{DailyReward.NextClaimKey} 14:30:00", line.GetComponent<Text>()!.Value);

        clock.Advance(new TimeSpan(14, 29, 59));
        fixture.Frames(1);
        Assert.Equal($"{DailyReward.NextClaimKey} 00:00:01", line.GetComponent<Text>()!.Value);

        // This lands exactly on midnight, which already belongs to the new day: the countdown
        // hides and the button opens.
        clock.Advance(TimeSpan.FromSeconds(1));
        fixture.Frames(1);
        Assert.False(line.ActiveSelf);
        Assert.True(SceneObject.FindIncludingInactive(DailyReward.ClaimButtonName)!.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void UnreadableClaimTime_StartsTheStreakOver_WithOneLogLine()
    {
        using var fixture = Start(out var reward);
        // The stored day 4 would lead on to 5 if it were used alone; without a readable time the
        // streak has to begin at 0.
        PrefsStore.SetString(DailyReward.LastClaimTimeKey, "yesterday-ish");
        PrefsStore.SetInt(DailyReward.LastClaimedDayKey, 4);

        Assert.True(reward.CanClaim);
        Assert.Equal(0, reward.Streak.NextDay);
        // CanClaim and Streak both meet the bad value, yet it may be logged only once.
        Assert.Single(fixture.Engine.Log.Lines, l => l.Contains("yesterday-ish", StringComparison.Ordinal));
    }

    /// <summary>
    /// Puts the panel under a canvas, then swaps in the manual clock and subscribes to claims once
    /// the scene has started. The caller owns the fixture and must dispose it.
    /// </summary>
    private EngineFixture Start(out DailyReward reward)
    {
        DailyReward? made = null;
        var fixture = new EngineFixture(() =>
        {
            var canvas = new SceneObject("canvas");
            canvas.AddComponent<Canvas>();
            var panel = new SceneObject("penalDailyReward", canvas);
            panel.AddComponent<UiElement>();
            made = panel.AddComponent<DailyReward>();
        });
        fixture.Engine.Services.WallClock = clock;
        reward = made!;
        reward.Claimed += claimed.Add;
        return fixture;
    }

    private static Color CellColor(int day) =>
        SceneObject.FindIncludingInactive(DailyReward.DayPrefix + day)!.GetComponent<Image>()!.Color;
}
