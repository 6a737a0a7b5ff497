using ShatterRange.Platform.Core;
using ShatterRange.Scenes;

namespace ShatterRange.Frontend;

// The menu's two loading screens into "GamePlay": the real one for the mode buttons and the timed one.
public sealed partial class MenuController
{
    public const string FakeWait = "Please Wait.....";
    public const string FakeLoading = "Assets are loading.....";
    public const string FakeMoreLevels = " You can play more exciting levels.....";

    /// <summary>The menu's loader: after half a second it loads "GamePlay" behind <see cref="sl"/> and <see cref="texxt"/>. The caller starts it.</summary>
    public IEnumerator<Wait> LoadScene() => GamePlayLoader.Run(0.5f, sl, texxt);

    private void StartMode(bool arcade, bool dontMiss)
    {
        modePenal.SetActive(false);
        isArcadeModeActive = arcade;
        isDontMissActive = dontMiss;
        islevelSelectionActive = false;
        loading2.SetActive(true);
        StartSequence(LoadScene());
    }

    // One fixed step of the timed bar: it fills at 15 a second and loads "GamePlay" at once past 73.
    private void FakeLoaderStep()
    {
        x += 15f * Time.FrameTime;
        sl.Value = x;
        if (x > 30f)
        {
            texxt.Value = FakeWait;
        }

        if (x > 40f)
        {
            texxt.Value = FakeLoading;
        }

        if (x > 60f)
        {
            texxt.Value = FakeMoreLevels;
        }

        if (x > 73f)
        {
            x = 73f;
            SceneLoader.Load(GameScenes.GamePlay);
        }
    }
}
