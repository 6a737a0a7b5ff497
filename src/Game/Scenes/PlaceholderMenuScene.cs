using System.Numerics;
using ShatterRange.Frontend;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.UI;
using static ShatterRange.Scenes.HudKit;

namespace ShatterRange.Scenes;

/// <summary>
/// A bare "Menu" until the real main menu lands: a title and one button that starts level mode on
/// easy at the stored level, as the menu's level pick would.
/// </summary>
public static class PlaceholderMenuScene
{
    public const string PlayCommand = "playLevels";

    public static void Build()
    {
        var canvas = new SceneObject("MenuCanvas");
        canvas.AddComponent<Canvas>();
        var backdrop = new SceneObject("MenuBackdrop", canvas).AddComponent<Image>();
        backdrop.Color = new Color(24, 40, 64);
        backdrop.Stretch();
        Label(canvas, "MenuTitle", Middle, new Vector2(0f, -120f), new Vector2(900f, 110f), "SHATTER RANGE", 88f, HudPalette.Title);
        var play = CommandButton(canvas, "MenuPlay", PlayCommand, _ => StartLevelMode(), "PLAY", Middle, new Vector2(0f, 60f), new Vector2(300f, 80f), HudPalette.Go);
        play.Shortcut = Key.Enter;
    }

    private static void StartLevelMode()
    {
        MenuController.islevelSelectionActive = true;
        MenuController.isArcadeModeActive = false;
        MenuController.isDontMissActive = false;
        (MenuController.easy, MenuController.medium, MenuController.hard) = (true, false, false);
        SceneLoader.Load(GamePlayScene.Name);
    }
}
