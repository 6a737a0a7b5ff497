using System.Text.Json.Serialization;
using ShatterRange.Launch;
using ShatterRange.State;

namespace ShatterRange.Autoplay;

/// <summary>A level start as a recording keeps it: the mode, the level from 1 and the difficulty, by name.</summary>
public sealed record ReplayStart
{
    [JsonPropertyName("mode")]
    public required string Mode { get; init; }

    [JsonPropertyName("level")]
    public int Level { get; init; }

    [JsonPropertyName("difficulty")]
    public required string Difficulty { get; init; }

    public static ReplayStart Of(LevelStart start) => new()
    {
        Mode = LevelWatch.ModeName(start.Mode),
        Level = start.Level,
        Difficulty = start.Difficulty.ToString().ToLowerInvariant(),
    };

    /// <exception cref="InvalidDataException">The names or the level are not the game's.</exception>
    public LevelStart ToLevelStart()
    {
        var mode = Mode switch
        {
            "level" => PlayMode.Level,
            "dontmiss" => PlayMode.DontMiss,
            "arcade" => PlayMode.Arcade,
            _ => throw new InvalidDataException($"'{Mode}' is not a mode."),
        };
        if (!Enum.TryParse<Difficulty>(Difficulty, ignoreCase: true, out var difficulty) || !Enum.IsDefined(difficulty))
        {
            throw new InvalidDataException($"'{Difficulty}' is not a difficulty.");
        }

        int? level = mode == PlayMode.Arcade ? null : Level;
        return LevelStart.Problem(mode, level) is { } problem
            ? throw new InvalidDataException($"The level {problem}.")
            : LevelStart.Create(mode, level, difficulty);
    }
}
