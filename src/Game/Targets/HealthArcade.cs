using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.State;

namespace ShatterRange.Targets;

/// <summary>Health of an arcade bomb: its death scores nothing, bangs, and stops the wheel props.</summary>
public sealed class HealthArcade : ShotTarget
{
    /// <summary>The object tagged "bombSound", found at start.</summary>
    public SceneObject? soundObj;

    /// <summary>The audio source on <see cref="soundObj"/>.</summary>
    public AudioSource? aud;

    protected override void OnStart()
    {
        soundObj = SceneObject.FindWithTag(TargetTags.BombSound);
        aud = soundObj?.GetComponent<AudioSource>();
    }

    // Blasts leave bombs alone, so only a shot sets one off. Without an explosion template a dead bomb
    // stays where it is.
    protected override void Die()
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
