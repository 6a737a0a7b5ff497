using System.Globalization;
using ShatterRange.Platform.Infrastructure;

namespace ShatterRange.Platform.Storage;

/// <summary>
/// Replacing a file whole, so that a crash or a power cut leaves the old file or the new one, never half
/// of one: the new content goes to a temporary file of its own beside it (named for this process and
/// this write, so two writers never share one), is flushed to disk, renamed over the file, and the
/// folder is flushed. The prefs file and the game's other files of the player's are saved this way.
/// </summary>
public static class AtomicFile
{
    public const string TempSuffix = ".tmp";

    private static int writes;

    /// <summary>Writes <paramref name="target"/> anew with what <paramref name="write"/> puts in the stream; the temporary file is gone whatever happens.</summary>
    /// <param name="beforeReplace">Runs between the flush and the rename; tests inject a crash there.</param>
    /// <exception cref="IOException">The folder cannot be written; <paramref name="target"/> is as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, for want of permission.</exception>
    public static void Replace(string target, Action<Stream> write, Action? beforeReplace = null)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(target))!;
        string temp = $"{target}.{Environment.ProcessId.ToString(CultureInfo.InvariantCulture)}-{Interlocked.Increment(ref writes).ToString(CultureInfo.InvariantCulture)}{TempSuffix}";
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temp, TempFileOptions()))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            beforeReplace?.Invoke();
            File.Move(temp, target, overwrite: true);
            FileSystemCalls.FlushFolder(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DeleteTemp(temp);
            if (!error.Message.Contains(temp, StringComparison.Ordinal))
            {
                throw;
            }

            throw NamingTarget(error, temp, target);
        }
    }

    /// <summary>The system's error names the temporary file, which the player never sees: the same error, naming the file they know.</summary>
    private static Exception NamingTarget(Exception error, string temp, string target)
    {
        string message = error.Message.Replace(temp, target, StringComparison.Ordinal);
        return error is UnauthorizedAccessException ? new UnauthorizedAccessException(message, error) : new IOException(message, error);
    }

    /// <summary>Removes what writes of <paramref name="target"/> that were killed left behind; a stale temporary file is never read.</summary>
    public static void RemoveStaleTemps(string target)
    {
        try
        {
            string folder = Path.GetDirectoryName(Path.GetFullPath(target))!;
            foreach (string stale in Directory.EnumerateFiles(folder, Path.GetFileName(target) + "*" + TempSuffix))
            {
                File.Delete(stale);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // It only takes room until a later start removes it.
        }
    }

    /// <summary>
    /// Moves a file that cannot be read out of the way, to a name beside it with <paramref name="label"/>
    /// and the time, so the player keeps it; returns that name.
    /// </summary>
    /// <exception cref="IOException">It cannot be moved.</exception>
    public static string MoveAside(string path, string label)
    {
        string aside = AsideName(path, label);
        File.Move(path, aside);
        return aside;
    }

    /// <summary>A name beside <paramref name="path"/> for a copy of it kept under <paramref name="label"/> at this moment.</summary>
    public static string AsideName(string path, string label) =>
        $"{path}.{label}-{DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture)}";

    private static void DeleteTemp(string temp)
    {
        try
        {
            File.Delete(temp);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Nothing more to do: the next start removes it, and the real file is untouched.
        }
    }

    private static FileStreamOptions TempFileOptions()
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
        {
            // The player's files are their own: readable by nobody else.
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return options;
    }
}
