/*
 * Builds a Jitter2 capsule from radius, whole height and axis; the setters call Reattach, so a
 * collider already in the world gets a new shape.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace ShatterRange.Platform.Physics;

/// <summary>A capsule collider: <see cref="Height"/> is its whole length, caps included, along <see cref="Axis"/>.</summary>
public sealed class CapsuleCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2f;
    private ColliderAxis axis = ColliderAxis.Y;

    public float Radius
    {
        get => radius;
        set { radius = value; Reattach(); }
    }

    public float Height
    {
        get => height;
        set { height = value; Reattach(); }
    }

    public ColliderAxis Axis
    {
        get => axis;
        set { axis = value; Reattach(); }
    }

    /// <summary>
    /// A turn of -90° about Z takes +Y to +X; +90° about X takes +Y to +Z.
    /// </summary>
    internal override Quaternion AxisRotation => axis switch
    {
        ColliderAxis.X => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f),
        ColliderAxis.Z => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f),
        _ => Quaternion.Identity,
    };

    internal override RigidBodyShape CreateShape(Vector3 scale)
    {
        var (along, across1, across2) = axis switch
        {
            ColliderAxis.X => (scale.X, scale.Y, scale.Z),
            ColliderAxis.Z => (scale.Z, scale.X, scale.Y),
            _ => (scale.Y, scale.X, scale.Z),
        };
        // The cross-section stays round, so the larger cross scale wins: radius 0.5 at scales 1
        // and 3 gives 1.5.
        float scaledRadius = ValidSize(radius * MathF.Max(across1, across2), "radius");
        // CapsuleShape wants the length without caps: 2 - 2 * 0.5 = 1. A height below the diameter
        // gives 0, a plain sphere.
        float straight = MathF.Max(0f, (height * along) - (2f * scaledRadius));
        return new CapsuleShape(scaledRadius, straight);
    }
}
