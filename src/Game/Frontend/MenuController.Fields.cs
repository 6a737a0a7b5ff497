using ShatterRange.Platform.Animation;
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;

namespace ShatterRange.Frontend;

// The menu scene's objects, filled by the scene code.
public sealed partial class MenuController
{
    public SceneObject menu = null!;
    public SceneObject gunSelection = null!;
    public SceneObject modePenal = null!;
    public SceneObject levelSelection = null!;

    /// <summary>The records page, opened from the main menu.</summary>
    public SceneObject recordsPage = null!;
    public SceneObject ExitPenal = null!;

    /// <summary>Loading panel shown when arcade or don't-miss mode starts.</summary>
    public SceneObject loading2 = null!;

    /// <summary>Animator of the menu pages.</summary>
    public Animator anim = null!;

    public Text ArcadeModeHighScore = null!;
    public Text HighScore = null!;

    public AudioSource BtnClickSound = null!;
    public AudioSource penalsound = null!;

    /// <summary>Daily-reward panel and its content.</summary>
    public SceneObject penalActive = null!;
    public SceneObject penalDailyReward = null!;

    public SceneObject SettingPenal = null!;

    /// <summary>Panel offering coins for a video.</summary>
    public SceneObject WatchVideo = null!;

    /// <summary>Lock images over the don't-miss and arcade buttons of the mode panel.</summary>
    public SceneObject notmisslock = null!;
    public SceneObject arcadeLockImage = null!;

    public SceneObject gunArrow = null!;
    public SceneObject gunArrow1 = null!;
    public SceneObject HandImage = null!;
    public SceneObject selectLanguageArrow = null!;

    /// <summary>Language panel.</summary>
    public SceneObject selectLanguage = null!;

    /// <summary>The 3D gun display shown with the gun page.</summary>
    public SceneObject Guns = null!;

    /// <summary>Cross-promotion panel.</summary>
    public SceneObject InGameAd = null!;

    public Slider sl = null!;
    public Text texxt = null!;

    /// <summary>The fake progress loader's counter.</summary>
    public float x;

    /// <summary>Runs the fake progress loader; set by the scene author only.</summary>
    public bool clickArcadeModel;

    /// <summary>Copy of "Level" taken at start.</summary>
    public int level;

    /// <summary>The object of one of the stacked pages.</summary>
    public SceneObject PageObject(MenuPage page) => page switch
    {
        MenuPage.Main => menu,
        MenuPage.Guns => gunSelection,
        MenuPage.Modes => modePenal,
        MenuPage.Records => recordsPage,
        _ => levelSelection,
    };
}
