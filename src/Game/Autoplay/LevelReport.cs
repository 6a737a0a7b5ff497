using System.Text.Json.Serialization;

namespace ShatterRange.Autoplay;

/// <summary>One level the bot played, as a line of the --report file.</summary>
public sealed record LevelReport : LevelOutcome
{
    /// <summary>The level file of the player's own that was played (its name); absent for the game's levels.</summary>
    [JsonPropertyName("file")]
    [JsonPropertyOrder(2)]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? File { get; init; }

    [JsonPropertyName("cash")]
    [JsonPropertyOrder(7)]
    public required int Cash { get; init; }

    /// <summary>Seconds on the level timer when the run ended.</summary>
    [JsonPropertyName("time_left")]
    [JsonPropertyOrder(8)]
    public required float TimeLeft { get; init; }

    /// <summary>Fixed steps from the level's load to its result.</summary>
    [JsonPropertyName("fixed_steps")]
    [JsonPropertyOrder(13)]
    public required int FixedSteps { get; init; }

    public string ToJson() => System.Text.Json.JsonSerializer.Serialize(this, LevelReportJsonContext.Default.LevelReport);
}
