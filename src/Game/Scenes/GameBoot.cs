using ShatterRange.Bench;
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
        // Until the game's own boot scene draws something, the window shows the test range.
        engine.Scenes.Register(SceneList.BootName, windowed ? TestRange.Build : BootScene.Build);
        engine.Scenes.Register("Menu", PlaceholderMenuScene.Build);
        engine.Scenes.Register(GamePlayScene.Name, GamePlayScene.Build);
    }
}
