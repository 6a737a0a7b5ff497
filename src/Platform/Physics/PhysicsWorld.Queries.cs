using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace ShatterRange.Platform.Physics;

public sealed partial class PhysicsWorld
{
    private readonly DynamicTree.RayCastFilterPre rayFilter;
    private readonly DynamicTree.RayCastFilterPost rayResultFilter;
    private readonly List<IDynamicTreeProxy> overlapCandidates = [];
    private bool rayHitsTriggers;
    private JitterBody? rayIgnores;

    /// <summary>The nearest collider along the ray, closer than <paramref name="maxDistance"/>, skipping the body <paramref name="ignore"/>.</summary>
    internal bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, bool hitTriggers, PhysicsBody? ignore, out RaycastHit hit)
    {
        hit = default;
        if (!IsFinite(origin) || !IsFinite(direction) || direction.LengthSquared() < 1e-12f || !(maxDistance > 0f))
        {
            return false;
        }

        SyncMovedBodies();
        var from = origin.ToJitter();
        var along = Vector3.Normalize(direction).ToJitter();
        rayHitsTriggers = hitTriggers;
        rayIgnores = ignore?.Native;
        var tree = Native.DynamicTree;
        bool found = float.IsPositiveInfinity(maxDistance)
            ? tree.RayCast(from, along, rayFilter, rayResultFilter, out var proxy, out var normal, out float distance)
            : tree.RayCast(from, along, maxDistance, rayFilter, rayResultFilter, out proxy, out normal, out distance);
        if (!found || proxy is not ColliderShape shape)
        {
            return false;
        }

        var point = (from + (distance * along)).ToNumerics();
        hit = new RaycastHit(shape.Collider, point, Vector3.Normalize(normal.ToNumerics()), distance);
        return true;
    }

    internal List<Collider> OverlapSphere(Vector3 center, float radius, bool hitTriggers)
    {
        var found = new List<Collider>();
        if (!IsFinite(center) || !float.IsFinite(radius) || radius < 0f)
        {
            return found;
        }

        SyncMovedBodies();
        var at = center.ToJitter();
        var reach = new JVector(radius);
        overlapCandidates.Clear();
        Native.DynamicTree.Query(overlapCandidates, new JBoundingBox(at - reach, at + reach));
        var sphere = SupportPrimitives.CreateSphere(radius);

        // One shape per collider, so every collider turns up once.
        foreach (var proxy in overlapCandidates)
        {
            // Distance reports no gap (false) when the shapes overlap.
            if (proxy is ColliderShape shape && (hitTriggers || !shape.IsTrigger)
                && !shape.Distance(sphere, JQuaternion.Identity, at, out _, out _, out _, out _))
            {
                found.Add(shape.Collider);
            }
        }

        return found;
    }

    internal bool IsGrounded(CharacterBody body) =>
        Raycast(body.Native.Position.ToNumerics(), -Vector3.UnitY, body.GroundProbeLength, hitTriggers: false, body, out _);

    private void SyncMovedBodies()
    {
        // Runs before every query, so the common case (nothing moved) stays a plain comparison.
        foreach (var body in bodies)
        {
            if (body.OwnerMoved)
            {
                body.SyncForQuery();
            }
        }
    }

    private bool AcceptsForRay(IDynamicTreeProxy proxy) =>
        proxy is ColliderShape shape && (rayHitsTriggers || !shape.IsTrigger) && shape.RigidBody != rayIgnores;

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
