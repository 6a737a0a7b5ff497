using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Physics;

/// <summary>The body of a <see cref="RigidBody"/>: the colliders on its object and below it.</summary>
internal sealed partial class SimulatedBody : PhysicsBody
{
    // A body without solid colliders turns like a ball of its mass with a 0.5 m radius: I = 2/5 m r² = 0.1 m.
    private const float ShapelessInertiaPerKilogram = 0.1f;

    // Below 0.1 mm/s a kinematic body has reached the game's pose; it stops, so that its load can sleep.
    private const float StillSquared = 1e-8f;

    private readonly KinematicTrack track = new();
    private bool drivenByTransform;
    private bool wasActive;

    // Jitter2 wakes a body only in the next step; until then a body brought back counts as awake, as a new one is.
    private bool waking;

    public SimulatedBody(PhysicsWorld world, RigidBody component, int id)
        : base(world, component.SceneObject, id)
    {
        Component = component;
        Start();
    }

    public RigidBody Component { get; }

    public override RigidBody RigidBody => Component;

    public bool IsDynamic => Native.MotionType == MotionType.Dynamic;

    /// <summary>False while the body sleeps and the physics step leaves it alone.</summary>
    public bool IsAwake => waking || Native.IsActive;

    /// <summary>
    /// Set by <see cref="PhysicsWorld"/> before each query: how a kinematic body that follows the
    /// game's moves lies off its object between steps (up to a frame behind it); null when it lies on it.
    /// </summary>
    public QueryPose? Displacement { get; private set; }

    /// <summary>Brings a suspended body back as a new one would start: the component's settings and velocities, at its object's pose, awake.</summary>
    public void Resume()
    {
        drivenByTransform = false;
        Start();
        Native.SetActivationState(true);
        waking = true;
    }

    public void ApplySettings()
    {
        var motion = Component.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Native.MotionType != motion)
        {
            Native.MotionType = motion;
            if (motion == MotionType.Kinematic)
            {
                // A kinematic body keeps its velocity in Jitter2 and would drift on; here it stops.
                Native.Velocity = JVector.Zero;
                Native.AngularVelocity = JVector.Zero;
            }
        }

        Native.AllowedMotion = Component.FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        if (Component.FreezeRotation)
        {
            Native.AngularVelocity = JVector.Zero;
        }

        Native.AffectedByGravity = Component.UseGravity;
        Native.EnableCcd = Component.ContinuousCollision;
        Native.Damping = (DampingPerStep(Component.Drag), DampingPerStep(Component.AngularDrag));
        UpdateMass();
    }

    public override void BeforeStep(float dt)
    {
        wasActive = IsAwake;
        if (IsDynamic)
        {
            SyncForQuery();
            SweepWhenFast();
            ScaleGravity();
        }
        else if (OwnerMoved || track.IsMoving || drivenByTransform)
        {
            FollowOwner(dt);
        }
    }

    // Jitter2 pulls every body by the whole of gravity: a force against it for this step takes the rest
    // of the scale off, integrated as gravity is.
    private void ScaleGravity()
    {
        float scale = Component.GravityScale;
        if (scale != 1f && Component.UseGravity && IsAwake)
        {
            Native.AddForce(World.Native.Gravity * ((scale - 1f) * Native.Mass));
        }
    }

    private void SweepWhenFast()
    {
        float above = Component.ContinuousCollisionAbove;
        if (!Component.ContinuousCollision && float.IsFinite(above))
        {
            Native.EnableCcd = Native.Velocity.LengthSquared() > above * above;
        }
    }

    private void Start()
    {
        ApplySettings();
        Native.Velocity = Component.StoredVelocity.ToJitter();
        Native.AngularVelocity = Component.StoredAngularVelocity.ToJitter();
        Teleport();
    }

    /// <summary>Runs at the start of every frame for a kinematic body; see <see cref="KinematicTrack"/>.</summary>
    public void SampleFrame(float now) => track.Sample(Owner.Transform, now, movedByGame: OwnerMoved);

    public override void AfterStep()
    {
        waking = false;
        // A kinematic body the game moves stays where the game put it; anything else shows the step's result.
        if (!drivenByTransform && (wasActive || Native.IsActive))
        {
            WritePoseToOwner(withRotation: true);
        }

        if (drivenByTransform)
        {
            // Its load moves with the body step by step, not with the object the game moves ahead
            // of it frame by frame: drawn along the body's path, the two stay together.
            World.Engine.Motion.Pin(Owner.Transform, OwnerPoseFor(StepStart, StepStartOrientation), OwnerPoseFor(Native.Position, Native.Orientation));
        }
        else if (!IsDynamic)
        {
            MotionSmoothing.Unpin(Owner.Transform);
        }
    }

    public override void SyncForQuery()
    {
        // A kinematic body is moved by velocity in the step, so that it carries what rests on it;
        // teleporting it here would leave its load behind.
        if (IsDynamic)
        {
            base.SyncForQuery();
        }
    }

    /// <summary>Works out <see cref="Displacement"/>; the body itself stays where the step left it, so that its load rides on.</summary>
    public void MeasureDisplacement()
    {
        Displacement = null;
        if (IsDynamic || !(drivenByTransform || OwnerMoved))
        {
            return;
        }

        var transform = Owner.Transform;
        var centre = transform.Position + Vector3.Transform(CenterOfMass, transform.Rotation);
        var bodyCentre = Native.Position.ToNumerics();
        var bodyRotation = Native.Orientation.ToNumerics();
        if (centre != bodyCentre || transform.Rotation != bodyRotation)
        {
            Displacement = new QueryPose(centre, transform.Rotation, bodyCentre, bodyRotation);
        }
    }

    protected override void UpdateMass()
    {
        float volume = 0f;
        var inertia = JSymmetricMatrix.Zero;
        foreach (var shape in Native.Shapes)
        {
            if (shape is ColliderShape { IsTrigger: false } solid)
            {
                solid.CalculateMassInertia(out var partInertia, out _, out float partVolume);
                inertia += partInertia;
                volume += partVolume;
            }
        }

        float mass = Component.Mass;
        inertia = volume > 0f
            ? JSymmetricMatrix.Multiply(inertia, mass / volume)
            : JSymmetricMatrix.Multiply(JSymmetricMatrix.Identity, mass * ShapelessInertiaPerKilogram);
        Native.SetMassInertia(inertia, mass);
    }

    /// <summary>
    /// Jitter2 multiplies velocity by (1 - factor) once per step; this factor gives dv/dt ≈ -drag·v
    /// and never reaches 1, however large the drag.
    /// </summary>
    private static float DampingPerStep(float drag)
    {
        float perStep = drag * Clock.FixedStep;
        return perStep / (1f + perStep);
    }

    /// <summary>Sets the velocities that take the body to where the game has its object at the end of this step.</summary>
    private void FollowOwner(float dt)
    {
        var transform = Owner.Transform;
        var (position, rotation) = track.Describes(transform)
            ? track.PoseAt(World.Engine.Clock.FixedGameTime)
            : (transform.Position, transform.Rotation);
        var target = position + Vector3.Transform(CenterOfMass, rotation);
        var velocity = (target - Native.Position.ToNumerics()) / dt;
        var spin = KinematicTrack.AngularVelocityBetween(Native.Orientation.ToNumerics(), rotation, dt);
        if (KinematicTrack.IsJump(velocity, spin))
        {
            // Travelling there in one step would throw whatever rests on the body across the scene.
            (Native.Velocity, Native.AngularVelocity, drivenByTransform) = (JVector.Zero, JVector.Zero, false);
            Teleport();
            return;
        }

        drivenByTransform = velocity.LengthSquared() > StillSquared || spin.LengthSquared() > StillSquared;
        Native.Velocity = drivenByTransform ? velocity.ToJitter() : JVector.Zero;
        Native.AngularVelocity = drivenByTransform ? spin.ToJitter() : JVector.Zero;
        SyncedVersion = transform.Version;
        if (drivenByTransform)
        {
            WakeTouchingBodies();
        }
    }
}
