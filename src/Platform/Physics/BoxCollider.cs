/*
 * Turns a full-extent size and the object's scale into a Jitter box, either as a new shape or by
 * resizing an existing one.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace ShatterRange.Platform.Physics;

/// <summary>A box collider; <see cref="Size"/> is the full extent along each local axis.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    public Vector3 Size
    {
        get => size;
        set { size = value; Reattach(); }
    }

    internal override RigidBodyShape CreateShape(Vector3 scale) => new BoxShape(ScaledSize(scale));

    /// <summary>
    /// False means the shape is no box and was left untouched.
    /// </summary>
    internal override bool Refit(RigidBodyShape shape, Vector3 scale)
    {
        if (shape is not BoxShape box)
        {
            return false;
        }

        box.Size = ScaledSize(scale);
        return true;
    }

    private JVector ScaledSize(Vector3 scale)
    {
        // Multiplied per axis: size (1, 2, 1) at scale (2, 1, 3) gives (2, 2, 3).
        var scaled = size * scale;
        return new JVector(ValidSize(scaled.X, "width"), ValidSize(scaled.Y, "height"), ValidSize(scaled.Z, "depth"));
    }
}
