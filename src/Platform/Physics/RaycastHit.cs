using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Physics;

/// <summary>
/// The nearest collider a ray met. The default value is the empty record (no collider) that a ray
/// which hits nothing leaves behind.
/// </summary>
public readonly struct RaycastHit
{
    internal RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
    }

    public Collider? Collider { get; }

    /// <summary>Where the ray entered the collider, in world space.</summary>
    public Vector3 Point { get; }

    /// <summary>Unit surface normal at <see cref="Point"/>, facing the ray's origin.</summary>
    public Vector3 Normal { get; }

    /// <summary>Distance from the ray's origin to <see cref="Point"/>.</summary>
    public float Distance { get; }

    /// <summary>The hit collider's object.</summary>
    public SceneObject? SceneObject => Collider?.SceneObject;

    /// <summary>The rigid body the hit collider belongs to; null for a static collider.</summary>
    public RigidBody? RigidBody => Collider?.AttachedRigidBody;

    /// <summary>
    /// The rigid body's transform when the collider belongs to one (a child collider leads to its
    /// body), else the collider's own: the object that a push or a bullet hole belongs to.
    /// </summary>
    public Transform? Transform => (RigidBody?.SceneObject ?? SceneObject)?.Transform;
}
