using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Services;

namespace ShatterRange.Records;

/// <summary>
/// The scratch folder a watching copy of the game plays in: the kept tape and the prefs its level started
/// from, copied out, so the copy never reads or writes the player's own folder. The copy removes its
/// folder when it ends; one it could not remove (it was killed, say) is swept away at a later start once
/// a day old. Nothing but such a folder is ever removed.
/// </summary>
public static class WatchStage
{
    /// <summary>How the temporary folder's name starts; the system adds a random ending.</summary>
    public const string Prefix = "shatterrange-watch";

    /// <summary>A folder left behind this long ago belongs to no copy still worth waiting for.</summary>
    public static readonly TimeSpan StaleAfter = TimeSpan.FromDays(1);

    /// <summary>Where the stages are made: the system's temporary folder.</summary>
    public static string Parent => Path.GetTempPath();

    /// <summary>A new stage holding the tape and the prefs kept in <paramref name="kept"/>.</summary>
    /// <exception cref="IOException">A file could not be copied; no stage is left behind.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, for want of rights.</exception>
    public static string Create(string kept)
    {
        string stage = Directory.CreateTempSubdirectory(Prefix).FullName;
        try
        {
            File.Copy(Path.Combine(kept, RunTape.TapeFile), Path.Combine(stage, RunTape.TapeFile));
            File.Copy(Path.Combine(kept, RunTape.PrefsFile), Path.Combine(stage, RunTape.PrefsFile));
            return stage;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Directory.Delete(stage, recursive: true);
            throw;
        }
    }

    /// <summary>
    /// True for a folder the game made to watch in: right inside <paramref name="parent"/>, named with
    /// <see cref="Prefix"/>, and a folder of its own rather than a link to one elsewhere.
    /// </summary>
    public static bool IsStage(string? folder, string parent)
    {
        if (string.IsNullOrEmpty(folder))
        {
            return false;
        }

        var info = new DirectoryInfo(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)));
        return info.Exists
            && info.LinkTarget is null
            && info.Name.StartsWith(Prefix, StringComparison.Ordinal)
            && info.Parent?.FullName == Path.TrimEndingDirectorySeparator(Path.GetFullPath(parent));
    }

    /// <summary>Removes <paramref name="folder"/> if it is a stage; anything else stays. A stage that will not go is told to <paramref name="warn"/> in one line.</summary>
    public static void Remove(string? folder, Action<string> warn)
    {
        if (IsStage(folder, Parent))
        {
            Delete(folder!, warn);
        }
    }

    /// <summary>
    /// Removes the stages handed to copies of the game that a recording launcher only wrote down: no copy
    /// ever ran to remove them (a fuzz run presses WATCH AGAIN as any button). A real launcher's stay.
    /// </summary>
    public static void RemoveUnwatched(IProgramLauncher launcher, Action<string> warn)
    {
        if (launcher is not RecordingProgramLauncher recording)
        {
            return;
        }

        foreach (var line in recording.Started)
        {
            int at = line.ToList().IndexOf("--data-dir");
            Remove(at >= 0 && at + 1 < line.Count ? line[at + 1] : null, warn);
        }
    }

    /// <summary>Removes the stages in <paramref name="parent"/> untouched for <see cref="StaleAfter"/> whose copy no longer runs.</summary>
    public static void SweepStale(string parent, DateTimeOffset now)
    {
        foreach (string folder in Stages(parent).Where(f => now - Directory.GetLastWriteTimeUtc(f) > StaleAfter && !InUse(f)))
        {
            Delete(folder, Log.Warning);
        }
    }

    private static void Delete(string folder, Action<string> warn)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            warn($"The scratch folder {folder} of a run watched could not be removed: {error.Message}");
        }
    }

    private static IEnumerable<string> Stages(string parent)
    {
        try
        {
            return [.. Directory.EnumerateDirectories(parent, Prefix + "*").Where(f => IsStage(f, parent))];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The temporary folder {parent} could not be looked through for stale scratch folders: {error.Message}");
            return [];
        }
    }

    // A copy still playing holds its folder's lock: its folder is not stale, however old.
    private static bool InUse(string folder)
    {
        try
        {
            DataFolderLock.Acquire(folder).Dispose();
            return false;
        }
        catch (DataFolderInUseException)
        {
            return true;
        }
    }
}
