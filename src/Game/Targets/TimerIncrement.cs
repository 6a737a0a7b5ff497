using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>A time bonus: its death adds seven seconds to the level timer.</summary>
public sealed class TimerIncrement : Component
{
    /// <summary>Seconds one bonus adds.</summary>
    public const float BonusSeconds = 7f;

    /// <summary>Hit points.</summary>
    public int HP = 100;

    /// <summary>Template of the effect spawned where the bonus dies.</summary>
    public SceneObject? destroyEffect;

    /// <summary>The time-bonus label, shown on death.</summary>
    public SceneObject? TimerText;

    private bool dead;

    /// <summary>Takes a shot's or a blast's damage; the hit that empties the bonus collects it.</summary>
    public void ReduceHealth(int damage)
    {
        HP -= damage;
        if (HP <= 0 && !dead)
        {
            Die();
        }
    }

    private void Die()
    {
        dead = true;
        if (destroyEffect is not null)
        {
            TimerText?.SetActive(true);
        }

        GamePlayController.timer += BonusSeconds;
        TargetDeath.SpawnEffect(this, destroyEffect);
        SceneObject.Destroy(SceneObject);
    }
}
