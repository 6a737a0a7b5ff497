using ShatterRange.Frontend;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Storage;
using ShatterRange.Platform.UI;
using ShatterRange.Scenes;
using ShatterRange.State;

namespace ShatterRange.Fuzz;

/// <summary>
/// What must hold after every frame of a fuzz run: no exception was logged (a failing hook or handler is
/// logged and disabled rather than thrown), the counters are numbers, the coins are not negative, "Level" is at least
/// 1 once the level pages have opened, no text on screen shows a broken number, and the saved prefs file
/// parses whenever it changes.
/// </summary>
public sealed class FuzzChecks
{
    private static readonly string[] BrokenNumbers = ["NaN", "∞", "Infinity"];

    /// <summary>Frames between two looks for a stuck game: the look walks the whole interface.</summary>
    private const int StuckLookFrames = 30;

    /// <summary>A minute of play in which no button can be pressed: the player is locked out.</summary>
    private const int NothingToPressFrames = 3600;

    /// <summary>Ten seconds of a fire button that can be pressed while the game clock stands still and no panel holds it.</summary>
    private const int FrozenPlayFrames = 600;

    private string? loggedError;
    private int frames;
    private int nothingToPressSince;
    private int frozenSince;
    private DateTime savedAt;
    private long savedLength = -1;

    /// <summary>The level pages have opened over the store now in use; from then on "Level" is at least 1.</summary>
    public bool LevelPagesOpened { get; set; }

    /// <summary>Starts watching a new run of the application for faults logged instead of thrown.</summary>
    public void Watch(Engine engine)
    {
        loggedError = null;
        frames = 0;
        nothingToPressSince = 0;
        frozenSince = 0;
        engine.Faulted += line => loggedError ??= line;
    }

    /// <summary>The first broken rule after a frame; null when all hold.</summary>
    public string? Problem(Engine engine)
    {
        if (loggedError is not null)
        {
            return $"an exception was logged: {loggedError}";
        }

        if (engine.ActiveScene?.Name == GameScenes.Menu && SceneObject.FindFirst<MenuController>() is { } menu && menu.levelSelection.ActiveInHierarchy)
        {
            LevelPagesOpened = true;
        }

        return NumberProblem() ?? StoreProblem() ?? ScreenProblem(engine) ?? StuckProblem(engine) ?? SavedFileProblem(engine.Store.FilePath);
    }

    /// <summary>The game holds the player: nothing can be pressed for a minute, or play shows its fire button with the clock stopped.</summary>
    private string? StuckProblem(Engine engine)
    {
        if (++frames % StuckLookFrames != 0)
        {
            return null;
        }

        var ui = engine.Ui;
        bool CanPress(Button button) => button.Interactable && ui.ElementAt(button.Rect.Center) == button;
        if (ui.ReachableElements().OfType<Button>().Any(CanPress))
        {
            nothingToPressSince = frames;
        }

        bool frozen = Time.Scale == 0f && !engine.IsGameHeld && GamePlayController.instance is { IsActiveAndEnabled: true } controller
            && controller.fireButton.GetComponent<Button>() is { IsVisible: true } fire && CanPress(fire);
        if (!frozen)
        {
            frozenSince = frames;
        }

        return frames - nothingToPressSince > NothingToPressFrames ? "no button could be pressed for a minute of play"
            : frames - frozenSince > FrozenPlayFrames ? "the fire button could be pressed for ten seconds while the game clock stood still"
            : null;
    }

    /// <summary>The saved prefs file does not parse; checked whenever it changed since the last look.</summary>
    public string? SavedFileProblem(string path)
    {
        var file = new FileInfo(path);
        long length = file.Exists ? file.Length : -1;
        var written = file.Exists ? file.LastWriteTimeUtc : default;
        if (length == savedLength && written == savedAt)
        {
            return null;
        }

        savedLength = length;
        savedAt = written;
        return PrefsFile.ProblemReading(path) is { } problem ? $"the saved prefs file does not parse: {problem}" : null;
    }

    private static string? NumberProblem()
    {
        (string Name, float Value)[] floats =
        [
            ("GamePlayController.timer", GamePlayController.timer),
            ("GamePlayController.timer2", GamePlayController.timer2),
            ("GamePlayController.levelTotalTime", GamePlayController.levelTotalTime),
        ];
        foreach (var (name, value) in floats)
        {
            if (!float.IsFinite(value))
            {
                return $"{name} is {value}";
            }
        }

        // The bullets are a whole number, and may go below 0 by design: an arcade miss costs one more.
        return GamePlayController.cash < 0 ? $"GamePlayController.cash is {GamePlayController.cash}" : null;
    }

    private string? StoreProblem()
    {
        if (PrefsStore.GetInt(Keys.Cash) < 0)
        {
            return $"\"{Keys.Cash}\" is {PrefsStore.GetInt(Keys.Cash)}";
        }

        return LevelPagesOpened && PrefsStore.GetInt(Keys.Level) < 1
            ? $"\"{Keys.Level}\" is {PrefsStore.GetInt(Keys.Level)} after the level pages have opened"
            : null;
    }

    private static string? ScreenProblem(Engine engine)
    {
        foreach (var text in engine.Ui.VisibleElements().OfType<Text>())
        {
            if (BrokenNumbers.Any(b => text.Value.Contains(b, StringComparison.Ordinal)))
            {
                return $"the text '{text.Name}' shows \"{text.Value}\"";
            }
        }

        return null;
    }
}
