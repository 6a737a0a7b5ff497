using System.Numerics;
using System.Runtime.CompilerServices;
using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Rendering;

/// <summary>
/// Smooth-edged shapes for pictures drawn once: HUD icons, coins, stars, locks, crosshairs, decals.
/// Coordinates are pixels from the top-left corner (y down), pixel centres at +0.5; unlike the layers
/// above, shapes stop at the image's edges instead of wrapping round. Start from
/// <see cref="Color.Clear"/> and finish with <c>ToTexture(name, tiles: false)</c>.
/// </summary>
public sealed partial class TextureBuilder
{
    public TextureBuilder Circle(Vector2 centre, float radius, Color color) =>
        Shape(centre - new Vector2(radius), centre + new Vector2(radius), p => Vector2.Distance(p, centre) - radius, color);

    /// <summary>A ring whose middle line has <paramref name="radius"/>, <paramref name="thickness"/> pixels wide.</summary>
    public TextureBuilder Ring(Vector2 centre, float radius, float thickness, Color color)
    {
        var reach = new Vector2(radius + thickness);
        return Shape(centre - reach, centre + reach, p => MathF.Abs(Vector2.Distance(p, centre) - radius) - (thickness / 2f), color);
    }

    /// <summary>A stroke with round ends, <paramref name="thickness"/> pixels wide.</summary>
    public TextureBuilder Line(Vector2 from, Vector2 to, float thickness, Color color)
    {
        var reach = new Vector2(thickness);
        return Shape(Vector2.Min(from, to) - reach, Vector2.Max(from, to) + reach, p => DistanceToSegment(p, from, to) - (thickness / 2f), color);
    }

    /// <summary>A rectangle with corners rounded by <paramref name="radius"/> pixels (0 for square ones).</summary>
    public TextureBuilder RoundedRect(Vector2 topLeft, Vector2 size, float radius, Color color)
    {
        radius = GameMath.Clamp(radius, 0f, MathF.Min(size.X, size.Y) / 2f);
        var centre = topLeft + (size / 2f);
        var half = (size / 2f) - new Vector2(radius);
        return Shape(topLeft, topLeft + size, p =>
        {
            var q = Vector2.Abs(p - centre) - half;
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
        }, color);
    }

    /// <summary>A filled polygon of any shape (stars, arrows, a hand, a shackle), its points in order round its edge.</summary>
    public TextureBuilder Polygon(IReadOnlyList<Vector2> points, Color color)
    {
        if (points.Count < 3)
        {
            throw new ArgumentException($"A polygon needs at least 3 points, not {points.Count}.", nameof(points));
        }

        var min = points.Aggregate(Vector2.Min);
        var max = points.Aggregate(Vector2.Max);
        return Shape(min, max, p =>
        {
            float nearest = float.MaxValue;
            for (int i = 0, j = points.Count - 1; i < points.Count; j = i++)
            {
                nearest = MathF.Min(nearest, DistanceToSegment(p, points[j], points[i]));
            }

            return IsInside(points, p) ? -nearest : nearest;
        }, color);
    }

    /// <summary>The points of a star with <paramref name="spikes"/> tips, the first one straight up.</summary>
    public static Vector2[] StarPoints(Vector2 centre, float outerRadius, float innerRadius, int spikes = 5)
    {
        var points = new Vector2[spikes * 2];
        for (int i = 0; i < points.Length; i++)
        {
            float angle = (MathF.PI * i / spikes) - (MathF.PI / 2f);
            float radius = i % 2 == 0 ? outerRadius : innerRadius;
            points[i] = centre + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
        }

        return points;
    }

    /// <summary>
    /// Lays <paramref name="color"/> over the pixels inside a shape given by its signed distance in
    /// pixels (negative inside), within the box from <paramref name="min"/> to <paramref name="max"/>;
    /// the half pixel across the edge is blended, so edges look smooth at any size.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public TextureBuilder Shape(Vector2 min, Vector2 max, Func<Vector2, float> signedDistance, Color color)
    {
        int left = Math.Max(0, (int)MathF.Floor(min.X) - 1), right = Math.Min(Width - 1, (int)MathF.Ceiling(max.X) + 1);
        int top = Math.Max(0, (int)MathF.Floor(min.Y) - 1), bottom = Math.Min(Height - 1, (int)MathF.Ceiling(max.Y) + 1);
        for (int y = top; y <= bottom; y++)
        {
            for (int x = left; x <= right; x++)
            {
                float coverage = GameMath.Clamp01(0.5f - signedDistance(new Vector2(x + 0.5f, y + 0.5f)));
                if (coverage > 0f)
                {
                    int i = (y * Width) + x;
                    pixels[i] = Over(pixels[i], color, coverage);
                }
            }
        }

        return this;
    }

    /// <summary>Paints over with proper alpha, so a shape on a clear image keeps its own colour at its soft edge.</summary>
    private static Color Over(Color below, Color color, float coverage)
    {
        float top = color.A / 255f * coverage;
        float under = below.A / 255f * (1f - top);
        float alpha = top + under;
        if (alpha <= 0f)
        {
            return Color.Clear;
        }

        float Channel(byte a, byte b) => ((b * top) + (a * under)) / alpha / 255f;
        return Color.FromFloats(Channel(below.R, color.R), Channel(below.G, color.G), Channel(below.B, color.B), alpha);
    }

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float lengthSquared = ab.LengthSquared();
        float t = lengthSquared > 0f ? GameMath.Clamp01(Vector2.Dot(p - a, ab) / lengthSquared) : 0f;
        return Vector2.Distance(p, a + (ab * t));
    }

    private static bool IsInside(IReadOnlyList<Vector2> points, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = points.Count - 1; i < points.Count; j = i++)
        {
            var (a, b) = (points[i], points[j]);
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < ((b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y)) + a.X)
            {
                inside = !inside;
            }
        }

        return inside;
    }
}
