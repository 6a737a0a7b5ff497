using System.Text.Json;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Records;
using ShatterRange.Scenes;

namespace ShatterRange.Launch;

/// <summary>--stats: the totals of the records file as one JSON line, read without starting the game.</summary>
public static class StatsRunner
{
    /// <returns>0 with the totals printed (all 0 before the first run), 1 when the records file cannot be read.</returns>
    public static int Run(LaunchOptions options)
    {
        string path = RecordsFile.PathIn(DataFolder.Resolve(options.DataDirectory, GameBoot.AppName));
        try
        {
            var totals = RecordsFile.Read(path)?.Totals ?? new RecordTotals();
            Console.WriteLine(JsonSerializer.Serialize(totals, RecordsJsonContext.Default.RecordTotals));
            return 0;
        }
        catch (InvalidDataException unreadable)
        {
            Console.Error.WriteLine($"Error: the records file {path} cannot be read: {unreadable.Message}");
            return 1;
        }
    }
}
