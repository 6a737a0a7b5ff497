using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Targets;

namespace ShatterRange.Weapons;

/// <summary>Follows the action bullet (tagged "victory") behind and above, and stops for good within 2 units of the bottle.</summary>
// Named as the rest of the game knows it, all lower case.
#pragma warning disable CS8981
public sealed class camfollow : Component
#pragma warning restore CS8981
{
    /// <summary>The camera stops following this close to the bottle.</summary>
    public const float StopDistance = 2f;

    /// <summary>The followed body; looked up every frame.</summary>
    public Transform? TargetObject;

    public float followDistance = 5f;
    public float followHeight = 2f;

    /// <summary>Ease towards the follow point instead of jumping to it.</summary>
    public bool smoothedFollow;

    /// <summary>Easing rate, per second.</summary>
    public float smoothSpeed = 5f;

    /// <summary>Place the camera along a fixed direction instead of along the line from the camera.</summary>
    public bool useFixedLookDirection;

    public Vector3 fixedLookDirection = new(1f, 1f, 1f);

    /// <summary>The bottle; looked up once when the scene leaves it empty.</summary>
    public Transform? Enemy;

    /// <summary>Latest distance between the camera and the bottle.</summary>
    public float dist;

    protected override void OnFrame()
    {
        if (Enemy is null || Enemy.SceneObject.IsDestroyed)
        {
            Enemy = SceneObject.FindWithTag(TargetTags.Finish)?.Transform;
        }

        if (Enemy is not null)
        {
            dist = Vector3.Distance(Enemy.Position, Transform.Position);
            if (dist <= StopDistance)
            {
                Enabled = false;
            }
        }

        TargetObject = SceneObject.FindWithTag(TargetTags.Victory)?.Transform;
        // Between the bullet's end and the rig being switched off there is nothing to follow.
        if (TargetObject is null)
        {
            return;
        }

        // Placed from the bullet's true pose, but drawn shifted with the bullet between its physics
        // steps: following the 50 Hz poses as drawn would shake the bullet in the view.
        var followed = TargetObject.Position;
        var direction = useFixedLookDirection ? fixedLookDirection : followed - Transform.Position;
        var back = direction.LengthSquared() > 1e-12f ? Vector3.Normalize(direction) * followDistance : Vector3.Zero;
        var point = followed - back;
        point.Y = followed.Y + followHeight;
        Transform.Position = smoothedFollow
            ? Transform.Position + ((point - Transform.Position) * Time.FrameTime * smoothSpeed)
            : point;
        Transform.LookAt(followed);
        // Once stopped the camera stands still: drawn with the bullet it would shake with its steps.
        Transform.DrawnWith = Enabled ? TargetObject : null;
    }
}
