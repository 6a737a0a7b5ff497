using System.Text.Json.Serialization;

namespace ShatterRange.Records;

/// <summary>What every run ever recorded adds up to; kept when the oldest runs are dropped.</summary>
public sealed record RecordTotals
{
    [JsonPropertyName("runs")]
    public long Runs { get; init; }

    [JsonPropertyName("completed")]
    public long Completed { get; init; }

    [JsonPropertyName("bottles")]
    public long Bottles { get; init; }

    [JsonPropertyName("shots")]
    public long Shots { get; init; }

    [JsonPropertyName("hits")]
    public long Hits { get; init; }

    [JsonPropertyName("stars")]
    public long Stars { get; init; }

    [JsonPropertyName("play_seconds")]
    public double PlaySeconds { get; init; }

    /// <summary>Hits over shots, to three places; 0 before the first shot.</summary>
    [JsonPropertyName("accuracy")]
    public float Accuracy => Autoplay.LevelWatch.AccuracyOf(Hits, Shots);

    public RecordTotals With(RunRecord run) => this with
    {
        Runs = Runs + 1,
        Completed = Completed + (run.Completed ? 1 : 0),
        Bottles = Bottles + run.Bottles,
        Shots = Shots + run.Shots,
        Hits = Hits + run.Hits,
        Stars = Stars + run.Stars,
        PlaySeconds = Math.Round(PlaySeconds + run.TimeUsed, 2),
    };
}
