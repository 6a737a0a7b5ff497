using System.Text.Json.Serialization;

namespace ShatterRange.Autoplay;

/// <summary>
/// What a level played to its end came to, as both a report line and the records file write it. The
/// order numbers keep each type's fields where its lines have always had them: the gaps are the places
/// of the fields of its own that a type sets between these.
/// </summary>
public abstract record LevelOutcome
{
    [JsonPropertyName("mode")]
    [JsonPropertyOrder(0)]
    public required string Mode { get; init; }

    /// <summary>The level from 1 as players count it; 0 in arcade.</summary>
    [JsonPropertyName("level")]
    [JsonPropertyOrder(1)]
    public int Level { get; init; }

    [JsonPropertyName("difficulty")]
    [JsonPropertyOrder(3)]
    public required string Difficulty { get; init; }

    /// <summary>"complete" or "fail".</summary>
    [JsonPropertyName("result")]
    [JsonPropertyOrder(4)]
    public required string Result { get; init; }

    [JsonPropertyName("stars")]
    [JsonPropertyOrder(5)]
    public int Stars { get; init; }

    /// <summary>As the result panel shows it.</summary>
    [JsonPropertyName("score")]
    [JsonPropertyOrder(6)]
    public int Score { get; init; }

    [JsonPropertyName("shots")]
    [JsonPropertyOrder(9)]
    public int Shots { get; init; }

    /// <summary>Shots that struck a target.</summary>
    [JsonPropertyName("hits")]
    [JsonPropertyOrder(10)]
    public int Hits { get; init; }

    /// <summary>Hits over shots, to three places; 0 with no shot.</summary>
    [JsonPropertyName("accuracy")]
    [JsonPropertyOrder(11)]
    public float Accuracy { get; init; }

    [JsonPropertyName("bottles")]
    [JsonPropertyOrder(12)]
    public int Bottles { get; init; }

    [JsonIgnore]
    public bool Completed => Result == "complete";
}
