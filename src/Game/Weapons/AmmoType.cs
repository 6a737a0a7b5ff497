namespace ShatterRange.Weapons;

/// <summary>How a shot reaches its target.</summary>
public enum AmmoType
{
    /// <summary>Resolved at once by ray casts.</summary>
    Raycast = 0,

    /// <summary>Launches the action bullet, which must reach the bottle physically.</summary>
    Projectile = 1,
}
