using ShatterRange.Platform.Core;

namespace ShatterRange.Content;

/// <summary>Builds the level roots of the "GamePlay" scene from the level files.</summary>
public static class LevelLibrary
{
    public const int LevelCount = 30;

    public const int NotMissLevelCount = 10;

    // Read once per run of the application: every "GamePlay" load builds its roots from the same layouts.
    private static readonly Lazy<LevelContent> Loaded = new(() => LevelContent.Load(ContentFolder));

    /// <summary>The level files' folder, copied beside the game's assembly.</summary>
    public static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>Every shipped level; the first use reads the files and throws <see cref="LevelDataException"/> on a fault.</summary>
    public static LevelContent Content => Loaded.Value;

    /// <summary>What is wrong with the shipped level files, as one line; null when they all read.</summary>
    public static string? Problem
    {
        get
        {
            try
            {
                _ = Content;
                return null;
            }
            catch (LevelDataException e)
            {
                return e.Message;
            }
        }
    }

    /// <summary>Every level root under <paramref name="parent"/>, all inactive until set-up picks one.</summary>
    public static LevelSet Build(SceneObject parent)
    {
        var content = Content;
        return new LevelSet(
            Roots(parent, content.Levels, i => $"Level{i + 1}"),
            Roots(parent, content.NotMissLevels, i => $"NotMiss{i + 1}"),
            Roots(parent, content.ArcadeLevels, _ => "Arcade"));
    }

    private static SceneObject[] Roots(SceneObject parent, LevelLayout[] layouts, Func<int, string> name) =>
        [.. layouts.Select((layout, i) => LevelBuilder.Build(parent, name(i), layout))];
}
