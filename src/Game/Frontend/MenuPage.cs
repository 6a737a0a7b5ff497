namespace ShatterRange.Frontend;

/// <summary>The menu's stacked pages, numbered as the page counter and the back key's page number count them.</summary>
public enum MenuPage
{
    Main,
    Guns,
    Modes,
    Levels,

    /// <summary>The player's records, reached from the main menu; the back key returns there.</summary>
    Records,
}
