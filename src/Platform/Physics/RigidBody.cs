using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Physics;

/// <summary>
/// Makes its object move under physics: the colliders on the object and on its children become one
/// body. After every fixed step a dynamic body writes its pose into the object's transform; when the
/// game sets that transform itself, the body is moved there before the next step (or before a query).
/// </summary>
/// <remarks>
/// A kinematic body is not pushed by anything. When the game moves its object, the body follows in
/// the next step by velocity, so that it carries what rests on it; left alone, it moves by its own
/// <see cref="Velocity"/>.
/// </remarks>
public sealed partial class RigidBody : Component
{
    private const float SmallestMass = 0.001f;

    private float mass = 1f;
    private float drag;
    private float angularDrag = 0.05f;
    private bool useGravity = true;
    private bool isKinematic;
    private bool freezeRotation;
    private bool continuousCollision;
    private float continuousCollisionAbove = float.PositiveInfinity;
    private float gravityScale = 1f;
    private Vector3 velocity;
    private Vector3 angularVelocity;

    /// <summary>Mass in kilograms, whatever the colliders' sizes.</summary>
    public float Mass
    {
        get => mass;
        set { mass = ValidMass(value); Body?.ApplySettings(); }
    }

    /// <summary>Air drag per second: the speed falls roughly by Drag × speed each second.</summary>
    public float Drag
    {
        get => drag;
        set { drag = ValidDrag(value); Body?.ApplySettings(); }
    }

    /// <summary>Spin drag per second, like <see cref="Drag"/>.</summary>
    public float AngularDrag
    {
        get => angularDrag;
        set { angularDrag = ValidDrag(value); Body?.ApplySettings(); }
    }

    public bool UseGravity
    {
        get => useGravity;
        set { useGravity = value; Body?.ApplySettings(); }
    }

    /// <summary>Becoming kinematic stops the body where it is; see the remarks of the class.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set { isKinematic = value; Body?.ApplySettings(); }
    }

    /// <summary>Physics no longer turns the body; the game still may.</summary>
    public bool FreezeRotation
    {
        get => freezeRotation;
        set { freezeRotation = value; Body?.ApplySettings(); }
    }

    /// <summary>
    /// Sweeps the body between steps so that it stops on thin surfaces instead of passing through them
    /// (small fast bodies: bullets, casings, shards). It costs about three times the contact work.
    /// </summary>
    public bool ContinuousCollision
    {
        get => continuousCollision;
        set { continuousCollision = value; Body?.ApplySettings(); }
    }

    /// <summary>
    /// Sweeps the body as <see cref="ContinuousCollision"/> does, but only in the steps that begin with
    /// it faster than this many m/s: debris is swept while it flies fast enough to pass a thin board in
    /// one step, and not while it tumbles or lies, where sweeping costs most. Infinity (the default): never.
    /// </summary>
    public float ContinuousCollisionAbove
    {
        get => continuousCollisionAbove;
        set => continuousCollisionAbove = float.IsNaN(value) ? float.PositiveInfinity : Math.Max(0f, value);
    }

    /// <summary>
    /// Share of the world's gravity the body falls by, 1 unless set: below 1 it falls slower, as debris
    /// shown in slow motion while the game runs at full speed. A value that is not a number counts as 1.
    /// </summary>
    public float GravityScale
    {
        get => gravityScale;
        set => gravityScale = float.IsFinite(value) ? value : 1f;
    }

    /// <summary>
    /// Keeps the body and its colliders' shapes while the component is disabled, out of the world, and
    /// puts the same ones back when it is enabled again instead of building them anew: for pooled
    /// objects woken and put away by the dozen. A body taken back starts as a new one would, awake, at
    /// its object's pose, with the component's settings and velocities. A kept body goes with its scene.
    /// </summary>
    public bool KeepsBodyWhileDisabled { get; set; }

    /// <summary>Velocity of the centre of mass in m/s.</summary>
    public Vector3 Velocity
    {
        get => Body?.Velocity ?? velocity;
        set
        {
            velocity = value;
            if (Body is { } body)
            {
                body.Velocity = value;
            }
        }
    }

    /// <summary>Spin in radians per second about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Body?.AngularVelocity ?? angularVelocity;
        set
        {
            angularVelocity = value;
            if (Body is { } body && !freezeRotation)
            {
                body.AngularVelocity = value;
            }
        }
    }

    /// <summary>True while the body rests and the physics step leaves it alone.</summary>
    public bool IsSleeping => Body is { } body && !body.IsAwake;

    /// <summary>True while the body is in the physics world (the component is enabled on an active object).</summary>
    public bool IsInWorld => Body is not null;

    internal SimulatedBody? Body { get; set; }

    /// <summary>The body kept out of the world while the component is disabled (see <see cref="KeepsBodyWhileDisabled"/>).</summary>
    internal SimulatedBody? KeptBody { get; set; }

    internal Vector3 StoredVelocity => velocity;

    internal Vector3 StoredAngularVelocity => angularVelocity;

    /// <summary>
    /// Builds now, out of the world, the body that <see cref="KeepsBodyWhileDisabled"/> keeps, with its
    /// colliders' shapes, while the component is disabled or its object inactive: its first enable then
    /// takes them, as every later one does. A pool warming up copies builds them so, a few a frame,
    /// instead of in the burst that wakes them. Nothing happens to a body in the world or kept already.
    /// </summary>
    public void BuildKeptBody()
    {
        if (KeepsBodyWhileDisabled && Body is null && KeptBody is null && SceneObject.Scene?.Engine.Physics is { } world)
        {
            world.BuildKeptBody(this);
        }
    }

    /// <summary>Wakes a sleeping body; it moves again from the next step.</summary>
    public void WakeUp() => Body?.Native.SetActivationState(true);

    protected override void OnEnable() => SceneObject.Scene?.Engine.Physics.AddRigidBody(this);

    protected override void OnDisable()
    {
        if (Body is { } body)
        {
            // Kept so that the body moves on as it did when it is enabled again.
            velocity = body.Velocity;
            angularVelocity = body.AngularVelocity;
            body.World.RemoveRigidBody(this);
        }
    }

    protected override void OnCloned() => (Body, KeptBody) = (null, null);

    private float ValidMass(float value)
    {
        if (float.IsFinite(value) && value >= SmallestMass)
        {
            return value;
        }

        Engine.CurrentOrNull?.Log.Warning($"RigidBody on '{SceneObject?.Name}': mass {value} is not a usable mass; using {SmallestMass} kg.");
        return SmallestMass;
    }

    private static float ValidDrag(float value) => float.IsFinite(value) ? Math.Max(0f, value) : 0f;
}
