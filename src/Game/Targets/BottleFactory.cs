using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Content;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;
using ShatterRange.Targets.Breaking;

namespace ShatterRange.Targets;

/// <summary>
/// Makes bottle targets: the model from GameAssets, a collider that fits it, the "Finish" tag, the health that
/// shots take, and the glass that flies when it breaks (on the ground too, for bottles that can fall).
/// </summary>
public static class BottleFactory
{
    public const string BottleTag = TargetTags.Finish;

    /// <summary>Kilograms: a full bottle, heavy enough to stand steady, light enough for a blast to throw.</summary>
    public const float Mass = 0.4f;

    /// <summary>A bottle under <paramref name="parent"/>, its base at the placement's position; physical ones get a rigid body.</summary>
    public static SceneObject Create(SceneObject parent, BottlePlacement placement)
    {
        var model = GameAssets.Shared.Bottle(placement.Shape, placement.Color);

        // Never marked static for the renderer: a bottle leaves the scene when it breaks.
        var bottle = ModelSpawner.Spawn(model, parent.Transform, name: "Bottle");
        bottle.Tag = BottleTag;
        bottle.Transform.LocalPosition = placement.Position;
        bottle.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(placement.Yaw));
        bottle.Transform.LocalScale = new Vector3(placement.Scale);

        var bounds = model.Bounds;
        var collider = bottle.AddComponent<CylinderCollider>();
        collider.Radius = MathF.Max(MathF.Max(-bounds.Min.X, bounds.Max.X), MathF.Max(-bounds.Min.Z, bounds.Max.Z));
        collider.Height = bounds.Size.Y;
        collider.Center = new Vector3(0, bounds.Center.Y, 0);
        if (placement.Physical)
        {
            bottle.AddComponent<RigidBody>().Mass = Mass;
        }

        AddTarget(bottle, placement, bounds.Size.Y * placement.Scale);
        GlassPieces.Prepare(bottle.Scene, placement.Shape);
        return bottle;
    }

    private static void AddTarget(SceneObject bottle, BottlePlacement placement, float height)
    {
        var breakEffect = BreakEffects.Glass(placement.Color, height, placement.Shape);
        var health = bottle.AddComponent<Health>();
        health.HP = placement.Health;
        health.addTime = placement.TimeBonus;
        health.isPandulam = placement.Pendulum;
        health.isPandulamBottle = placement.PendulumBottle;
        health.destroyEffect = breakEffect;

        // A bottle that physics moves holds still while the action bullet flies at it.
        health.isFreeze = placement.Physical;
        if (placement.Physical)
        {
            bottle.AddComponent<BottleDCollision>().destroyEffect = breakEffect;
        }
    }
}
