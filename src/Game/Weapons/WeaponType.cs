namespace ShatterRange.Weapons;

/// <summary>What kind of gun a <see cref="Weapon"/> is; only some kinds change how it fires.</summary>
public enum WeaponType
{
    Pistol = 0,

    /// <summary>Fires while the control is held.</summary>
    Rifle = 1,

    /// <summary>Ten pellets per shot, the spread opened to its limit at every shot.</summary>
    Shotgun = 2,

    /// <summary>Fires while the control is held.</summary>
    GatlingGun = 3,
    GrenadeLauncher = 4,
    MissileLauncher = 5,
}
