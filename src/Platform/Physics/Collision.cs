using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Physics;

/// <summary>What <see cref="Component.OnCollisionEnter"/> learns about the collider it began to touch.</summary>
public sealed class Collision
{
    internal Collision(Collider other, RigidBody? rigidBody, Vector3 point, Vector3 normal, float impactSpeed)
    {
        Collider = other;
        RigidBody = rigidBody;
        Point = point;
        Normal = normal;
        ImpactSpeed = impactSpeed;
    }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; }

    /// <summary>The object of the other collider.</summary>
    public SceneObject SceneObject => Collider.SceneObject;

    /// <summary>The other collider's rigid body; null when it is static.</summary>
    public RigidBody? RigidBody { get; }

    /// <summary>The other rigid body's transform, or else the other collider's.</summary>
    public Transform Transform => (RigidBody?.SceneObject ?? SceneObject).Transform;

    /// <summary>A world point where the two touch.</summary>
    public Vector3 Point { get; }

    /// <summary>Unit normal of the contact, pointing from the other collider towards this one.</summary>
    public Vector3 Normal { get; }

    /// <summary>How fast the two closed in along the normal when they met, in m/s (never negative).</summary>
    public float ImpactSpeed { get; }
}
