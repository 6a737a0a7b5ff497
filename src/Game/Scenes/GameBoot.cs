using ShatterRange.Platform.Core;
using ShatterRange.State;

namespace ShatterRange.Scenes;

/// <summary>Registers the game's scene builders and loads the boot scene, as every run of the application does.</summary>
public static class GameBoot
{
    public static void Boot(Engine engine, bool windowed)
    {
        Register(engine, windowed);
        engine.Scenes.LoadNow(0);
    }

    public static void Register(Engine engine, bool windowed)
    {
        GameWideState.EnsureCaptured();
        engine.Scenes.Register(SceneList.BootName, BootScene.Build);
        engine.Scenes.Register(MenuScene.Name, MenuScene.Build);
        engine.Scenes.Register(GamePlayScene.Name, GamePlayScene.Build);
    }
}
