/*
 * Plays whole journeys across scenes: from boot into level 1 and home again, and from a finished
 * episode to the next one's level pages. Scene changes take time, so each is awaited with
 * StepUntil, followed by at least one step for the new scene to settle before its state is read.
 */
using ShatterRange.Frontend;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Storage;
using ShatterRange.Platform.UI;
using ShatterRange.State;
using ShatterRange.Testing;
using ShatterRange.Tests.Gameplay;

namespace ShatterRange.Tests.Frontend;

[Collection("Engine")]
public sealed class PlayerJourneyTests
{
    [Fact]
    public void NewPlayer_GoesFromTheBootIntoLevel1_AndHomeBringsThemBackToTheMenu()
    {
        using var game = MenuRun.Start();
        MenuRun.OpenLevelPages(game);
        game.ClickElement("Level1");
        Assert.True(game.StepUntil(() => game.ActiveScene!.Name == "GamePlay", 120));
        game.Step();
        Assert.Equal(1, PrefsStore.GetInt(Keys.CurrentLevel));
        Assert.True(MenuController.islevelSelectionActive && MenuController.easy);

        game.Press("ok");
        game.Step();
        game.Press("pause");
        game.Press("home");
        Assert.True(game.StepUntil(() => game.ActiveScene!.Name == "Menu", 10));
        game.Step();

        Assert.True(GameHarness.IsActive("menu"));
        Assert.Equal(0, MenuController.pageCounter);
        // On the main menu, with the counter at 0, the back key asks about quitting.
        game.PressBack();
        Assert.True(GameHarness.IsActive("ExitPenal"));
    }

    [Fact]
    public void NextEpisode_AfterLevel6_OpensTheLevelPagesOnEpisode2_WithTheHandAgain()
    {
        using var run = LevelRun.Start(PlayMode.Level, level: 6, prepare: () => PrefsStore.SetInt(Keys.Once, 1));

        LevelRun.Controller.OnButtonPressed("nextEpisode");
        Assert.True(run.Game.StepUntil(() => run.Game.ActiveScene!.Name == "Menu", 10));
        run.Game.Step(2);

        Assert.True(GameHarness.IsActive("levelSelection"));
        Assert.False(GameHarness.IsActive("menu"));
        // Pages count from zero, so 1 is episode 2.
        Assert.Equal(1, SceneObject.FindFirst<PageView>()!.CurrentPage);
        Assert.True(GameHarness.IsActive("Chapter2"));
        Assert.True(GameHarness.IsActive("hand"));
        Assert.Equal(3, MenuController.pageCounter);
        // Level 7 is the first of the new episode and must be open after level 6.
        Assert.False(GameHarness.IsActive("Lock7"));
    }
}
