using ShatterRange.Platform.Audio;

namespace ShatterRange.Assets;

public sealed partial class GameAssets
{
    /// <summary>
    /// Follows the generator's own count, so the range check and the loop in AllClips change along
    /// with it.
    /// </summary>
    public const int GlassBreakVariants = GlassSounds.Variants;
    public const int PraiseCount = Callouts.Count;

    /// <summary>Clips meant to play on loop: they have no fades, and their end runs straight into their start.</summary>
    public static readonly IReadOnlySet<string> LoopNames = new HashSet<string>(StringComparer.Ordinal)
    {
        "warning-beep", "music-menu", "music-level", "music-arcade",
    };

    /// <summary>
    /// The enum name becomes part of the key, so the pistol's clip is cached under "shot-Pistol".
    /// </summary>
    public AudioClip Shot(GunKind kind) => Get($"shot-{kind}", () => WeaponSounds.Shot(kind));

    public AudioClip CasingDrop => Get("casing-drop", WeaponSounds.CasingDrop);

    /// <summary>
    /// CheckVariant runs while the key is being put together, before the cache is consulted, so an
    /// index outside 0 to GlassBreakVariants - 1 throws and leaves nothing cached.
    /// </summary>
    public AudioClip GlassBreak(int variant) =>
        Get($"glass-break-{CheckVariant(variant, GlassBreakVariants, "glass break")}", () => GlassSounds.Break(variant));

    /// <summary>A small bottle's crash: higher and shorter.</summary>
    public AudioClip SmallGlassBreak(int variant) =>
        Get($"glass-break-small-{CheckVariant(variant, GlassBreakVariants, "glass break")}", () => GlassSounds.SmallBreak(variant));

    /// <summary>The first crash of its size played slow and low, for a break seen in slow motion.</summary>
    public AudioClip SlowGlassBreak(bool small) =>
        Get(small ? "glass-break-small-slow" : "glass-break-slow", () => GlassSounds.Slowed(small ? "glass-break-small-slow" : "glass-break-slow", small ? SmallGlassBreak(0) : GlassBreak(0)));

    /// <summary>Broken glass coming down on <paramref name="surface"/>, a moment after the crash.</summary>
    public AudioClip GlassLanding(GlassSurface surface, int variant) =>
        Get($"glass-lands-{surface}-{CheckVariant(variant, GlassSounds.LandingVariants, "glass landing")}", () => GlassSounds.Landing(surface, variant));

    /// <summary>Every sound of breaking glass, for a level to build before its first break.</summary>
    public IEnumerable<AudioClip> GlassClips()
    {
        for (int v = 0; v < GlassBreakVariants; v++)
        {
            yield return GlassBreak(v);
            yield return SmallGlassBreak(v);
        }

        yield return SlowGlassBreak(small: false);
        yield return SlowGlassBreak(small: true);
        foreach (var surface in Enum.GetValues<GlassSurface>())
        {
            for (int v = 0; v < GlassSounds.LandingVariants; v++)
            {
                yield return GlassLanding(surface, v);
            }
        }
    }

    public AudioClip ButtonClick => Get("button-click", InterfaceSounds.ButtonClick);

    public AudioClip PanelWhoosh => Get("panel-whoosh", InterfaceSounds.PanelWhoosh);

    public AudioClip StarChime => Get("star-chime", InterfaceSounds.StarChime);

    public AudioClip LevelComplete => Get("level-complete", Stingers.LevelComplete);

    public AudioClip LevelFailed => Get("level-failed", Stingers.LevelFailed);

    /// <summary>The timer's last-seconds warning; loops.</summary>
    public AudioClip WarningBeep => Get("warning-beep", InterfaceSounds.WarningBeep);

    /// <summary>Spoken-style praise: 0 "Great!", 1 "Wow!", 2 "Yeah!".</summary>
    public AudioClip Praise(int index) => Get($"praise-{CheckVariant(index, PraiseCount, "praise")}", () => Callouts.Praise(index));

    public AudioClip MenuMusic => Get("music-menu", MusicLoops.Menu);

    public AudioClip LevelMusic => Get("music-level", MusicLoops.Level);

    /// <summary>The arcade and don't-miss background loop.</summary>
    public AudioClip ArcadeMusic => Get("music-arcade", MusicLoops.Arcade);

    public AudioClip BombBlast => Get("bomb-blast", WeaponSounds.Bomb);

    /// <summary>The action bullet's flight towards the last bottle.</summary>
    public AudioClip BulletWhoosh => Get("bullet-whoosh", WeaponSounds.BulletWhoosh);

    /// <summary>In the order the warm-up makes them: the menu's own sounds first, its music the longest to make.</summary>
    public IEnumerable<AudioClip> AllClips()
    {
        yield return ButtonClick;
        yield return PanelWhoosh;
        yield return MenuMusic;
        foreach (var kind in Enum.GetValues<GunKind>())
        {
            yield return Shot(kind);
        }

        foreach (var clip in GlassClips())
        {
            yield return clip;
        }

        for (int i = 0; i < PraiseCount; i++)
        {
            yield return Praise(i);
        }

        yield return CasingDrop;
        yield return StarChime;
        yield return LevelComplete;
        yield return LevelFailed;
        yield return WarningBeep;
        yield return LevelMusic;
        yield return ArcadeMusic;
        yield return BombBlast;
        yield return BulletWhoosh;
    }
}
