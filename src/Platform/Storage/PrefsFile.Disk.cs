using System.Text.Json;

namespace ShatterRange.Platform.Storage;

public sealed partial class PrefsFile
{
    private bool saveFailureLogged;
    private bool savingOff;

    /// <summary>Runs between writing the temporary file and renaming it; tests inject a crash here.</summary>
    internal Action? BeforeReplace { get; set; }

    /// <summary>
    /// False while what changes now may not survive the run: saving is off (to leave alone a prefs file
    /// this run could not read) or the last save failed.
    /// </summary>
    public bool IsSaving => !savingOff && !saveFailureLogged;

    /// <summary>
    /// Writes the values as an <see cref="AtomicFile"/> over the prefs file (over a link's target when the
    /// prefs file is a link), so a crash or a power cut leaves the old file or the new one, never half of one. Does nothing when nothing changed.
    /// A folder that cannot be written is logged once and told to the player; play goes on with the
    /// values in memory.
    /// </summary>
    /// <returns>True when the file holds what the store holds: saved now, or nothing to save.</returns>
    public bool Save()
    {
        if (!dirty)
        {
            return true;
        }

        if (savingOff)
        {
            return false;
        }

        string target = WriteTarget();
        try
        {
            AtomicFile.Replace(target, stream => JsonSerializer.Serialize(stream, data, PrefsJsonContext.Default.PrefsData), BeforeReplace);
            dirty = false;
            if (saveFailureLogged)
            {
                saveFailureLogged = false;
                log.Info($"Prefs saved to {FilePath} again.");
            }

            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!saveFailureLogged)
            {
                saveFailureLogged = true;
                log.Warning($"Prefs can't be saved in {Folder}: {error.Message} Play goes on; changes stay in memory only.");
                Tell(new(PrefsNoticeKind.SaveFailed, Folder) { Reason = PlainReason(error) });
            }

            return false;
        }
    }

    /// <summary>What the store holds now, as the prefs file would hold it: a copy to start another run from.</summary>
    public byte[] Snapshot() => JsonSerializer.SerializeToUtf8Bytes(data, PrefsJsonContext.Default.PrefsData);

    // A prefs file that is a link (into a synced folder, say) stays one: the save goes to what it points at.
    private string WriteTarget()
    {
        try
        {
            return File.ResolveLinkTarget(FilePath, returnFinalTarget: true)?.FullName ?? FilePath;
        }
        catch (IOException)
        {
            return FilePath;
        }
    }

    // The system's words without the file's name, which the notice gives where it matters.
    private static string PlainReason(Exception error)
    {
        int path = error.Message.IndexOf(" : '", StringComparison.Ordinal);
        return (path < 0 ? error.Message : error.Message[..path]).TrimEnd('.', ' ');
    }

    private void StopSaving() => savingOff = true;
}
