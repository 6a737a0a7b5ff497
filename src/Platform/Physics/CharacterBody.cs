using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace ShatterRange.Platform.Physics;

/// <summary>
/// The body of a <see cref="CharacterMover"/>: an upright dynamic capsule that never sleeps or turns.
/// Its velocity is set every step from the mover's wish; gravity and contacts do the rest.
/// </summary>
internal sealed class CharacterBody : PhysicsBody
{
    private const float Mass = 80f;

    private readonly CharacterMover mover;
    private Vector3 writtenPosition;

    public CharacterBody(PhysicsWorld world, CharacterMover mover, int id)
        : base(world, mover.SceneObject, id)
    {
        this.mover = mover;
        Native.AllowedMotion = MotionAxes.Linear;
        Native.DeactivationTime = TimeSpan.MaxValue;
        Native.Damping = (0f, 0f);
        Attach(mover);
        writtenPosition = Owner.Transform.Position;
    }

    public Vector3 Velocity => Native.Velocity.ToNumerics();

    /// <summary>Length from the capsule's centre to just below its bottom.</summary>
    public float GroundProbeLength { get; private set; }

    /// <summary>The capsule stays upright whatever the object's rotation, which the game owns.</summary>
    protected override Quaternion Frame => Quaternion.Identity;

    public override void BeforeStep(float dt)
    {
        SyncForQuery();
        var wish = mover.WishedVelocity();
        Native.Velocity = new JVector(wish.X, Native.Velocity.Y, wish.Z);
    }

    public override void AfterStep()
    {
        WritePoseToOwner(withRotation: false);
        writtenPosition = Owner.Transform.Position;
    }

    public override void SyncForQuery()
    {
        if (!OwnerMoved)
        {
            return;
        }

        // Turning the character changes its transform too; only a new position is a teleport.
        if (Vector3.DistanceSquared(Owner.Transform.Position, writtenPosition) > 1e-10f)
        {
            Teleport();
            writtenPosition = Owner.Transform.Position;
        }
        else
        {
            SyncedVersion = Owner.Transform.Version;
        }
    }

    protected override ShapePart PartOf(Collider collider)
    {
        var scale = Vector3.Abs(collider.Transform.LossyScale);
        var shape = (CapsuleShape)collider.CreateShape(scale);
        GroundProbeLength = (shape.Length / 2f) + shape.Radius + CharacterMover.GroundTolerance;
        return new ShapePart(collider, shape, collider.Center * scale, Quaternion.Identity);
    }

    protected override void UpdateMass() => Native.SetMassInertia(Mass);
}
