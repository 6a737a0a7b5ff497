using System.Numerics;
using Jitter2.Collision.Shapes;
using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Physics;

/// <summary>
/// Walks a figure: an upright capsule collider with a body of its own (no <see cref="RigidBody"/>
/// needed) that stops at obstacles, slides along walls, falls under gravity and never tips. The
/// object's rotation stays the game's to set; the mover only changes its position.
/// </summary>
public sealed class CharacterMover : Collider
{
    /// <summary>How far below the capsule the ground may be for the mover to count as standing on it.</summary>
    internal const float GroundTolerance = 0.1f;

    private float radius = 0.3f;
    private float height = 1.8f;
    private Vector3 wishedVelocity;
    private int wishFrame = -2;

    public float Radius
    {
        get => radius;
        set { radius = value; Reattach(); }
    }

    /// <summary>Whole height of the capsule, caps included.</summary>
    public float Height
    {
        get => height;
        set { height = value; Reattach(); }
    }

    /// <summary>True when there is ground (anything solid but itself) just below the capsule.</summary>
    public bool IsGrounded => Body is CharacterBody body && body.World.IsGrounded(body);

    public Vector3 Velocity => (Body as CharacterBody)?.Velocity ?? Vector3.Zero;

    /// <summary>
    /// Walks by the horizontal part of <paramref name="displacement"/> over the current frame (or the
    /// fixed step, when called from a fixed-step hook). The mover keeps that speed through the fixed
    /// steps until the next call; a whole frame without a call stops it.
    /// </summary>
    public void Move(Vector3 displacement)
    {
        float dt = Time.FrameTime;
        var horizontal = new Vector3(displacement.X, 0f, displacement.Z);
        if (dt <= 0f || !float.IsFinite(horizontal.LengthSquared()))
        {
            return;
        }

        wishedVelocity = horizontal / dt;
        wishFrame = Time.FrameCount;
    }

    /// <summary>The velocity the body should walk at in this step.</summary>
    internal Vector3 WishedVelocity() => Time.FrameCount - wishFrame <= 1 ? wishedVelocity : Vector3.Zero;

    internal override RigidBodyShape CreateShape(Vector3 scale)
    {
        float scaledRadius = ValidSize(radius * MathF.Max(scale.X, scale.Z), "radius");
        return new CapsuleShape(scaledRadius, MathF.Max(0f, (height * scale.Y) - (2f * scaledRadius)));
    }
}
