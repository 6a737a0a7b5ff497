using ShatterRange.Frontend;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Storage;
using ShatterRange.Testing;

namespace ShatterRange.Tests.Frontend;

/// <summary>A fresh run booted into the menu, as a player starting the game finds it.</summary>
internal static class MenuRun
{
    /// <summary>Boots into the menu and lets its start hooks run; <paramref name="store"/> fills the store first.</summary>
    /// <param name="dataDirectory">A data folder to keep what the run saves, for a later start to find; null keeps nothing.</param>
    public static GameHarness Start(Action<PrefsFile>? store = null, int seed = 1, string? dataDirectory = null)
    {
        var game = GameHarness.Start(seed, dataDirectory);
        store?.Invoke(game.Store);
        game.Boot();
        Assert.True(game.StepUntil(() => game.ActiveScene?.Name == "Menu"), "The boot loader never brought up the menu.");
        game.Step();
        return game;
    }

    public static MenuController Menu => SceneObject.FindFirst<MenuController>() ?? throw new InvalidOperationException("No menu is loaded.");

    /// <summary>Clicks through the main menu and the gun page to the level pages, as a new player does.</summary>
    public static void OpenLevelPages(GameHarness game)
    {
        game.ClickElement("StartButton");
        game.ClickElement("SelectButton");
        game.ClickElement("LevelModeButton");
        game.Step();
    }
}
