using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Targets.Breaking;

/// <summary>The wet patch a broken bottle's contents leave on the table or the ground; it dries away.</summary>
internal static class WetMark
{
    /// <summary>Seconds of game time a patch takes to dry.</summary>
    public const float Lifetime = 9f;

    /// <summary>A patch on the surface at <paramref name="point"/>, <paramref name="size"/> times a wine bottle's.</summary>
    public static void Spawn(Vector3 point, Vector3 normal, Color liquid, float size)
    {
        var mark = new SceneObject("WetMark");
        mark.Transform.Position = point + (normal * 0.003f);
        mark.Transform.Rotation = GameMath.LookRotation(normal, MathF.Abs(normal.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Effects.RandomRange(0f, MathF.Tau));
        var decal = mark.AddComponent<Decal>();
        decal.Texture = GameAssets.Shared.WetStain;

        // Soaked in, the drink darkens what it wets more than it colours it.
        decal.Color = new Color((byte)(liquid.R * 0.55f), (byte)(liquid.G * 0.5f), (byte)(liquid.B * 0.45f), 150);
        decal.Size = 0.3f * MathF.Sqrt(MathF.Max(size, 0.3f));
        decal.Lifetime = Lifetime;
    }
}
