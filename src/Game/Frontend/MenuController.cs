using ShatterRange.Platform.Core;
using ShatterRange.State;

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

    /// <summary>
    /// The mode being played, as every reader outside the level's set-up sees it: the first flag set, in
    /// the order level mode, arcade, don't-miss; level mode when none is, as set-up then plays it.
    /// </summary>
    public static PlayMode CurrentMode =>
        islevelSelectionActive ? PlayMode.Level
        : isArcadeModeActive ? PlayMode.Arcade
        : isDontMissActive ? PlayMode.DontMiss
        : PlayMode.Level;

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
