namespace ShatterRange.Platform;

// Placeholder until the persistent store lands: in memory only.
public sealed class PrefsStore
{
    private readonly Dictionary<string, int> ints = [];
    private readonly Dictionary<string, float> floats = [];

    internal static PrefsStore Open(string dataDirectory, DebugLog log)
    {
        _ = dataDirectory;
        _ = log;
        return new PrefsStore();
    }

    public int GetIntValue(string key) => ints.GetValueOrDefault(key);

    public void SetIntValue(string key, int value) => ints[key] = value;

    public float GetFloatValue(string key) => floats.GetValueOrDefault(key);

    public void SetFloatValue(string key, float value) => floats[key] = value;

    public void Save() { }
}
