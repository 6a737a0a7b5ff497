namespace ShatterRange.Platform.Infrastructure;

/// <summary>Where an application keeps its files: an explicit folder, else $XDG_DATA_HOME/name, else ~/.local/share/name.</summary>
public static class DataFolder
{
    public static string Resolve(string? explicitFolder, string? appName)
    {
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

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", appName);
    }
}
