using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Physics;

/// <summary>
/// Where the game has been moving a kinematic body, sampled once per frame. Frames and fixed steps
/// do not line up (60 against 50 per second), so a step sees one or two frames' worth of a per-frame
/// move; driving the body by that jerky travel made loads slip off carts. Instead the step drives
/// the body to where the sampled motion says the object is at the end of the step. A move faster than
/// anything carries a load (see <see cref="IsJump"/>) is a jump to a new place, not motion: it is not
/// carried on, and the body is put there outright.
/// </summary>
internal sealed class KinematicTrack
{
    // Carts, lifts and swings go a few metres a second and turn less than a turn a second; a
    // position or rotation set outright moves "faster" than that in one frame. Between the two, a
    // load on a body this fast would be thrown off anyway.
    private const float JumpSpeed = 20f;
    private const float JumpTurnRate = 4f * MathF.PI;

    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private float time = float.NegativeInfinity;
    private int version = -1;

    public bool IsMoving => velocity != Vector3.Zero || angularVelocity != Vector3.Zero;

    /// <summary>Notes the object's pose at the start of a frame: where the previous frames' hooks left it at <paramref name="now"/>.</summary>
    /// <param name="movedByGame">False when the pose is the body's own, written back by the last step.</param>
    public void Sample(Transform transform, float now, bool movedByGame)
    {
        if (now <= time)
        {
            // A paused frame: no time passed, so no motion to learn from.
            return;
        }

        var newPosition = transform.Position;
        var newRotation = transform.Rotation;
        bool continues = movedByGame && float.IsFinite(time);
        float span = now - time;
        velocity = continues ? (newPosition - position) / span : Vector3.Zero;
        angularVelocity = continues ? AngularVelocityBetween(rotation, newRotation, span) : Vector3.Zero;
        if (IsJump(velocity, angularVelocity))
        {
            (velocity, angularVelocity) = (Vector3.Zero, Vector3.Zero);
        }
        (position, rotation, time, version) = (newPosition, newRotation, now, transform.Version);
    }

    /// <summary>False when the game moved the object after the sample (in a fixed-step hook): then its pose is current.</summary>
    public bool Describes(Transform transform) => transform.Version == version;

    /// <summary>The sampled motion carried on to <paramref name="at"/>.</summary>
    public (Vector3 Position, Quaternion Rotation) PoseAt(float at)
    {
        float ahead = at - time;
        var turn = angularVelocity * ahead;
        float angle = turn.Length();
        var turned = angle > 1e-7f ? Quaternion.CreateFromAxisAngle(turn / angle, angle) * rotation : rotation;
        return (position + (velocity * ahead), Quaternion.Normalize(turned));
    }

    /// <summary>True when a body would need this motion to follow its object: the object was put somewhere new.</summary>
    public static bool IsJump(Vector3 velocity, Vector3 angularVelocity) =>
        velocity.LengthSquared() > JumpSpeed * JumpSpeed || angularVelocity.LengthSquared() > JumpTurnRate * JumpTurnRate;

    /// <summary>The world angular velocity that turns <paramref name="from"/> into <paramref name="to"/> in <paramref name="seconds"/>.</summary>
    public static Vector3 AngularVelocityBetween(Quaternion from, Quaternion to, float seconds)
    {
        var turn = Quaternion.Normalize(to * Quaternion.Inverse(from));
        if (turn.W < 0f)
        {
            turn = Quaternion.Negate(turn);
        }

        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        float sinHalf = axis.Length();
        if (sinHalf < 1e-7f)
        {
            return Vector3.Zero;
        }

        float angle = 2f * MathF.Atan2(sinHalf, turn.W);
        return axis / sinHalf * (angle / seconds);
    }
}
