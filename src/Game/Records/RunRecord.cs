using System.Text.Json.Serialization;
using ShatterRange.Autoplay;

namespace ShatterRange.Records;

/// <summary>One level played to its end, as the records file keeps it.</summary>
public sealed record RunRecord
{
    [JsonPropertyName("mode")]
    public required string Mode { get; init; }

    /// <summary>The level from 1 as players count it; 0 in arcade and for a level file of the player's own.</summary>
    [JsonPropertyName("level")]
    public int Level { get; init; }

    /// <summary>The level file of the player's own, as "name#hash"; absent for the game's levels.</summary>
    [JsonPropertyName("file")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? File { get; init; }

    [JsonPropertyName("difficulty")]
    public required string Difficulty { get; init; }

    /// <summary>"complete" or "fail".</summary>
    [JsonPropertyName("result")]
    public required string Result { get; init; }

    [JsonPropertyName("stars")]
    public int Stars { get; init; }

    [JsonPropertyName("score")]
    public int Score { get; init; }

    [JsonPropertyName("shots")]
    public int Shots { get; init; }

    [JsonPropertyName("hits")]
    public int Hits { get; init; }

    [JsonPropertyName("accuracy")]
    public float Accuracy { get; init; }

    [JsonPropertyName("bottles")]
    public int Bottles { get; init; }

    /// <summary>Seconds of play from "ok" to the end, in game time.</summary>
    [JsonPropertyName("time_used")]
    public float TimeUsed { get; init; }

    [JsonPropertyName("bullets_left")]
    public int BulletsLeft { get; init; }

    /// <summary>When the run ended, local time with its offset.</summary>
    [JsonPropertyName("date")]
    public DateTimeOffset Date { get; init; }

    [JsonIgnore]
    public bool Completed => Result == "complete";

    /// <summary>What the best run is kept under: one per level of each mode, one per custom file's content, one arcade.</summary>
    [JsonIgnore]
    public string LevelKey => File is not null ? $"custom:{File}" : Level == 0 ? Mode : $"{Mode}:{Level}";

    /// <summary>The record of a level the watch reported, with what the report leaves out.</summary>
    public static RunRecord From(LevelReport report, string? file, float timeUsed, int bulletsLeft, DateTimeOffset date) => new()
    {
        Mode = report.Mode,
        Level = report.Level,
        File = file,
        Difficulty = report.Difficulty,
        Result = report.Result,
        Stars = report.Stars,
        Score = report.Score,
        Shots = report.Shots,
        Hits = report.Hits,
        Accuracy = report.Accuracy,
        Bottles = report.Bottles,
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
