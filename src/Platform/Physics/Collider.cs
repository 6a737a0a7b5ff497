using System.Numerics;
using Jitter2.Collision.Shapes;
using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Physics;

/// <summary>
/// A solid or trigger volume of a scene object. It enters the physics world when it is enabled and
/// leaves it when it is disabled or destroyed; its size, centre and trigger flag are read then (and
/// again whenever one of them changes), scaled by the object's world scale.
/// </summary>
/// <remarks>
/// With a <see cref="RigidBody"/> on its object or an ancestor, the collider is part of that body (a
/// child's pose relative to the body is taken when the collider or the body is enabled). Without one
/// the collider is static: it never moves by itself, but follows its object when the game moves it.
/// </remarks>
public abstract class Collider : Component
{
    private const float SmallestSize = 0.001f;

    private Vector3 center;
    private bool isTrigger;
    private bool isDebris;
    private float friction = 0.6f;
    private float bounciness;

    /// <summary>Offset of the volume in the object's local space (before scale).</summary>
    public Vector3 Center
    {
        get => center;
        set { center = value; Reattach(); }
    }

    /// <summary>
    /// A trigger pushes nothing and is not pushed; it reports <see cref="Component.OnTriggerEnter"/>
    /// once each time another collider starts to overlap it (and so does the other collider's object).
    /// At least one of the two must move under physics: belong to a <see cref="RigidBody"/> (a
    /// kinematic one will do) or be a <see cref="CharacterMover"/>. A fast body's path between steps
    /// is checked too, so a bullet does not jump over a thin trigger.
    /// </summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set { isTrigger = value; Reattach(); }
    }

    /// <summary>
    /// Ray casts pass through it, triggers or not: for debris (flying glass, splinters) that must neither
    /// stop a shot nor catch the aim. It still collides, and overlap queries still find it.
    /// </summary>
    public bool IgnoresRays { get; set; }

    /// <summary>
    /// Debris never touches other debris: a burst of shards lands on the table and the ground, not on
    /// itself, and its pieces cost no contacts among themselves. Everything else it meets as usual.
    /// </summary>
    public bool IsDebris
    {
        get => isDebris;
        set { isDebris = value; Reattach(); }
    }

    /// <summary>Friction coefficient; a contact uses the larger of the two bodies' values.</summary>
    public float Friction
    {
        get => friction;
        set { friction = Math.Max(0f, value); Reattach(); }
    }

    /// <summary>Restitution in [0, 1]; a contact uses the larger of the two bodies' values.</summary>
    public float Bounciness
    {
        get => bounciness;
        set { bounciness = GameMath.Clamp01(value); Reattach(); }
    }

    /// <summary>The rigid body this collider belongs to; null for a static collider or one outside the world.</summary>
    public RigidBody? AttachedRigidBody => Body?.RigidBody;

    /// <summary>True while the collider is in the physics world.</summary>
    public bool IsInWorld => Body is not null;

    internal PhysicsBody? Body { get; set; }

    internal ColliderShape? Shape { get; set; }

    /// <summary>The shape it had in a body that was kept out of the world, to be used again when it returns.</summary>
    internal ColliderShape? KeptShape { get; set; }

    /// <summary>Identifies the collider across shape rebuilds; 0 until it first enters a world.</summary>
    internal int PhysicsId { get; set; }

    /// <summary>Turns the shape from its local Y-up form into the collider's own axes.</summary>
    internal virtual Quaternion AxisRotation => Quaternion.Identity;

    /// <summary>The Jitter2 shape at the given world scale, centred on the object's origin.</summary>
    internal abstract RigidBodyShape CreateShape(Vector3 scale);

    /// <summary>Gives <paramref name="shape"/>, made by <see cref="CreateShape"/>, this collider's size at <paramref name="scale"/>; false when it cannot, and a new one is made.</summary>
    internal virtual bool Refit(RigidBodyShape shape, Vector3 scale) => false;

    protected override void OnEnable() => SceneObject.Scene?.Engine.Physics.AddCollider(this);

    protected override void OnDisable() => Body?.World.RemoveCollider(this);

    protected override void OnCloned()
    {
        Body = null;
        Shape = null;
        KeptShape = null;
        PhysicsId = 0;
    }

    /// <summary>A size for Jitter2, which refuses sizes that are zero, negative or not finite.</summary>
    protected float ValidSize(float value, string what)
    {
        if (float.IsFinite(value) && value >= SmallestSize)
        {
            return value;
        }

        SceneObject.Scene?.Engine.Log.Warning($"{GetType().Name} on '{Name}': {what} {value} is too small or not a number; using {SmallestSize} m.");
        return SmallestSize;
    }

    /// <summary>Rebuilds the collider's shape after a change of its settings, if it is in the world.</summary>
    private protected void Reattach()
    {
        if (Body is { } body)
        {
            body.World.RemoveCollider(this);
            body.World.AddCollider(this);
        }
    }
}
