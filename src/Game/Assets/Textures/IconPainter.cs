using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>
/// Paints an icon layer by layer from shapes given in units of the image's shorter side (0..1 across
/// a square icon), so the same drawing works at any texture size. Layers blend source-over with
/// straight alpha, which keeps dark fringes off the anti-aliased edges.
/// </summary>
internal sealed class IconPainter
{
    private readonly int width;
    private readonly int height;
    private readonly Color[] pixels;

    public IconPainter(int width, int height)
    {
        this.width = width;
        this.height = height;
        Scale = MathF.Min(width, height);
        pixels = new Color[width * height];
        Array.Fill(pixels, Color.Clear);
    }

    /// <summary>Image pixels per shape unit.</summary>
    public float Scale { get; }

    /// <summary>The far corner of the image in shape units, (1, 1) for a square icon.</summary>
    public Vector2 Size => new(width / Scale, height / Scale);

    /// <summary>Lays <paramref name="color"/> where <paramref name="shape"/> (a signed distance in shape units) is inside.</summary>
    public IconPainter Layer(Color color, Func<Vector2, float> shape) =>
        Shade(_ => color, p => IconShapes.Coverage(shape(p) * Scale));

    /// <summary>Lays a colour that may change across the image, as thickly as <paramref name="coverage"/> says (0..1).</summary>
    public IconPainter Shade(Func<Vector2, Color> color, Func<Vector2, float> coverage)
    {
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var p = new Vector2((x + 0.5f) / Scale, (y + 0.5f) / Scale);
                float amount = Math.Clamp(coverage(p), 0f, 1f);
                if (amount > 0f)
                {
                    var c = color(p);
                    int i = (y * width) + x;
                    pixels[i] = Over(pixels[i], c, amount * (c.A / 255f));
                }
            }
        }

        return this;
    }

    public Texture ToTexture(string name) => new(name, width, height, [.. pixels]);

    private static Color Over(Color under, Color over, float alpha)
    {
        float underAlpha = under.A / 255f;
        float outAlpha = alpha + (underAlpha * (1f - alpha));
        if (outAlpha <= 0f)
        {
            return Color.Clear;
        }

        float Channel(byte u, byte o) => ((o * alpha) + (u * underAlpha * (1f - alpha))) / outAlpha / 255f;
        return Color.FromFloats(Channel(under.R, over.R), Channel(under.G, over.G), Channel(under.B, over.B), outAlpha);
    }
}
