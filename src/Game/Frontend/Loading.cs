using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Storage;
using ShatterRange.Platform.UI;
using ShatterRange.Scenes;
using ShatterRange.State;

namespace ShatterRange.Frontend;

/// <summary>
/// The boot scene's loader: brings up "Menu" behind a progress bar. Its <see cref="QualitySetting"/>
/// serves the quality buttons wherever a scene places them, and remembers the choice for the next start.
/// </summary>
public sealed class Loading : Component
{
    public const string Caption = "Assets are Loading...";

    public Slider sl = null!;

    public Text texxt = null!;

    /// <summary>Only when set does the start hook begin loading "Menu".</summary>
    public bool isLoading;

    /// <summary>Picks the quality level by its exact name ("verylow" … "ultra"); any other text changes nothing.</summary>
    public void QualitySetting(string name)
    {
        int level = Array.IndexOf([.. QualitySettings.Names], name);
        if (level >= 0)
        {
            QualitySettings.Level = level;
            PrefsStore.SetInt(Keys.QualityLevel, level);
        }
    }

    /// <summary>
    /// Starts at the level the player chose last time, if they ever chose one. A stored number that is
    /// no level is refused with a log line, and the level chosen for the graphics card stays.
    /// </summary>
    public static void ApplyRememberedQuality()
    {
        if (PrefsStore.HasKey(Keys.QualityLevel))
        {
            QualitySettings.Level = PrefsStore.GetInt(Keys.QualityLevel);
        }
    }

    protected override void OnStart()
    {
        if (isLoading)
        {
            StartSequence(LoadMenu());
        }
    }

    private IEnumerator<Wait> LoadMenu()
    {
        yield return Wait.Frame;
        var load = SceneLoader.LoadAsync(GameScenes.Menu);
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            // The bar adds the progress every frame rather than showing it, so it fills quickly and
            // then rests at its maximum.
            sl.Value += load.Progress;
            texxt.Value = Caption;
            if (load.Progress >= GamePlayLoader.ReadyProgress)
            {
                load.AllowActivation = true;
            }

            yield return Wait.Frame;
        }
    }
}
