/*
 * Plays level 9 to a win or a loss and then presses the button that goes on through a video.
 * LockedLevel sets up the saved progress and the video's outcome, and Halt.Fail brings about the
 * losses. The tests then compare saved progress, the level in play and the isLevelClear flag,
 * which marks a level as opened by a video.
 */
using ShatterRange.Frontend;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using ShatterRange.Testing;
using static ShatterRange.Tests.Gameplay.LevelRun;

namespace ShatterRange.Tests.Rewards;

/// <summary>Level 9 opened by a video while "Level" is 5: going on from it, or trying it again, takes another video.</summary>
[Collection("Engine")]
public sealed class LockedLevelVideoTests
{
    private static Gameplay.LevelRun LockedLevel(RewardedVideoMode video)
    {
        // The progress and the flag go in through prepare, as part of the start, so the level
        // comes up already as one opened by a video.
        var run = Start(PlayMode.Level, 9, prepare: () =>
        {
            PrefsStore.SetInt("Level", 5);
            levelUnlock.isLevelClear = true;
        }).Play();
        run.Game.RewardedVideo = video;
        return run;
    }

    [Fact]
    public void Completed_NextThroughAVideo_PlaysLevel10AsAnotherLevelOpenedByAVideo()
    {
        using var run = LockedLevel(RewardedVideoMode.Finished);
        run.HitAllBut(0);
        Assert.True(run.Game.StepUntil(() => Controller.completeButtonThroughWatchVedio.ActiveSelf, 600));

        run.Game.ClickElement("completeButtonThroughWatchVedio");
        run.Game.Step(2);

        // The saved "Level" stays at 5 while "CurrentLevel" moves on to 10, so watching videos
        // does not raise the player's own progress.
        Assert.Equal((5, 10), (PrefsStore.GetInt("Level"), PrefsStore.GetInt("CurrentLevel")));
        Assert.Equal(10, Controller.level);
        Assert.True(levelUnlock.isLevelClear);
    }

    [Fact]
    public void Failed_RetryThroughAVideo_PlaysLevel9Again_AndItsFailureOffersTheVideoRetryAgain()
    {
        using var run = LockedLevel(RewardedVideoMode.Finished);
        Halt.Fail(run);
        Assert.True(Controller.failButtonThroughWatchVedio.ActiveSelf && !Controller.failButton.ActiveSelf);

        run.Game.ClickElement("failButtonThroughWatchVedio");
        run.Game.Step(2);
        Assert.Equal((9, 5), (Controller.level, PrefsStore.GetInt("Level")));
        // The retry loads the level anew, so it has to be set going again before it can fail.
        run.Play();
        Halt.Fail(run);

        Assert.True(Controller.failButtonThroughWatchVedio.ActiveSelf);
    }

    [Theory]
    [InlineData(RewardedVideoMode.NotReady)]
    [InlineData(RewardedVideoMode.Failing)]
    public void NoVideo_TheRetryStaysOnTheFailureScreen_AndSaysSo(RewardedVideoMode video)
    {
        using var run = LockedLevel(video);
        Halt.Fail(run);
        // Kept to show below that the same controller is still there, meaning that the level was
        // not loaded again.
        var failed = Controller;

        run.Game.ClickElement("failButtonThroughWatchVedio");
        run.Game.Step(2);

        Assert.Same(failed, Controller);
        Assert.True(GameHarness.IsActive("noVideoNotice") && Controller.LevelFieldPenal.ActiveSelf);
        // The flag set at the start is down by now, and a video that never played must not raise
        // it.
        Assert.False(levelUnlock.isLevelClear);
    }
}
