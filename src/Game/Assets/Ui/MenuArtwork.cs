using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>The menu's own pictures: the padlock, the hint hand and the dusk backdrop.</summary>
internal static class MenuArtwork
{
    /// <summary>A dusk sky over a dark horizon, with a glow where the sun went down.</summary>
    public static Texture Backdrop()
    {
        const int Width = 320, Height = 180;
        var sun = new Vector2(Width * 0.5f, Height * 0.78f);
        var t = new TextureBuilder(Width, Height, Color.Clear)
            .VerticalGradient(new Color(14, 22, 48), new Color(196, 104, 60))
            .Overlay((x, y) => 0.6f * MathF.Exp(-Vector2.DistanceSquared(new Vector2(x, y), sun) / 2400f), new Color(255, 200, 120));
        t.Shape(new Vector2(0f, Height * 0.7f), new Vector2(Width, Height), p => (Height * 0.8f) + (4f * MathF.Sin(p.X * 0.05f)) - p.Y, new Color(16, 20, 26));
        return t.ToTexture("backdrop", tiles: false);
    }

    /// <summary>A padlock: a steel shackle over a brass body with a keyhole.</summary>
    public static Texture Lock()
    {
        var steel = new Color(186, 192, 204);
        var t = new TextureBuilder(96, 96, Color.Clear)
            .Shape(new Vector2(20f, 10f), new Vector2(76f, 40f), p => MathF.Max(MathF.Abs(Vector2.Distance(p, new Vector2(48f, 38f)) - 17f) - 5f, p.Y - 38f), steel)
            .Line(new Vector2(31f, 38f), new Vector2(31f, 50f), 10f, steel)
            .Line(new Vector2(65f, 38f), new Vector2(65f, 50f), 10f, steel)
            .RoundedRect(new Vector2(18f, 40f), new Vector2(60f, 48f), 7f, new Color(214, 160, 52))
            .RoundedRect(new Vector2(21f, 44f), new Vector2(54f, 20f), 5f, new Color(240, 196, 90))
            .Circle(new Vector2(48f, 62f), 6f, new Color(70, 46, 16))
            .Line(new Vector2(48f, 64f), new Vector2(48f, 76f), 6f, new Color(70, 46, 16));
        return t.ToTexture("lock", tiles: false);
    }

    /// <summary>A white-gloved hand pointing up, outlined in dark grey so it reads on any background.</summary>
    public static Texture Hand()
    {
        var t = new TextureBuilder(96, 96, Color.Clear);
        DrawHand(t, 4f, new Color(40, 40, 48));
        DrawHand(t, 0f, Color.White);
        return t.ToTexture("hand", tiles: false);
    }

    // The hand is a palm, a raised finger, a thumb and a cuff, each grown by the outline width.
    private static void DrawHand(TextureBuilder t, float grow, Color color) =>
        t.RoundedRect(new Vector2(32f - grow, 49f - grow), new Vector2(36f + (2f * grow), 34f + (2f * grow)), 9f + grow, color)
            .Line(new Vector2(42f, 18f), new Vector2(42f, 54f), 14f + (2f * grow), color)
            .Line(new Vector2(28f, 62f), new Vector2(20f, 50f), 12f + (2f * grow), color)
            .RoundedRect(new Vector2(34f - grow, 83f - grow), new Vector2(32f + (2f * grow), 10f + (2f * grow)), 3f + grow, color);
}
