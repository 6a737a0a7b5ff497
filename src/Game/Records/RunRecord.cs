using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using ShatterRange.Autoplay;

namespace ShatterRange.Records;

/// <summary>One level played to its end, as the records file keeps it.</summary>
public sealed record RunRecord : LevelOutcome
{
    public RunRecord()
    {
    }

    // The figures a report and a record share, as the report has them.
    [SetsRequiredMembers]
    private RunRecord(LevelOutcome outcome)
        : base(outcome)
    {
    }

    /// <summary>The level file of the player's own, as "name#hash" (level 0); absent for the game's levels.</summary>
    [JsonPropertyName("file")]
    [JsonPropertyOrder(2)]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? File { get; init; }

    /// <summary>Seconds of play from "ok" to the end, in game time.</summary>
    [JsonPropertyName("time_used")]
    [JsonPropertyOrder(13)]
    public float TimeUsed { get; init; }

    [JsonPropertyName("bullets_left")]
    [JsonPropertyOrder(14)]
    public int BulletsLeft { get; init; }

    /// <summary>When the run ended, local time with its offset.</summary>
    [JsonPropertyName("date")]
    [JsonPropertyOrder(15)]
    public DateTimeOffset Date { get; init; }

    /// <summary>What the best run is kept under: one per level of each mode, one per custom file's content, one arcade.</summary>
    [JsonIgnore]
    public string LevelKey => File is not null ? $"custom:{File}" : Level == 0 ? Mode : $"{Mode}:{Level}";

    /// <summary>The record of a level the watch reported, with what the report leaves out.</summary>
    public static RunRecord From(LevelReport report, string? file, float timeUsed, int bulletsLeft, DateTimeOffset date) => new(report)
    {
        File = file,
        TimeUsed = MathF.Round(timeUsed, 2),
        BulletsLeft = bulletsLeft,
        Date = date,
    };

    /// <summary>
    /// True when this run beats <paramref name="other"/> as the level's best: a won run over a lost one,
    /// then more stars (a higher score in arcade), then less time.
    /// </summary>
    public bool Beats(RunRecord? other) =>
        other is null
        || (Completed, Mode == "arcade" ? Score : Stars, -TimeUsed).CompareTo((other.Completed, other.Mode == "arcade" ? other.Score : other.Stars, -other.TimeUsed)) > 0;
}
