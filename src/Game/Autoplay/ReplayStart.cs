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

    /// <summary>A level file of the player's own, by its full path; absent for the game's levels.</summary>
    [JsonPropertyName("file")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? File { get; init; }

    /// <summary>The gun held, by its number; absent to keep the one a fresh run holds.</summary>
    [JsonPropertyName("gun")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? Gun { get; init; }

    /// <summary>The session's flags the level started under; absent to keep the session's own.</summary>
    [JsonPropertyName("session")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public SessionFlags? Session { get; init; }

    public static ReplayStart Of(LevelStart start) => new()
    {
        Mode = LevelWatch.ModeName(start.Mode),
        Level = start.Level,
        Difficulty = start.Difficulty.ToString().ToLowerInvariant(),
        File = start.File,
        Gun = start.Gun,
        Session = start.Session,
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

        if (File is not null)
        {
            return LevelStart.ForFile(File, difficulty) with { Gun = Gun, Session = Session };
        }

        int? level = mode == PlayMode.Arcade ? null : Level;
        return LevelStart.Problem(mode, level) is { } problem
            ? throw new InvalidDataException($"The level {problem}.")
            : LevelStart.Create(mode, level, difficulty) with { Gun = Gun, Session = Session };
    }
}
