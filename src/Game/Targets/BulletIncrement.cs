using ShatterRange.Platform.Core;
using ShatterRange.Weapons;

namespace ShatterRange.Targets;

/// <summary>An ammunition bonus: its death adds three bullets. It spawns no effect of its own.</summary>
public sealed class BulletIncrement : PickupBonus
{
    /// <summary>Bullets one bonus adds.</summary>
    public const int BonusBullets = 3;

    /// <summary>The bullet-bonus label, shown on death.</summary>
    public SceneObject? BulletText;

    protected override SceneObject? Label => BulletText;

    protected override void Collect() => Weapon.bulletCounter += BonusBullets;
}
