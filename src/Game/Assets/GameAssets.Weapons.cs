using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

public sealed partial class GameAssets
{
    /// <summary>The marker drawn over a target the gun has locked.</summary>
    public Texture LockMarker => Get("lock-marker", WeaponTextures.LockMarker);

    /// <summary>The mark a shot leaves on what it hit.</summary>
    public Texture BulletHole => Get("bullet-hole", WeaponTextures.BulletHole);

    /// <summary>The wet mark a broken bottle's contents leave; white, for the decal to tint.</summary>
    public Texture WetStain => Get("wet-stain", BreakTextures.WetStain);

    /// <summary>The ring where a piece of glass goes into water.</summary>
    public Texture WaterRing => Get("water-ring", BreakTextures.WaterRing);

    /// <summary>The soot a blast leaves on what lies under it.</summary>
    public Texture Scorch => Get("scorch", BreakTextures.Scorch);
}
