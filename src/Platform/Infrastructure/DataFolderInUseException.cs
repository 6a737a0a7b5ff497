namespace ShatterRange.Platform.Infrastructure;

/// <summary>
/// Another running instance holds the data folder: its message is the one line to show. Not an
/// IOException, so no handler of a failed write (a recording, a report) takes it for one.
/// </summary>
public sealed class DataFolderInUseException(string folder)
    : Exception($"Another instance of the game is running on the data folder {folder}; close it first, or give this one its own with --data-dir.")
{
    public string Folder { get; } = folder;
}
