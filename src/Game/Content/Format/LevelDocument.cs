using System.Text.Json;
using System.Text.Json.Serialization;

namespace ShatterRange.Content.Format;

/// <summary>One level file as written: every field optional here, so the reader can name what is missing.</summary>
internal sealed class LevelDocument
{
    /// <summary>The name a level of the player's own shows on its tile; the shipped levels go by their numbers.</summary>
    public string? Title { get; init; }

    public PoseEntry? PlayerPoz { get; init; }

    public List<PieceEntry>? Supports { get; init; }

    public List<BottleEntry>? Bottles { get; init; }

    public List<PieceEntry>? Props { get; init; }

    /// <summary>Fields the format does not know; a misspelt one would otherwise be dropped without a word.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Unknown { get; set; }
}
