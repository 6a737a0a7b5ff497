using ShatterRange.Frontend;
using ShatterRange.Launch;
using ShatterRange.Platform.Core;
using ShatterRange.State;

namespace ShatterRange.Scenes;

/// <summary>Registers the game's scene builders and loads the first scene, as every run of the application does.</summary>
public static class GameBoot
{
    /// <param name="start">A level to start straight in (--mode); null loads the boot scene.</param>
    public static void Boot(Engine engine, LevelStart? start = null)
    {
        Register(engine);
        if (start is null)
        {
            engine.Scenes.LoadNow(0);
        }
        else
        {
            start.Load(engine);
        }
    }

    public static void Register(Engine engine)
    {
        GameWideState.EnsureCaptured();
        engine.Services.Localisation.Strings = MenuStrings.Table;
        engine.Scenes.Register(SceneList.BootName, BootScene.Build);
        engine.Scenes.Register(MenuScene.Name, MenuScene.Build);
        engine.Scenes.Register(GamePlayScene.Name, GamePlayScene.Build);
    }
}
