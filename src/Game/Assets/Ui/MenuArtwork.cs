using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>The menu's interface art: rounded panels and buttons, coins, locks, the hint hand and arrow, the boot backdrop.</summary>
internal static class MenuArtwork
{
    /// <summary>
    /// A panel of <paramref name="width"/> × <paramref name="height"/> pixels, drawn at the size it is
    /// shown so its corners stay round: a vertical gradient inside a border.
    /// </summary>
    public static Texture Panel(int width, int height, int radius, Color top, Color bottom, Color border)
    {
        var size = new Vector2(width, height);
        float edge = MathF.Max(2f, radius / 6f);
        var inner = new TextureBuilder(width, height, Color.Clear)
            .RoundedRect(new Vector2(edge), size - new Vector2(2f * edge), radius - edge, Color.White)
            .Map((_, y, c) => Color.Lerp(top, bottom, y / (float)height).WithAlpha((byte)(c.A * top.A / 255)));
        var t = new TextureBuilder(width, height, Color.Clear)
            .RoundedRect(Vector2.Zero, size, radius, border)
            .Map((x, y, c) => Over(c, inner[x, y]));
        return t.ToTexture($"panel-{width}x{height}", tiles: false);
    }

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

    /// <summary>A gold coin with a rim, a shine and a raised star.</summary>
    public static Texture Coin()
    {
        var c = new Vector2(32f);
        var t = new TextureBuilder(64, 64, Color.Clear)
            .Circle(c, 30f, new Color(176, 118, 20))
            .Circle(c, 25f, new Color(250, 196, 52))
            .Circle(c - new Vector2(7f, 8f), 10f, new Color(255, 236, 160, 110))
            .Polygon(TextureBuilder.StarPoints(c, 14f, 6f), new Color(206, 140, 24));
        return t.ToTexture("coin", tiles: false);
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

    /// <summary>A thick arrow pointing down, gold with a dark outline.</summary>
    public static Texture HintArrow()
    {
        Vector2[] outline = [new(23f, 6f), new(41f, 6f), new(41f, 30f), new(54f, 30f), new(32f, 56f), new(10f, 30f), new(23f, 30f)];
        var t = new TextureBuilder(64, 64, Color.Clear);
        t.Shape(Vector2.Zero, new Vector2(64f), p => Distance(outline, p) - 3f, new Color(60, 36, 10));
        t.Polygon(outline, new Color(255, 206, 64));
        return t.ToTexture("hint-arrow", tiles: false);
    }

    // The hand is a palm, a raised finger, a thumb and a cuff, each grown by the outline width.
    private static void DrawHand(TextureBuilder t, float grow, Color color) =>
        t.RoundedRect(new Vector2(32f - grow, 49f - grow), new Vector2(36f + (2f * grow), 34f + (2f * grow)), 9f + grow, color)
            .Line(new Vector2(42f, 18f), new Vector2(42f, 54f), 14f + (2f * grow), color)
            .Line(new Vector2(28f, 62f), new Vector2(20f, 50f), 12f + (2f * grow), color)
            .RoundedRect(new Vector2(34f - grow, 83f - grow), new Vector2(32f + (2f * grow), 10f + (2f * grow)), 3f + grow, color);

    /// <summary>Signed distance to a polygon given by its corners in order (negative inside).</summary>
    private static float Distance(IReadOnlyList<Vector2> corners, Vector2 p)
    {
        float nearest = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = corners.Count - 1; i < corners.Count; j = i++)
        {
            var (a, b) = (corners[i], corners[j]);
            var ab = b - a;
            float h = GameMath.Clamp01(Vector2.Dot(p - a, ab) / ab.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.Distance(p, a + (ab * h)));
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < ((b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y)) + a.X)
            {
                inside = !inside;
            }
        }

        return inside ? -nearest : nearest;
    }

    private static Color Over(Color below, Color above)
    {
        float a = above.A / 255f;
        return Color.Lerp(below, above.WithAlpha(below.A), a);
    }
}
