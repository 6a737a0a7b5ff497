namespace ShatterRange.Content;

/// <summary>Where each level's file lies in the content folder, and how errors name the level.</summary>
public static class LevelFiles
{
    public const string ArcadeArena = "arcade/arena.json";

    public const string ArcadeLabel = "arcade arena";

    public static string Level(int number) => $"levels/level{number:00}.json";

    public static string LevelLabel(int number) => $"level {number}";

    public static string NotMiss(int number) => $"dontmiss/dontmiss{number:00}.json";

    public static string NotMissLabel(int number) => $"don't-miss level {number}";
}
