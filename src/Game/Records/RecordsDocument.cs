using System.Text.Json.Serialization;

namespace ShatterRange.Records;

/// <summary>The records file: the totals, the latest runs (oldest first) and the best run of each level.</summary>
public sealed class RecordsDocument
{
    public const int CurrentVersion = 1;

    [JsonPropertyName("version")]
    public int Version { get; set; } = CurrentVersion;

    [JsonPropertyName("totals")]
    public RecordTotals Totals { get; set; } = new();

    [JsonPropertyName("runs")]
    public List<RunRecord> Runs { get; set; } = [];

    /// <summary>Keyed by <see cref="RunRecord.LevelKey"/>; kept forever, like the totals.</summary>
    [JsonPropertyName("best")]
    public Dictionary<string, RunRecord> Best { get; set; } = [];
}
