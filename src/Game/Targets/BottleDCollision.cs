using System.Numerics;
using ShatterRange.Frontend;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Physics;
using ShatterRange.State;
using ShatterRange.Targets.Breaking;

namespace ShatterRange.Targets;

/// <summary>Breaks a falling bottle on the ground ("terrain").</summary>
public sealed class BottleDCollision : Component
{
    /// <summary>A bottle has broken on the ground; lowered by the don't-miss level step and at level set-up.</summary>
    public static bool isTrue;

    /// <summary>The break effect spawned where the bottle lands.</summary>
    public SceneObject? destroyEffect;

    // Once a pendulum target has tipped the fence, a bottle that lands on the ground breaks without
    // score, and in don't-miss mode that loses the level.
    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.SceneObject.CompareTag(TargetTags.Terrain) || Health.BottleTamp is not (1 or 2) || isTrue)
        {
            return;
        }

        // The ground's blow: the glass bursts up off it, carried on the way the bottle was falling.
        var along = (GetComponent<RigidBody>()?.Velocity ?? Vector3.Zero) with { Y = 0f };
        var up = collision.Normal.Y < 0f ? -collision.Normal : collision.Normal;
        ShotTarget.Strike(SceneObject, new BreakImpact(collision.Point, Vector3.Normalize(up + (along * 0.3f)), 1f));
        TargetDeath.SpawnEffect(this, destroyEffect);
        SceneObject.Destroy(SceneObject);
        if (MenuController.CurrentMode == PlayMode.DontMiss)
        {
            Log.Debug("is DontMissShot");
            if (TargetDeath.LiveController is { } controller)
            {
                controller.timerStop = false;
                controller.bulletCount = false;
            }
        }

        isTrue = true;
    }
}
