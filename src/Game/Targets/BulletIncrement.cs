using ShatterRange.Platform.Core;
using ShatterRange.Weapons;

namespace ShatterRange.Targets;

/// <summary>An ammunition bonus: its death adds three bullets.</summary>
public sealed class BulletIncrement : Component
{
    /// <summary>Bullets one bonus adds.</summary>
    public const int BonusBullets = 3;

    /// <summary>Hit points.</summary>
    public int HP = 100;

    /// <summary>Only whether it is set matters: it decides whether the bullet-bonus label shows. No effect is spawned.</summary>
    public SceneObject? destroyEffect;

    /// <summary>The bullet-bonus label, shown on death.</summary>
    public SceneObject? BulletText;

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
            BulletText?.SetActive(true);
        }

        Weapon.bulletCounter += BonusBullets;
        SceneObject.Destroy(SceneObject);
    }
}
