namespace ShatterRange.Weapons.Projectiles;

/// <summary>What sets off an <see cref="Explosive"/> besides its timer.</summary>
public enum Detonation
{
    /// <summary>Only the timer.</summary>
    TimeBased = 0,

    /// <summary>The timer or the first collision.</summary>
    CollisionBased = 1,

    /// <summary>The timer or a detonator (a missile that reaches its target).</summary>
    DetonatorBased = 2,
}
