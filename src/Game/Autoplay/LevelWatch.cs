using ShatterRange.Frontend;
using ShatterRange.Gameplay;
using ShatterRange.Launch;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using ShatterRange.Weapons;
using ShatterRange.Scenes;

namespace ShatterRange.Autoplay;

/// <summary>
/// Watches the level on screen from outside, as the bot and a replay both do: when a new level
/// starts, which one it is, when it is decided, and the report line of its result. Call
/// <see cref="Look"/> once at the start of each frame.
/// </summary>
public sealed class LevelWatch
{
    private int firstStep;

    /// <summary>The level's controller being watched; null before the first level.</summary>
    public GamePlayController? Playing { get; private set; }

    /// <summary>Frame count when the watched level started.</summary>
    public int FirstFrame { get; private set; }

    /// <summary>The watched level's result has been reported.</summary>
    public bool Reported { get; private set; }

    /// <summary>The level on screen, read as the game's flags and keys have it.</summary>
    public static LevelStart OnScreen
    {
        get
        {
            var mode = MenuController.CurrentMode;
            int level = mode switch
            {
                PlayMode.Level => PrefsStore.GetInt(Keys.CurrentLevel),
                PlayMode.DontMiss => PrefsStore.GetInt(Keys.NotMissLevel) + 1,
                _ => 0,
            };
            var difficulty = MenuController.hard ? Difficulty.Hard : MenuController.medium ? Difficulty.Medium : Difficulty.Easy;
            return CustomLevelRun.IsPlaying ? new LevelStart(mode, 0, difficulty) { File = CustomLevelRun.file } : new LevelStart(mode, level, difficulty);
        }
    }

    /// <summary>The level controller of the scene on screen, once it has started; null elsewhere.</summary>
    public static GamePlayController? LiveController =>
        SceneLoader.Active?.Name == GameScenes.GamePlay && GamePlayController.instance is { IsActiveAndEnabled: true } controller ? controller : null;

    /// <summary>The score the result panel shows: a won level's rated score (bonus included), else the run's.</summary>
    private static int ScoreShown(LevelStart level, string result) =>
        result == "complete" && level.File is not null ? CustomLevelRun.ratedScore
        : result == "complete" && level.Mode != PlayMode.Arcade ? PrefsStore.GetInt(Keys.ScoreOf(PrefsStore.GetInt(Keys.CurrentLevel))) : GamePlayController.score;

    /// <summary>Hits over shots, rounded to three places; 0 before the first shot.</summary>
    public static float AccuracyOf(long hits, long shots) => shots > 0 ? MathF.Round((float)hits / shots, 3) : 0f;

    /// <summary>The mode as the command line and the report name it.</summary>
    public static string ModeName(PlayMode mode) => mode switch
    {
        PlayMode.Arcade => "arcade",
        PlayMode.DontMiss => "dontmiss",
        _ => "level",
    };

    /// <summary>Notes a level that started since the last look; true when one did.</summary>
    public bool Look(GamePlayController controller)
    {
        if (controller == Playing)
        {
            return false;
        }

        Playing = controller;
        firstStep = Time.FixedStepCount;
        FirstFrame = Time.FrameCount;
        Reported = false;
        return true;
    }

    /// <summary>"complete" or "fail" once the level is decided; null while it is on. An arcade run always ends on its timer, and that end is its result.</summary>
    public static string? Outcome(GamePlayController controller, PlayMode mode) =>
        controller.levelCompeleted ? "complete"
        : controller.LevelFieldPenal.ActiveInHierarchy ? (mode == PlayMode.Arcade ? "complete" : "fail")
        : null;

    /// <summary>The report line of the watched level, decided with <paramref name="result"/>; marks it reported.</summary>
    public LevelReport Report(LevelStart level, string result)
    {
        Reported = true;
        return new LevelReport
        {
            Mode = ModeName(level.Mode),
            Level = level.Level,
            File = level.File is null ? null : Path.GetFileName(level.File),
            Difficulty = level.Difficulty.ToString().ToLowerInvariant(),
            Result = result,
            Stars = result == "complete" && Playing is { } controller ? CompletionAward.For(controller.tamp, Weapon.bulletCounter)?.Stars ?? 0 : 0,
            Score = ScoreShown(level, result),
            Cash = GamePlayController.cash,
            TimeLeft = MathF.Round(MathF.Max(0f, GamePlayController.timer), 2),
            Shots = Weapon.ShootedBullet,
            Hits = Weapon.shotsOnTarget,
            Accuracy = AccuracyOf(Weapon.shotsOnTarget, Weapon.ShootedBullet),
            Bottles = Weapon.bottleCounter1,
            FixedSteps = Time.FixedStepCount - firstStep,
        };
    }
}
