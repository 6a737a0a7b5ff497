using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>Pictures of the user interface; each is drawn on a clear ground and tinted by the image that shows it.</summary>
public sealed partial class GameAssets
{
    /// <summary>An upright cartridge, three times as tall as wide: the magazine's icons.</summary>
    public Texture BulletIcon => Get("ui-bullet", HudIcons.Bullet);

    public Texture BottleIcon => Get("ui-bottle", HudIcons.Bottle);

    public Texture ClockIcon => Get("ui-clock", HudIcons.Clock);

    public Texture CoinIcon => Get("ui-coin", HudIcons.Coin);

    public Texture TrophyIcon => Get("ui-trophy", HudIcons.Trophy);

    /// <summary>Rings round a dot: the fire control's symbol.</summary>
    public Texture TargetIcon => Get("ui-target", HudIcons.Target);

    public Texture PauseIcon => Get("ui-pause", HudIcons.Pause);

    public Texture MagnifierIcon => Get("ui-magnifier", HudIcons.Magnifier);

    public Texture HomeIcon => Get("ui-home", HudIcons.Home);

    public Texture ReplayIcon => Get("ui-replay", HudIcons.Replay);

    public Texture GearIcon => Get("ui-gear", HudIcons.Gear);

    public Texture SkipIcon => Get("ui-skip", HudIcons.Skip);

    public Texture VideoIcon => Get("ui-video", HudIcons.Video);

    /// <summary>Watching a taped run again.</summary>
    public Texture PlaybackIcon => Get("ui-playback", HudIcons.Playback);

    /// <summary>A round raised key in greys, for round buttons to tint.</summary>
    public Texture RoundKey => Get("ui-round-key", HudIcons.RoundKey);

    /// <summary>Points down, at the button the player is to press.</summary>
    public Texture HintArrow => Get("ui-arrow", HudIcons.Arrow);

    /// <summary>A pistol in profile, muzzle right; 8:5.</summary>
    public Texture PistolPicture => Get("ui-pistol", HudIcons.Pistol);

    public Texture Crosshair => Get("ui-crosshair", HudIcons.Crosshair);

    /// <summary>The crosshair while the aim rests on a bottle.</summary>
    public Texture CrosshairOnTarget => Get("ui-crosshair-target", HudIcons.CrosshairOnTarget);

    /// <summary>The scope view: opaque outside a round window; drawn over a centred square.</summary>
    public Texture ScopeView => Get("ui-scope", HudIcons.Scope);

    /// <summary>16:9, dark towards the edges and clear in the middle.</summary>

    public Texture StarEarned => Get("ui-star", RewardArt.Star);

    public Texture StarSlot => Get("ui-star-slot", RewardArt.StarSlot);

    public Texture StarGlow => Get("ui-glow", RewardArt.Glow);

    /// <summary>In the order the warm-up makes them: what the menu shows before what only a level does (the scope and the vignette take longest).</summary>
    public IEnumerable<Texture> AllInterfaceTextures() =>
    [
        BulletIcon, BottleIcon, ClockIcon, CoinIcon, TrophyIcon, TargetIcon, PauseIcon, MagnifierIcon, HomeIcon, ReplayIcon,
        GearIcon, SkipIcon, VideoIcon, PlaybackIcon, RoundKey, HintArrow, StarEarned, StarSlot, StarGlow, PistolPicture,
        Crosshair, CrosshairOnTarget, ScopeView, .. AllPromotionCards(),
    ];
}
