namespace ShatterRange.Assets;

/// <summary>The five guns, in the order of the gun page (index 0 to 4).</summary>
public enum GunKind
{
    Pistol,
    Revolver,
    Shotgun,
    Rifle,
    Sniper,
}
