namespace ShatterRange.Platform.Infrastructure;

/// <summary>
/// Holds a data folder for one running instance: two instances saving into one folder would replace each
/// other's progress. The hold is an exclusive lock on "game.lock" in the folder, which the system lets go
/// of when the process ends however it ends, so a killed game never leaves the folder held. A folder
/// the instance may not write (read-only, say) is not held: nothing can be saved there to fight over.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    // What the lock call reports when another open file holds the lock: EWOULDBLOCK on Unix, a sharing violation on Windows.
    private const int HeldElsewhereUnix = 11;
    private const int HeldElsewhereWindows = unchecked((int)0x80070020);

    private readonly FileStream? held;

    private DataFolderLock(FileStream? held) => this.held = held;

    /// <summary>True when this instance holds the folder; false when the folder could not be written.</summary>
    public bool IsHeld => held is not null;

    /// <summary>Holds <paramref name="folder"/>, creating it when missing.</summary>
    /// <exception cref="DataFolderInUseException">Another instance holds it.</exception>
    public static DataFolderLock Acquire(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && !IsHeldElsewhere(error))
        {
            // A folder that can't take a new file may still have the lock file of an earlier run to lock.
            return new DataFolderLock(TryOpenExisting(path, folder));
        }
        catch (IOException)
        {
            throw new DataFolderInUseException(folder);
        }
    }

    public void Dispose() => held?.Dispose();

    private static FileStream? TryOpenExisting(string path, string folder)
    {
        try
        {
            return Open(path, FileMode.Open, FileAccess.Read);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // FileShare.None is what takes the system's exclusive lock on the file.
    private static FileStream Open(string path, FileMode mode, FileAccess access) => new(path, mode, access, FileShare.None);

    private static bool IsHeldElsewhere(Exception error) => error is IOException && error.HResult is HeldElsewhereUnix or HeldElsewhereWindows;
}
