namespace ShatterRange.Content.Custom;

/// <summary>One level file of the player's own, read and checked: a layout to play, or the one fault that stops it.</summary>
/// <param name="FileName">The file's name in the custom folder ("castle.json"): tiles are ordered and records keyed by it.</param>
/// <param name="Hash">Sixteen hex digits of the file's SHA-256: an edited file is another level, with records of its own.</param>
/// <param name="Fault">The field and what is wrong with it, as its tile shows it; null when the level plays.</param>
public sealed record CustomLevelFile(string FileName, string FullPath, string Hash, LevelLayout? Layout, string? Fault)
{
    /// <summary>The file's "title", else its name without ".json".</summary>
    public string Title => Layout?.Title ?? Path.GetFileNameWithoutExtension(FileName);

    public bool IsPlayable => Layout is not null && Fault is null;

    /// <summary>What the records of this level are kept under: the file's name and the content it had.</summary>
    public string Id => $"{FileName}#{Hash}";

    /// <summary>The fault in one line naming the file, for the log and --check-levels; null when there is none.</summary>
    public string? FaultLine => Fault is null ? null : $"{FileName}: {Fault}";
}
