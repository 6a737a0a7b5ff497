using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>
/// A bonus the player shoots to collect: shots and blasts wear its hit points down, and the hit that
/// empties them collects it once, shows its label and removes it.
/// </summary>
public abstract class PickupBonus : Component
{
    /// <summary>Hit points.</summary>
    public int HP = 100;

    /// <summary>Template of the effect the bonus leaves; whether it is set also decides whether the label shows.</summary>
    public SceneObject? destroyEffect;

    private bool dead;

    /// <summary>The label shown when the bonus is collected.</summary>
    protected abstract SceneObject? Label { get; }

    /// <summary>Takes a shot's or a blast's damage; the hit that empties the bonus collects it.</summary>
    public void ReduceHealth(int damage)
    {
        HP -= damage;
        if (HP <= 0 && !dead)
        {
            Die();
        }
    }

    /// <summary>Hands the player what the bonus is worth, before the bonus is removed.</summary>
    protected abstract void Collect();

    private void Die()
    {
        dead = true;
        if (destroyEffect is not null)
        {
            Label?.SetActive(true);
        }

        Collect();
        SceneObject.Destroy(SceneObject);
    }
}
