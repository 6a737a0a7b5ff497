namespace ShatterRange.Platform.Physics;

public sealed partial class PhysicsWorld
{
    private readonly Dictionary<ulong, ColliderShape> shapesById = [];
    private readonly HashSet<SimulatedBody> keptBodies = [];

    internal void AddCollider(Collider collider)
    {
        if (collider.IsInWorld)
        {
            return;
        }

        // Zero means not numbered yet; ids start at 1 and survive removal and re-adding, and
        // trigger pairs are ordered by them.
        if (collider.PhysicsId == 0)
        {
            collider.PhysicsId = ++nextColliderId;
        }

        if (collider is CharacterMover mover)
        {
            bodies.Add(new CharacterBody(this, mover, ++nextBodyId));
        }
        else if (OwnerOf(collider)?.Body is { } owner)
        {
            owner.Attach(collider);
        }
        else
        {
            bodies.Add(new StaticBody(this, collider, ++nextBodyId));
        }
    }

    internal void RemoveCollider(Collider collider)
    {
        if (collider.Body is not { } body)
        {
            return;
        }

        body.Detach(collider);
        // A rigid body's body stays when its last collider goes, until the component itself is
        // removed or the world is cleared.
        if (body.IsEmpty && body.RigidBody is null)
        {
            DestroyBody(body);
        }
    }

    /// <summary>Makes the body and takes over the colliders on its object and below it that it now owns.</summary>
    internal void AddRigidBody(RigidBody component)
    {
        if (component.IsInWorld)
        {
            return;
        }

        var body = component.KeptBody is { } kept ? TakeBack(kept) : new SimulatedBody(this, component, ++nextBodyId);
        component.Body = body;
        bodies.Add(body);
        foreach (var collider in component.SceneObject.GetComponentsInChildren<Collider>())
        {
            if (collider.IsInWorld && collider is not CharacterMover && OwnerOf(collider) == component)
            {
                RemoveCollider(collider);
                body.Attach(collider);
            }
        }
    }

    /// <summary>Removes the body; its colliders that stay enabled fall back to another body or become static.</summary>
    internal void RemoveRigidBody(RigidBody component)
    {
        if (component.Body is not { } body)
        {
            return;
        }

        if (component.KeepsBodyWhileDisabled && !component.SceneObject.IsDestroyed && !body.Colliders.Any(StaysInWorld))
        {
            Keep(body);
            return;
        }

        var colliders = body.Colliders.ToArray();
        DestroyBody(body);
        foreach (var collider in colliders)
        {
            if (StaysInWorld(collider))
            {
                AddCollider(collider);
            }
        }
    }

    /// <summary>The body of a disabled rigid body, with the colliders it would own, built and kept at once.</summary>
    internal void BuildKeptBody(RigidBody component)
    {
        var body = new SimulatedBody(this, component, ++nextBodyId);
        foreach (var collider in component.SceneObject.GetComponentsInChildren<Collider>(includeInactive: true))
        {
            if (collider is not CharacterMover && collider.Body is null && NearestRigidBody(collider) == component)
            {
                body.Attach(collider);
            }
        }

        Keep(body);
    }

    /// <summary>Destroys the bodies kept out of the world for their rigid bodies' return.</summary>
    internal void ClearKeptBodies()
    {
        foreach (var body in keptBodies)
        {
            body.Component.KeptBody = null;
            Native.Remove(body.Native);
        }

        keptBodies.Clear();
    }

    private static bool StaysInWorld(Collider collider) =>
        collider.IsActiveAndEnabled && collider.SceneObject.ActiveInHierarchy && !collider.SceneObject.IsDestroyed;

    // Out of the world with its colliders' shapes, for the component to take back when it is enabled.
    private void Keep(SimulatedBody body)
    {
        body.Suspend();
        bodies.Remove(body);
        body.Component.Body = null;
        body.Component.KeptBody = body;
        keptBodies.Add(body);
    }

    private SimulatedBody TakeBack(SimulatedBody kept)
    {
        keptBodies.Remove(kept);
        kept.Component.KeptBody = null;
        kept.Resume();
        return kept;
    }

    internal void RegisterShape(ColliderShape shape)
    {
        shapesById[shape.ShapeId] = shape;
        if (shape.IsTrigger)
        {
            triggerShapes.Add(shape);
        }
    }

    internal void ForgetShape(ColliderShape? shape)
    {
        // A null or unregistered shape falls through, so forgetting twice does no harm.
        if (shape is not null && shapesById.Remove(shape.ShapeId) && shape.IsTrigger)
        {
            triggerShapes.Remove(shape);
        }
    }

    private void DestroyBody(PhysicsBody body)
    {
        body.Destroy();
        bodies.Remove(body);
        if (body.RigidBody is { } component)
        {
            component.Body = null;
        }
    }

    /// <summary>The nearest rigid body in the world on the collider's object or above it.</summary>
    private static RigidBody? OwnerOf(Collider collider)
    {
        for (var obj = collider.SceneObject; obj is not null; obj = obj.Parent)
        {
            // A rigid body outside the world is passed over, so the search goes on to the parents.
            if (obj.GetComponent<RigidBody>() is { IsInWorld: true } component)
            {
                return component;
            }
        }

        return null;
    }

    /// <summary>The nearest rigid body, in the world or not, on the collider's object or above it.</summary>
    private static RigidBody? NearestRigidBody(Collider collider)
    {
        for (var obj = collider.SceneObject; obj is not null; obj = obj.Parent)
        {
            if (obj.GetComponent<RigidBody>() is { } component)
            {
                return component;
            }
        }

        return null;
    }
}
