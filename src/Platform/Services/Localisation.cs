using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.Services;

/// <summary>The language setting of the running engine, as game code reaches it.</summary>
public static class Localisation
{
    private static LocalisationService Service => Engine.Current.Services.Localisation;

    public static Language Current => Service.Current;

    public static bool Select(string code) => Service.Select(code);

    public static string Text(string key) => Service.Text(key);
}
