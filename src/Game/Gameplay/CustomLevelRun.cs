using ShatterRange.Content;
using ShatterRange.Content.Custom;
using ShatterRange.Frontend;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.Storage;
using ShatterRange.State;

namespace ShatterRange.Gameplay;

/// <summary>
/// A level of the player's own in the "GamePlay" scene. The scene builds it from its file at every load,
/// so a replay (or F5) plays the file as it is now; it plays in the level slot that the other modes
/// keep, and its records go under keys of its own, never the campaign's.
/// </summary>
public sealed class CustomLevelRun : Component
{
    /// <summary>
    /// The level number a custom run plays as: level mode's rules for level 2 (the praise call-outs on,
    /// none of the level-5, level-21, end-of-episode or rate-us events), its first-episode time and bullets.
    /// </summary>
    public const int LevelSlot = 2;

    private const string GamePlayScene = "GamePlay";
    private const string MenuScene = "Menu";

    /// <summary>The level file chosen to play (its full path); null while the campaign plays.</summary>
    public static string? file;

    /// <summary>The file as this load of "GamePlay" read it; null when no custom level is on.</summary>
    public static CustomLevelFile? playing;

    /// <summary>The rated score of the custom run just won, for the result panel.</summary>
    public static int ratedScore;

    /// <summary>A custom level is being played in level mode.</summary>
    public static bool IsPlaying => playing is not null && MenuController.islevelSelectionActive;

    /// <summary>The folder of the player's level files, in this run's data folder.</summary>
    public static string Folder => CustomLevelFolder.In(Application.DataFolder);

    /// <summary>The chosen file's level, built under <paramref name="parent"/>; null when none is chosen or it no longer reads.</summary>
    public static SceneObject? BuildChosen(SceneObject parent)
    {
        playing = null;
        if (file is null || !MenuController.islevelSelectionActive)
        {
            return null;
        }

        var read = CustomLevelFolder.Read(file, checkContent: false);
        if (!read.IsPlayable)
        {
            Log.Warning($"Custom level {read.FaultLine}: back to the menu");
            return null;
        }

        playing = read;
        return LevelBuilder.Build(parent, "Custom", read.Layout!);
    }

    /// <summary>Starts playing <paramref name="path"/> in level mode once the caller loads "GamePlay".</summary>
    public static void Choose(string path)
    {
        file = path;
        MenuController.islevelSelectionActive = true;
        MenuController.isArcadeModeActive = false;
        MenuController.isDontMissActive = false;
    }

    /// <summary>Keeps the best of a won run: the most stars, the highest rated score, the fewest seconds.</summary>
    public static void StoreBest(int stars, int rated, int seconds)
    {
        string id = playing!.Id;
        ratedScore = rated;
        KeepHigher(Keys.CustomBestStarsOf(id), stars);
        KeepHigher(Keys.CustomBestScoreOf(id), rated);
        string time = Keys.CustomBestTimeOf(id);
        if (!PrefsStore.HasKey(time) || seconds < PrefsStore.GetInt(time))
        {
            PrefsStore.SetInt(time, seconds);
        }
    }

    /// <summary>The result panel's next: the next playable file by name, else home to the menu.</summary>
    public static void PlayNext()
    {
        string current = playing!.FileName;
        var next = CustomLevelFolder.Scan(Folder, checkContent: false)
            .FirstOrDefault(f => f.IsPlayable && string.CompareOrdinal(f.FileName, current) > 0);
        if (next is null)
        {
            SceneLoader.Load(MenuScene);
            return;
        }

        file = next.FullPath;
        SceneLoader.Load(GamePlayScene);
    }

    protected override void OnStart()
    {
        // The file broke between the pick and the load: its tile will say why.
        if (file is not null && playing is null && MenuController.islevelSelectionActive)
        {
            file = null;
            SceneLoader.Load(MenuScene);
        }
    }

    protected override void OnFrame()
    {
        if (IsPlaying && Input.GetKeyDown(Key.F5))
        {
            SceneLoader.Load(GamePlayScene);
        }
    }

    private static void KeepHigher(string key, int value)
    {
        if (!PrefsStore.HasKey(key) || value > PrefsStore.GetInt(key))
        {
            PrefsStore.SetInt(key, value);
        }
    }
}
