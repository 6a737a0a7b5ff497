using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>
/// The desert: the flat pan the levels stand on, then rows of dunes with long windward backs and short
/// lee faces, growing into a high sea of sand towards the skyline.
/// </summary>
public sealed class DuneGround : GroundShape
{
    // Crests run across a wind from the west-south-west, so they cross the view at a slant.
    private const float WindX = 0.86f, WindZ = 0.51f;
    private const float Spacing = 28f;

    private static readonly Color Crest = new(246, 214, 160);
    private static readonly Color Hollow = new(214, 160, 104);
    private static readonly Color Pan = new(236, 206, 156);
    private static readonly Color Lee = new(222, 172, 116);

    public override float Height(float x, float z)
    {
        float r = Distance(x, z);
        float rows = Ridges(x, z) * (1.5f + (9f * SmoothStep(60f, 140f, r))) * (0.55f + (0.45f * Noise(x, z, 70f, 31)));
        float swell = 14f * SmoothStep(95f, 140f, r) * Noise(x, z, 60f, 37, 2);
        return SmoothStep(FlatRadius, 80f, r) * (rows + swell);
    }

    public override Color Tint(float x, float z, float height, float steepness)
    {
        float r = Distance(x, z);
        var sand = Color.Lerp(Hollow, Crest, SmoothStep(0.25f, 0.9f, Ridges(x, z)));
        sand = Color.Lerp(sand, Lee, SmoothStep(0.15f, 0.45f, steepness));
        var pan = Color.Lerp(Pan, Hollow, 0.35f * Noise(x, z, 9f, 41));
        return Color.Lerp(pan, sand, SmoothStep(FlatRadius - 6f, FlatRadius + 20f, r));
    }

    /// <summary>0 in the troughs to 1 on the crests: a long smooth rise, then a shorter drop, with the rows wavering.</summary>
    private static float Ridges(float x, float z)
    {
        float phase = (((x * WindX) + (z * WindZ)) / Spacing) + (2.4f * Noise(x, z, 45f, 33, 2));
        float f = phase - MathF.Floor(phase);
        return f < 0.7f ? SmoothStep(0f, 0.7f, f) : 1f - SmoothStep(0.7f, 1f, f);
    }
}
