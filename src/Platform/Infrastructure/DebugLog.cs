namespace ShatterRange.Platform.Infrastructure;

/// <summary>
/// The debug log: plain text lines, kept in memory for the test harness, echoed to the console and
/// appended to "game.log" in the data folder. Warnings and errors go to standard error, so a script
/// reading the game's output sees only what it asked for. Debug lines (the game's own traces of what it
/// did) reach the console only when the log is verbose: a player's terminal is no place for them.
/// A log that cannot be written stays in memory only.
/// </summary>
public sealed class DebugLog : IDisposable
{
    private const int KeptLines = 2000;

    private readonly List<string> lines = [];
    private readonly bool toConsole;
    private readonly bool verbose;
    private readonly bool warningsToConsole;
    private StreamWriter? file;

    /// <param name="warningsToConsole">Warnings and errors to standard error even when <paramref name="toConsole"/> is off.</param>
    internal DebugLog(string dataDirectory, bool toConsole, bool verbose = false, bool warningsToConsole = false)
    {
        this.toConsole = toConsole;
        this.verbose = verbose;
        this.warningsToConsole = warningsToConsole;
        try
        {
            Directory.CreateDirectory(dataDirectory);
            file = new StreamWriter(new FileStream(Path.Combine(dataDirectory, "game.log"), FileMode.Append, FileAccess.Write, FileShare.Read))
            {
                AutoFlush = true,
            };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Write($"Warning: Log file unavailable in {dataDirectory}: {error.Message}", toError: true);
        }
    }

    /// <summary>Lines logged in this run (the most recent ones when there are very many).</summary>
    public IReadOnlyList<string> Lines => lines;

    public void Info(string line) => Write(line, toError: false);

    /// <summary>A trace of the game's own steps: kept and written to "game.log"; on the console only when verbose.</summary>
    public void Debug(string line) => Write(line, toError: false, echo: verbose);

    public void Warning(string line) => Write("Warning: " + line, toError: true);

    public void Error(string line) => Write("Error: " + line, toError: true);

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    private void Write(string line, bool toError, bool echo = true)
    {
        if (lines.Count == KeptLines)
        {
            lines.RemoveRange(0, KeptLines / 2);
        }

        lines.Add(line);
        if ((toConsole && echo) || (toError && warningsToConsole))
        {
            (toError ? Console.Error : Console.Out).WriteLine(line);
        }

        try
        {
            file?.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}");
        }
        catch (IOException)
        {
            file = null;
        }
    }
}
