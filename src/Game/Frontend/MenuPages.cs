namespace ShatterRange.Frontend;

/// <summary>
/// Everything the menu knows about its pages, in stack order: the page object's name, the animator
/// state that brings the page back (the back key plays it), whether the gun display shows with it,
/// and the name a fuzz run reports it under.
/// </summary>
public static class MenuPages
{
    public static IReadOnlyList<Entry> All { get; } =
    [
        new(MenuPage.Main, "menu", MenuController.BackToStart, ShowsGuns: false, "main menu"),
        new(MenuPage.Guns, "gunSelection", MenuController.ModeToGunSelection, ShowsGuns: true, "gun page"),
        new(MenuPage.Modes, "modePenal", MenuController.LevelToMode, ShowsGuns: false, "mode page"),
        new(MenuPage.Levels, "levelSelection", ReturnState: null, ShowsGuns: false, "level pages"),
        new(MenuPage.Records, "recordsPage", ReturnState: null, ShowsGuns: false, "records page"),
    ];

    public static Entry Of(MenuPage page) => All[(int)page];

    /// <summary>The page at this depth of the stack, or null outside it.</summary>
    public static Entry? At(int depth) => depth >= 0 && depth < All.Count ? All[depth] : null;

    /// <param name="ReturnState">The animator state that shows this page and hides the others; null where nothing leads back to it.</param>
    public sealed record Entry(MenuPage Page, string ObjectName, string? ReturnState, bool ShowsGuns, string PlaceName);
}
