using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>A time bonus: its death adds seven seconds to the level timer.</summary>
public sealed class TimerIncrement : PickupBonus
{
    /// <summary>Seconds one bonus adds.</summary>
    public const float BonusSeconds = 7f;

    /// <summary>The time-bonus label, shown on death.</summary>
    public SceneObject? TimerText;

    protected override SceneObject? Label => TimerText;

    protected override void Collect()
    {
        GamePlayController.timer += BonusSeconds;
        TargetDeath.SpawnEffect(this, destroyEffect);
    }
}
