using ShatterRange.Platform.Core;

namespace ShatterRange.Weapons.Projectiles;

/// <summary>Removes its object after a set time, for templates that must not linger (casings, flashes, debris).</summary>
public sealed class DieTimer : Component
{
    /// <summary>Seconds of game time until removal.</summary>
    public float dieTime = 10f;

    protected override void OnStart() => SceneObject.Destroy(SceneObject, dieTime);
}
