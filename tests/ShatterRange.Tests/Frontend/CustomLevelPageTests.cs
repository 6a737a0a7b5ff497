/*
 * Writes level files into the game's data folder and follows them through the last level page to
 * play. Write puts a file in place and TurnToTheLastPage brings its tile into reach. Files must be
 * written before the level pages are opened, since opening is when the folder is seen to be read.
 */
using ShatterRange.Gameplay;
using ShatterRange.Testing;
using ShatterRange.Tests.Content.Custom;

namespace ShatterRange.Tests.Frontend;

/// <summary>The last level page: the player's own files, faulty ones shown with their reason, good ones played.</summary>
[Collection("Engine")]
public sealed class CustomLevelPageTests
{
    private static void Write(GameHarness game, string name, string text)
    {
        string folder = Path.Combine(game.DataDirectory, "levels");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, name), text);
    }

    /// <summary>
    /// Five presses lead from the first page to the sixth, and the steps after them give the page
    /// time to come to rest before a tile is clicked.
    /// </summary>
    private static void TurnToTheLastPage(GameHarness game)
    {
        for (int page = 0; page < 5; page++)
        {
            game.ClickElement("NextButton");
        }

        game.Step(30);
    }

    [Fact]
    public void CustomPage_ShowsFaultsOnTheirTiles_PlaysTheGoodFile_AndFindsANewFileWhenItOpens()
    {
        using var game = MenuRun.Start();
        Write(game, "backyard.json", File.ReadAllText(CustomLevelPlayTests.Example));
        Write(game, "broken.json", "{\"playerPoz\": {\"position\": [0, 1.6, 0]}, \"bottles\": [{\"shape\": \"jar\", \"color\": \"green\", \"position\": [0, 0, -9]}]}");
        MenuRun.OpenLevelPages(game);
        TurnToTheLastPage(game);

        Assert.True(GameHarness.IsActive("Chapter6"));
        Assert.Equal("Backyard range", GameHarness.Text("Custom.backyard.json.Title"));
        // Line breaks in the tile's text are turned into spaces, so the check does not depend on
        // where the text wraps.
        Assert.Equal("broken.json: bottles[0].shape: unknown shape \"jar\" (known: wine, jug, beer, potion, soda, flask)", GameHarness.Text("Custom.broken.json.Fault").Replace('\n', ' '));
        Assert.False(GameHarness.Exists("Custom.later.json"));

        // The page is left, the file is added, and the page is opened again, which must be enough
        // to find it without a restart.
        game.PressBack();
        game.Step(15);
        Write(game, "later.json", File.ReadAllText(CustomLevelPlayTests.Example));
        game.ClickElement("LevelModeButton");
        game.Step();
        Assert.True(GameHarness.Exists("Custom.later.json"));

        TurnToTheLastPage(game);
        game.ClickElement("Custom.broken.json");
        // Sixty frames leave time for a scene change to show, so still being in the menu means the
        // faulty tile started nothing.
        game.Step(60);
        Assert.Equal("Menu", game.ActiveScene!.Name);

        game.ClickElement("Custom.backyard.json");
        Assert.True(game.StepUntil(() => game.ActiveScene?.Name == "GamePlay", maxFrames: 300));
        game.Step();
        Assert.True(CustomLevelRun.IsPlaying);
        Assert.Equal(5, GameHarness.CountWithTag("Finish"));
        Assert.Equal("Backyard range", GameHarness.Text("gamePlayText0"));
    }
}
