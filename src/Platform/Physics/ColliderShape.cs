using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace ShatterRange.Platform.Physics;

/// <summary>
/// A collider's Jitter2 shape, placed in its body's frame. Every shape the engine adds is one of
/// these, so a proxy found by a query or a contact leads straight back to its collider.
/// </summary>
internal sealed class ColliderShape(Collider collider, RigidBodyShape shape, JVector offset, JMatrix rotation)
    : TransformedShape(shape, offset, rotation)
{
    public Collider Collider { get; } = collider;

    // Copied at creation: the broad-phase filter reads it from Jitter2's worker threads.
    public bool IsTrigger { get; } = collider.IsTrigger;

    public bool IsDebris { get; } = collider.IsDebris;
}
