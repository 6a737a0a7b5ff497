using ShatterRange.Assets;

namespace ShatterRange.Weapons;

/// <summary>
/// What one of the five guns is, index 0 to 4 as the gun page lists them: its kind, its name, price and
/// ratings on the gun page, how fast and hard it shoots, how far its shots stray, how it kicks and what its
/// moving part does. The gun page rates them from weakest (0) to best at everything (4), and these figures
/// follow that order. Everything that differs from gun to gun is read from here.
/// </summary>
/// <param name="Kind">Its model and shot sound in GameAssets.</param>
/// <param name="Name">The gun page's caption.</param>
/// <param name="Price">The gun page's price label.</param>
/// <param name="Ratings">The gun page's rating bars.</param>
/// <param name="Type">Automatic fire for rifles, ten pellets for the shotgun.</param>
/// <param name="FireRate">Seconds between shots.</param>
/// <param name="Damage">Per pellet; a bottle has 100.</param>
/// <param name="ErrorLimit">Largest spread, in hundredths of the forward axis per axis.</param>
/// <param name="Zoomable">The right button zooms.</param>
/// <param name="RecoilVertical">How far a shot lifts the aim.</param>
/// <param name="RecoilLength">Seconds until the aim has settled again (plus the 0.2 every shot restarts at).</param>
/// <param name="SliderDistance">How far the moving part jumps back.</param>
/// <param name="SliderTorque">Spin of the moving part, degrees per step at the shot.</param>
/// <param name="Push">Factor of the push on what is hit.</param>
/// <param name="FlashSize">Size of the muzzle flash, metres.</param>
/// <param name="LocksTargets">The scope locks the bottle it rests on and marks it.</param>
public sealed record GunLoadout(
    GunKind Kind,
    string Name,
    string Price,
    GunRatings Ratings,
    WeaponType Type,
    float FireRate,
    int Damage,
    float ErrorLimit,
    bool Zoomable,
    float RecoilVertical,
    float RecoilLength,
    float SliderDistance,
    float SliderTorque,
    int Push,
    float FlashSize,
    bool LocksTargets = false)
{
    public const int Count = 5;

    /// <summary>The gun page's last index.</summary>
    public const int Last = Count - 1;

    private static readonly GunLoadout[] Guns =
    [
        new(GunKind.Pistol, "PISTOL", "FREE", new(0.3f, 0.3f, 0.2f, 0.2f, 0.4f),
            WeaponType.Pistol, FireRate: 0.3f, Damage: 50, ErrorLimit: 0.5f, Zoomable: false,
            RecoilVertical: 0.1f, RecoilLength: 0.6f, SliderDistance: 0.025f, SliderTorque: 0f, Push: 10, FlashSize: 0.025f),
        // The cylinder turns on to the next chamber instead of sliding.
        new(GunKind.Revolver, "REVOLVER", "1500", new(0.8f, 0.7f, 0.4f, 0.7f, 0.7f),
            WeaponType.Pistol, FireRate: 0.2f, Damage: 100, ErrorLimit: 0.4f, Zoomable: false,
            RecoilVertical: 0.22f, RecoilLength: 0.8f, SliderDistance: 0f, SliderTorque: 9f, Push: 20, FlashSize: 0.035f),
        new(GunKind.Shotgun, "SHOTGUN", "3000", new(0.7f, 1.0f, 0.2f, 0.7f, 0.9f),
            WeaponType.Shotgun, FireRate: 0.2f, Damage: 50, ErrorLimit: 1.6f, Zoomable: false,
            RecoilVertical: 0.3f, RecoilLength: 1f, SliderDistance: 0.06f, SliderTorque: 0f, Push: 15, FlashSize: 0.05f),
        new(GunKind.Rifle, "RIFLE", "5000", new(0.8f, 0.8f, 0.5f, 0.7f, 1.0f),
            WeaponType.Rifle, FireRate: 0.12f, Damage: 100, ErrorLimit: 0.6f, Zoomable: true,
            RecoilVertical: 0.06f, RecoilLength: 0.4f, SliderDistance: 0.03f, SliderTorque: 0f, Push: 25, FlashSize: 0.035f),
        // The fastest gun: its bolt spins as well as cycling.
        new(GunKind.Sniper, "SNIPER", "8000", new(1.0f, 1.0f, 1.0f, 1.0f, 1.0f),
            WeaponType.Rifle, FireRate: 0.09f, Damage: 150, ErrorLimit: 0.25f, Zoomable: true,
            RecoilVertical: 0.14f, RecoilLength: 0.5f, SliderDistance: 0.04f, SliderTorque: 14f, Push: 40, FlashSize: 0.04f,
            LocksTargets: true),
    ];

    /// <summary>The gun at a gun-page index.</summary>
    /// <exception cref="ArgumentOutOfRangeException">Not 0 to 4.</exception>
    public static GunLoadout At(int index) =>
        index is >= 0 and < Count ? Guns[index] : throw new ArgumentOutOfRangeException(nameof(index), index, "Guns are numbered 0 to 4.");
}
