namespace ShatterRange.Content;

/// <summary>Every level the game ships, read and checked: the campaign, the don't-miss levels and the arcade arena.</summary>
public sealed record LevelContent(LevelLayout[] Levels, LevelLayout[] NotMissLevels, LevelLayout[] ArcadeLevels)
{
    /// <summary>Reads every file from <paramref name="folder"/>; the first fault stops it with one <see cref="LevelDataException"/>.</summary>
    public static LevelContent Load(string folder) => new(
        [.. Enumerable.Range(1, LevelLibrary.LevelCount).Select(n => ReadFile(folder, LevelFiles.Level(n), LevelFiles.LevelLabel(n)))],
        [.. Enumerable.Range(1, LevelLibrary.NotMissLevelCount).Select(n => ReadFile(folder, LevelFiles.NotMiss(n), LevelFiles.NotMissLabel(n)))],
        [ReadFile(folder, LevelFiles.ArcadeArena, LevelFiles.ArcadeLabel)]);

    private static LevelLayout ReadFile(string folder, string file, string label)
    {
        string text;
        try
        {
            text = File.ReadAllText(Path.Combine(folder, file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new LevelDataException(file, label, "", e is FileNotFoundException or DirectoryNotFoundException ? "the file is missing" : $"cannot be read ({e.Message})", e);
        }

        return LevelReader.Read(text, file, label);
    }
}
