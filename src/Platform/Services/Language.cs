namespace ShatterRange.Platform.Services;

/// <summary>A language the game's texts come in: a short code for the store and the name it shows itself by.</summary>
public sealed record Language(string Code, string Name)
{
    public static readonly Language English = new("en", "English");
    public static readonly Language Spanish = new("es", "Español");
    public static readonly Language French = new("fr", "Français");
    public static readonly Language German = new("de", "Deutsch");
    public static readonly Language Portuguese = new("pt", "Português");
    public static readonly Language Turkish = new("tr", "Türkçe");

    private static readonly Language[] Languages = [English, Spanish, French, German, Portuguese, Turkish];

    /// <summary>Every language, in the order of the language panel; English first.</summary>
    public static IReadOnlyList<Language> All => Languages;

    /// <summary>The language with this code; null for an unknown code.</summary>
    public static Language? Find(string? code) => Array.Find(Languages, l => l.Code == code);

    /// <summary>Position in <see cref="All"/>; -1 for a language that is not one of them.</summary>
    public static int IndexOf(Language language) => Array.IndexOf(Languages, language);
}
