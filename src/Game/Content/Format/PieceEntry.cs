using System.Text.Json;
using System.Text.Json.Serialization;

namespace ShatterRange.Content.Format;

/// <summary>A support or a prop as written. With <see cref="On"/> its position is taken on that support's face.</summary>
internal sealed class PieceEntry
{
    /// <summary>The name other entries use in their "on" field.</summary>
    public string? Id { get; init; }

    public string? Kind { get; init; }

    public int? Variant { get; init; }

    public string? On { get; init; }

    public int? Tier { get; init; }

    public float[]? Position { get; init; }

    public float? Yaw { get; init; }

    public float? Scale { get; init; }

    /// <summary>Numbers of the kind's own (a cart's speed ...), by name.</summary>
    public Dictionary<string, float>? Settings { get; init; }

    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Unknown { get; set; }
}
