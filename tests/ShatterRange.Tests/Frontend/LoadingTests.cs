/*
 * Runs the boot scene, the remembered graphics quality and the two ways from the menu into
 * GamePlay against a headless game. Tests that need a run start one through GameHarness or
 * MenuRun, drive it by steps and clicks, then read the result from static state such as
 * QualitySettings.Level or from the active scene. GameHarness.Start alone loads no scene, so tests
 * that look for boot objects call Boot first. The caption rule is checked as a pure function,
 * without a game.
 */
using ShatterRange.Frontend;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Storage;
using ShatterRange.Testing;
using ShatterRange.Scenes;
using ShatterRange.State;

namespace ShatterRange.Tests.Frontend;

/// <summary>
/// xunit does not run classes of one collection in parallel; these tests share static state such as
/// QualitySettings.Level and PrefsStore, so they must stay in it.
/// </summary>
[Collection("Engine")]
public sealed class LoadingTests
{
    /// <summary>
    /// Bounds are exclusive: 0.19 gives PleaseWait, but exactly 0.2, 0.6 and 1 match no range and
    /// hand back the current caption, as does 1.8 beyond the end.
    /// </summary>
    [Theory]
    [InlineData(0f, "before", GamePlayLoader.PleaseWait)]
    [InlineData(0.19f, "before", GamePlayLoader.PleaseWait)]
    [InlineData(0.2f, "before", "before")]
    [InlineData(0.3f, "before", GamePlayLoader.AssetsLoading)]
    [InlineData(0.6f, "before", "before")]
    [InlineData(0.9f, "before", GamePlayLoader.MoreLevels)]
    [InlineData(1f, "before", "before")]
    [InlineData(1.8f, "before", "before")]
    public void GamePlayLoaderCaption_FollowsTheBar_AndKeepsItsTextOnTheEdges(float bar, string current, string expected) =>
        Assert.Equal(expected, GamePlayLoader.CaptionFor(bar, current));

    [Fact]
    public void Boot_ShowsItsCaption_ThenBringsUpTheMenu()
    {
        using var game = GameHarness.Start();
        game.Boot();
        game.Step(2);

        Assert.Equal(Loading.Caption, GameHarness.Text("texxt"));
        Assert.True(game.StepUntil(() => game.ActiveScene?.Name == "Menu", 20));
    }

    /// <summary>
    /// Clearing isLoading before the first step holds the boot scene for all 30 steps; the object
    /// exists only once Boot has run.
    /// </summary>
    [Fact]
    public void BootWithoutLoading_StaysOnTheBootScene()
    {
        using var game = GameHarness.Start();
        game.Boot();
        SceneObject.FindFirst<Loading>()!.isLoading = false;

        game.Step(30);

        Assert.Equal(GameScenes.Boot, game.ActiveScene!.Name);
    }

    /// <summary>
    /// Matching is by exact text: "Ultra" differs in case and "ultra " by a trailing space, so both
    /// end at DefaultLevel instead of 5.
    /// </summary>
    [Theory]
    [InlineData("verylow", 0)]
    [InlineData("low", 1)]
    [InlineData("high", 3)]
    [InlineData("veryhigh", 4)]
    [InlineData("ultra", 5)]
    [InlineData("Ultra", QualitySettings.DefaultLevel)]
    [InlineData("ultra ", QualitySettings.DefaultLevel)]
    public void QualitySetting_PicksTheLevelByItsExactName(string name, int expected)
    {
        using var game = GameHarness.Start();
        game.Boot();

        SceneObject.FindFirst<Loading>()!.QualitySetting(name);

        Assert.Equal(expected, QualitySettings.Level);
    }

    [Fact]
    public void QualityButton_OfTheBootScreen_SetsItsLevel()
    {
        using var game = GameHarness.Start();
        game.Boot();

        game.ClickElement("Quality.ultra");

        Assert.Equal(5, QualitySettings.Level);
    }

    [Fact]
    public void QualityChosen_IsRemembered_AndAppliedAtTheNextStart()
    {
        string folder = Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N"));
        try
        {
            // The inner block disposes the first run before the second opens the same folder, so
            // the choice can reach the second only through what was saved.
            using (var first = GameHarness.Start(dataDirectory: folder))
            {
                first.Boot();
                first.ClickElement("Quality.high");
            }

            using var next = GameHarness.Start(dataDirectory: folder);
            // Starting alone leaves the default level, so the 3 seen below can come only from
            // ApplyRememberedQuality.
            Assert.Equal(QualitySettings.DefaultLevel, QualitySettings.Level);

            Loading.ApplyRememberedQuality();

            Assert.Equal(3, QualitySettings.Level);
        }
        finally
        {
            // The second run is disposed on leaving the try block, before this delete.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-1)]
    public void RememberedQuality_ThatIsNoLevel_IsRefused_AndTheLevelStays(int stored)
    {
        using var game = GameHarness.Start();
        // Written straight to the store, since no quality button would save 9 or -1.
        PrefsStore.SetInt(Keys.QualityLevel, stored);

        Loading.ApplyRememberedQuality();

        Assert.Equal(QualitySettings.DefaultLevel, QualitySettings.Level);
        Assert.True(game.LogContains($"Quality level {stored} does not exist"));
    }

    [Fact]
    public void LevelPick_ShowsTheLoader_AndLoadsGamePlayAfterItsWait()
    {
        using var game = MenuRun.Start();
        MenuRun.OpenLevelPages(game);

        game.ClickElement("Level1");
        Assert.True(GameHarness.IsActive("loading"));
        game.StepSeconds(0.5f);
        Assert.Equal("Menu", game.ActiveScene!.Name);

        var captions = new List<string>();
        // The condition doubles as a sampler: it notes the caption after each step until the scene
        // changes. The text is read only while Menu is active, because the loader's caption
        // belongs to that scene.
        Assert.True(game.StepUntil(
            () =>
            {
                if (game.ActiveScene!.Name == "Menu")
                {
                    captions.Add(GameHarness.Text("loading.Caption"));
                }

                return game.ActiveScene.Name == "GamePlay";
            },
            60));
        // Distinct keeps the order of first appearance, so this checks the sequence of captions
        // too; empty samples are dropped.
        Assert.Equal([GamePlayLoader.PleaseWait, GamePlayLoader.AssetsLoading, GamePlayLoader.MoreLevels], captions.Distinct().Where(c => c.Length > 0));
    }

    /// <summary>
    /// Pins the step count from both sides: after 243 fixed steps the menu is still active with its
    /// last caption, and one more brings GamePlay. A change to the fixed step or the loader's
    /// increments moves this number.
    /// </summary>
    [Fact]
    public void FakeLoader_LoadsGamePlay_OnThe244thFixedStep()
    {
        using var game = MenuRun.Start();
        game.FrameTime = 0.02f;
        var menu = MenuRun.Menu;
        menu.clickArcadeModel = true;

        game.StepFixed(243);
        Assert.Equal("Menu", game.ActiveScene!.Name);
        Assert.Equal(MenuController.FakeMoreLevels, menu.texxt.Value);
        game.StepFixed(1);

        Assert.Equal("GamePlay", game.ActiveScene!.Name);
    }
}
