using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>
/// A bonus the player shoots to collect: shots and blasts wear its hit points down, and the hit that
/// empties them collects it once, shows its label and removes it.
/// </summary>
public abstract class PickupBonus : ShotTarget
{
    /// <summary>The label shown when the bonus is collected.</summary>
    protected abstract SceneObject? Label { get; }

    /// <summary>Hands the player what the bonus is worth, before the bonus is removed.</summary>
    protected abstract void Collect();

    // Whether destroyEffect is set decides whether the label shows.
    protected override void Die()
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
