/*
 * Holds one entry of a level document's bottle list as plain JSON values, each nullable so that an
 * absent field can be told from a written 0 or false.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ShatterRange.Content.Format;

/// <summary>A bottle as written; the reader turns it into a <see cref="BottlePlacement"/>.</summary>
internal sealed class BottleEntry
{
    public string? Shape { get; init; }

    public string? Color { get; init; }

    public string? On { get; init; }

    public int? Tier { get; init; }

    public float[]? Position { get; init; }

    public float? Yaw { get; init; }

    public int? Health { get; init; }

    public int? TimeBonus { get; init; }

    public bool? Physical { get; init; }

    public float? Scale { get; init; }

    public bool? Pendulum { get; init; }

    public bool? PendulumBottle { get; init; }

    /// <summary>
    /// Properties that match no member above land here instead of being ignored.
    /// </summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Unknown { get; set; }
}
