using System.Text.Json;
using System.Text.Json.Serialization;

namespace ShatterRange.Content.Format;

/// <summary>The firing position: where the player's eye is and which way it faces (yaw 0 looks down −Z).</summary>
internal sealed class PoseEntry
{
    public float[]? Position { get; init; }

    public float? Yaw { get; init; }

    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Unknown { get; set; }
}
