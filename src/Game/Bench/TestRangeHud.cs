/*
 * Builds the HUD's canvas, labels and crosshair once, then rewrites the bottle count and the clock
 * on each frame. Build keeps the two changing texts in fields and calls Refresh, so the first
 * values show before any frame has run; the ammunition and title stay as built. TestRange.Build
 * calls it last, because Refresh counts the tagged bottles in the scene and needs them placed
 * already.
 */
using System.Globalization;
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.UI;

namespace ShatterRange.Bench;

/// <summary>The test range's head-up display: bottles left, a clock, the ammunition, a crosshair.</summary>
public sealed class TestRangeHud : Component
{
    private static readonly Color Panel = new(12, 18, 28, 150);
    private static readonly Color Gold = new(255, 214, 90);

    /// <summary>
    /// Filled in by Build just after the component is added; Refresh would fail on null if the
    /// component were added any other way.
    /// </summary>
    private Text bottles = null!;
    private Text clock = null!;
    private int total;
    private float secondsLeft = 90f;

    public static void Build(int bottleCount)
    {
        var canvasObject = new SceneObject("Hud");
        canvasObject.AddComponent<Canvas>();
        var hud = canvasObject.AddComponent<TestRangeHud>();
        hud.total = bottleCount;
        hud.bottles = Label(canvasObject, "Bottles", new Vector2(0f, 0f), new Vector2(170f, 52f), new Vector2(330f, 64f), "", 34f);
        hud.clock = Label(canvasObject, "Clock", new Vector2(1f, 0f), new Vector2(-110f, 52f), new Vector2(180f, 64f), "", 34f);
        Label(canvasObject, "Ammo", new Vector2(1f, 1f), new Vector2(-150f, -52f), new Vector2(260f, 64f), "AMMO  12 / 48", 30f);
        Label(canvasObject, "Title", new Vector2(0.5f, 0f), new Vector2(0f, 34f), new Vector2(360f, 40f), "TEST RANGE", 22f, panel: false);
        AddCrosshair(canvasObject);
        hud.Refresh();
    }

    protected override void OnFrame()
    {
        // Held at zero, so the clock stops at 00:00 instead of running negative.
        secondsLeft = MathF.Max(0f, secondsLeft - Time.FrameTime);
        Refresh();
    }

    private void Refresh()
    {
        // Recounted from the scene by tag, so nothing has to report a broken bottle; one already
        // marked for destruction no longer counts.
        int left = SceneObject.FindAllWithTag(TestRange.BottleTag).Count(b => !b.IsDestroyPending);
        bottles.Value = string.Create(CultureInfo.InvariantCulture, $"BOTTLES  {left} / {total}");
        // Rounded up, so 89.2 seconds left reads 01:30 and 00:00 appears only once the time is
        // fully used.
        int seconds = (int)MathF.Ceiling(secondsLeft);
        clock.Value = string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00}:{seconds % 60:00}");
        clock.Color = seconds <= 10 ? new Color(255, 90, 70) : Color.White;
    }

    private static Text Label(SceneObject canvas, string name, Vector2 anchor, Vector2 position, Vector2 size, string value, float fontSize, bool panel = true)
    {
        var holder = new SceneObject(name, canvas);
        if (panel)
        {
            var background = holder.AddComponent<Image>();
            background.Color = Panel;
            background.ClickThrough = true;
            background.Place(anchor, position, size);
        }

        // With a panel, the text hangs under the holder and stretches to it with a margin of 8;
        // without one it sits on the canvas and is placed by itself.
        var textObject = new SceneObject(name + " text", panel ? holder : canvas);
        var text = textObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = panel ? Color.White : Gold;
        if (panel)
        {
            text.Stretch(8f);
        }
        else
        {
            text.Place(anchor, position, size);
        }

        return text;
    }

    private static void AddCrosshair(SceneObject canvas)
    {
        var centre = new Vector2(0.5f, 0.5f);
        // Four arms and a centre dot: an arm 14 long set 16 out spans 9 to 23, which leaves a gap
        // round the dot.
        foreach (var (offset, size) in new (Vector2, Vector2)[]
        {
            (new(-16f, 0f), new(14f, 3f)), (new(16f, 0f), new(14f, 3f)),
            (new(0f, -16f), new(3f, 14f)), (new(0f, 16f), new(3f, 14f)), (Vector2.Zero, new(4f, 4f)),
        })
        {
            var bar = new SceneObject("Crosshair", canvas).AddComponent<Image>();
            bar.Color = new Color(255, 255, 255, 220);
            bar.ClickThrough = true;
            bar.Place(centre, offset, size);
        }
    }
}
