using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

public sealed partial class GameAssets
{
    /// <summary>A red and yellow crate, 0.6 m a side, standing on y = 0.</summary>
    public Model ExplosiveCrate => Get("explosive-crate", () => ChargeModels.ExplosiveCrate(Materials));

    /// <summary>An olive and white crate, 0.6 m a side, standing on y = 0.</summary>
    public Model MissileCrate => Get("missile-crate", () => ChargeModels.MissileCrate(Materials));

    /// <summary>Points along -Z, centred on the origin.</summary>
    public Model Missile => Get("missile", () => ChargeModels.Missile(Materials));

    /// <summary>A stopwatch target, standing on y = 0 and facing +Z.</summary>
    public Model Stopwatch => Get("stopwatch", () => BonusModels.Stopwatch(Materials));

    /// <summary>An ammunition box with cartridges on top, standing on y = 0.</summary>
    public Model AmmoBox => Get("ammo-box", () => BonusModels.AmmoBox(Materials));

    /// <summary>A board of crate wood, centred on the origin.</summary>
    public Model Splinter => Get("splinter", () => ChargeModels.Splinter(Materials));
}
