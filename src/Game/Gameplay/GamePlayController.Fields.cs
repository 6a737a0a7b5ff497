using ShatterRange.Platform.Animation;
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.UI;

namespace ShatterRange.Gameplay;

// The references the "GamePlay" scene fills in, and the run-time fields of one run.
public sealed partial class GamePlayController
{
    /// <summary>Roots of the level-mode levels; index = level number − 1.</summary>
    public SceneObject[] levels = [];

    /// <summary>Roots of the don't-miss levels; index = <see cref="notMisslevel"/>.</summary>
    public SceneObject[] NotMisslevels = [];

    /// <summary>Element 0 is the root of the arcade arena.</summary>
    public SceneObject[] ArcadeLevels = [];

    /// <summary>One gun model per gun index (0–4).</summary>
    public SceneObject[] GunActive = [];

    /// <summary>The two objects that together form the desert scenery.</summary>
    public SceneObject[] desertEnviroment = [];

    /// <summary>The three earned-star images of the result panel.</summary>
    public SceneObject[] stars = [];

    /// <summary>Six rows of the result panel, all hidden at start.</summary>
    public SceneObject[] results = [];

    /// <summary>Eight victory animation objects.</summary>
    public SceneObject[] victoryAniamtion = [];

    /// <summary>Three praise texts, paired with sound slots 0–2.</summary>
    public SceneObject[] soundMatchingText = [];

    /// <summary>One analytics marker per level-mode level (index level − 1).</summary>
    public SceneObject[] AnalyticLevelComplete = [];

    /// <summary>One analytics marker per level (index level − 1), activated when a level fails.</summary>
    public SceneObject[] AnalyticLevelFail = [];

    /// <summary>One analytics marker per don't-miss level.</summary>
    public SceneObject[] Ana_NotMissComplete = [];

    /// <summary>Thirteen texts of the head-up display and panels, placed as <see cref="Slot"/> names them.</summary>
    public Text[] gamePlayText = [];

    /// <summary>Twelve sound slots, placed as <see cref="Slot"/> names them.</summary>
    public AudioSource[] sounds = [];

    /// <summary>The bottles currently present (active objects tagged "Finish"), as last searched.</summary>
    public List<SceneObject> enemy = [];

    public SceneObject player = null!;
    public SceneObject playerOff = null!;
    public SceneObject gameplayOff = null!;
    public SceneObject trackPad = null!;
    public SceneObject GamePlaySettingBtn = null!;
    public SceneObject PauseButton = null!;
    public SceneObject fireButton = null!;
    public SceneObject crossHair = null!;
    public SceneObject crossHair1 = null!;
    public SceneObject CrosshirZoom = null!;
    public SceneObject blingImage = null!;
    public SceneObject bulletImage = null!;
    public SceneObject LevelImage = null!;
    public SceneObject LevelNumberOff = null!;
    public SceneObject enemyOFf = null!;
    public SceneObject arcdeSpwanPosition = null!;
    public SceneObject ArcadeObjective = null!;
    public SceneObject levelObjective = null!;
    public SceneObject objectivePenalOff = null!;
    public SceneObject dontmisanyshot = null!;
    public SceneObject DontMissShotText = null!;
    public SceneObject TimeOutText = null!;
    public SceneObject BulletFinishText = null!;
    public SceneObject pausePenal = null!;
    public SceneObject settingPenalForChallenges = null!;
    public SceneObject LevelFieldPenal = null!;
    public SceneObject LevelFiled = null!;
    public SceneObject settingBtn = null!;
    public SceneObject skipbtn = null!;
    public SceneObject skipPenal = null!;
    public SceneObject nextButton = null!;
    public SceneObject CompleteButton = null!;
    public SceneObject completeButtonThroughWatchVedio = null!;
    public SceneObject failButton = null!;
    public SceneObject failButtonThroughWatchVedio = null!;
    public SceneObject gunActivePenal = null!;
    public SceneObject BossLevelCompletePenal = null!;
    public SceneObject ChallengesEnd = null!;
    public SceneObject NotMissEnd = null!;
    public SceneObject watchVideoPopup = null!;

    /// <summary>The whole seconds the continue offer still stays open, on the offer.</summary>
    public Text ContinueCountdown = null!;
    public SceneObject RateUsPenal = null!;
    public SceneObject InGameAd = null!;
    public SceneObject lvlClearArrow = null!;
    public SceneObject lvlFailedArrow = null!;
    public SceneObject gunAnim = null!;
    public SceneObject bgSound = null!;
    public SceneObject gloow1 = null!;
    public SceneObject gloow2 = null!;
    public SceneObject gloow3 = null!;
    public SceneObject WaterEnvironment = null!;
    public SceneObject greenEnvironment = null!;
    public SceneObject greenPlan = null!;

    /// <summary>The player rig that is moved to the firing position.</summary>
    public SceneObject poz2 = null!;

    /// <summary>The firing-position marker of the active level, found by tag at set-up.</summary>
    public SceneObject? playerPoz;

    /// <summary>The objective panel's bottle, bullet and time figures.</summary>
    public Text Bottles = null!;
    public Text Bullets = null!;
    public Text TimeText = null!;
    public Text gunUpgardeText = null!;

    public Animator missCounterBollterAnimator = null!;

    /// <summary>The camera's animator, off during play.</summary>
    public Animator PlayerCamera = null!;

    /// <summary>The zoom slider, 0 at rest.</summary>
    public Slider sl = null!;

    /// <summary>The sky material whose "_Rotation" turns the sky.</summary>
    public Material? skybox;

    /// <summary>The arcade time limit in seconds.</summary>
    public int arcdaeModeTimer = 120;

    /// <summary>Degrees of sky rotation per second of game time.</summary>
    public float Rotatespeed = 1f;

    // Run-time fields of the current run.
    public int level = 2;
    public int notMisslevel;
    public int changetimer;
    public int changetimer2;
    public bool timerStop;
    public bool levelCompeleted;
    public bool bulletCount;
    public bool isEntered;
    public bool isEntered2;
    public bool isZoomAffect;
    public bool isRewardPannelCounter;
    public float tamp1;
    public float tamp;
    public float initFOV = 36f;
    public int randomNumber;
    public int counter;
}
