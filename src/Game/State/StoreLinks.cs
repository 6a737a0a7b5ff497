namespace ShatterRange.State;

/// <summary>
/// Web pages the game opens: its own store page, the developer's page and the cross-promotion cards,
/// read once per run from the settings file (see <see cref="StoreLinkSettings"/>).
/// </summary>
public static class StoreLinks
{
    private static StoreLinkSettings? settings;

    public static StoreLinkSettings Settings => settings ??= StoreLinkSettings.Load(StoreLinkSettings.DefaultPath);

    public static string GamePage => Settings.RateUs;

    public static string DeveloperPage => Settings.MoreGames;
}
