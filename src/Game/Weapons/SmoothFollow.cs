using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Targets;

namespace ShatterRange.Weapons;

/// <summary>
/// Follows the action bullet (tagged "victory") from behind along the camera's own yaw, easing yaw
/// and height by their dampings; stops for good within 2 units of the bottle. Runs late in the frame,
/// so it sees where the bullet got to in this frame.
/// </summary>
public sealed class SmoothFollow : Component
{
    /// <summary>The bottle.</summary>
    public Transform? Enemy;

    public float dist;

    /// <summary>The followed body.</summary>
    public Transform? target;

    public float distance = 3f;
    public float height = 5f;
    public float rotationDamping;
    public float heightDamping;

    protected override void OnLateFrame()
    {
        target = SceneObject.FindWithTag(TargetTags.Victory)?.Transform;
        Enemy = SceneObject.FindWithTag(TargetTags.Finish)?.Transform;
        if (Enemy is not null)
        {
            dist = Vector3.Distance(Enemy.Position, Transform.Position);
            if (dist <= camfollow.StopDistance)
            {
                Enabled = false;
            }
        }

        if (target is null)
        {
            return;
        }

        float step = Time.FrameTime;
        // Drawn shifted with the bullet (see camfollow), so that it sits still in the view.
        var followed = target.Position;
        float yaw = GameMath.LerpAngle(Transform.EulerAngles.Y, target.EulerAngles.Y, rotationDamping * step);
        float wantedHeight = followed.Y + height;
        float y = GameMath.Lerp(Transform.Position.Y, wantedHeight, heightDamping * step);
        var ahead = Vector3.Transform(-Vector3.UnitZ, GameMath.AngleAxis(yaw, Vector3.UnitY));
        var position = followed - (ahead * distance);
        position.Y = y;
        Transform.Position = position;
        Transform.LookAt(followed);
        // Once stopped the camera stands still: drawn with the bullet it would shake with its steps.
        Transform.DrawnWith = Enabled ? target : null;
    }
}
