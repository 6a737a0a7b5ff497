/*
 * Drives the free-coins panel through real clicks in a booted menu, with the rewarded video set to
 * finish, fail, be skipped, be missing or play interactively. CoinsPanel opens the panel by way of
 * the gun page; one test takes the main menu's own plus button instead. After the watch click the
 * tests step the game, then compare the stored balance, the pages on show and the analytics
 * events. A finished video is worth 250 coins, so the usual 100 becomes 350.
 */
using ShatterRange.Platform.Services;
using ShatterRange.Platform.Storage;
using ShatterRange.Testing;
using ShatterRange.Tests.Frontend;
using ShatterRange.Tests.Storage;

namespace ShatterRange.Tests.Rewards;

/// <summary>
/// The balance is read through the static PrefsStore, so these tests share the Engine collection,
/// whose tests xUnit does not run in parallel with one another.
/// </summary>
[Collection("Engine")]
public sealed class CashRewardTests
{
    /// <summary>Boots into the menu with 100 coins (or <paramref name="cash"/>) and opens the free-coins panel from the gun page, as a player does.</summary>
    private static GameHarness CoinsPanel(RewardedVideoMode video, int cash = 100)
    {
        var game = MenuRun.Start(store => store.SetInt("Cash", cash));
        game.RewardedVideo = video;
        game.ClickElement("StartButton");
        game.ClickElement("PlusButton");
        // The panel takes the place of the guns, which is what the tests that look for their
        // return rely on.
        Assert.True(GameHarness.IsActive("WatchVideo") && !GameHarness.IsActive("Guns"));
        return game;
    }

    [Fact]
    public void FinishedVideo_OnTheGunPage_Adds250_ClosesThePanel_AndBringsTheGunsBack()
    {
        using var game = CoinsPanel(RewardedVideoMode.Finished);

        game.ClickElement("WatchVideo.Watch");
        game.Step();

        Assert.Equal(350, PrefsStore.GetInt("Cash"));
        // The balance is looked up a second time through SavedPrefs, so the payment must have
        // reached the saved preferences as well.
        Assert.Equal(350, SavedPrefs.Int(game, "Cash"));
        Assert.False(GameHarness.IsActive("WatchVideo"));
        Assert.True(GameHarness.IsActive("Guns") && GameHarness.IsActive("gunSelection"));
        Assert.True(game.LogContains("The ad was successfully shown."));
        // The whole list is compared, so the request must come first, the completion second, and
        // neither twice.
        Assert.Equal(["getCoinsOnVideo", "getCoinsPrimoCmpltd"], game.Engine.Services.Analytics.Events);
        // The label is read only after a fixed step, while the stored balance is already checked
        // above.
        game.StepFixed(1);
        Assert.Equal("350", GameHarness.Text("cashText"));
    }

    [Fact]
    public void FinishedVideo_ForARichPlayer_StopsAtTheMostCoinsThereCanBe()
    {
        // Adding 250 to a balance 100 short of the limit would overshoot by 150 and wrap to a
        // negative number in plain int arithmetic.
        using var game = CoinsPanel(RewardedVideoMode.Finished, int.MaxValue - 100);

        game.ClickElement("WatchVideo.Watch");
        game.Step();

        Assert.Equal(int.MaxValue, PrefsStore.GetInt("Cash"));
    }

    [Fact]
    public void FinishedVideo_FromTheMainMenu_Adds250_AndTheMainPageShowsTheNewBalance()
    {
        using var game = MenuRun.Start(store => store.SetInt("Cash", 100));
        game.RewardedVideo = RewardedVideoMode.Finished;
        game.Step(2);
        Assert.Equal("100", GameHarness.Text("menuCash"));

        game.ClickElement("menuPlusButton");
        game.ClickElement("WatchVideo.Watch");
        game.Step(3);

        Assert.Equal(350, PrefsStore.GetInt("Cash"));
        Assert.Equal("350", GameHarness.Text("menuCash"));
        // This route never passed the gun page, so closing the panel must lead back to the menu
        // and not bring up the guns.
        Assert.False(GameHarness.IsActive("WatchVideo") || GameHarness.IsActive("Guns"));
        Assert.True(GameHarness.IsActive("menu"));
    }

    /// <summary>
    /// A missing or failing video puts up the notice, whereas a skipped one does not, since there
    /// the player ended it. Only the request event is recorded in each case.
    /// </summary>
    [Theory]
    [InlineData(RewardedVideoMode.NotReady, null, true)]
    [InlineData(RewardedVideoMode.Failing, "The ad failed to be shown.", true)]
    [InlineData(RewardedVideoMode.Skipped, "The ad was skipped before reaching the end.", false)]
    public void NoFinishedVideo_PaysNothing_AndLeavesThePanelOpen(RewardedVideoMode video, string? line, bool noticeShown)
    {
        using var game = CoinsPanel(video);

        game.ClickElement("WatchVideo.Watch");
        game.Step(2);

        Assert.Equal(100, PrefsStore.GetInt("Cash"));
        Assert.True(GameHarness.IsActive("WatchVideo"));
        Assert.False(GameHarness.IsActive("Guns"));
        Assert.Equal(noticeShown, GameHarness.IsActive("WatchVideo.NoVideo"));
        // With a null line both sides are false, so the log is searched only in the cases that
        // name a message.
        Assert.Equal(line is not null, line is not null && game.LogContains(line));
        Assert.Equal(["getCoinsOnVideo"], game.Engine.Services.Analytics.Events);
    }

    /// <summary>Its marker goes off by itself, so every request of one menu visit is recorded.</summary>
    [Fact]
    public void SecondRequest_InTheSameVisit_IsRecordedToo()
    {
        using var game = CoinsPanel(RewardedVideoMode.NotReady);

        game.ClickElement("WatchVideo.Watch");
        // Half a second passes between the clicks so that the first request's marker has time to
        // clear; the second click must then count as a new request.
        game.StepSeconds(0.5f);
        game.ClickElement("WatchVideo.Watch");
        game.Step(2);

        Assert.Equal(["getCoinsOnVideo", "getCoinsOnVideo"], game.Engine.Services.Analytics.Events);
    }

    /// <summary>The stand-in's video holds the menu, counts down, and closed early pays nothing; watched to the end it pays.</summary>
    [Fact]
    public void InteractiveVideo_ClosedEarly_PaysNothing_WatchedToTheEnd_Pays()
    {
        using var game = CoinsPanel(RewardedVideoMode.Interactive);

        game.ClickElement("WatchVideo.Watch");
        // One second in, the countdown is still running, so closing now comes before the reward.
        game.StepSeconds(1f);
        Assert.StartsWith("Reward in ", GameHarness.Text("RewardedVideo.Countdown"), StringComparison.Ordinal);
        game.ClickElement("RewardedVideo.Close");
        game.Step(2);
        Assert.Equal(100, PrefsStore.GetInt("Cash"));
        Assert.True(GameHarness.IsActive("WatchVideo"));

        game.ClickElement("WatchVideo.Watch");
        // The second video starts its count afresh, so it needs its full length again; the second
        // watched earlier does not count. A balance of 350 also shows that only one of the two
        // videos paid.
        game.StepSeconds(5.2f);
        Assert.Equal(350, PrefsStore.GetInt("Cash"));
        Assert.False(GameHarness.Exists("RewardedVideo"));
    }
}
