using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;
using static ShatterRange.Scenes.HudKit;

namespace ShatterRange.Scenes;

/// <summary>The line over a watched run once its tape has played: the picture stays as the run ended, and says how to close it.</summary>
public static class WatchEndCaption
{
    public const string Name = "WatchEnd";

    public const string Caption = "END OF THE RUN · ESC CLOSES";

    /// <summary>Puts the caption over whatever the scene shows; drawn above its panels.</summary>
    public static void Show()
    {
        var root = new SceneObject(Name);
        root.AddComponent<Canvas>().SortOrder = 100;
        var chip = Card(root, Name + "Chip", Top, new Vector2(0f, 34f), new Vector2(460f, 40f), HudPalette.Chip);
        chip.ClickThrough = true;
        Label(chip.SceneObject, Name + "Caption", Middle, Vector2.Zero, new Vector2(440f, 34f), Caption, 22f, HudPalette.Title);
    }
}
