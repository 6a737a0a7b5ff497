using System.Globalization;
using System.Text.Json;
using ShatterRange.Platform.Infrastructure;

namespace ShatterRange.Platform.Storage;

public sealed partial class PrefsFile
{
    private bool saveFailureLogged;

    private string TempPath => FilePath + ".tmp";

    /// <summary>Runs between writing the temporary file and renaming it; tests inject a crash here.</summary>
    internal Action? BeforeReplace { get; set; }

    /// <summary>
    /// Reads the prefs file of <paramref name="directory"/>. A missing file gives an empty store; one that
    /// cannot be read or parsed is moved aside with one log line and the store starts empty.
    /// </summary>
    internal static PrefsFile Open(string directory, DebugLog log)
    {
        var file = new PrefsFile(directory, log);
        file.Load();
        return file;
    }

    /// <summary>
    /// Writes the values to a temporary file, flushes it to disk and renames it over the prefs file, so a
    /// crash leaves the old file or the new one, never half of one. Does nothing when nothing changed.
    /// A folder that cannot be written is logged once; play goes on with the values in memory.
    /// </summary>
    public void Save()
    {
        if (!dirty)
        {
            return;
        }

        try
        {
            WriteAndReplace();
            dirty = false;
            if (saveFailureLogged)
            {
                saveFailureLogged = false;
                log.Info($"Prefs saved to {FilePath} again.");
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DeleteTemp();
            if (!saveFailureLogged)
            {
                saveFailureLogged = true;
                log.Warning($"Prefs can't be saved in {Folder}: {error.Message} Play goes on; changes stay in memory only.");
            }
        }
    }

    private void Load()
    {
        if (!File.Exists(FilePath))
        {
            return;
        }

        try
        {
            data = Read(FilePath);
        }
        catch (Exception error) when (IsReadFault(error))
        {
            MoveAside(error.Message);
        }
    }

    /// <summary>
    /// Why the prefs file at <paramref name="path"/> would be moved aside at the next start; null when it
    /// would load, or is missing. Checks (a fuzz run, a crash test) read a saved file with it.
    /// </summary>
    public static string? ProblemReading(string path)
    {
        try
        {
            if (File.Exists(path))
            {
                Read(path);
            }

            return null;
        }
        catch (Exception error) when (IsReadFault(error))
        {
            return error.Message;
        }
    }

    private static PrefsData Read(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var read = JsonSerializer.Deserialize(stream, PrefsJsonContext.Default.PrefsData)
            ?? throw new JsonException("the file holds null instead of an object");
        return WithoutNulls(read);
    }

    private static bool IsReadFault(Exception error) => error is JsonException or IOException or UnauthorizedAccessException;

    private void MoveAside(string reason)
    {
        string aside = $"{FilePath}.corrupt-{DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture)}";
        try
        {
            File.Move(FilePath, aside);
            log.Warning($"Prefs file {FilePath} could not be read ({reason}); moved aside as {Path.GetFileName(aside)}, starting with an empty store.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Prefs file {FilePath} could not be read ({reason}) nor moved aside ({error.Message}); starting with an empty store.");
        }
    }

    private void WriteAndReplace()
    {
        Directory.CreateDirectory(Folder);

        // A temporary file left by an interrupted save is stale; starting afresh also gives it our mode.
        DeleteTemp();
        using (var stream = new FileStream(TempPath, TempFileOptions()))
        {
            JsonSerializer.Serialize(stream, data, PrefsJsonContext.Default.PrefsData);
            stream.Flush(flushToDisk: true);
        }

        BeforeReplace?.Invoke();
        File.Move(TempPath, FilePath, overwrite: true);
    }

    private void DeleteTemp()
    {
        try
        {
            File.Delete(TempPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Nothing more to do: the next save tries again, and the real file is untouched.
        }
    }

    private static FileStreamOptions TempFileOptions()
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
        {
            // The prefs are the player's own: readable by nobody else.
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return options;
    }

    // "ints": null or "strings": {"a": null} parse fine but would break the kinds' contracts.
    private static PrefsData WithoutNulls(PrefsData read) => new()
    {
        Ints = read.Ints ?? [],
        Floats = read.Floats ?? [],
        Strings = (read.Strings ?? []).Where(p => p.Value is not null).ToDictionary(),
    };
}
