using System.Numerics;
using Jitter2.Dynamics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Physics;

public sealed partial class PhysicsWorld
{
    // Jitter2 reports contacts per shape pair, and drops some silently (removed bodies, rebuilt shapes,
    // a change of motion type). The hooks want one entry per pair of bodies, so the shape pairs that
    // touch are counted per body pair and checked against Jitter2's arbiters after every step.
    private readonly Dictionary<(ulong, ulong), (int, int)> touchingShapes = [];
    private readonly Dictionary<(int, int), int> touchingPairs = [];
    private readonly List<(ulong, ulong)> endedShapes = [];
    // Static, with the engine passed along: a lambda capturing the contact was garbage for every one.
    private static readonly Action<Component, (Engine Engine, Collision Hit)> RunCollisionHook = static (c, s) => s.Engine.RunCollisionHook(c, s.Hit);
    private static readonly Action<Component, (Engine Engine, Collider Other)> RunTriggerHook = static (c, s) => s.Engine.RunTriggerHook(c, s.Other);

    private readonly List<ContactEvent> pendingCollisions = [];
    private readonly List<ContactEvent> deliveringCollisions = [];
    private readonly List<TriggerEvent> deliveringTriggers = [];
    private readonly List<Component> receivers = [];

    /// <summary>Runs the collision and trigger hooks of everything that began touching in the last step.</summary>
    internal void DispatchContacts()
    {
        if (pendingCollisions.Count == 0 && pendingTriggers.Count == 0)
        {
            return;
        }

        // Hooks may enable, disable or create colliders; they do not disturb this delivery. The lists
        // it walks are filled again each time: glass that lands makes contacts every step.
        deliveringCollisions.AddRange(pendingCollisions);
        deliveringTriggers.AddRange(pendingTriggers);
        pendingCollisions.Clear();
        pendingTriggers.Clear();
        foreach (var contact in deliveringCollisions)
        {
            var forFirst = new Collision(contact.Second.Collider, contact.Second.RigidBody, contact.Point, -contact.Normal, contact.ImpactSpeed);
            var forSecond = new Collision(contact.First.Collider, contact.First.RigidBody, contact.Point, contact.Normal, contact.ImpactSpeed);
            Deliver(contact.First, HookSet.Collision, (Engine, forFirst), RunCollisionHook);
            Deliver(contact.Second, HookSet.Collision, (Engine, forSecond), RunCollisionHook);
        }

        foreach (var entry in deliveringTriggers)
        {
            Deliver(entry.First, HookSet.Trigger, (Engine, entry.Second.Collider), RunTriggerHook);
            Deliver(entry.Second, HookSet.Trigger, (Engine, entry.First.Collider), RunTriggerHook);
        }

        deliveringCollisions.Clear();
        deliveringTriggers.Clear();
    }

    /// <summary>Jitter2's begin-collide callback, raised inside the step: it only takes notes.</summary>
    internal void OnContactBegan(Arbiter arbiter)
    {
        if (arbiter.Body1.Tag is not PhysicsBody first || arbiter.Body2.Tag is not PhysicsBody second)
        {
            return;
        }

        ref var data = ref arbiter.Handle.Data;
        if (first is CharacterBody || second is CharacterBody)
        {
            // Friction combines as the larger of the two, so only the pair can make a walker slide along walls.
            data.Friction = 0f;
        }

        var shapes = (data.Key.Key1, data.Key.Key2);
        var pair = first.Id < second.Id ? (first.Id, second.Id) : (second.Id, first.Id);
        if (!touchingShapes.TryAdd(shapes, pair))
        {
            return;
        }

        int count = touchingPairs.GetValueOrDefault(pair) + 1;
        touchingPairs[pair] = count;
        if (count == 1 && TryShapesOf(arbiter, shapes, out var shapeOfFirst, out var shapeOfSecond))
        {
            pendingCollisions.Add(ContactOf(arbiter, shapeOfFirst, shapeOfSecond));
        }
    }

    private void ForgetEndedContacts()
    {
        foreach (var shapes in touchingShapes.Keys)
        {
            if (!Native.GetArbiter(shapes.Item1, shapes.Item2, out _))
            {
                endedShapes.Add(shapes);
            }
        }

        foreach (var shapes in endedShapes)
        {
            touchingShapes.Remove(shapes, out var pair);
            int count = touchingPairs[pair] - 1;
            if (count == 0)
            {
                touchingPairs.Remove(pair);
            }
            else
            {
                touchingPairs[pair] = count;
            }
        }

        endedShapes.Clear();
    }

    private void ClearContacts()
    {
        touchingShapes.Clear();
        touchingPairs.Clear();
        pendingCollisions.Clear();
    }

    private bool TryShapesOf(Arbiter arbiter, (ulong, ulong) shapes, out ColliderShape ofFirst, out ColliderShape ofSecond)
    {
        ofFirst = ofSecond = null!;
        if (!shapesById.TryGetValue(shapes.Item1, out var one) || !shapesById.TryGetValue(shapes.Item2, out var other))
        {
            return false;
        }

        (ofFirst, ofSecond) = one.RigidBody == arbiter.Body1 ? (one, other) : (other, one);
        return true;
    }

    /// <summary>Point, normal and closing speed of a contact that has just begun, before the solver acts on it.</summary>
    private static ContactEvent ContactOf(Arbiter arbiter, ColliderShape ofFirst, ColliderShape ofSecond)
    {
        ref var contact = ref arbiter.Handle.Data.Contact0;
        var first = arbiter.Body1;
        var second = arbiter.Body2;
        var velocityOfFirst = first.Velocity + (first.AngularVelocity % contact.RelativePosition1);
        var velocityOfSecond = second.Velocity + (second.AngularVelocity % contact.RelativePosition2);
        float closing = -((velocityOfSecond - velocityOfFirst) * contact.Normal);
        return new ContactEvent(
            ContactSide.Of(ofFirst),
            ContactSide.Of(ofSecond),
            (first.Position + contact.RelativePosition1).ToNumerics(),
            Vector3.Normalize(contact.Normal.ToNumerics()),
            Math.Max(0f, closing));
    }

    private void Deliver<TArg>(ContactSide side, HookSet hook, TArg arg, Action<Component, TArg> run)
    {
        DeliverTo(side.Collider.SceneObject, hook, arg, run);
        if (side.BodyObject != side.Collider.SceneObject)
        {
            DeliverTo(side.BodyObject, hook, arg, run);
        }
    }

    private void DeliverTo<TArg>(SceneObject obj, HookSet hook, TArg arg, Action<Component, TArg> run)
    {
        // The receivers are picked before any runs: a hook may add or remove components.
        receivers.Clear();
        foreach (var component in obj.Components)
        {
            if ((component.Hooks & hook) != 0)
            {
                receivers.Add(component);
            }
        }

        foreach (var component in receivers)
        {
            run(component, arg);
        }

        receivers.Clear();
    }
}
