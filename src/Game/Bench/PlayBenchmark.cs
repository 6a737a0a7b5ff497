using System.Globalization;
using ShatterRange.Autoplay;
using ShatterRange.Launch;
using ShatterRange.State;

namespace ShatterRange.Bench;

/// <summary>
/// Frame times of real play in the window: the bot plays the busiest level, then an arcade run, at
/// 1280x720, quality "medium", no frame cap, with everything a player sees (the vignette, the HUD,
/// breaking glass). Every tenth block of frames is drawn empty, so the ratio to an empty frame holds
/// however the machine's load moves. Prints one JSON line per part: median and p99 frame time and
/// their ratios to the empty frame's median.
/// </summary>
internal static class PlayBenchmark
{
    /// <summary>Played frames of the arcade run measured before the run stops (its two minutes would add nothing new).</summary>
    public const int ArcadeFrames = 4000;

    /// <summary>Frames after a level's first, while its shaders and textures reach the GPU, left out.</summary>
    private const int SettleFrames = 30;

    public static int Run()
    {
        var plan = new AutoplayPlan([BusiestLevel.Start(Difficulty.Medium), LevelStart.Create(PlayMode.Arcade, null, Difficulty.Medium)]);
        var samples = new PlaySamples(plan.Levels.Count);
        AutoplayBot? bot = null;
        int result = BenchWindow.Run(
            engine => samples.Note(engine, bot!, SettleFrames, ArcadeFrames),
            engine => bot!.Begin(engine),
            input: window => bot = new AutoplayBot(plan, window),
            pointerLock: false,
            noDisplayHint: "No display to open the window on: run the play benchmark under xvfb-run -a.");
        if (result != 0)
        {
            return result;
        }

        string[] names = [$"level {BusiestLevel.Number}", "arcade"];
        for (int part = 0; part < names.Length; part++)
        {
            Console.WriteLine(samples.Report(part, names[part]));
        }

        return 0;
    }

    /// <summary>Formats one part's line: wall times in milliseconds, and the process's CPU time per frame (steadier on a shared machine).</summary>
    internal static string Line(string scene, int frames, (double Empty, double Median, double P99) wall, (double Frame, double Empty) cpu) => string.Create(
        CultureInfo.InvariantCulture,
        $"{{\"bench\":\"play\",\"scene\":\"{scene}\",\"quality\":\"medium\",\"frames\":{frames},\"empty_ms\":{wall.Empty:0.000},\"median_ms\":{wall.Median:0.000},\"p99_ms\":{wall.P99:0.000},\"median_over_empty\":{wall.Median / wall.Empty:0.000},\"p99_over_empty\":{wall.P99 / wall.Empty:0.000},\"cpu_ms\":{cpu.Frame:0.000},\"empty_cpu_ms\":{cpu.Empty:0.000},\"cpu_over_empty\":{cpu.Frame / cpu.Empty:0.000}}}");
}
