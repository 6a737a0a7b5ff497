using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Storage;
namespace ShatterRange.Platform.Services;

/// <summary>
/// The chosen language, kept as its code in the store under <see cref="StoreKey"/> (not the game's
/// "Language" hint key). With nothing stored, or an unknown code, the game is in English.
/// </summary>
public sealed class LocalisationService
{
    public const string StoreKey = "Localisation.Language";

    private readonly PrefsFile store;
    private readonly DebugLog log;

    internal LocalisationService(PrefsFile store, DebugLog log)
    {
        this.store = store;
        this.log = log;
    }

    /// <summary>Raised after the language changed, with the new one; localised texts refresh on it.</summary>
    public event Action<Language>? Changed;

    // Read from the store once and kept in step by Select: texts ask for it every frame.
    private Language? current;

    public Language Current => current ??= Language.Find(store.GetString(StoreKey)) ?? Language.English;

    /// <summary>The game's texts; until the game sets them, every key shows as itself.</summary>
    public StringTable Strings { get; set; } = StringTable.Empty;

    /// <summary>Makes the language with <paramref name="code"/> current; an unknown code is logged and changes nothing.</summary>
    public bool Select(string code)
    {
        var language = Language.Find(code);
        if (language is null)
        {
            log.Warning($"Language '{code}' is not one of the game's ({string.Join(", ", Language.All.Select(l => l.Code))}).");
            return false;
        }

        store.SetString(StoreKey, language.Code);
        current = language;
        Changed?.Invoke(language);
        return true;
    }

    /// <summary>The menu text of <paramref name="key"/> in the current language.</summary>
    public string Text(string key) => Strings.Get(key, Current);

    /// <summary><paramref name="text"/> in the current language when the table has it as a row; else the text itself.</summary>
    public string Translate(string text) => text.Length == 0 ? text : Strings.Get(text, Current);
}
