using System.Text.Json;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Storage;

namespace ShatterRange.Records;

/// <summary>
/// The player's records, in a file of their own beside the prefs file: saved whole after every run as
/// the prefs are, bounded to the latest runs (the totals and each level's best kept forever). A file
/// that cannot be read is moved aside with one warning and the records start afresh; the progress in
/// the prefs file is never touched.
/// </summary>
public sealed class RecordsFile
{
    public const string FileName = "records.json";

    /// <summary>The runs kept one by one; older ones leave the list, their sums stay in the totals.</summary>
    public const int MaxRuns = 3000;

    private readonly string path;
    private bool saving = true;
    private bool saveFailureLogged;

    private RecordsFile(string path, RecordsDocument data)
    {
        this.path = path;
        Data = data;
    }

    public RecordsDocument Data { get; }

    public static string PathIn(string folder) => Path.Combine(folder, FileName);

    /// <summary>The records of <paramref name="folder"/>; never throws.</summary>
    public static RecordsFile Open(string folder)
    {
        string path = PathIn(folder);
        AtomicFile.RemoveStaleTemps(path);
        try
        {
            return new RecordsFile(path, Read(path) ?? new RecordsDocument());
        }
        catch (InvalidDataException unreadable)
        {
            var records = new RecordsFile(path, new RecordsDocument());
            records.MoveAside(unreadable.Message);
            return records;
        }
    }

    /// <summary>The records a file holds, read without touching it; null when there is no file.</summary>
    /// <exception cref="InvalidDataException">The file is there but is no records file.</exception>
    public static RecordsDocument? Read(string path)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            bytes = File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException(error.Message, error);
        }

        try
        {
            var data = JsonSerializer.Deserialize(bytes, RecordsJsonContext.Default.RecordsDocument);
            return data is { Totals: not null, Runs: not null, Best: not null } && data.Runs.All(r => r is not null) && data.Best.Values.All(r => r is not null)
                ? data
                : throw new InvalidDataException("it holds no records");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"not a records file: {error.Message}", error);
        }
    }

    /// <summary>Adds the run, keeps the level's best, drops the oldest runs beyond <see cref="MaxRuns"/>, and saves.</summary>
    /// <returns>True when the run is now its level's best.</returns>
    public bool Add(RunRecord run)
    {
        Data.Runs.Add(run);
        if (Data.Runs.Count > MaxRuns)
        {
            Data.Runs.RemoveRange(0, Data.Runs.Count - MaxRuns);
        }

        Data.Totals = Data.Totals.With(run);
        bool best = run.Beats(Data.Best.GetValueOrDefault(run.LevelKey));
        if (best)
        {
            Data.Best[run.LevelKey] = run;
        }

        Save();
        return best;
    }

    private void Save()
    {
        if (!saving)
        {
            return;
        }

        try
        {
            AtomicFile.Replace(path, stream => JsonSerializer.Serialize(stream, Data, RecordsJsonContext.Default.RecordsDocument));
            saveFailureLogged = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!saveFailureLogged)
            {
                saveFailureLogged = true;
                Log.Warning($"Records can't be saved to {path}: {error.Message} They stay in memory for this run.");
            }
        }
    }

    private void MoveAside(string reason)
    {
        try
        {
            string aside = AtomicFile.MoveAside(path, "corrupt");
            Log.Warning($"Records file {path} could not be read ({reason}); moved aside as {Path.GetFileName(aside)}, records start afresh. Progress is untouched.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Left where it is for the player to look at; this run's records are not saved over it.
            saving = false;
            Log.Warning($"Records file {path} could not be read ({reason}) nor moved aside ({error.Message}); records are not saved this run. Progress is untouched.");
        }
    }
}
