using System.Globalization;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Storage;
using ShatterRange.Scenes;
using ShatterRange.State;

namespace ShatterRange.Launch;

/// <summary>
/// The --save-often debug run: once the menu is up, every frame writes the next of a numbered series of
/// progress states and saves the store, then prints "saved N". A test kills such a run at random moments
/// and checks that the prefs file still holds one whole state, the last one printed or the one after it.
/// Each state touches every kind of value the game keeps (integers of several keys and a float), so a
/// file that mixed two saves would show.
/// </summary>
public sealed class ProgressSaveDrill
{
    public const string SavedLine = "saved ";

    private const int CashPerStep = 15;

    private static readonly string[] DrillKeys = [Keys.Cash, Keys.Level, Keys.CurrentLevel, Keys.Score, Keys.LevelsHighScore, Keys.Volume];

    private int menuFrames;
    private int step;

    /// <summary>The step of the state the open store holds: 0 before the first save; null when its keys agree with no one step.</summary>
    public static int? StepHeld()
    {
        if (!PrefsStore.HasKey(Keys.Cash))
        {
            return DrillKeys.Any(PrefsStore.HasKey) ? null : 0;
        }

        int candidate = PrefsStore.GetInt(Keys.Cash) / CashPerStep;
        return candidate > 0 && Holds(candidate) ? candidate : null;
    }

    /// <summary>Runs after each frame; starts saving once the menu has run a frame, so its first-run keys are in every save.</summary>
    public void AfterFrame(Engine engine)
    {
        menuFrames = engine.ActiveScene?.Name == GameScenes.Menu ? menuFrames + 1 : 0;
        if (menuFrames < 2)
        {
            return;
        }

        step++;
        Write(step);

        // A save that failed is the store's warning, not a step a crash test may count on.
        if (PrefsStore.Save())
        {
            Console.Out.WriteLine(SavedLine + step.ToString(CultureInfo.InvariantCulture));
        }
    }

    // A level completion's worth of writes: coins, the open and current level, the scores and a volume.
    private static void Write(int step)
    {
        PrefsStore.SetInt(Keys.Cash, step * CashPerStep);
        PrefsStore.SetInt(Keys.Level, LevelAt(step) + 1);
        PrefsStore.SetInt(Keys.CurrentLevel, LevelAt(step));
        PrefsStore.SetInt(Keys.Score, step * 100);
        PrefsStore.SetInt(Keys.LevelsHighScore, (step * 100) + 300);
        PrefsStore.SetFloat(Keys.Volume, VolumeAt(step));
    }

    private static bool Holds(int step) =>
        PrefsStore.GetInt(Keys.Cash) == step * CashPerStep
        && PrefsStore.GetInt(Keys.Level) == LevelAt(step) + 1
        && PrefsStore.GetInt(Keys.CurrentLevel) == LevelAt(step)
        && PrefsStore.GetInt(Keys.Score) == step * 100
        && PrefsStore.GetInt(Keys.LevelsHighScore) == (step * 100) + 300
        && PrefsStore.GetFloat(Keys.Volume) == VolumeAt(step);

    private static int LevelAt(int step) => ((step - 1) % 30) + 1;

    private static float VolumeAt(int step) => step % 101 / 100f;
}
