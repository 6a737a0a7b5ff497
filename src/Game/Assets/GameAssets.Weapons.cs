using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

public sealed partial class GameAssets
{
    /// <summary>The marker drawn over a target the gun has locked.</summary>
    public Texture LockMarker => Get("lock-marker", WeaponTextures.LockMarker);

    /// <summary>The mark a shot leaves on what it hit.</summary>
    public Texture BulletHole => Get("bullet-hole", WeaponTextures.BulletHole);
}
