using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using ShatterRange.Platform.Core;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace ShatterRange.Platform.Physics;

/// <summary>
/// One Jitter2 body, the colliders whose shapes it carries, and the scene object whose transform it
/// follows or drives. The body's position is its centre of mass, which need not be the object's origin.
/// </summary>
internal abstract class PhysicsBody
{
    private readonly List<Collider> colliders = [];
    private readonly List<ShapePart> parts = [];

    protected PhysicsBody(PhysicsWorld world, SceneObject owner, int id)
    {
        World = world;
        Owner = owner;
        Id = id;
        Native = world.Native.CreateRigidBody();
        Native.Tag = this;

        // Both bodies of a pair hear every begin; the world counts it once, from the first body.
        Native.BeginCollide += arbiter =>
        {
            if (arbiter.Body1 == Native)
            {
                world.OnContactBegan(arbiter);
            }
        };
    }

    public PhysicsWorld World { get; }

    public SceneObject Owner { get; }

    /// <summary>Orders the bodies of a contact pair independently of Jitter2's shape order.</summary>
    public int Id { get; }

    public JitterBody Native { get; }

    public IReadOnlyList<Collider> Colliders => colliders;

    public bool IsEmpty => colliders.Count == 0;

    public virtual RigidBody? RigidBody => null;

    /// <summary>Where the centre of mass was when the current step began.</summary>
    public JVector StepStart { get; set; }

    /// <summary>How the body was turned when the current step began.</summary>
    public JQuaternion StepStartOrientation { get; set; }

    /// <summary>The game changed the owner's transform since the body last matched it.</summary>
    public bool OwnerMoved => Owner.Transform.Version != SyncedVersion;

    /// <summary>Where the centre of mass sits in the owner's frame, in metres.</summary>
    protected Vector3 CenterOfMass { get; private set; }

    /// <summary>The owner's transform version that the body last matched.</summary>
    protected int SyncedVersion { get; set; }

    /// <summary>The rotation of the frame in which the shapes are laid out.</summary>
    protected virtual Quaternion Frame => Owner.Transform.Rotation;

    public void Attach(Collider collider)
    {
        colliders.Add(collider);
        collider.Body = this;
        RebuildShapes();
    }

    public void Detach(Collider collider)
    {
        colliders.Remove(collider);
        Forget(collider);
        if (!IsEmpty || RigidBody is not null)
        {
            RebuildShapes();
        }
    }

    /// <summary>Takes the body out of the world; its colliders are left outside it.</summary>
    public void Destroy()
    {
        foreach (var collider in colliders)
        {
            Forget(collider);
        }

        colliders.Clear();
        World.Native.Remove(Native);
    }

    /// <summary>
    /// Takes the body's shapes out of the world and stops it there, for it to be used again: each
    /// collider leaves the body and keeps its shape for when it returns to it. Only a dynamic or
    /// kinematic body is kept so.
    /// </summary>
    public void Suspend()
    {
        foreach (var collider in colliders)
        {
            World.ForgetShape(collider.Shape);
            collider.KeptShape = collider.Shape;
            collider.Body = null;
            collider.Shape = null;
        }

        colliders.Clear();
        Native.ClearShapes(MassInertiaUpdateMode.Preserve);

        // Still and weightless, it drifts nowhere. Its motion type and activation are not queued for
        // a change: a change queued in Jitter2 until the next step could still be carried out after the
        // body has come back. Alone in its island it is put to sleep at once instead, rather than after
        // Jitter2's second of stillness: a level's pool keeps hundreds of pieces, and built awake they
        // would all be stepped (on worker threads, so many are they) for a second after the level starts.
        Native.AffectedByGravity = false;
        (Native.Velocity, Native.AngularVelocity) = (JVector.Zero, JVector.Zero);
        if (Native.IsActive && Native.Island.Bodies.Count == 1)
        {
            World.Native.ForceSleepIsland(Native.Island);
        }
    }

    /// <summary>Applies what the game changed since the last step; runs before each step.</summary>
    public abstract void BeforeStep(float dt);

    /// <summary>Hands the step's result back to the scene; runs after each step.</summary>
    public virtual void AfterStep() { }

    /// <summary>Moves the body to where the game put its object, so queries between steps see it there.</summary>
    public virtual void SyncForQuery()
    {
        if (OwnerMoved)
        {
            Teleport();
        }
    }

    protected virtual ShapePart PartOf(Collider collider) => ShapePart.Of(collider, Owner.Transform, Frame);

    protected virtual void UpdateMass() { }

    protected void Teleport()
    {
        var frame = Frame;
        Native.Position = (Owner.Transform.Position + Vector3.Transform(CenterOfMass, frame)).ToJitter();
        Native.Orientation = frame.ToJitter();
        SyncedVersion = Owner.Transform.Version;
        WakeTouchingBodies();
    }

    /// <summary>The pose the owner must take for the body to be where it is now.</summary>
    protected void WritePoseToOwner(bool withRotation)
    {
        var transform = Owner.Transform;
        var rotation = withRotation ? Native.Orientation.ToNumerics() : Frame;
        if (withRotation)
        {
            transform.Rotation = rotation;
        }

        transform.Position = Native.Position.ToNumerics() - Vector3.Transform(CenterOfMass, rotation);
        SyncedVersion = transform.Version;
    }

    /// <summary>The owner's local pose that puts the body at <paramref name="position"/>, turned by <paramref name="orientation"/>.</summary>
    protected (Vector3 Position, Quaternion Rotation, Vector3 Scale) OwnerPoseFor(JVector position, JQuaternion orientation)
    {
        var transform = Owner.Transform;
        var rotation = orientation.ToNumerics();
        var world = position.ToNumerics() - Vector3.Transform(CenterOfMass, rotation);
        return transform.Parent is { } parent
            ? (parent.InverseTransformPoint(world), Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * rotation), transform.LocalScale)
            : (world, rotation, transform.LocalScale);
    }

    /// <summary>Jitter2 does not wake what rests on a body that is moved by hand; this does.</summary>
    protected void WakeTouchingBodies()
    {
        foreach (var arbiter in Native.Contacts)
        {
            var other = arbiter.Body1 == Native ? arbiter.Body2 : arbiter.Body1;
            if (other.MotionType == MotionType.Dynamic && !other.IsActive)
            {
                other.SetActivationState(true);
            }
        }
    }

    private void RebuildShapes()
    {
        foreach (var collider in colliders)
        {
            World.ForgetShape(collider.Shape);
        }

        Native.ClearShapes(MassInertiaUpdateMode.Preserve);
        parts.Clear();
        float friction = 0f, restitution = 0f;
        foreach (var collider in colliders)
        {
            parts.Add(PartOf(collider));
            friction = Math.Max(friction, collider.Friction);
            restitution = Math.Max(restitution, collider.Bounciness);
        }

        CenterOfMass = SolidCentre(parts);
        foreach (var part in parts)
        {
            var shape = Placed(part, (part.Offset - CenterOfMass).ToJitter(), part.Rotation.ToJitterMatrix());
            part.Collider.Shape = shape;
            Native.AddShape(shape, MassInertiaUpdateMode.Preserve);
            World.RegisterShape(shape);
        }

        Native.Friction = friction;
        Native.Restitution = restitution;
        UpdateMass();
        Teleport();
    }

    // The shape a collider kept from a suspended body, moved to its new place, when it wraps the part's
    // shape and the collider's flags are still the ones it copied; else a new one.
    private static ColliderShape Placed(ShapePart part, JVector offset, JMatrix rotation)
    {
        var collider = part.Collider;
        var kept = collider.KeptShape;
        collider.KeptShape = null;
        if (kept is null || kept.OriginalShape != part.Shape || kept.IsTrigger != collider.IsTrigger || kept.IsDebris != collider.IsDebris)
        {
            return new ColliderShape(collider, part.Shape, offset, rotation);
        }

        kept.Translation = offset;
        kept.Transformation = rotation;
        return kept;
    }

    private void Forget(Collider collider)
    {
        World.ForgetShape(collider.Shape);

        // A collider that leaves a body to be kept, before the body itself, keeps its shape too.
        collider.KeptShape = RigidBody is { KeepsBodyWhileDisabled: true } ? collider.Shape : null;
        collider.Body = null;
        collider.Shape = null;
    }

    private static Vector3 SolidCentre(List<ShapePart> parts)
    {
        float volume = 0f;
        var weighted = Vector3.Zero;
        foreach (var part in parts)
        {
            if (!part.Collider.IsTrigger)
            {
                var (partVolume, centre) = part.MassPoint();
                volume += partVolume;
                weighted += centre * partVolume;
            }
        }

        return volume > 0f ? weighted / volume : Vector3.Zero;
    }
}
