using System.Text.Json.Serialization;
using ShatterRange.Frontend;
using ShatterRange.Gameplay;

namespace ShatterRange.Launch;

/// <summary>
/// What a session carries into a level besides the store and the choices of the menu, and what the
/// level shows of it: a tape keeps it, so that its replay in a fresh copy of the game looks as the run did.
/// </summary>
public sealed record SessionFlags
{
    /// <summary>The gun upgrade of level 5 was taken: the upgraded gun is held, unless the one chosen is better.</summary>
    [JsonPropertyName("gunUpgrade")]
    public bool GunUpgrade { get; init; }

    /// <summary>The level was opened by a video: its result and failure panels show their video variants.</summary>
    [JsonPropertyName("unlockedByVideo")]
    public bool UnlockedByVideo { get; init; }

    /// <summary>The flags as the session holds them now.</summary>
    public static SessionFlags Now => new() { GunUpgrade = GamePlayController.isGunUpgrade, UnlockedByVideo = levelUnlock.isLevelClear };

    public void Apply()
    {
        GamePlayController.isGunUpgrade = GunUpgrade;
        levelUnlock.isLevelClear = UnlockedByVideo;
    }
}
