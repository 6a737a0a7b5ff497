using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;
using ShatterRange.Scenes;

namespace ShatterRange.Frontend;

/// <summary>
/// The loading screen that brings up "GamePlay" from the menu: the menu's loader and the
/// level-selection loader differ only in their first wait.
/// </summary>
public static class GamePlayLoader
{
    /// <summary>A background load reports this once the scene is loaded and waits to be let in.</summary>
    public const float ReadyProgress = 0.9f;

    public const string PleaseWait = "please wait...";

    public const string AssetsLoading = "Assets are Loading...";

    public const string MoreLevels = "you can play more exciting levels...";

    /// <summary>Waits <paramref name="firstWait"/> seconds of game time, then loads "GamePlay" behind <paramref name="bar"/> and <paramref name="caption"/>.</summary>
    public static IEnumerator<Wait> Run(float firstWait, Slider bar, Text caption)
    {
        yield return Wait.Seconds(firstWait);
        var load = SceneLoader.LoadAsync(GameScenes.GamePlay);
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            bar.Value += load.Progress;
            caption.Value = CaptionFor(bar.Value, caption.Value);
            if (load.Progress >= ReadyProgress)
            {
                load.AllowActivation = true;
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>The caption for a bar at <paramref name="value"/>; on the edges 0.2 and 0.6, and from 1 up, the caption stays <paramref name="current"/>.</summary>
    public static string CaptionFor(float value, string current) => value switch
    {
        >= 0f and < 0.2f => PleaseWait,
        > 0.2f and < 0.6f => AssetsLoading,
        > 0.6f and < 1f => MoreLevels,
        _ => current,
    };
}
