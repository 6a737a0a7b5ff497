using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.Storage;

/// <summary>
/// The persistent key-value store of the running engine. Integers, floats and texts are separate kinds:
/// a key holds one kind at a time, a write of another kind replaces it, and a read of the wrong kind
/// gives that kind's empty value. A write is visible to every later read at once; <see cref="Save"/>
/// makes it survive the run.
/// </summary>
public static class PrefsStore
{
    private static PrefsFile Store => Engine.Current.Store;

    /// <summary>The integer under <paramref name="key"/>; 0 when missing or not an integer.</summary>
    public static int GetInt(string key) => Store.GetInt(key);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    /// <summary>The float under <paramref name="key"/>; 0.0 when missing or not a float.</summary>
    public static float GetFloat(string key) => Store.GetFloat(key);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    /// <summary>The text under <paramref name="key"/>; empty when missing or not a text. For the engine's own components.</summary>
    public static string GetString(string key) => Store.GetString(key);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>Every value as a prefs file would hold it now, for a copy of the game to start from.</summary>
    public static byte[] Snapshot() => Store.Snapshot();

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <summary>Writes pending changes to the prefs file now; does nothing when nothing changed.</summary>
    /// <returns>True when the file holds every change; false when it could not be written.</returns>
    public static bool Save() => Store.Save();

    /// <summary>False while changes may not survive the run: saving is off for it, or the last save failed.</summary>
    public static bool IsSaving => Store.IsSaving;

    /// <summary>What the player has not been told yet about their progress; see <see cref="PrefsFile.TakeNotices"/>.</summary>
    public static IReadOnlyList<PrefsNotice> TakeNotices() => Store.TakeNotices();
}
