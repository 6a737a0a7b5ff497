using ShatterRange.Platform.Core;

namespace ShatterRange.Scenes;

/// <summary>
/// The game's scenes, registered in build order. Every load and every check of the scene on screen
/// names them from here.
/// </summary>
public static class GameScenes
{
    /// <summary>Gives the engine the game's scenes; the order of these lines is their build order.</summary>
    public static void Register(Engine engine)
    {
        engine.Scenes.Register(Boot, BootScene.Build);
        engine.Scenes.Register(Menu, MenuScene.Build);
        engine.Scenes.Register(GamePlay, GamePlayScene.Build);
    }

    /// <summary>Build index 0, where every run starts: the boot loader and the quality buttons.</summary>
    public const string Boot = "Boot";

    /// <summary>Build index 1: the menu's range and its pages.</summary>
    public const string Menu = "Menu";

    /// <summary>Build index 2: one level.</summary>
    public const string GamePlay = "GamePlay";
}
