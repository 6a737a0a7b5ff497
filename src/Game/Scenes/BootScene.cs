/*
 * Assembles the boot screen under a single root object that carries the canvas, the backdrop and
 * the Loading component. Loading is added before the widgets because the progress bar and the
 * status text are handed to it as they are made, and the quality buttons call its handler. The
 * backdrop texture is read from the shared game assets.
 */
using System.Numerics;
using ShatterRange.Frontend;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.UI;
using static ShatterRange.Scenes.MenuWidgets;

namespace ShatterRange.Scenes;

/// <summary>The first scene of every run: the boot loader that brings up "Menu", and the quality buttons.</summary>
public static class BootScene
{
    public static void Build()
    {
        var root = new SceneObject("Boot");
        root.AddComponent<Canvas>();
        var backdrop = root.AddComponent<Image>();
        backdrop.Stretch();
        backdrop.Texture = Assets.GameAssets.Shared.Backdrop;

        var loading = root.AddComponent<Loading>();
        loading.isLoading = true;
        Title(root, "Boot.Title", "SHATTER RANGE", Centre, new Vector2(0f, -140f), 76f);
        Label(root, "Boot.Tagline", "Break every bottle before the clock runs out", Centre, new Vector2(0f, -70f), new Vector2(900f, 40f), 26f, Muted);
        loading.sl = Bar(root, "sl", Centre, new Vector2(0f, 30f), new Vector2(620f, 26f), Gold);
        loading.texxt = Label(root, "texxt", "", Centre, new Vector2(0f, 84f), new Vector2(900f, 40f), 28f, Cream);
        AddQualityButtons(root, loading);
    }

    /// <summary>The six quality levels along the bottom, each calling <see cref="Loading.QualitySetting"/> with its name.</summary>
    private static void AddQualityButtons(SceneObject root, Loading loading)
    {
        var names = QualitySettings.Names;
        var size = new Vector2(150f, 48f);
        for (int i = 0; i < names.Count; i++)
        {
            // Centres the row on zero whatever the count: six names at a pitch of 164 run from
            // -410 to 410.
            float x = (i - ((names.Count - 1) / 2f)) * (size.X + 14f);
            // Only the caption is upper-cased; the handler receives the name exactly as
            // QualitySettings lists it.
            CommandButton(root, "Quality." + names[i], names[i].ToUpperInvariant(), names[i], loading.QualitySetting, Bottom, new Vector2(x, -60f), size);
        }
    }
}
