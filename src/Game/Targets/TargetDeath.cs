using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>What every kind of target does alike when it dies.</summary>
internal static class TargetDeath
{
    /// <summary>
    /// The controller of the level now playing, or null. After "GamePlay" is left the game-wide reference
    /// still names the old level's controller, whose objects are gone: nothing may call it then.
    /// </summary>
    public static GamePlayController? LiveController =>
        GamePlayController.instance is { IsActiveAndEnabled: true } controller ? controller : null;

    /// <summary>
    /// Spawns a copy of <paramref name="effect"/> where <paramref name="target"/> stands, turned as it is;
    /// glass breaks the way the blow that killed the target went.
    /// </summary>
    public static void SpawnEffect(Component target, SceneObject? effect)
    {
        if (effect is null)
        {
            return;
        }

        var copy = SceneObject.Instantiate(effect, target.Transform.Position, target.Transform.Rotation);
        if (copy.GetComponent<GlassBreak>() is { } glass)
        {
            glass.impact = ShotTarget.ImpactOn(target.SceneObject);
            glass.BurstNow();
        }
    }
}
