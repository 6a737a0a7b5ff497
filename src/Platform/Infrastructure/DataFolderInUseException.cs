namespace ShatterRange.Platform.Infrastructure;

/// <summary>Another running instance holds the data folder: its message is the one line to show.</summary>
public sealed class DataFolderInUseException(string folder)
    : IOException($"Another instance of the game is running on the data folder {folder}; close it first, or give this one its own with --data-dir.")
{
    public string Folder { get; } = folder;
}
