namespace ShatterRange.Autoplay;

/// <summary>
/// A text file a run writes line by line (a recording, a report). A write that fails (a full disk,
/// /dev/full) does not stop the run, whose progress is saved as ever: the file takes no more lines,
/// and the first failure is kept so the run ends with one line naming the file and the error.
/// </summary>
public sealed class OutputFile : IDisposable
{
    private readonly string what;
    private StreamWriter? writer;

    /// <param name="what">What the file is, as the failure line names it: "recording", "report file".</param>
    /// <exception cref="IOException">The file cannot be created, or the path is a folder's.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be created.</exception>
    public OutputFile(string path, string what, bool flushEachLine)
    {
        // Opening a folder as a file is refused as "access denied", which sends a player looking at rights.
        if (Directory.Exists(path))
        {
            throw new IOException("it is a folder; give the path of a file to write.");
        }

        Path = path;
        this.what = what;
        writer = new StreamWriter(path, append: false) { AutoFlush = flushEachLine };
    }

    public string Path { get; }

    /// <summary>The one line telling why the file is incomplete; null while every line reached it.</summary>
    public string? Failure { get; private set; }

    public void WriteLine(string line) => Try(w => w.WriteLine(line));

    public void Flush() => Try(w => w.Flush());

    /// <summary>Flushes and closes the file; a failure then is kept like any other.</summary>
    public void Dispose()
    {
        Flush();
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
            // Flush has just reported what the disk said; the handle goes either way.
        }

        writer = null;
    }

    /// <summary>Closes the files and writes the failure line of each that failed to standard error.</summary>
    /// <returns>True when one of them failed.</returns>
    public static bool CloseAndTell(params OutputFile?[] files)
    {
        bool failed = false;
        foreach (var file in files.OfType<OutputFile>())
        {
            file.Dispose();
            if (file.Failure is { } failure)
            {
                Console.Error.WriteLine(failure);
                failed = true;
            }
        }

        return failed;
    }

    private void Try(Action<StreamWriter> write)
    {
        if (writer is null || Failure is not null)
        {
            return;
        }

        try
        {
            write(writer);
        }
        catch (IOException error)
        {
            Failure = $"The {what} '{Path}' cannot be written: {error.Message}";
        }
    }
}
