using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;

namespace ShatterRange.Platform.Rendering;

/// <summary>
/// The rings an <see cref="EdgeShade"/> is drawn with, from the first radius where the shade shows to
/// beyond the rectangle's corners; each pair of neighbours is a band of quads, their opacity blended
/// linearly between the two, which at this spacing stays within a step of the curve.
/// </summary>
internal static class EdgeShadeRings
{
    /// <summary>Points round each ring; a multiple of eight puts one on each corner's diagonal.</summary>
    public const int Segments = 32;

    /// <summary>Bands over the rising part of the shade.</summary>
    public const int Bands = 8;

    /// <summary>The last ring's chords still pass outside the corners.</summary>
    public static readonly float OuterRadius = MathF.Sqrt(2f) / MathF.Cos(MathF.PI / Segments);

    private static readonly Vector2[] Directions = Enumerable.Range(0, Segments + 1)
        .Select(i => new Vector2(MathF.Cos(i * MathF.Tau / Segments), MathF.Sin(i * MathF.Tau / Segments)))
        .ToArray();

    /// <summary>Fills <paramref name="rings"/>, innermost first, for a shade whose darkest opacity is <paramref name="darkest"/>; none when nothing shows.</summary>
    public static void Fill(List<ShadeRing> rings, EdgeShade shade, byte darkest)
    {
        rings.Clear();
        // Where the opacity first reaches half a step: inside it every pixel would round to clear.
        float first = shade.ClearRadius + (shade.Reach * MathF.Pow(0.5f / MathF.Max(darkest, 0.5f), 1f / shade.Falloff));
        float end = MathF.Min(shade.ClearRadius + shade.Reach, OuterRadius);
        if (darkest == 0 || first >= end)
        {
            return;
        }

        for (int band = 0; band <= Bands; band++)
        {
            rings.Add(RingAt(shade, darkest, first + ((end - first) * band / Bands)));
        }

        if (end < OuterRadius)
        {
            rings.Add(RingAt(shade, darkest, OuterRadius));
        }
    }

    /// <summary>Point <paramref name="segment"/> (0..<see cref="Segments"/>, the last the first again) of the ring at <paramref name="radius"/> in <paramref name="rect"/>.</summary>
    public static Vector2 Point(Rect rect, float radius, int segment) =>
        rect.Center + (Directions[segment] * radius * new Vector2(rect.Width / 2f, rect.Height / 2f));

    private static ShadeRing RingAt(EdgeShade shade, byte darkest, float radius) =>
        new(radius, (byte)MathF.Round(darkest * shade.ShadeAt(radius)));
}
