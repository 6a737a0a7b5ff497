using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>
/// A lake round the firing position: a sandy bed <see cref="BedDepth"/> under the water, a bank that
/// climbs out of it along a wandering shore, then grass rising into the hills the fields share. The bank
/// is one smooth slope, so the water's edge follows it as a curve.
/// </summary>
public sealed class LakeGround : GroundShape
{
    /// <summary>Depth of the lake's floor below the water (y = 0).</summary>
    public const float BedDepth = 1.6f;

    /// <summary>Nearest and farthest the water's edge comes, in metres from the firing position.</summary>
    public const float NearestShore = 66f, FarthestShore = 88f;

    /// <summary>Height of the bank's top above the water.</summary>
    private const float BankTop = 0.6f;

    /// <summary>The tint of the sandy floor, which the ground texture multiplies.</summary>
    public static readonly Color Bed = new(200, 176, 128);
    private static readonly Color Beach = new(214, 192, 140);

    public override float Height(float x, float z)
    {
        float r = Distance(x, z), shore = ShoreRadius(x, z);
        float bank = float.Lerp(-BedDepth, BankTop, SmoothStep(shore - 18f, shore + 6f, r));
        return float.Lerp(bank, Hills(x, z), SmoothStep(shore + 6f, RimStart, r));
    }

    public override Color Tint(float x, float z, float height, float steepness)
    {
        var grass = MeadowGround.GrassTint(x, z, steepness);
        var shoreline = Color.Lerp(Bed, Beach, SmoothStep(-0.6f, 0f, height));
        return Color.Lerp(shoreline, grass, SmoothStep(0.15f, 0.55f, height));
    }

    /// <summary>Where the water meets the bank in the direction of (x, z): a closed wavering loop round the lake.</summary>
    public static float ShoreRadius(float x, float z)
    {
        // Noise round a circle of 1.5 cells' radius in lattice space: smooth, and the same at both ends of the loop.
        float angle = MathF.Atan2(z, x);
        float wobble = Noise(MathF.Cos(angle) * 60f, MathF.Sin(angle) * 60f, 40f, 51, 2);
        return float.Lerp(NearestShore, FarthestShore, SmoothStep(0.25f, 0.75f, wobble));
    }
}
