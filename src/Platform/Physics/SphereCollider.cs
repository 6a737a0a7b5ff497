using System.Numerics;
using Jitter2.Collision.Shapes;

namespace ShatterRange.Platform.Physics;

/// <summary>A sphere collider; under a non-uniform scale the largest axis scales the radius.</summary>
public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set { radius = value; Reattach(); }
    }

    internal override RigidBodyShape CreateShape(Vector3 scale) =>
        new SphereShape(ValidSize(radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), "radius"));
}
