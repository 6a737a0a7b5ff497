namespace ShatterRange.Platform.Infrastructure;

/// <summary>What a path names, told without opening it: opening a pipe waits for a writer and a device may never end.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Directory,

    /// <summary>A pipe, socket or device: never opened as a file of data.</summary>
    Special,
}
