using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>
/// How one bottle shape is made: its outside profile from the base to the lip, then either an open
/// mouth (inner radius and depth) or a top that a cap or cork closes.
/// </summary>
internal sealed record BottleDesign(Vector2[] Outside, float MouthRadius, float MouthDepth, float LabelBottom, float LabelTop, Color LabelColor)
{
    /// <summary>Neck band or foil: (bottom, top, colour), or none.</summary>
    public (float Bottom, float Top, Color Color)? Band { get; init; }

    /// <summary>Cap or cork: (radius, height, colour), sitting on the lip.</summary>
    public (float Radius, float Height, Color Color)? Stopper { get; init; }

    /// <summary>A jug's handle, made of the bottle's own glass.</summary>
    public bool HasHandle { get; init; }

    public float Height => Outside[^1].Y;

    /// <summary>The whole glass profile, outside up to the lip and down into the mouth, closed on the axis.</summary>
    public Vector2[] GlassProfile()
    {
        var top = Outside[^1];
        if (MouthDepth <= 0f)
        {
            return [.. Outside, new Vector2(0, top.Y)];
        }

        return [.. Outside, new Vector2(MouthRadius, top.Y), new Vector2(MouthRadius, top.Y - MouthDepth), new Vector2(0, top.Y - MouthDepth)];
    }

    /// <summary>Radius of the outside at height <paramref name="y"/>, between the profile points.</summary>
    public float RadiusAt(float y)
    {
        for (int i = 1; i < Outside.Length; i++)
        {
            var (a, b) = (Outside[i - 1], Outside[i]);
            if (b.Y > a.Y && y >= a.Y && y <= b.Y)
            {
                return float.Lerp(a.X, b.X, (y - a.Y) / (b.Y - a.Y));
            }
        }

        return 0f;
    }
}
