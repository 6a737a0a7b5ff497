using System.Numerics;

namespace ShatterRange.Targets.Breaking;

/// <summary>
/// How a target was struck: where, which way the blow travelled, and how squarely it met the surface
/// (1 head on, towards 0 a hit that only caught the edge). The action shot's bullet strikes the bottle
/// the camera watches break close up, in slow motion.
/// </summary>
public readonly record struct BreakImpact(Vector3 Point, Vector3 Direction, float Squareness, bool ActionShot = false)
{
    /// <summary>A hit this far off square only caught the edge: a graze.</summary>
    public const float GrazeBelow = 0.4f;

    public bool IsGraze => Squareness < GrazeBelow;

    /// <summary>A ray's hit: how square it was follows from the surface's normal there.</summary>
    public static BreakImpact FromRay(Vector3 point, Vector3 normal, Vector3 direction)
    {
        var along = SafeNormalize(direction);
        float square = normal.LengthSquared() > 1e-8f ? MathF.Abs(Vector3.Dot(Vector3.Normalize(normal), along)) : 1f;
        return new BreakImpact(point, along, square);
    }

    /// <summary>A blow from <paramref name="source"/> (a blast, a bullet's path) that reaches <paramref name="point"/> head on.</summary>
    public static BreakImpact From(Vector3 source, Vector3 point) => new(point, SafeNormalize(point - source), 1f);

    private static Vector3 SafeNormalize(Vector3 v) => v.LengthSquared() > 1e-8f ? Vector3.Normalize(v) : -Vector3.UnitZ;
}
