using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Targets;
using ShatterRange.Targets.Breaking;
using PhysicsQueries = ShatterRange.Platform.Physics.Physics;

namespace ShatterRange.Weapons.Projectiles;

/// <summary>
/// A charge that goes off after a time or on impact: it damages the targets in its blast sphere, pushes
/// the bodies there, shows its effect and is gone. While it exists it slows the game down.
/// </summary>
public sealed class Explosive : Component
{
    /// <summary>The slow motion the charge starts in.</summary>
    public const float ArmedTimeScale = 0.03f;

    /// <summary>The slow motion that follows the first moment.</summary>
    public const float FlightTimeScale = 0.5f;

    /// <summary>The slow motion of an impact.</summary>
    public const float ImpactTimeScale = 0.2f;

    /// <summary>Game time after arming at which <see cref="FlightTimeScale"/> takes over.</summary>
    public const float ArmedSeconds = 0.02f;

    public Detonation detonation = Detonation.TimeBased;

    /// <summary>Shown where the charge goes off.</summary>
    public SceneObject? Effect;

    /// <summary>Seconds of game time until the timed detonation.</summary>
    public float lifeTime = 3f;

    /// <summary>Explosion impulse on rigid bodies.</summary>
    public int force;

    /// <summary>Damage to each target component in range.</summary>
    public int damage;

    /// <summary>Radius of the damage sphere and of the push.</summary>
    public float blastRadius;

    /// <summary>The slow-motion time scale, set when the charge is armed.</summary>
    public float ChekTimeScale;

    protected override void OnStart()
    {
        ChekTimeScale = ArmedTimeScale;
        ScheduleCall(nameof(Detonate), lifeTime);
        Time.Scale = ChekTimeScale;
        ScheduleCall(nameof(ChangTimeSCale), ArmedSeconds);
    }

    /// <summary>Lifts the first deep slow motion to a watchable one.</summary>
    public void ChangTimeSCale() => Time.Scale = FlightTimeScale;

    protected override void OnCollisionEnter(Collision collision)
    {
        Time.Scale = ImpactTimeScale;
        JsController.isPlayerOFF = true;
        if (detonation == Detonation.CollisionBased)
        {
            Detonate();
        }

        if (collision.SceneObject.CompareTag(TargetTags.Cube))
        {
            Time.Scale = 1f;
        }
    }

    /// <summary>Goes off now: damage and push in the blast sphere, the effect, and the charge removed.</summary>
    public void Detonate()
    {
        if (SceneObject.IsDestroyPending)
        {
            return;
        }

        var centre = Transform.Position;
        foreach (var struck in StruckObjects(centre))
        {
            ShotTarget.Strike(struck, BreakImpact.From(centre, struck.Transform.Position));
            // Bombs (HealthArcade) take shots only: a blast must not set off a chain of them.
            struck.GetComponent<Health>()?.ReduceHealth(damage);
            struck.GetComponent<TimerIncrement>()?.ReduceHealth(damage);
            struck.GetComponent<BulletIncrement>()?.ReduceHealth(damage);
            struck.GetComponent<RigidBody>()?.AddExplosionForce(force, centre, blastRadius, 1f, ForceMode.Impulse);
        }

        if (Effect is not null)
        {
            SceneObject.Instantiate(Effect, centre, System.Numerics.Quaternion.Identity);
        }

        CancelScheduledCalls();
        SceneObject.Destroy(SceneObject);
    }

    // A target built of several colliders is struck once, not once per collider. A charge without a
    // radius only shows its effect.
    private IEnumerable<SceneObject> StruckObjects(System.Numerics.Vector3 centre) =>
        blastRadius <= 0f ? [] : PhysicsQueries.OverlapSphere(centre, blastRadius)
            .Select(c => c.AttachedRigidBody?.SceneObject ?? c.SceneObject)
            .Where(o => o != SceneObject)
            .Distinct();
}
