using ShatterRange.Gameplay;
using ShatterRange.Launch;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.UI;
using ShatterRange.Scenes;
using ShatterRange.State;

namespace ShatterRange.Autoplay;

/// <summary>
/// Plays the game as a player does, through its input alone: it is the engine's input source, and at
/// the start of each frame it looks at the screen and answers with pointer moves and presses of button
/// 0. It clicks the objective panel's "ok", turns the view onto the nearest bottle it can see, fires,
/// answers the continue offer and moves on with the result panel's buttons. It never calls the weapon,
/// the targets or the level controller.
/// </summary>
public sealed partial class AutoplayBot : IInputSource
{
    /// <summary>Frames a level may take before the bot calls it stuck and moves on (over five minutes of play).</summary>
    private const int MaxFramesPerLevel = 20_000;

    private readonly ScriptedInput hand = new();
    private readonly IInputSource? window;
    private readonly List<LevelReport> reports = [];
    private int planIndex;
    private readonly LevelWatch watch = new();
    private bool loadRequested;
    private int menuFrames;

    /// <param name="window">The window's own input, read for the screen size only; null headless.</param>
    public AutoplayBot(AutoplayPlan plan, IInputSource? window = null)
    {
        Plan = plan;
        this.window = window;
    }

    public AutoplayPlan Plan { get; }

    /// <summary>Every level played so far, in order.</summary>
    public IReadOnlyList<LevelReport> Reports => reports;

    /// <summary>Called as the bot starts a level straight away, past the menu (a recording notes it).</summary>
    public Action<LevelStart>? Starting { get; init; }

    /// <summary>Asks the engine to quit once the plan is played; off, the game stays on its last screen (for a screenshot after --frames).</summary>
    public bool QuitWhenDone { get; init; } = true;

    /// <summary>Called as each level's result is known.</summary>
    public Action<LevelReport>? LevelPlayed { get; init; }

    /// <summary>Every level of the plan has its result.</summary>
    public bool Finished => planIndex >= Plan.Levels.Count;

    /// <summary>Sets the plan's first level up and loads it at once, past the menu, as --mode does.</summary>
    public void Begin(Engine engine)
    {
        // A bot that takes the continue offer sits through the whole video the stand-in would show.
        if (Plan.OnContinue == ContinueChoice.Watch)
        {
            engine.Services.RewardedVideo.Mode = RewardedVideoMode.Finished;
        }

        Plan.StartOf(0).Load(engine);
    }

    public InputFrame Read()
    {
        var screen = window?.Read();
        if (screen is { } size)
        {
            hand.ScreenWidth = size.ScreenWidth;
            hand.ScreenHeight = size.ScreenHeight;
        }

        if (!Finished)
        {
            Act();
        }

        return hand.Read();
    }

    // The bot plays with the pointer free, as on a touch screen, and never holds the window's cursor.
    public void SetPointerLock(bool locked) => hand.SetPointerLock(false);

    private void Act()
    {
        CentreStick();
        if (ReleaseHeldButton())
        {
            return;
        }

        if (LevelWatch.LiveController is not { } controller)
        {
            // The menu (an end panel's or the bot's way home): the plan goes on from there once its start
            // hooks have run (they set the difficulty back to easy) and it takes clicks. A level whose
            // controller has not started yet is waited for.
            menuFrames = SceneLoader.Active?.Name == GameScenes.Menu ? menuFrames + 1 : 0;
            if (menuFrames > 2 && Engine.Current.Ui.ReachableElements().OfType<Button>().Any(b => b.Interactable))
            {
                StartPlannedLevel();
            }

            return;
        }

        if (watch.Look(controller))
        {
            loadRequested = false;
            popUps = null;
            ForgetTargets();
            if (LevelWatch.OnScreen != Plan.StartOf(planIndex))
            {
                StartPlannedLevel();
                return;
            }
        }

        if (!watch.Reported && Outcome(controller) is { } result)
        {
            Report(result);
        }

        if (watch.Reported)
        {
            MoveOn(controller);
        }
        else if (!AnswerPanels(controller))
        {
            Shoot(controller);
        }
    }

    private string? Outcome(GamePlayController controller)
    {
        if (Time.FrameCount - watch.FirstFrame > MaxFramesPerLevel)
        {
            Engine.Current.Log.Warning($"Autoplay: {Describe(Plan.StartOf(planIndex))} is stuck; the bot moves on.");
            return "fail";
        }

        return LevelWatch.Outcome(controller, Plan.StartOf(planIndex).Mode);
    }

    private void Report(string result)
    {
        var report = watch.Report(Plan.StartOf(planIndex), result);
        reports.Add(report);
        planIndex++;
        LevelPlayed?.Invoke(report);
        if (Finished && QuitWhenDone)
        {
            Engine.Current.Quit();
        }
    }

    /// <summary>Starts the plan's next level straight away, as --mode does; the load happens at the end of the frame.</summary>
    private void StartPlannedLevel()
    {
        if (loadRequested || Finished)
        {
            return;
        }

        loadRequested = true;
        Engine.Current.Log.Info($"Autoplay: on to {Describe(Plan.StartOf(planIndex))} from the {SceneLoader.Active?.Name} scene.");
        Starting?.Invoke(Plan.StartOf(planIndex));
        Plan.StartOf(planIndex).Request();
    }

    private static string Describe(LevelStart start) =>
        start.File is { } file ? $"the level file {Path.GetFileName(file)}"
        : start.Mode == PlayMode.Arcade ? "the arcade run" : $"{LevelWatch.ModeName(start.Mode)} {start.Level}";
}
