using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.Services;

/// <summary>What the desktop does for the game in place of the phone: opening web links and quitting.</summary>
public static class Application
{
    /// <summary>Opens an http or https link with the desktop's opener; anything else is refused with a log line.</summary>
    public static void OpenUrl(string url) => Engine.Current.Services.OpenLink(url);

    /// <summary>The folder this run keeps the player's files in (prefs, logs, and whatever else the game stores there).</summary>
    public static string DataFolder => Engine.Current.DataDirectory;

    /// <summary>Starts another copy of the game with <paramref name="arguments"/> in a window of its own; false (and a log line) when it cannot.</summary>
    public static bool StartCopy(IReadOnlyList<string> arguments) => Engine.Current.Services.StartCopy(arguments);

    /// <summary>Saves the store and ends the run after the current frame.</summary>
    public static void Quit() => Engine.Current.Quit();
}
