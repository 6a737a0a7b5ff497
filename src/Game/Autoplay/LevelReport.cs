using System.Text.Json.Serialization;

namespace ShatterRange.Autoplay;

/// <summary>One level the bot played, as a line of the --report file.</summary>
public sealed record LevelReport
{
    [JsonPropertyName("mode")]
    public required string Mode { get; init; }

    [JsonPropertyName("level")]
    public required int Level { get; init; }

    /// <summary>The level file of the player's own that was played (its name); absent for the game's levels.</summary>
    [JsonPropertyName("file")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? File { get; init; }

    [JsonPropertyName("difficulty")]
    public required string Difficulty { get; init; }

    /// <summary>"complete" or "fail".</summary>
    [JsonPropertyName("result")]
    public required string Result { get; init; }

    [JsonPropertyName("stars")]
    public required int Stars { get; init; }

    [JsonPropertyName("score")]
    public required int Score { get; init; }

    [JsonPropertyName("cash")]
    public required int Cash { get; init; }

    /// <summary>Seconds on the level timer when the run ended.</summary>
    [JsonPropertyName("time_left")]
    public required float TimeLeft { get; init; }

    [JsonPropertyName("shots")]
    public required int Shots { get; init; }

    /// <summary>Shots that struck a target.</summary>
    [JsonPropertyName("hits")]
    public required int Hits { get; init; }

    /// <summary>Hits over shots, to three places; 0 with no shot.</summary>
    [JsonPropertyName("accuracy")]
    public required float Accuracy { get; init; }

    [JsonPropertyName("bottles")]
    public required int Bottles { get; init; }

    /// <summary>Fixed steps from the level's load to its result.</summary>
    [JsonPropertyName("fixed_steps")]
    public required int FixedSteps { get; init; }

    [JsonIgnore]
    public bool Completed => Result == "complete";

    public string ToJson() => System.Text.Json.JsonSerializer.Serialize(this, LevelReportJsonContext.Default.LevelReport);
}
