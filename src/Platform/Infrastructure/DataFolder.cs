namespace ShatterRange.Platform.Infrastructure;

/// <summary>Where the game keeps its files: an explicit folder, else $XDG_DATA_HOME/ShatterRange, else ~/.local/share/ShatterRange.</summary>
public static class DataFolder
{
    public const string AppName = "ShatterRange";

    public static string Resolve(string? explicitFolder)
    {
        if (!string.IsNullOrWhiteSpace(explicitFolder))
        {
            return Path.GetFullPath(explicitFolder);
        }

        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, AppName);
        }

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", AppName);
    }
}
