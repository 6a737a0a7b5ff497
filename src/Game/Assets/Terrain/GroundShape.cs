using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>
/// The lie of the land round the firing position (the origin): its height and its colour at every point.
/// Every ground is flat out to <see cref="FlatRadius"/>, where the levels stand their pieces on y = 0,
/// and from <see cref="RimStart"/> on the fields and the lake share one ring of hills, so the woods
/// both show stand on the same slopes.
/// </summary>
public abstract class GroundShape
{
    /// <summary>Metres round the firing position kept flat at y = 0: every level's pieces stand inside it.</summary>
    public const float FlatRadius = 46f;

    /// <summary>From here outwards the fields and the lake share their hills.</summary>
    public const float RimStart = 112f;

    /// <summary>How far the ground reaches: past the player's far clip in every direction on screen.</summary>
    public const float OuterRadius = 185f;

    /// <summary>World height of the ground above (x, z).</summary>
    public abstract float Height(float x, float z);

    /// <summary>The colour the ground texture is multiplied by at (x, z), which lies at <paramref name="height"/> on a slope of <paramref name="steepness"/> (0 flat, 1 upright).</summary>
    public abstract Color Tint(float x, float z, float height, float steepness);

    /// <summary>The upward surface normal at (x, z), from the heights half a metre each way.</summary>
    public Vector3 Normal(float x, float z)
    {
        const float step = 0.5f;
        var n = new Vector3(Height(x - step, z) - Height(x + step, z), 2f * step, Height(x, z - step) - Height(x, z + step));
        return Vector3.Normalize(n);
    }

    /// <summary>The shared ring of hills: low swells just past the flat, rising to a skyline near the far clip.</summary>
    public static float Hills(float x, float z)
    {
        float r = MathF.Sqrt((x * x) + (z * z));
        float rise = SmoothStep(60f, 132f, r) * (1f - (0.5f * SmoothStep(150f, 180f, r)));
        float swell = Noise(x, z, 48f, 11, 2);
        return 0.4f + ((2f + (24f * rise)) * swell);
    }

    /// <summary>Layered gradient noise in [0, 1] with cells of <paramref name="cell"/> metres, each finer layer half as strong.</summary>
    public static float Noise(float x, float z, float cell, int seed, int octaves = 1)
    {
        float sum = 0f, amplitude = 1f, total = 0f;
        for (int o = 0; o < octaves; o++)
        {
            // Offset into positive lattice space: the noise repeats only every 4096 cells, far beyond the ground.
            sum += amplitude * TextureBuilder.GradientNoiseAt((x / cell) + 1024f, (z / cell) + 1024f, 4096, 4096, seed + (o * 131));
            total += amplitude;
            amplitude *= 0.5f;
            cell *= 0.5f;
        }

        return sum / total;
    }

    /// <summary>0 below <paramref name="from"/>, 1 above <paramref name="to"/>, smooth between.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = GameMath.Clamp01((value - from) / (to - from));
        return t * t * (3f - (2f * t));
    }

    protected static float Distance(float x, float z) => MathF.Sqrt((x * x) + (z * z));
}
