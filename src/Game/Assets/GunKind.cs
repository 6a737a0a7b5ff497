namespace ShatterRange.Assets;

/// <summary>The five gun models and their shot sounds; which gun-page index carries which is the gun table's (<c>GunLoadout</c>).</summary>
public enum GunKind
{
    Pistol,
    Revolver,
    Shotgun,
    Rifle,
    Sniper,
}
