using System.Globalization;
using System.Text.Json;

namespace ShatterRange.Platform.Storage;

/// <summary>
/// Reads the prefs file key by key, so one bad value costs that key only: an integer that is not a whole
/// number in range, a float that is not a number a float holds, a text that is not a text are left out
/// and named. A file of another shape (not an object, a kind's map that is not a map, a kind's name in
/// another casing) is a fault of the whole file, like one that does not parse.
/// </summary>
internal static class PrefsReader
{
    private const string IntsName = "ints";
    private const string FloatsName = "floats";
    private const string StringsName = "strings";

    /// <exception cref="JsonException">The file does not parse, or is not shaped like a prefs file.</exception>
    public static PrefsRead Read(byte[] content)
    {
        using var document = JsonDocument.Parse(content);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException($"the file holds {Describe(root)} instead of an object");
        }

        var data = new PrefsData();
        var dropped = new List<string>();
        foreach (var entry in root.EnumerateObject())
        {
            switch (entry.Name)
            {
                case IntsName:
                    ReadKind(entry, data.Ints, ReadInt, dropped);
                    break;
                case FloatsName:
                    ReadKind(entry, data.Floats, ReadFloat, dropped);
                    break;
                case StringsName:
                    ReadKind(entry, data.Strings, ReadString, dropped);
                    break;
                default:
                    data.Unknown[entry.Name] = IsMisspeltKind(entry.Name)
                        ? throw new JsonException($"\"{entry.Name}\" is not a key of the prefs file (the kinds are \"{IntsName}\", \"{FloatsName}\" and \"{StringsName}\")")
                        : entry.Value.Clone();
                    break;
            }
        }

        return new PrefsRead(data, dropped);
    }

    private static bool IsMisspeltKind(string name) =>
        name.Equals(IntsName, StringComparison.OrdinalIgnoreCase)
        || name.Equals(FloatsName, StringComparison.OrdinalIgnoreCase)
        || name.Equals(StringsName, StringComparison.OrdinalIgnoreCase);

    private delegate bool ValueReader<T>(JsonElement value, out T read);

    private static void ReadKind<T>(JsonProperty kind, Dictionary<string, T> into, ValueReader<T> read, List<string> dropped)
    {
        if (kind.Value.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException($"\"{kind.Name}\" holds {Describe(kind.Value)} instead of an object");
        }

        foreach (var entry in kind.Value.EnumerateObject())
        {
            if (read(entry.Value, out var value))
            {
                into[entry.Name] = value;
            }
            else
            {
                dropped.Add($"\"{entry.Name}\" ({Describe(entry.Value)})");
            }
        }
    }

    private static bool ReadInt(JsonElement value, out int read)
    {
        read = 0;
        return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out read);
    }

    // The file writes a float that is not a number as "NaN", "Infinity" or "-Infinity".
    private static bool ReadFloat(JsonElement value, out float read)
    {
        read = 0f;
        if (value.ValueKind == JsonValueKind.String)
        {
            return value.GetString() is "NaN" or "Infinity" or "-Infinity"
                && float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out read);
        }

        if (value.ValueKind != JsonValueKind.Number || !value.TryGetDouble(out double number) || Math.Abs(number) > float.MaxValue)
        {
            return false;
        }

        read = (float)number;
        return true;
    }

    private static bool ReadString(JsonElement value, out string read)
    {
        read = value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
        return value.ValueKind == JsonValueKind.String;
    }

    private static string Describe(JsonElement value)
    {
        string text = value.GetRawText();
        return text.Length <= 24 ? text : text[..21] + "...";
    }
}
