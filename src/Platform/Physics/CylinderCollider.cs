using System.Numerics;
using Jitter2.Collision.Shapes;

namespace ShatterRange.Platform.Physics;

/// <summary>An upright cylinder collider along the object's local Y axis (a bottle, a post, a tree trunk).</summary>
public sealed class CylinderCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2f;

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

    internal override RigidBodyShape CreateShape(Vector3 scale) =>
        new CylinderShape(ValidSize(height * scale.Y, "height"), ValidSize(radius * MathF.Max(scale.X, scale.Z), "radius"));
}
