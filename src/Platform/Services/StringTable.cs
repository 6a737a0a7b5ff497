namespace ShatterRange.Platform.Services;

/// <summary>
/// Texts by key, one column per language in the order of <see cref="Language.All"/>. The game hands
/// its table to <see cref="LocalisationService.Strings"/>; the engine has none of its own.
/// </summary>
public sealed class StringTable(IReadOnlyDictionary<string, string[]> rows)
{
    public static readonly StringTable Empty = new(new Dictionary<string, string[]>());

    public IEnumerable<string> Keys => rows.Keys;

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
