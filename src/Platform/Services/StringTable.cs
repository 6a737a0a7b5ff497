namespace ShatterRange.Platform.Services;

/// <summary>
/// Texts by key, one column per language in the order of <see cref="Language.All"/>. The game hands
/// its table to <see cref="LocalisationService.Strings"/>; the engine has none of its own. A row is
/// also found by its English text (its first column), so a caption set in English finds its row
/// whichever way it was keyed.
/// </summary>
public sealed class StringTable
{
    public static readonly StringTable Empty = new(new Dictionary<string, string[]>());

    private readonly Dictionary<string, string[]> rows;
    private readonly string[] keys;

    public StringTable(IReadOnlyDictionary<string, string[]> rows)
    {
        keys = [.. rows.Keys];
        this.rows = new Dictionary<string, string[]>(rows, StringComparer.Ordinal);
        foreach (var texts in rows.Values.Where(t => t.Length > 0))
        {
            this.rows.TryAdd(texts[0], texts);
        }
    }

    /// <summary>The keys the rows were given (their English texts find them too).</summary>
    public IEnumerable<string> Keys => keys;

    /// <summary>Whether <paramref name="key"/> finds a row, by its key or by its English text.</summary>
    public bool Has(string key) => rows.ContainsKey(key);

    /// <summary>The text of <paramref name="key"/> in <paramref name="language"/>; the key itself when the table has no such entry.</summary>
    public string Get(string key, Language language)
    {
        if (!rows.TryGetValue(key, out var texts))
        {
            return key;
        }

        int column = Math.Max(0, Language.IndexOf(language));
        return column < texts.Length ? texts[column] : texts[0];
    }
}
