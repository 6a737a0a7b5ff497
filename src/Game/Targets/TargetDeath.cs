using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>What every kind of target does alike when it dies.</summary>
internal static class TargetDeath
{
    /// <summary>Spawns a copy of <paramref name="effect"/> where <paramref name="target"/> stands, turned as it is.</summary>
    public static void SpawnEffect(Component target, SceneObject? effect)
    {
        if (effect is not null)
        {
            SceneObject.Instantiate(effect, target.Transform.Position, target.Transform.Rotation);
        }
    }
}
