using System.Text.Json.Serialization;

namespace ShatterRange.Autoplay;

/// <summary>The first line of a recording: what the session started from.</summary>
public sealed record ReplayHeader
{
    /// <summary>Marks the file as a recording of this game, in this format.</summary>
    [JsonPropertyName("recording")]
    public string Format { get; init; } = ReplayFile.FormatName;

    [JsonPropertyName("seed")]
    public int Seed { get; init; }

    /// <summary>
    /// A recording of one level from its load (the game's own "watch it again"): the seed the level's
    /// scene drew its random numbers from, which the replay's load must use too; null for a session.
    /// </summary>
    [JsonPropertyName("levelSeed")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? LevelSeed { get; init; }

    /// <summary>The level the session started straight in; null when it started at the boot screen.</summary>
    [JsonPropertyName("start")]
    public ReplayStart? Start { get; init; }

    /// <summary>Whether the session honoured pointer locks (a player's window does; the bot plays with a free pointer).</summary>
    [JsonPropertyName("pointerLock")]
    public bool PointerLock { get; init; }

    /// <summary>How the rewarded-video stand-in answered, by its --video name.</summary>
    [JsonPropertyName("video")]
    public string Video { get; init; } = "interactive";
}
