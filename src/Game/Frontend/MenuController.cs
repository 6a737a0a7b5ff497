using ShatterRange.Platform.Core;

namespace ShatterRange.Frontend;

/// <summary>The main menu's controller; its game-wide fields carry the chosen mode and difficulty into a level.</summary>
public sealed partial class MenuController : Component
{
    /// <summary>Level mode is the chosen mode.</summary>
    public static bool islevelSelectionActive;

    /// <summary>Arcade mode is the chosen mode.</summary>
    public static bool isArcadeModeActive;

    /// <summary>Don't-miss mode is the chosen mode.</summary>
    public static bool isDontMissActive;

    public static bool easy;

    public static bool medium;

    public static bool hard;

    /// <summary>Depth of the menu page stack: 0 main menu, 1 gun selection, 2 mode panel, 3 level selection.</summary>
    public static int pageCounter;

    /// <summary>Index of the page the level-selection pager shows.</summary>
    public static int PanelCounter;

    /// <summary>The gun-selection page is showing.</summary>
    public static bool isGunSelection;
}
