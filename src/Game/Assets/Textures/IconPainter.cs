using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>
/// Paints an icon layer by layer from shapes given in units of the image's shorter side (0..1 across
/// a square icon), so the same drawing reads the same at any texture size. The image starts clear and
/// ends as a picture that does not tile.
/// </summary>
internal sealed class IconPainter
{
    private readonly TextureBuilder builder;

    public IconPainter(int width, int height)
    {
        builder = new TextureBuilder(width, height, Color.Clear);
        Scale = MathF.Min(width, height);
    }

    /// <summary>Image pixels per shape unit.</summary>
    public float Scale { get; }

    /// <summary>The far corner of the image in shape units, (1, 1) for a square icon.</summary>
    public Vector2 Size => new(builder.Width / Scale, builder.Height / Scale);

    /// <summary>Lays <paramref name="color"/> where <paramref name="shape"/> (a signed distance in shape units, negative inside) is inside.</summary>
    public IconPainter Layer(Color color, Func<Vector2, float> shape)
    {
        builder.Shape(Vector2.Zero, new Vector2(builder.Width, builder.Height), p => shape(p / Scale) * Scale, color);
        return this;
    }

    /// <summary>Sets every pixel from its place in shape units: for soft glows and shades that have no edge.</summary>
    public IconPainter Paint(Func<Vector2, Color> color)
    {
        builder.Map((x, y, _) => color(new Vector2(x + 0.5f, y + 0.5f) / Scale));
        return this;
    }

    public Texture ToTexture(string name) => builder.ToTexture(name, tiles: false);
}
