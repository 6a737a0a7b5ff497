using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using PhysicsQueries = ShatterRange.Platform.Physics.Physics;

namespace ShatterRange.Targets.Breaking;

/// <summary>The soot a blast leaves on the ground or the table under it; it fades after a while.</summary>
internal static class ScorchMark
{
    /// <summary>Seconds of game time the soot lies.</summary>
    public const float Lifetime = 14f;

    /// <summary>Soot on what lies under <paramref name="centre"/>, when that is within the blast's <paramref name="radius"/>.</summary>
    public static void Spawn(Vector3 centre, float radius)
    {
        if (!PhysicsQueries.Raycast(centre + new Vector3(0f, 0.05f, 0f), -Vector3.UnitY, out var under, radius))
        {
            return;
        }

        var mark = new SceneObject("ScorchMark");
        mark.Transform.Position = under.Point + (under.Normal * 0.004f);
        mark.Transform.Rotation = GameMath.LookRotation(under.Normal, MathF.Abs(under.Normal.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX);
        var decal = mark.AddComponent<Decal>();
        decal.Texture = GameAssets.Shared.Scorch;
        decal.Size = radius * 0.7f;
        decal.Lifetime = Lifetime;
    }
}
