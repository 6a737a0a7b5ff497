namespace ShatterRange.Platform.Infrastructure;

/// <summary>Where an application keeps its files: an explicit folder, else $XDG_DATA_HOME/name, else ~/.local/share/name.</summary>
public static class DataFolder
{
    public static string Resolve(string? explicitFolder, string? appName) => Resolve(explicitFolder, appName, out _);

    /// <param name="warning">Set when the folder is not where the player would look for it: HOME names no folder, so it is under the working folder.</param>
    public static string Resolve(string? explicitFolder, string? appName, out string? warning)
    {
        warning = null;
        if (!string.IsNullOrWhiteSpace(explicitFolder))
        {
            return Path.GetFullPath(explicitFolder);
        }

        if (string.IsNullOrWhiteSpace(appName))
        {
            throw new ArgumentException("A run needs a data folder, or the application's name to keep its files under.", nameof(appName));
        }

        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, appName);
        }

        // With HOME naming no folder .NET gives no home at all, and the path falls to the working folder.
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string folder = Path.GetFullPath(Path.Combine(home, ".local", "share", appName));
        if (home.Length == 0)
        {
            warning = $"HOME ({Environment.GetEnvironmentVariable("HOME")}) is no folder: progress is kept in {folder}, under the working folder.";
        }

        return folder;
    }
}
