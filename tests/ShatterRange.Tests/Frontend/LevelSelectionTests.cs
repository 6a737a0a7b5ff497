/*
 * Covers the level pages: which levels are locked, the offer to play a locked one for a rewarded
 * video, the pager and the stars on the tiles. Tests seed the preference store before the menu
 * starts, open the pages with MenuRun.OpenLevelPages, and then click or call the page's objects.
 * Keys.Level is the highest open level and Keys.CurrentLevel the one to play, and several tests
 * check that the second moves without the first. The pager's position is held both in
 * PageView.CurrentPage and in the static MenuController.PanelCounter, which must agree.
 */
using ShatterRange.Frontend;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.Storage;
using ShatterRange.Platform.UI;
using ShatterRange.State;
using ShatterRange.Testing;

namespace ShatterRange.Tests.Frontend;

[Collection("Engine")]
public sealed class LevelSelectionTests
{
    [Fact]
    public void FirstVisit_StoresTheFirstRunValues_SoOnlyLevel1IsOpen_AndShowsTheHand()
    {
        using var game = MenuRun.Start();
        // Nothing is stored yet in the menu, so the values below come from opening the pages and
        // not from the start.
        Assert.Equal(0, PrefsStore.GetInt(Keys.Level));

        MenuRun.OpenLevelPages(game);

        Assert.Equal((1, 1, 1, 0), (PrefsStore.GetInt(Keys.Once), PrefsStore.GetInt(Keys.Level), PrefsStore.GetInt(Keys.CurrentLevel), PrefsStore.GetInt(Keys.NotMissLevel)));
        Assert.False(GameHarness.IsActive("Lock1"));
        Assert.True(GameHarness.IsActive("Lock2"));
        Assert.True(GameHarness.IsActive("hand"));
    }

    /// <summary>
    /// There are 30 locks, so a stored 31 opens all of them and no more.
    /// </summary>
    [Theory]
    [InlineData(7, 7)]
    [InlineData(31, 30)]
    public void Locks_CoverTheLevelsAboveLevel(int stored, int open)
    {
        using var game = MenuRun.Start(store =>
        {
            // With Once set, the visit does not count as the first one, and the stored Level is
            // not replaced by 1.
            store.SetInt(Keys.Once, 1);
            store.SetInt(Keys.Level, stored);
        });

        MenuRun.OpenLevelPages(game);

        var locks = SceneObject.FindFirst<LevelSelecion>()!.locks;
        Assert.Equal(30, locks.Count);
        Assert.Equal(open, locks.Count(l => !l.ActiveSelf));
        // The count alone would pass with gaps, so the open ones must also be the first in the
        // list.
        Assert.All(locks.Take(open), l => Assert.False(l.ActiveSelf));
    }

    [Fact]
    public void LevelPick_StoresItsNumber_LeavesLevel_AndHidesTheHandForGood()
    {
        using var game = MenuRun.Start(store =>
        {
            store.SetInt(Keys.Once, 1);
            store.SetInt(Keys.Level, 7);
        });
        MenuRun.OpenLevelPages(game);

        // Level 4 lies below the highest open level, 7. Picking it must not pull Level down to 4.
        SceneObject.FindFirst<LevelSelecion>()!.playGameLevel(4);

        Assert.Equal((4, 7, 1), (PrefsStore.GetInt(Keys.CurrentLevel), PrefsStore.GetInt(Keys.Level), PrefsStore.GetInt(Keys.LvlClickHand)));
        Assert.False(GameHarness.IsActive("hand"));
        Assert.True(MenuController.islevelSelectionActive);
        Assert.True(game.StepUntil(() => game.ActiveScene!.Name == "GamePlay", 120));
    }

    /// <summary>Level 5 open, the second page shown, and the lock of level 9 clicked.</summary>
    private static GameHarness LockedLevel9Offer(RewardedVideoMode video)
    {
        var game = MenuRun.Start(store =>
        {
            store.SetInt(Keys.Once, 1);
            store.SetInt(Keys.Level, 5);
        });
        // The outcome of the video is decided here, before the offer can ask for one.
        game.RewardedVideo = video;
        MenuRun.OpenLevelPages(game);
        game.ClickElement("NextButton");
        // Half a second lets the page finish turning, so that the lock of level 9 is in place for
        // the click.
        game.StepSeconds(0.5f);
        game.ClickElement("Lock9");
        return game;
    }

    [Fact]
    public void LockedLevel_WithAFinishedVideo_PlaysThatLevelOnce_AndLeavesLevel()
    {
        using var game = LockedLevel9Offer(RewardedVideoMode.Finished);
        Assert.True(GameHarness.IsActive("RewardVidPannel"));
        game.ClickElement("WatchButton");
        Assert.True(GameHarness.IsActive("loadingAd"));
        Assert.True(game.StepUntil(() => game.ActiveScene!.Name == "GamePlay", 10));

        Assert.True(levelUnlock.isLevelClear);
        // CurrentLevel is 9 while Level is still 5: the video buys one play and does not open
        // levels 6 to 9.
        Assert.Equal((9, 5), (PrefsStore.GetInt(Keys.CurrentLevel), PrefsStore.GetInt(Keys.Level)));
        Assert.Contains("unLockPrimoCompltd", game.Engine.Services.Analytics.Events);
    }

    /// <summary>The offer's markers go off by themselves, so a second request in the same visit is recorded, and so is its finish.</summary>
    [Fact]
    public void LockedLevel_SecondRequest_InTheSameVisit_IsRecordedToo()
    {
        using var game = LockedLevel9Offer(RewardedVideoMode.Skipped);

        game.ClickElement("WatchButton");
        // The skipped request needs this time to end before the button can be used again.
        game.StepSeconds(0.5f);
        game.RewardedVideo = RewardedVideoMode.Finished;
        game.ClickElement("WatchButton");
        game.Step();

        // Two requests and one finish are expected, in that order, since the skipped video earns
        // no completion event. Other events are filtered out by their prefix.
        Assert.Equal(["unLockOnVideo", "unLockOnVideo", "unLockPrimoCompltd"], game.Engine.Services.Analytics.Events.Where(e => e.StartsWith("unLock", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A video that fails is reported almost at once, while one that is not ready or is skipped is
    /// told only after the three-second wait, hence 3.1. A null line means no log entry is asked
    /// for.
    /// </summary>
    [Theory]
    [InlineData(RewardedVideoMode.NotReady, 3.1f, null)]
    [InlineData(RewardedVideoMode.Failing, 0.1f, levelUnlock.ShowFailed)]
    [InlineData(RewardedVideoMode.Skipped, 3.1f, levelUnlock.ShowSkipped)]
    public void LockedLevel_WithoutAWatchedVideo_SaysSo_AndClosesAgain(RewardedVideoMode mode, float secondsUntilTold, string? logLine)
    {
        using var game = MenuRun.Start(store => store.SetInt(Keys.Once, 1));
        game.FrameTime = 0.02f;
        game.RewardedVideo = mode;
        MenuRun.OpenLevelPages(game);
        game.ClickElement("Lock2");
        game.ClickElement("WatchButton");

        game.StepSeconds(secondsUntilTold);

        Assert.True(GameHarness.IsActive("_VideoNotAvailable"));
        Assert.False(GameHarness.IsActive("loadingAd"));
        Assert.True(logLine is null || game.LogContains(logLine));
        // The message lies over the offer, so it is closed first and the offer after it.
        game.ClickElement("_VideoNotAvailable.Ok");
        game.ClickElement("RewardVidPannel.Close");
        Assert.False(GameHarness.IsActive("RewardVidPannel"));
        Assert.False(levelUnlock.isLevelClear);
        Assert.Equal("Menu", game.ActiveScene!.Name);
    }

    [Fact]
    public void SecondWatchRequest_AfterATimeOut_WaitsItsOwnThreeSeconds()
    {
        using var game = MenuRun.Start(store => store.SetInt(Keys.Once, 1));
        game.FrameTime = 0.02f;
        game.RewardedVideo = RewardedVideoMode.NotReady;
        MenuRun.OpenLevelPages(game);
        var offer = SceneObject.FindFirst<levelUnlock>()!;
        game.ClickElement("Lock2");
        offer.ShowRewardedAd();
        game.StepSeconds(3.2f);
        offer.closeVideoNotAvailablePanel();

        // The first request has used up 3.2 seconds. If its time carried over, this one would be
        // past three seconds from the beginning; with a wait of its own it is still loading after
        // one.
        offer.ShowRewardedAd();
        game.StepSeconds(1f);

        Assert.True(GameHarness.IsActive("loadingAd"));
        Assert.False(GameHarness.IsActive("_VideoNotAvailable"));
    }

    [Fact]
    public void Pager_TurnsWithItsButtons_WithinItsSixPages_AndLabelsTheEpisode()
    {
        using var game = MenuRun.Start(store => store.SetInt(Keys.Once, 1));
        MenuRun.OpenLevelPages(game);
        var view = SceneObject.FindFirst<PageView>()!;

        // Turning back on the first page must do nothing, and the counter must not slip to -1.
        game.ClickElement("PrevButton");
        Assert.Equal((0, 0), (view.CurrentPage, MenuController.PanelCounter));
        // Seven presses are two more than there are pages to turn, so the last two must leave both
        // numbers at 5.
        for (int i = 0; i < 7; i++)
        {
            game.ClickElement("NextButton");
        }

        // Five episodes, then the page of the player's own levels.
        Assert.Equal((5, 5), (view.CurrentPage, MenuController.PanelCounter));
        Assert.True(GameHarness.IsActive("Chapter6"));
        Assert.False(GameHarness.IsActive("Chapter1"));
        game.ClickElement("PrevButton");
        Assert.True(GameHarness.IsActive("Chapter5"));
    }

    /// <summary>
    /// Four frames make a quick swipe and forty a slow drag. Each drag is to turn one page,
    /// whatever its pace.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 1)]
    [InlineData(40, 1, 1)]
    [InlineData(40, 2, 2)]
    public void Pager_AfterFastSwipesOrSlowDrags_TheEpisodeTitleNamesThePageShown(int framesPerDrag, int drags, int page)
    {
        using var game = MenuRun.Start(store => store.SetInt(Keys.Once, 1));
        MenuRun.OpenLevelPages(game);
        var view = SceneObject.FindFirst<PageView>()!;
        var middle = view.Rect.Center;

        for (int drag = 0; drag < drags; drag++)
        {
            // The drag starts 0.4 of the width right of the middle and ends as far to the left.
            // With four frames the pointer passes 0.2, 0, -0.2 and -0.4.
            game.PointerAt(middle.X + (view.Rect.Width * 0.4f), middle.Y);
            game.HoldButton(0);
            game.Step();
            for (int i = 1; i <= framesPerDrag; i++)
            {
                game.PointerAt(middle.X + (view.Rect.Width * (0.4f - (0.8f * i / framesPerDrag))), middle.Y);
                game.Step();
            }

            game.ReleaseButton(0);
            // The release leaves the page between two places, so it gets forty frames to settle
            // before the next drag or the checks.
            game.Step(40);
        }

        Assert.Equal((page, page), (view.CurrentPage, MenuController.PanelCounter));
        // Pages count from 0 and chapters from 1, so page 1 must show Chapter2, and no other
        // chapter may be active with it.
        Assert.Equal([page + 1], Enumerable.Range(1, view.PageCount).Where(n => GameHarness.IsActive($"Chapter{n}")));

        // The page buttons go on from the page shown.
        game.ClickElement("PrevButton");
        // One page back from the page shown is page - 1, whose chapter carries the number page.
        Assert.True(GameHarness.IsActive($"Chapter{page}"));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 3)]
    [InlineData(4, 0)]
    public void LevelTiles_ShowTheStarsEarned(int level, int stars)
    {
        using var game = MenuRun.Start(store =>
        {
            store.SetInt(Keys.Once, 1);
            store.SetInt(Keys.Level, 4);
            store.SetInt(Keys.StarsOf(2), 1);
            // Levels 1 and 4 have no stars stored and must show none.
            store.SetInt(Keys.StarsOf(3), 3);
        });
        MenuRun.OpenLevelPages(game);

        // A star counts as earned only when it is visible and carries the earned texture. The
        // comparison keeps the order, so one star has to be the leftmost: true, false, false.
        var earned = Enumerable.Range(0, 3).Select(i => GameHarness.Find($"Level{level}.Star{i}").GetComponent<Image>()!)
            .Select(star => star.SceneObject.ActiveInHierarchy && star.Texture == ShatterRange.Assets.GameAssets.Shared.StarEarned);
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i < stars), earned);
    }

    [Theory]
    [InlineData(-2, 0)]
    [InlineData(9, 5)]
    public void Pager_KeepsThePageToOpenOnWithinItsPages(int startingScreen, int page)
    {
        using var game = MenuRun.Start(store => store.SetInt(Keys.Once, 1));
        // The static is set before the pages open, because that is when it is read. The value
        // brought into range must also be written back to it.
        GamePlayController.StartingScreen = startingScreen;

        MenuRun.OpenLevelPages(game);

        Assert.Equal((page, page), (SceneObject.FindFirst<PageView>()!.CurrentPage, GamePlayController.StartingScreen));
    }

    [Fact]
    public void Pager_ComingBackFromAnEpisodeEnd_OpensOnThatEpisode_AndLabelsThePagesItTurnsTo()
    {
        using var game = MenuRun.Start(store => store.SetInt(Keys.Once, 1));
        GamePlayController.StartingScreen = 1;
        // The counter is left at a number no page has. After one turn back it must read 0, taken
        // from the page shown, and not 6, counted down from 7.
        MenuController.PanelCounter = 7;
        MenuRun.OpenLevelPages(game);
        var view = SceneObject.FindFirst<PageView>()!;
        Assert.Equal(1, view.CurrentPage);

        game.ClickElement("PrevButton");

        Assert.Equal((0, 0), (view.CurrentPage, MenuController.PanelCounter));
        Assert.True(GameHarness.IsActive("Chapter1"));
        Assert.False(GameHarness.IsActive("Chapter6"));
    }
}
