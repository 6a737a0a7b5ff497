/*
 * Draws the result panel's star pictures. Star and StarSlot use the same two star outlines, so an
 * earned star covers its slot exactly and their radii must change together. Glow has no shapes and
 * computes each pixel's alpha instead.
 */
using System.Numerics;
using ShatterRange.Platform.Rendering;
using static ShatterRange.Assets.IconShapes;

namespace ShatterRange.Assets;

/// <summary>The result panel's stars: an earned gold star, the empty slot it fills, and the glow behind it.</summary>
internal static class RewardArt
{
    private const int Size = 160;
    private static readonly Vector2 Centre = new(0.5f, 0.52f);

    public static Texture Star()
    {
        var p = new IconPainter(Size, Size);
        var outline = TextureBuilder.StarPoints(Centre, 0.47f, 0.22f);
        var body = TextureBuilder.StarPoints(Centre, 0.41f, 0.19f);
        // The brighter gold keeps to y below 0.56. The gloss ends on a slant, from y 0.54 at x 0.2
        // to 0.36 at x 0.8.
        p.Layer(new Color(150, 84, 10), q => Polygon(q, outline) - 0.01f)
            .Layer(new Color(250, 168, 28), q => Polygon(q, body))
            .Layer(new Color(255, 216, 80), q => Intersect(Polygon(q, body), q.Y - 0.56f))
            .Layer(new Color(255, 255, 230, 140), q => Intersect(Polygon(q, body), q.Y - 0.45f + ((q.X - 0.5f) * 0.3f)));
        return p.ToTexture("ui-star");
    }

    public static Texture StarSlot()
    {
        var p = new IconPainter(Size, Size);
        var outline = TextureBuilder.StarPoints(Centre, 0.47f, 0.22f);
        var body = TextureBuilder.StarPoints(Centre, 0.41f, 0.19f);
        p.Layer(new Color(255, 255, 255, 90), q => Polygon(q, outline) - 0.01f)
            .Layer(new Color(30, 36, 52, 230), q => Polygon(q, body));
        return p.ToTexture("ui-star-slot");
    }

    /// <summary>A soft warm halo with faint rays, brightest in the middle.</summary>
    public static Texture Glow()
    {
        var p = new IconPainter(Size, Size);
        var mid = new Vector2(0.5f);
        p.Paint(q =>
        {
            var d = q - mid;
            float r = d.Length() * 2f;
            // The cosine, shifted into 0 to 1, peaks twelve times a turn, giving twelve rays.
            float rays = 0.5f + (0.5f * MathF.Cos(MathF.Atan2(d.Y, d.X) * 12f));
            // Reaches zero at the middle of each edge, where r is 1; the clamp spares Pow a
            // negative base in the corners. Halfway out, alpha is about 73 on a ray and 47 between
            // rays.
            float strength = MathF.Pow(Math.Clamp(1f - r, 0f, 1f), 1.8f) * (0.65f + (0.35f * rays));
            return new Color(255, 230, 140, (byte)(strength * 255f));
        });
        return p.ToTexture("ui-glow");
    }
}
