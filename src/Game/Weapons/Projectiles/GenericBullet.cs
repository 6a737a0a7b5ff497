using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;

namespace ShatterRange.Weapons.Projectiles;

/// <summary>The short-lived visual bullet of one pellet: it marks where the pellet struck and then expires.</summary>
public sealed class GenericBullet : Component
{
    /// <summary>The hit this bullet stands for, copied in by the shot before the bullet starts; empty for a pellet that hit nothing.</summary>
    public RaycastHit target;

    /// <summary>The decal left at the hit point.</summary>
    public SceneObject? bulletHoleDecal;

    /// <summary>How far off the surface, along its normal, the decal sits, so it does not flicker into it.</summary>
    public float decalDistance = 0.1f;

    /// <summary>Lifetime in seconds of game time.</summary>
    public int dieTime = 2;

    /// <summary>Game time of creation.</summary>
    public float t;

    protected override void OnCreate() => t = Time.GameTime;

    protected override void OnStart()
    {
        if (target.SceneObject is not { } struck || bulletHoleDecal is null)
        {
            return;
        }

        var decal = SceneObject.Instantiate(
            bulletHoleDecal,
            target.Point + (target.Normal * decalDistance),
            GameMath.LookRotation(target.Normal, System.Numerics.Vector3.UnitY));

        // Parented to what was struck, the hole rides along when a bottle topples or a cart moves on.
        decal.Transform.SetParent(struck.Transform);
    }

    protected override void OnFrame()
    {
        if (Time.GameTime - t >= dieTime)
        {
            SceneObject.Destroy(SceneObject);
        }
    }
}
