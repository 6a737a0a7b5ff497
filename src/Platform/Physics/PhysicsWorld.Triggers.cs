using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace ShatterRange.Platform.Physics;

public sealed partial class PhysicsWorld
{
    // A body that moves farther than this in one step has its path checked for triggers as well: an
    // action bullet at 45 m/s covers 0.9 m per step and would jump over a bottle's trigger.
    private const float SweptTravel = 0.05f;

    // Triggers are found by an overlap pass of their own after each step rather than through the
    // narrow phase: that pass also sees kinematic bodies and sleepers, which Jitter2 does not test
    // against each other, so a sleeper left inside a trigger stays inside without entering again.
    private readonly List<ColliderShape> triggerShapes = [];
    private readonly List<IDynamicTreeProxy> triggerCandidates = [];
    private readonly List<TriggerEvent> pendingTriggers = [];
    private HashSet<(Collider, Collider)> overlapping = [];
    private HashSet<(Collider, Collider)> stillOverlapping = [];

    private void DetectTriggerEntries()
    {
        stillOverlapping.Clear();
        foreach (var trigger in triggerShapes)
        {
            triggerCandidates.Clear();
            Native.DynamicTree.Query(triggerCandidates, trigger.WorldBoundingBox);
            foreach (var proxy in triggerCandidates)
            {
                if (proxy is ColliderShape other && CanOverlap(trigger, other) && Overlaps(trigger, other))
                {
                    NoteOverlap(trigger, other);
                }
            }
        }

        DetectSweptEntries();
        (overlapping, stillOverlapping) = (stillOverlapping, overlapping);
    }

    /// <summary>Finds the triggers a fast body's centre crossed during the step, and what its own triggers crossed.</summary>
    private void DetectSweptEntries()
    {
        foreach (var body in bodies)
        {
            var from = body.StepStart;
            var travel = body.Native.Position - from;
            if (body.IsEmpty || travel.LengthSquared() < SweptTravel * SweptTravel)
            {
                continue;
            }

            var to = from + travel;
            triggerCandidates.Clear();
            Native.DynamicTree.Query(triggerCandidates, new JBoundingBox(JVector.Min(from, to), JVector.Max(from, to)));
            var ownTrigger = body.Colliders.FirstOrDefault(c => c.IsTrigger)?.Shape;
            foreach (var proxy in triggerCandidates)
            {
                if (proxy is ColliderShape crossed && crossed.RigidBody != body.Native
                    && (crossed.IsTrigger ? body.Colliders[0].Shape : ownTrigger) is { } mover
                    && crossed.RayCast(from, travel, out _, out float along) && along <= 1f)
                {
                    NoteOverlap(mover, crossed);
                }
            }
        }
    }

    private void NoteOverlap(ColliderShape trigger, ColliderShape other)
    {
        // Two triggers find each other twice; the ordered key makes that one entry.
        var key = trigger.Collider.PhysicsId < other.Collider.PhysicsId
            ? (trigger.Collider, other.Collider)
            : (other.Collider, trigger.Collider);
        if (stillOverlapping.Add(key) && !overlapping.Contains(key))
        {
            pendingTriggers.Add(new TriggerEvent(ContactSide.Of(trigger), ContactSide.Of(other)));
        }
    }

    private void ClearTriggers()
    {
        triggerShapes.Clear();
        pendingTriggers.Clear();
        overlapping.Clear();
        stillOverlapping.Clear();
    }

    /// <summary>Parts of one body never meet, and neither do two static bodies.</summary>
    private static bool CanOverlap(ColliderShape trigger, ColliderShape other) =>
        other.RigidBody != trigger.RigidBody
        && (trigger.RigidBody.MotionType != MotionType.Static || other.RigidBody.MotionType != MotionType.Static);

    private static bool Overlaps(ColliderShape trigger, ColliderShape other)
    {
        var one = trigger.RigidBody;
        var two = other.RigidBody;
        return NarrowPhase.Overlap(trigger, other, one.Orientation, two.Orientation, one.Position, two.Position);
    }
}
