using ShatterRange.Frontend;
using ShatterRange.Launch;
using ShatterRange.Platform.Core;
using ShatterRange.Rewards;
using ShatterRange.State;

namespace ShatterRange.Scenes;

/// <summary>Registers the game's scene builders and loads the first scene, as every run of the application does.</summary>
public static class GameBoot
{
    /// <summary>The window's title and the name of the player's data folder.</summary>
    public const string AppName = "ShatterRange";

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

    /// <summary>
    /// Boots as <see cref="Boot"/> does for a player at the window, who waits on every scene load:
    /// every asset is built on worker threads from here on. Headless runs skip it: they would only
    /// take the cores from the checks and bots beside them.
    /// </summary>
    public static void BootWindow(Engine engine, LevelStart? start = null)
    {
        Assets.GameAssets.Shared.WarmUpInBackground();
        Boot(engine, start);
    }

    public static void Register(Engine engine)
    {
        GameWideState.EnsureCaptured();
        engine.Services.Localisation.Strings = MenuStrings.Table;
        engine.Services.RewardedVideo.Picture = new BottleVideo();
        GameActions.Declare(engine.Input.Bindings);
        ControlSettings.ApplyInterfaceScale();

        // Without a mouse: Space fires, and the arrows aim (the look reads them).
        engine.Input.HoldButtonWithKey(Platform.Input.Key.Space, 0);
        GameScenes.Register(engine);
    }
}
