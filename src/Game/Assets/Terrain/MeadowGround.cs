using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>
/// Green fields: the flat meadow the levels stand on, rising into the shared hills, with a patchwork of
/// wheat and green crop fields on the slopes that says farm from the firing position.
/// </summary>
public sealed class MeadowGround : GroundShape
{
    private static readonly Color Lush = new(112, 178, 72);
    private static readonly Color Dry = new(150, 176, 84);
    private static readonly Color Far = new(92, 150, 78);
    private static readonly Color Wheat = new(214, 186, 96);
    private static readonly Color YoungCrop = new(150, 198, 74);
    private static readonly Color Bank = new(122, 150, 70);

    public override float Height(float x, float z) => Hills(x, z) * SmoothStep(FlatRadius, RimStart, Distance(x, z));

    public override Color Tint(float x, float z, float height, float steepness) => FieldAt(x, z) is { } field ? Color.Lerp(GrassTint(x, z, steepness), field, 0.85f) : GrassTint(x, z, steepness);

    /// <summary>Grass, lusher in places and drier in others, greyer far off and on steep banks; the lake's banks share it.</summary>
    public static Color GrassTint(float x, float z, float steepness)
    {
        var grass = Color.Lerp(Lush, Dry, SmoothStep(0.45f, 0.75f, Noise(x, z, 14f, 23, 2)));
        grass = Color.Lerp(grass, Far, SmoothStep(70f, 160f, Distance(x, z)) * 0.6f);
        return Color.Lerp(grass, Bank, SmoothStep(0.2f, 0.5f, steepness));
    }

    /// <summary>
    /// Fields lie in a rotated grid of 44 m plots past the flat: some are wheat, some young green crops, in rows,
    /// the rest stay grass. Their edges blur over the ground's own vertices, so they read as fields, not tiles.
    /// </summary>
    private static Color? FieldAt(float x, float z)
    {
        float r = Distance(x, z);
        if (r < FlatRadius + 14f || r > 150f)
        {
            return null;
        }

        // A grid turned 20 degrees off the view, so its rows never line up with the firing direction.
        const float cos = 0.94f, sin = 0.342f, plot = 44f;
        float u = ((x * cos) - (z * sin)) / plot, v = ((x * sin) + (z * cos)) / plot;
        int cellU = (int)MathF.Floor(u), cellV = (int)MathF.Floor(v);
        float pick = SeededRandom.Hash(cellU, cellV, 77);
        if (pick < 0.45f)
        {
            return null;
        }

        // Rows across each plot, and a grass margin round it.
        float du = u - cellU, dv = v - cellV;
        float margin = MathF.Min(MathF.Min(du, 1f - du), MathF.Min(dv, 1f - dv));
        if (margin < 0.1f)
        {
            return null;
        }

        float row = 0.5f + (0.5f * MathF.Sin(dv * MathF.Tau * 2f));
        var crop = pick < 0.75f ? Wheat : YoungCrop;
        return Color.Lerp(crop, Color.Lerp(crop, Lush, 0.35f), row * 0.5f);
    }
}
