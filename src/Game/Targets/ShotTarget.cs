using ShatterRange.Platform.Core;
using ShatterRange.Targets.Breaking;

namespace ShatterRange.Targets;

/// <summary>
/// A target the player's shots wear down: its hit points, the effect it leaves, and the death that the
/// hit emptying them sets off, once.
/// </summary>
public abstract class ShotTarget : Component
{
    /// <summary>Hit points.</summary>
    public int HP = 100;

    /// <summary>Template of the effect spawned where the target dies; each kind says what a missing one means.</summary>
    public SceneObject? destroyEffect;

    // The blow being dealt now, named by whatever deals it just before it calls ReduceHealth: the effect
    // of a target it kills breaks the way the blow went.
    private static SceneObject? struckObject;
    private static BreakImpact struckImpact;

    // Several pellets of one shot may reach a target in the same frame, before its object is gone:
    // only the first hit that empties it may pay out.
    protected bool dead;

    /// <summary>Takes a shot's damage (or a blast's, for the kinds a blast reaches); the hit that empties the target kills it.</summary>
    public void ReduceHealth(int damage)
    {
        HP -= damage;
        if (HP <= 0 && !dead)
        {
            Die();
        }
    }

    /// <summary>Names the blow about to reach <paramref name="target"/>, for the break effect its death spawns.</summary>
    public static void Strike(SceneObject target, BreakImpact impact)
    {
        struckObject = target;
        struckImpact = impact;
    }

    /// <summary>The blow last named for <paramref name="target"/>, or null when none was.</summary>
    internal static BreakImpact? ImpactOn(SceneObject target) => struckObject == target ? struckImpact : null;

    /// <summary>What the target's death does; it marks the target <see cref="dead"/>.</summary>
    protected abstract void Die();
}
