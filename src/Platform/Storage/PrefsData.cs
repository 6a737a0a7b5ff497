using System.Text.Json;
using System.Text.Json.Serialization;

namespace ShatterRange.Platform.Storage;

/// <summary>The prefs file as it sits on disk: one map per kind of value.</summary>
internal sealed class PrefsData
{
    public Dictionary<string, int> Ints { get; set; } = [];

    public Dictionary<string, float> Floats { get; set; } = [];

    public Dictionary<string, string> Strings { get; set; } = [];

    /// <summary>Top-level entries the game does not know (a newer version's, a tool's): written back as they came.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement> Unknown { get; set; } = [];
}
