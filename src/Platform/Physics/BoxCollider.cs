using System.Numerics;
using Jitter2.Collision.Shapes;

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

    internal override RigidBodyShape CreateShape(Vector3 scale)
    {
        var scaled = size * scale;
        return new BoxShape(ValidSize(scaled.X, "width"), ValidSize(scaled.Y, "height"), ValidSize(scaled.Z, "depth"));
    }
}
