using ShatterRange.Content;
using ShatterRange.Frontend;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using ShatterRange.Scenes;

namespace ShatterRange.Launch;

/// <summary>
/// Starting straight in a level, past the menu: sets the game-wide flags and the store keys exactly as
/// the menu's buttons and the level pick would, then loads "GamePlay". The command line's --mode and
/// the harness's StartLevel both come here, so a test starts a level the way a player's run does.
/// </summary>
/// <param name="Level">The level as people count it, from 1; unused in arcade mode.</param>
public sealed record LevelStart(PlayMode Mode, int Level, Difficulty Difficulty)
{
    /// <summary>A level file of the player's own to play in level mode instead of <see cref="Level"/>; null plays the campaign.</summary>
    public string? File { get; init; }

    /// <summary>The gun to hold, by its number; null keeps the one chosen.</summary>
    public int? Gun { get; init; }

    /// <summary>The session's flags to play the level under; null keeps the session's own.</summary>
    public SessionFlags? Session { get; init; }

    /// <summary>What is wrong with asking for <paramref name="level"/> in <paramref name="mode"/>, as the end of a sentence about the level; null when nothing is.</summary>
    /// <param name="level">From 1; null picks the mode's first level.</param>
    public static string? Problem(PlayMode mode, int? level) => (mode, level) switch
    {
        (PlayMode.Arcade, not null) => "is not used in arcade mode",
        (PlayMode.Arcade, null) => null,
        (_, { } n) when n < 1 || n > LevelCount(mode) => $"takes 1 to {LevelCount(mode)} in {ModeName(mode)}, not {n}",
        _ => null,
    };

    /// <exception cref="ArgumentOutOfRangeException">The level is not one of the mode's levels (or given in arcade mode).</exception>
    public static LevelStart Create(PlayMode mode, int? level, Difficulty difficulty)
    {
        if (Problem(mode, level) is { } problem)
        {
            throw new ArgumentOutOfRangeException(nameof(level), level, $"The level {problem}.");
        }

        return new LevelStart(mode, mode == PlayMode.Arcade ? 0 : level ?? 1, difficulty);
    }

    /// <summary>A level file of the player's own, played in level mode; its path made full, as the game compares it.</summary>
    public static LevelStart ForFile(string path, Difficulty difficulty) =>
        new(PlayMode.Level, 0, difficulty) { File = System.IO.Path.GetFullPath(path) };

    /// <summary>The number of levels <paramref name="mode"/> has; arcade has one arena.</summary>
    public static int LevelCount(PlayMode mode) => mode switch
    {
        PlayMode.Level => LevelLibrary.LevelCount,
        PlayMode.DontMiss => LevelLibrary.NotMissLevelCount,
        _ => 1,
    };

    /// <summary>Sets the mode and difficulty flags and the level key; the store must be open (an engine running).</summary>
    public void Apply()
    {
        MenuController.islevelSelectionActive = Mode == PlayMode.Level;
        MenuController.isArcadeModeActive = Mode == PlayMode.Arcade;
        MenuController.isDontMissActive = Mode == PlayMode.DontMiss;
        MenuController.easy = Difficulty == Difficulty.Easy;
        MenuController.medium = Difficulty == Difficulty.Medium;
        MenuController.hard = Difficulty == Difficulty.Hard;
        CustomLevelRun.file = File;
        if (Gun is { } gun)
        {
            GunSelections.GunCount = gun;
        }

        Session?.Apply();

        if (File is not null)
        {
            CustomLevelRun.Choose(File);
        }
        else if (Mode == PlayMode.Level)
        {
            PrefsStore.SetInt(Keys.CurrentLevel, Level);
        }
        else if (Mode == PlayMode.DontMiss)
        {
            // The store counts don't-miss levels from 0.
            PrefsStore.SetInt(Keys.NotMissLevel, Level - 1);
        }
    }

    /// <summary><see cref="Apply"/>, then loads "GamePlay" at once; its start hooks run in the next frame.</summary>
    public void Load(Engine engine)
    {
        Apply();
        engine.Scenes.LoadNow(engine.Scenes.IndexOf(GameScenes.GamePlay));
    }

    /// <summary><see cref="Apply"/>, then asks for "GamePlay", which loads at the end of the frame as a button's load does.</summary>
    public void Request()
    {
        Apply();
        SceneLoader.Load(GameScenes.GamePlay);
    }

    private static string ModeName(PlayMode mode) => mode == PlayMode.DontMiss ? "don't-miss mode" : "level mode";
}
