/*
 * Drives the skip offer that follows a failed level: a finished video or 500 coins moves the
 * player on, while a refused payment or an unfinished video leaves the failed level in place. Most
 * set-up goes through SkipPanelOf, which stores the progress, fails the run and opens the panel; a
 * test then clicks a button and reads the stored progress and the current controller. Tests that
 * look for a reload keep the failed controller from before the click, because a new level brings a
 * new instance.
 */
using ShatterRange.Frontend;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.Storage;
using ShatterRange.Rewards;
using ShatterRange.State;
using ShatterRange.Testing;
using static ShatterRange.Tests.Gameplay.LevelRun;

namespace ShatterRange.Tests.Rewards;

[Collection("Engine")]
public sealed class SkipOfferTests
{
    /// <summary>
    /// Level holds the highest open level and CurrentLevel the one to play, so the two can differ.
    /// </summary>
    private static (int Level, int CurrentLevel, int Cash) Progress() =>
        (PrefsStore.GetInt("Level"), PrefsStore.GetInt("CurrentLevel"), PrefsStore.GetInt("Cash"));

    /// <summary>Fails level <paramref name="level"/> with <paramref name="highest"/> open and opens the skip panel from the failure screen.</summary>
    private static Gameplay.LevelRun SkipPanelOf(int level, int highest, int cash = 0, PlayMode mode = PlayMode.Level)
    {
        var run = Start(mode, level, prepare: () =>
        {
            PrefsStore.SetInt("Level", highest);
            PrefsStore.SetInt("Cash", cash);
        }).Play();
        Halt.Fail(run);
        run.Game.ClickElement("skipbtn");
        // Checked here so that a panel that didn't open fails in the set-up and not as a puzzling
        // result in the calling test.
        Assert.True(Controller.skipPenal.ActiveSelf);
        return run;
    }

    /// <summary>
    /// Skipping level 3 when it is the highest opens level 4, giving (4, 4). With 8 already open,
    /// the highest stays 8 and only the current level becomes 4.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 4, 4)]
    [InlineData(3, 8, 8, 4)]
    public void FinishedVideo_StartsTheNextLevel_OpeningItOnlyFromTheHighestLevel(int level, int highest, int levelAfter, int currentAfter)
    {
        using var run = SkipPanelOf(level, highest, cash: 40);
        var failed = Controller;

        run.Game.ClickElement("skipVideoButton");
        run.Game.Step(2);

        Assert.Equal((levelAfter, currentAfter, 40), Progress());
        Assert.NotSame(failed, Controller);
        Assert.Equal(currentAfter, Controller.level);
        Assert.True(RewardedAdsButton.IsTimeStoped);
        Assert.Contains("skipPrimocmpltd", run.Game.Engine.Services.Analytics.Events);
    }

    /// <summary>
    /// The rows sit on both sides of the price: 499 is refused and kept whole, 500 is just enough
    /// and leaves 0, and 1200 leaves 700.
    /// </summary>
    [Theory]
    [InlineData(499, 499, false)]
    [InlineData(500, 0, true)]
    [InlineData(1200, 700, true)]
    public void PayWithCoins_Skips_OnlyWhenTheCoinsReachFiveHundred(int cash, int cashAfter, bool skipped)
    {
        using var run = SkipPanelOf(3, 3, cash);
        var failed = Controller;

        run.Game.ClickElement("skipCoinsButton");
        run.Game.Step(2);

        Assert.Equal(skipped ? (4, 4, cashAfter) : (3, 3, cash), Progress());
        Assert.Equal(skipped, !ReferenceEquals(failed, Controller));
        Assert.Equal(!skipped, GameHarness.Exists("CoinsImage") && GameHarness.IsActive("CoinsImage"));

        // Only the attempt without the coins stops the continue offer's countdown for the run.
        Assert.Equal(!skipped, RewardedAdsButton.IsTimeStoped);
        var events = run.Game.Engine.Services.Analytics.Events;
        // The first event records the attempt and comes with either outcome; the second comes only
        // when the coins were paid.
        Assert.Contains("skiponCoins", events);
        Assert.Equal(skipped, events.Contains("skippedoncoins"));
    }

    [Fact]
    public void NotEnoughCoins_ItsButtonClosesThePictureAndTheSkipPanel()
    {
        using var run = SkipPanelOf(3, 3, cash: 100);
        run.Game.ClickElement("skipCoinsButton");

        run.Game.ClickElement("CoinsImageClose");

        Assert.False(GameHarness.IsActive("CoinsImage") || Controller.skipPenal.ActiveSelf);
        Assert.True(Controller.LevelFieldPenal.ActiveSelf);
    }

    /// <summary>The mode flags stay as they are: don't-miss mode reloads at the same don't-miss level, level-mode progress moves on.</summary>
    [Fact]
    public void DontMiss_Skip_RaisesTheLevelModeProgress_AndReplaysTheSameDontMissLevel()
    {
        using var run = Start(PlayMode.DontMiss, 3, prepare: () =>
        {
            PrefsStore.SetInt("Level", 5);
            PrefsStore.SetInt("CurrentLevel", 5);
        }).Play();
        Halt.Fail(run);
        run.Game.ClickElement("skipbtn");

        run.Game.ClickElement("skipVideoButton");
        run.Game.Step(2);

        Assert.Equal((6, 6), (PrefsStore.GetInt("Level"), PrefsStore.GetInt("CurrentLevel")));
        // Don't-miss levels are stored from zero, so the one started as 3 reads 2, and still does
        // after the reload.
        Assert.Equal(2, PrefsStore.GetInt("NotMissLevel"));
        Assert.True(MenuController.isDontMissActive);
        Assert.Equal(2, Controller.notMisslevel);
    }

    [Theory]
    [InlineData(RewardedVideoMode.NotReady)]
    [InlineData(RewardedVideoMode.Failing)]
    [InlineData(RewardedVideoMode.Skipped)]
    public void NoFinishedVideo_KeepsTheLevelAndThePanel(RewardedVideoMode video)
    {
        using var run = SkipPanelOf(3, 3);
        run.Game.RewardedVideo = video;
        var failed = Controller;

        run.Game.ClickElement("skipVideoButton");
        run.Game.Step(2);

        Assert.Same(failed, Controller);
        Assert.Equal((3, 3, 0), Progress());
        Assert.True(Controller.skipPenal.ActiveSelf);
        // A video broken off by the player was available, so the notice belongs only to NotReady
        // and Failing.
        Assert.Equal(video != RewardedVideoMode.Skipped, GameHarness.IsActive("noVideoNotice"));
        Assert.False(RewardedAdsButton.IsTimeStoped);
    }
}
