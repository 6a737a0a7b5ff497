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
    private readonly List<SimulatedBody> displacedBodies = [];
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
        (ColliderShape? Shape, Vector3 Normal, float Distance) nearest =
            found && proxy is ColliderShape shape ? (shape, normal.ToNumerics(), distance) : (null, Vector3.Zero, maxDistance);
        nearest = NearestDisplacedHit(origin, Vector3.Normalize(direction), nearest);
        if (nearest.Shape is null)
        {
            return false;
        }

        var point = (from + (nearest.Distance * along)).ToNumerics();
        hit = new RaycastHit(nearest.Shape.Collider, point, Vector3.Normalize(nearest.Normal), nearest.Distance);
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
            if (proxy is ColliderShape shape && !IsDisplaced(shape) && Overlaps(shape, sphere, at, hitTriggers))
            {
                found.Add(shape.Collider);
            }
        }

        foreach (var body in displacedBodies)
        {
            var centre = body.Displacement!.Value.PointToBody(center).ToJitter();
            found.AddRange(body.Native.Shapes.OfType<ColliderShape>().Where(s => Overlaps(s, sphere, centre, hitTriggers)).Select(s => s.Collider));
        }

        return found;
    }

    internal bool IsGrounded(CharacterBody body) =>
        Raycast(body.Native.Position.ToNumerics(), -Vector3.UnitY, body.GroundProbeLength, hitTriggers: false, body, out _);

    private static bool Overlaps(ColliderShape shape, SupportPrimitives.Sphere sphere, JVector centre, bool hitTriggers) =>
        // Distance reports no gap (false) when the shapes overlap.
        (hitTriggers || !shape.IsTrigger) && !shape.Distance(sphere, JQuaternion.Identity, centre, out _, out _, out _, out _);

    private static bool IsDisplaced(ColliderShape shape) => shape.RigidBody.Tag is SimulatedBody { Displacement: not null };

    /// <summary>
    /// Puts what the game moved where queries must see it: a static or dynamic body is moved there;
    /// a kinematic one stays where the step left it (moving it would drop its load) and is noted as
    /// displaced, to be asked at its own pose through <see cref="QueryPose"/>.
    /// </summary>
    private void SyncMovedBodies()
    {
        // Runs before every query, so the common case (nothing moved) stays a plain comparison.
        displacedBodies.Clear();
        foreach (var body in bodies)
        {
            if (body.OwnerMoved)
            {
                body.SyncForQuery();
            }

            if (body is SimulatedBody { IsDynamic: false } kinematic)
            {
                kinematic.MeasureDisplacement();
                if (kinematic.Displacement is not null)
                {
                    displacedBodies.Add(kinematic);
                }
            }
        }
    }

    /// <summary>The ray against the displaced bodies, each at its object's pose; the nearer of that and <paramref name="nearest"/>.</summary>
    private (ColliderShape? Shape, Vector3 Normal, float Distance) NearestDisplacedHit(
        Vector3 origin, Vector3 direction, (ColliderShape? Shape, Vector3 Normal, float Distance) nearest)
    {
        foreach (var body in displacedBodies)
        {
            if (body.Native == rayIgnores)
            {
                continue;
            }

            var pose = body.Displacement!.Value;
            var from = pose.PointToBody(origin).ToJitter();
            var along = pose.DirectionToBody(direction).ToJitter();
            // Walked as it is, not through OfType: a moving cart is displaced at every aim probe.
            foreach (var candidate in body.Native.Shapes)
            {
                // As the tree's ray: a shape that holds the origin (distance 0) is not hit, and the limit is exclusive.
                if (candidate is ColliderShape shape && RayMeets(shape) && shape.RayCast(from, along, out var normal, out float distance)
                    && distance > 0f && distance < nearest.Distance)
                {
                    nearest = (shape, pose.DirectionToGame(normal.ToNumerics()), distance);
                }
            }
        }

        return nearest;
    }

    private bool AcceptsForRay(IDynamicTreeProxy proxy) =>
        proxy is ColliderShape shape && RayMeets(shape) && shape.RigidBody != rayIgnores && !IsDisplaced(shape);

    private bool RayMeets(ColliderShape shape) => (rayHitsTriggers || !shape.IsTrigger) && !shape.Collider.IgnoresRays;

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
