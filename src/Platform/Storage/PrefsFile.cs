using ShatterRange.Platform.Infrastructure;
namespace ShatterRange.Platform.Storage;

/// <summary>
/// The store behind <see cref="PrefsStore"/>: the values of this run in memory, kept in "prefs.json" in
/// the data folder. Each key holds one kind of value; writing another kind replaces it.
/// </summary>
public sealed partial class PrefsFile
{
    public const string FileName = "prefs.json";

    private readonly DebugLog log;
    private readonly List<PrefsNotice> notices = [];
    private PrefsData data = new();
    private bool dirty;

    private PrefsFile(string directory, DebugLog log)
    {
        Folder = directory;
        FilePath = Path.Combine(directory, FileName);
        this.log = log;
    }

    /// <summary>Full path of the prefs file.</summary>
    public string FilePath { get; }

    /// <summary>The folder the prefs file lives in.</summary>
    public string Folder { get; }

    /// <summary>True when a write has not reached the file yet.</summary>
    public bool HasUnsavedChanges => dirty;

    /// <summary>
    /// Takes what the player has not been told yet about their progress (reset, partly dropped, not
    /// saved), oldest first; empty when all is well. Each is handed out once.
    /// </summary>
    public IReadOnlyList<PrefsNotice> TakeNotices()
    {
        var taken = notices.ToArray();
        notices.Clear();
        return taken;
    }

    public int GetInt(string key) => data.Ints.GetValueOrDefault(Checked(key));

    public float GetFloat(string key) => data.Floats.GetValueOrDefault(Checked(key));

    public string GetString(string key) => data.Strings.GetValueOrDefault(Checked(key)) ?? "";

    public void SetInt(string key, int value) => Put(data.Ints, key, value);

    public void SetFloat(string key, float value) => Put(data.Floats, key, value);

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Put(data.Strings, key, value);
    }

    public bool HasKey(string key)
    {
        Checked(key);
        return data.Ints.ContainsKey(key) || data.Floats.ContainsKey(key) || data.Strings.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        Checked(key);
        dirty |= RemoveEverywhere(key);
    }

    private void Put<T>(Dictionary<string, T> kind, string key, T value)
    {
        Checked(key);
        if (kind.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
        {
            return;
        }

        RemoveEverywhere(key);
        kind[key] = value;
        dirty = true;
    }

    private bool RemoveEverywhere(string key) =>
        data.Ints.Remove(key) | data.Floats.Remove(key) | data.Strings.Remove(key);

    private void Tell(PrefsNotice notice) => notices.Add(notice);

    private static string Checked(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return key;
    }
}
