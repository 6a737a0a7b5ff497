using ShatterRange.Platform.Core;

namespace ShatterRange.Gameplay;

/// <summary>The controller of one level in the "GamePlay" scene: set-up, the level step, completion, failure and the in-level buttons.</summary>
public sealed partial class GamePlayController : Component
{
    /// <summary>The controller of the level now loaded; after leaving "GamePlay" it refers to a destroyed controller until the next level sets it.</summary>
    public static GamePlayController? instance;

    /// <summary>Seconds of play left in this level.</summary>
    public static float timer;

    /// <summary>Seconds elapsed in this level.</summary>
    public static float timer2;

    /// <summary>The time budget the level started with.</summary>
    public static float levelTotalTime;

    /// <summary>Points scored in this level.</summary>
    public static int score;

    /// <summary>Coins earned in this level, not yet banked.</summary>
    public static int cash;

    /// <summary>Request to refresh the level's counters on screen.</summary>
    public static bool updateScore;

    /// <summary>The action shot at the last bottle is under way.</summary>
    public static bool levelCleared;

    /// <summary>The scope zoom is on.</summary>
    public static bool isZoomed;

    /// <summary>The player took the gun upgrade offered on level 5.</summary>
    public static bool isGunUpgrade;

    /// <summary>Return to the menu straight into level selection.</summary>
    public static bool isNextEpisode;

    /// <summary>The page (episode) of the level-selection pager to open on.</summary>
    public static int StartingScreen;

    /// <summary>The player has left a level for the menu by a home button; never cleared in the run.</summary>
    public static bool isExitGame;

    /// <summary>Request to the menu to show the mode panel on arrival.</summary>
    public static bool arcade;

    /// <summary>Request to close the exit dialog.</summary>
    public static bool QuitPenalOff;
}
