using System.Text.Json;
using ShatterRange.Testing;

namespace ShatterRange.Tests.Storage;

/// <summary>What the prefs file on disk holds, as a later run would find it, whatever the open store still keeps.</summary>
internal static class SavedPrefs
{
    /// <summary>The integer saved under <paramref name="key"/>; null when the file holds none.</summary>
    public static int? Int(GameHarness game, string key)
    {
        if (!File.Exists(game.Store.FilePath))
        {
            return null;
        }

        using var file = JsonDocument.Parse(File.ReadAllText(game.Store.FilePath));
        return file.RootElement.TryGetProperty("ints", out var ints) && ints.TryGetProperty(key, out var value) ? value.GetInt32() : null;
    }
}
