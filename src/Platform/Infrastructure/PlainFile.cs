namespace ShatterRange.Platform.Infrastructure;

/// <summary>
/// Whether a path the player gives (a level file, a recording) is a plain file to read, told without
/// opening it: opening a pipe waits for a writer for ever, and a device may never end.
/// </summary>
public static class PlainFile
{
    /// <summary>Why <paramref name="path"/> is no plain file, or null when it is one (a link is followed).</summary>
    /// <exception cref="IOException">The path cannot be looked at.</exception>
    public static string? Problem(string path) => FileSystemCalls.KindOf(path) switch
    {
        FileKind.Regular => null,
        FileKind.Missing => "the file is missing",
        FileKind.Directory => "it is a folder, not a file",
        _ => "it is a pipe, socket or device, not a file",
    };
}
