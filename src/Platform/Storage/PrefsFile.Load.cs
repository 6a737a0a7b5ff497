using System.Text.Json;
using ShatterRange.Platform.Infrastructure;

namespace ShatterRange.Platform.Storage;

// Reading at the start: whatever is wrong with the file, the player's progress is never overwritten
// unseen. A file that does not parse is moved aside, one with a few bad values keeps the rest and a
// copy of itself, and one that exists but can't be read is left alone with saving off for the run.
public sealed partial class PrefsFile
{
    /// <summary>
    /// Reads the prefs file of <paramref name="directory"/>. A missing file gives an empty store. A file
    /// that does not parse, has another shape or is no regular file is moved aside and the store starts
    /// empty; bad values are left out and the file kept as a backup; a file that can't be read is left
    /// alone and nothing is saved this run. Each case is one log line and a notice for the player.
    /// <paramref name="folderHeld"/> says this run alone uses the folder, so temporary files of
    /// interrupted saves are stale and removed.
    /// </summary>
    internal static PrefsFile Open(string directory, DebugLog log, bool folderHeld)
    {
        var file = new PrefsFile(directory, log);
        if (folderHeld)
        {
            file.RemoveStaleTemps();
        }

        file.Load();
        return file;
    }

    /// <summary>
    /// Why the prefs file at <paramref name="path"/> would not load whole at the next start; null when it
    /// would, or is missing. Checks (a fuzz run, a crash test) read a saved file with it.
    /// </summary>
    public static string? ProblemReading(string path)
    {
        try
        {
            return FileSystemCalls.KindOf(path) switch
            {
                FileKind.Missing => null,
                FileKind.Regular => Read(path).Dropped is { Count: > 0 } dropped ? "values left out: " + string.Join(", ", dropped) : null,
                _ => NotAFileReason,
            };
        }
        catch (Exception error) when (IsReadFault(error))
        {
            return error.Message;
        }
    }

    private const string NotAFileReason = "it is a pipe, socket, device or folder, not a file";

    private void Load()
    {
        switch (KindOfFile())
        {
            case FileKind.Missing:
                return;
            case FileKind.Regular:
                LoadRegular();
                return;
            default:
                MoveAside(NotAFileReason);
                return;
        }
    }

    private FileKind KindOfFile()
    {
        try
        {
            return FileSystemCalls.KindOf(FilePath);
        }
        catch (IOException error)
        {
            KeepUnread(error);
            return FileKind.Missing;
        }
    }

    private void LoadRegular()
    {
        try
        {
            var read = Read(FilePath);
            data = read.Data;
            if (read.Dropped.Count > 0)
            {
                KeepBackup(read.Dropped);
            }
        }
        catch (JsonException error)
        {
            MoveAside(error.Message);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            KeepUnread(error);
        }
    }

    private static PrefsRead Read(string path) => PrefsReader.Read(File.ReadAllBytes(path));

    private static bool IsReadFault(Exception error) => error is JsonException or IOException or UnauthorizedAccessException;

    private string AsideName(string label) => AtomicFile.AsideName(FilePath, label);

    private void MoveAside(string reason)
    {
        string aside = AsideName("corrupt");
        try
        {
            MoveEntry(FilePath, aside);
            log.Warning($"Prefs file {FilePath} could not be read ({reason}); moved aside as {Path.GetFileName(aside)}, starting with an empty store.");
            Tell(new(PrefsNoticeKind.StartedAfresh, FilePath) { KeptAs = aside });
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            StopSaving();
            log.Warning($"Prefs file {FilePath} could not be read ({reason}) nor moved aside ({error.Message}); starting with an empty store, nothing is saved this run.");
            Tell(new(PrefsNoticeKind.DamagedLeftAlone, FilePath));
        }
    }

    // A folder in the file's place moves as a folder; a link moves as itself, whatever it points at.
    private static void MoveEntry(string from, string to)
    {
        if (Directory.Exists(from) && new FileInfo(from).LinkTarget is null)
        {
            Directory.Move(from, to);
        }
        else
        {
            File.Move(from, to);
        }
    }

    private void KeepBackup(IReadOnlyList<string> dropped)
    {
        string backup = AsideName("backup");
        string names = string.Join(", ", dropped);
        try
        {
            File.Copy(FilePath, backup);
            log.Warning($"Prefs file {FilePath} held values that could not be read, left out: {names}; the original is kept as {Path.GetFileName(backup)}.");
            Tell(new(PrefsNoticeKind.ValuesLeftOut, FilePath) { KeptAs = backup, LeftOut = dropped });
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Without a copy the original must stay as it is: nothing overwrites it this run.
            StopSaving();
            log.Warning($"Prefs file {FilePath} held values that could not be read, left out: {names}; no backup could be made ({error.Message}), nothing is saved this run.");
            Tell(new(PrefsNoticeKind.ValuesLeftOutLeftAlone, FilePath) { LeftOut = dropped });
        }
    }

    private void KeepUnread(Exception error)
    {
        StopSaving();
        log.Warning($"Prefs file {FilePath} exists but can't be read ({error.Message}); it is left as it is, play goes on in memory and nothing is saved this run.");
        Tell(new(PrefsNoticeKind.UnreadableLeftAlone, FilePath) { Reason = PlainReason(error) });
    }

    private void RemoveStaleTemps() => AtomicFile.RemoveStaleTemps(FilePath);
}
