using System.Globalization;
using ShatterRange.Platform.Infrastructure;

namespace ShatterRange.Platform.Services;

/// <summary>
/// The game's analytics, kept on the player's machine: each event is one line, "time event", appended
/// to "analytics.log" in the data folder. Nothing is sent anywhere. A file that cannot be written is
/// logged once; the events of the run stay readable in <see cref="Events"/>.
/// </summary>
public sealed class AnalyticsLog
{
    public const string FileName = "analytics.log";

    private readonly List<string> events = [];
    private readonly DebugLog log;
    private readonly Func<DateTimeOffset> now;
    private bool failureLogged;

    internal AnalyticsLog(string dataDirectory, DebugLog log, Func<DateTimeOffset> now)
    {
        FilePath = Path.Combine(dataDirectory, FileName);
        this.log = log;
        this.now = now;
    }

    public string FilePath { get; }

    /// <summary>The event names recorded in this run, in order.</summary>
    public IReadOnlyList<string> Events => events;

    public void Record(string eventName)
    {
        events.Add(eventName);
        string line = $"{now().ToString("yyyy-MM-ddTHH:mm:sszzz", CultureInfo.InvariantCulture)} {eventName.ReplaceLineEndings(" ")}{Environment.NewLine}";
        try
        {
            File.AppendAllText(FilePath, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!failureLogged)
            {
                failureLogged = true;
                log.Warning($"Analytics can't be written to {FilePath}: {error.Message}");
            }
        }
    }
}
