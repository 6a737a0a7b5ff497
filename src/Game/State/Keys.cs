namespace ShatterRange.State;

/// <summary>
/// Every key of the persistent store, written exactly as the saved files know them (misspellings
/// included: renaming one would lose what players have stored under it).
/// </summary>
public static class Keys
{
    // Progress.
    public const string Level = "Level";
    public const string CurrentLevel = "CurrentLevel";
    public const string NotMissLevel = "NotMissLevel";
    public const string Once = "Once";

    // Coins and scores; the per-level ones are a prefix followed by the level number.
    public const string Cash = "Cash";
    public const string Score = "Score";
    public const string StarsPrefix = "Stars";
    public const string EachLevelsHighScorePrefix = "eachLevelsHighScore";
    public const string LevelsHighScore = "levelsHighScore";
    public const string ArcadeHighScore = "ArcadeHighScore";

    // Guns and one-time events.
    public const string GunPrefix = "gun";
    public const string UpGradeGun = "UpGradeGun";
    public const string NextEpisode = "NextEpisode";
    public const string NextEpisode1 = "NextEpisode1";
    public const string NextEpisode2 = "NextEpisode2";
    public const string RateUs = "RateUs";

    // Hint flags: 0 = still to show.
    public const string Arrow = "arrow";
    public const string Arrow1 = "arrow1";
    public const string GunArrorw = "GunArrorw";
    public const string GunArrorw1 = "GunArrorw1";
    public const string Arrorw = "Arrorw";
    public const string HandImage = "handImage";
    public const string Language = "Language";
    public const string LvlClickHand = "lvlClickHand";
    public const string LanArrow = "lanArrow";
    public const string LanArrorw = "lanArrorw";

    // Sound settings: switches count as on only at 1.
    public const string Music = "Music";
    public const string Sound = "Sound";
    public const string GamePlayMusic = "GamePlayMusic";
    public const string GamePlaySound = "GamePlaySound";
    public const string Volume = "volume";
    public const string GamePlayVolume = "GamePlayVolume";
    public const string GamePlaySoundvolume = "GamePlaySoundvolume";

    // Settings of the desktop game, under names of its own.
    /// <summary>The quality level last chosen (0 "verylow" to 5 "ultra"); missing until the player picks one.</summary>
    public const string QualityLevel = "QualityLevel";

    /// <summary>How fast the mouse turns the view, as a share of the usual speed (float); missing is 1.</summary>
    public const string MouseSpeed = "MouseSpeed";

    /// <summary>How fast the pad's right stick turns the view, as a share of its usual speed (float); missing is 1.</summary>
    public const string PadSpeed = "PadSpeed";

    /// <summary>The same, applied on top while the view is zoomed (float); missing is 1.</summary>
    public const string ZoomedMouseSpeed = "ZoomedMouseSpeed";

    /// <summary>1: moving the mouse up looks down.</summary>
    public const string InvertY = "InvertY";

    /// <summary>0: the pad's aim keeps its speed over a bottle; missing or 1, it slows there.</summary>
    public const string PadAimSlowdown = "PadAimSlowdown";

    /// <summary>The crosshair's colour, an index into the colours offered (0 white); missing is 0.</summary>
    public const string CrosshairColour = "CrosshairColour";

    /// <summary>The crosshair's size: 0 small, 1 (or missing) medium, 2 large.</summary>
    public const string CrosshairSize = "CrosshairSize";

    /// <summary>The interface's size as a percentage, one of those offered (100 the usual); missing is 100.</summary>
    public const string InterfaceScale = "InterfaceScale";

    /// <summary>The view's angle at rest in degrees, one of those offered (36 the usual); missing is 36.</summary>
    public const string ViewAngle = "ViewAngle";

    /// <summary>1: the zoom key zooms while it is held instead of switching the scope on and off.</summary>
    public const string HoldToZoom = "HoldToZoom";

    /// <summary>1: the recoil's lift of the view is softened.</summary>
    public const string ReducedMotion = "ReducedMotion";

    // Levels of the player's own: "custom:" + the file's name + "#" + its content hash + the record.
    // Their own names, apart from every campaign key, so a player's file can never touch the campaign.
    public const string CustomPrefix = "custom:";

    /// <summary>The best rated score of the custom level <paramref name="id"/> ("castle.json#1f2e...").</summary>
    public static string CustomBestScoreOf(string id) => $"{CustomPrefix}{id}:bestScore";

    /// <summary>The most stars a run of the custom level won.</summary>
    public static string CustomBestStarsOf(string id) => $"{CustomPrefix}{id}:bestStars";

    /// <summary>The fewest whole seconds a won run of the custom level took; missing until one is won.</summary>
    public static string CustomBestTimeOf(string id) => $"{CustomPrefix}{id}:bestTime";

    /// <summary>"Score" + N: the rated score of level N.</summary>
    public static string ScoreOf(int level) => Score + level;

    /// <summary>"Stars" + N.</summary>
    public static string StarsOf(int level) => StarsPrefix + level;

    /// <summary>"eachLevelsHighScore" + N.</summary>
    public static string EachLevelsHighScoreOf(int level) => EachLevelsHighScorePrefix + level;

    /// <summary>"gun" + i: gun i is owned when this key holds i.</summary>
    public static string GunOf(int index) => GunPrefix + index;
}
