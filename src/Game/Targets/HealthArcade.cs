using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.State;

namespace ShatterRange.Targets;

/// <summary>Health of an arcade bomb: its death scores nothing, bangs, and stops the wheel props.</summary>
public sealed class HealthArcade : Component
{
    /// <summary>Hit points.</summary>
    public int HP = 100;

    /// <summary>Template of the explosion; without one a dead bomb stays where it is.</summary>
    public SceneObject? destroyEffect;

    /// <summary>The object tagged "bombSound", found at start.</summary>
    public SceneObject? soundObj;

    /// <summary>The audio source on <see cref="soundObj"/>.</summary>
    public AudioSource? aud;

    private bool dead;

    /// <summary>Takes a shot's damage (blasts leave bombs alone); the hit that empties the bomb sets it off.</summary>
    public void ReduceHealth(int damage)
    {
        HP -= damage;
        if (HP <= 0 && !dead)
        {
            Die();
        }
    }

    protected override void OnStart()
    {
        soundObj = SceneObject.FindWithTag(TargetTags.BombSound);
        aud = soundObj?.GetComponent<AudioSource>();
    }

    private void Die()
    {
        // The bomb answers to the menu's sound switch, not the in-level one.
        if (Progress.IsOn(Keys.Sound))
        {
            aud?.Play();
        }

        dead = true;
        if (destroyEffect is null)
        {
            return;
        }

        TargetDeath.SpawnEffect(this, destroyEffect);
        SceneObject.Destroy(SceneObject);
        WheelParent.timeScale = false;
        WheelMOve.wheelMove = false;
    }
}
