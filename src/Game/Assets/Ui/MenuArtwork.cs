using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>The menu's interface art: rounded panels and buttons, coins, locks and the hint hand and arrow.</summary>
internal static class MenuArtwork
{
    private static readonly Color Clear = new(255, 255, 255, 0);

    /// <summary>
    /// A panel of <paramref name="width"/> × <paramref name="height"/> pixels, drawn at the size it is
    /// shown so its corners stay round: a vertical gradient with a lighter top edge and a border.
    /// </summary>
    public static Texture Panel(int width, int height, int radius, Color top, Color bottom, Color border)
    {
        var half = new Vector2(width, height) / 2f;
        float borderWidth = MathF.Max(2f, radius / 6f);
        var t = new TextureBuilder(width, height, Clear).Map((x, y, _) =>
        {
            var p = new Vector2(x + 0.5f, y + 0.5f);
            float d = Shape.RoundedBox(p, half, half - Vector2.One, radius);
            var fill = Color.Lerp(top, bottom, y / (float)height);
            var colour = Color.Lerp(border, fill, Shape.Coverage(d + borderWidth));
            return colour.WithAlpha((byte)(colour.A * Shape.Coverage(d)));
        });
        return t.ToTexture($"panel-{width}x{height}");
    }

    /// <summary>A dusk sky over a dark horizon, with a glow where the sun went down.</summary>
    public static Texture Backdrop()
    {
        const int Width = 320, Height = 180;
        var sun = new Vector2(Width * 0.5f, Height * 0.78f);
        var t = new TextureBuilder(Width, Height, Clear)
            .VerticalGradient(new Color(14, 22, 48), new Color(196, 104, 60))
            .Overlay((x, y) => 0.6f * MathF.Exp(-Vector2.DistanceSquared(Pixel(x, y), sun) / 2400f), new Color(255, 200, 120))
            .Overlay((x, y) => Shape.Coverage((Height * 0.8f) + (4f * MathF.Sin(x * 0.05f)) - y), new Color(16, 20, 26));
        return t.ToTexture("backdrop");
    }

    /// <summary>A gold coin with a rim and a raised star.</summary>
    public static Texture Coin()
    {
        const int Size = 64;
        var c = new Vector2(Size / 2f);
        var t = new TextureBuilder(Size, Size, Clear)
            .Overlay((x, y) => Shape.Coverage(Shape.Circle(Pixel(x, y), c, 30f)), new Color(176, 118, 20))
            .Overlay((x, y) => Shape.Coverage(Shape.Circle(Pixel(x, y), c, 25f)), new Color(250, 196, 52))
            .Overlay((x, y) => 0.45f * Shape.Coverage(Shape.Circle(Pixel(x, y), c - new Vector2(7f, 8f), 11f)), new Color(255, 240, 170))
            .Overlay((x, y) => Shape.Coverage(Star(Pixel(x, y), c, 14f, 6f)), new Color(206, 140, 24));
        return t.ToTexture("coin");
    }

    /// <summary>A padlock: a steel shackle over a brass body with a keyhole.</summary>
    public static Texture Lock()
    {
        const int Size = 96;
        var t = new TextureBuilder(Size, Size, Clear)
            .Overlay((x, y) => Shape.Coverage(Shackle(Pixel(x, y))), new Color(186, 192, 204))
            .Overlay((x, y) => Shape.Coverage(Shape.RoundedBox(Pixel(x, y), new Vector2(48f, 64f), new Vector2(30f, 24f), 7f)), new Color(214, 160, 52))
            .Overlay((x, y) => Shape.Coverage(Shape.RoundedBox(Pixel(x, y), new Vector2(48f, 54f), new Vector2(27f, 10f), 5f)), new Color(240, 196, 90))
            .Overlay((x, y) => Shape.Coverage(Keyhole(Pixel(x, y))), new Color(70, 46, 16));
        return t.ToTexture("lock");
    }

    /// <summary>A white-gloved hand pointing up, outlined in dark grey so it reads on any background.</summary>
    public static Texture Hand()
    {
        const int Size = 96;
        var t = new TextureBuilder(Size, Size, Clear)
            .Overlay((x, y) => Shape.Coverage(HandShape(Pixel(x, y)) - 4f), new Color(40, 40, 48))
            .Overlay((x, y) => Shape.Coverage(HandShape(Pixel(x, y))), new Color(255, 255, 255));
        return t.ToTexture("hand");
    }

    /// <summary>A thick arrow pointing down, gold with a dark outline.</summary>
    public static Texture HintArrow()
    {
        const int Size = 64;
        var t = new TextureBuilder(Size, Size, Clear)
            .Overlay((x, y) => Shape.Coverage(ArrowShape(Pixel(x, y)) - 3f), new Color(60, 36, 10))
            .Overlay((x, y) => Shape.Coverage(ArrowShape(Pixel(x, y))), new Color(255, 206, 64));
        return t.ToTexture("hint-arrow");
    }

    private static Vector2 Pixel(int x, int y) => new(x + 0.5f, y + 0.5f);

    // The arch above its centre, two straight legs below it down into the body.
    private static float Shackle(Vector2 p)
    {
        var centre = new Vector2(48f, 38f);
        if (p.Y <= centre.Y)
        {
            return MathF.Abs(Shape.Circle(p, centre, 17f)) - 5f;
        }

        return MathF.Min(
            Shape.Capsule(p, new Vector2(31f, 38f), new Vector2(31f, 50f), 5f),
            Shape.Capsule(p, new Vector2(65f, 38f), new Vector2(65f, 50f), 5f));
    }

    private static float Keyhole(Vector2 p) =>
        MathF.Min(Shape.Circle(p, new Vector2(48f, 62f), 6f), Shape.Capsule(p, new Vector2(48f, 64f), new Vector2(48f, 76f), 3f));

    private static float HandShape(Vector2 p)
    {
        float palm = Shape.RoundedBox(p, new Vector2(50f, 66f), new Vector2(18f, 17f), 9f);
        float finger = Shape.Capsule(p, new Vector2(42f, 18f), new Vector2(42f, 54f), 7f);
        float thumb = Shape.Capsule(p, new Vector2(28f, 62f), new Vector2(20f, 50f), 6f);
        float cuff = Shape.RoundedBox(p, new Vector2(50f, 88f), new Vector2(16f, 5f), 3f);
        return MathF.Min(MathF.Min(palm, finger), MathF.Min(thumb, cuff));
    }

    private static float ArrowShape(Vector2 p) =>
        MathF.Min(
            Shape.RoundedBox(p, new Vector2(32f, 20f), new Vector2(9f, 14f), 3f),
            Shape.Triangle(p, new Vector2(10f, 30f), new Vector2(54f, 30f), new Vector2(32f, 56f)));

    private static float Star(Vector2 p, Vector2 centre, float outer, float inner)
    {
        // Five points: the distance to the polygon through the outer and inner corners.
        float best = float.MaxValue;
        bool inside = false;
        var corners = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float angle = (-MathF.PI / 2f) + (i * MathF.PI / 5f);
            float r = i % 2 == 0 ? outer : inner;
            corners[i] = centre + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r);
        }

        for (int i = 0, j = 9; i < 10; j = i++)
        {
            best = MathF.Min(best, Shape.Capsule(p, corners[i], corners[j], 0f));
            if ((corners[i].Y > p.Y) != (corners[j].Y > p.Y)
                && p.X < ((corners[j].X - corners[i].X) * (p.Y - corners[i].Y) / (corners[j].Y - corners[i].Y)) + corners[i].X)
            {
                inside = !inside;
            }
        }

        return inside ? -best : best;
    }
}
