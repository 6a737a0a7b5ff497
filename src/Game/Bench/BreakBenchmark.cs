using System.Globalization;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Desktop;
using ShatterRange.Platform.Rendering;
using ShatterRange.State;
using ShatterRange.Testing;

namespace ShatterRange.Bench;

/// <summary>
/// A mass break: every bottle of the busiest level (15) broken at once at "medium", after the level
/// has run a while, headless and then, when there is a display, drawn in the window
/// (<see cref="BreakWindowRun"/>), where a normal frame is what a player sees. The break frame is the slowest of the frames that carry the break (the one
/// the bottles die in and those the glass is thrown in), against the median frame before it; the
/// physics step is measured before the break, in the second after it and three seconds on, when the
/// glass lies. A headless frame draws nothing, so what the break adds to a frame is printed as well,
/// to set against a drawn frame. Medians over several runs after a warm-up run.
/// </summary>
internal static class BreakBenchmark
{
    private const int Runs = 5;
    private const int SettleFrames = 120;
    private const int NormalFrames = 120;
    private const int BreakFrames = 6;
    private const float DuringSeconds = 1f;
    private const float AfterStart = 3f;

    /// <summary>The headless line, then, when a display answers, the drawn one.</summary>
    public static int Run() => Report(inWindow: DesktopHost.HasDisplay());

    /// <summary>The headless line alone, for --headless.</summary>
    public static int RunHeadless() => Report(inWindow: false);

    private static int Report(bool inWindow)
    {
        Measure();
        var runs = Enumerable.Range(0, Runs).Select(_ => Measure()).ToList();
        Console.WriteLine(Line(drawn: false, runs[0].Bottles, runs.Select(r => (r.NormalMs, r.BreakMs)), string.Create(
            CultureInfo.InvariantCulture,
            $"\"break_extra_ms\":{Median(runs, r => r.BreakMs - r.NormalMs):0.000},\"physics_ms_before\":{Median(runs, r => r.PhysicsBefore):0.000},\"physics_ms_during\":{Median(runs, r => r.PhysicsDuring):0.000},\"physics_ms_after\":{Median(runs, r => r.PhysicsAfter):0.000}")));
        if (!inWindow)
        {
            return 0;
        }

        if (BreakWindowRun.Measure(Runs) is not { } drawn)
        {
            return 1;
        }

        Console.WriteLine(Line(drawn: true, runs[0].Bottles, drawn.Select(r => (r.NormalMs, r.BreakMs)), string.Create(
            CultureInfo.InvariantCulture,
            $"\"normal_cpu_ms\":{Median(drawn, r => r.NormalCpuMs):0.000},\"break_cpu_ms\":{Median(drawn, r => r.BreakCpuMs):0.000},\"break_cpu_over_normal\":{Median(drawn, r => r.BreakCpuMs / r.NormalCpuMs):0.00}")));
        return 0;
    }

    /// <summary>One JSON line: the frame figures both ways of measuring share, then <paramref name="rest"/>.</summary>
    private static string Line(bool drawn, int bottles, IEnumerable<(double Normal, double Break)> frames, string rest)
    {
        var list = frames.ToList();
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{{\"bench\":\"break\",\"drawn\":{(drawn ? "true" : "false")},\"level\":{BusiestLevel.Number},\"quality\":\"medium\",\"runs\":{list.Count},\"bottles\":{bottles},\"normal_frame_ms\":{Median(list, f => f.Normal):0.000},\"break_frame_ms\":{Median(list, f => f.Break):0.000},\"break_frame_over_normal\":{Median(list, f => f.Break / f.Normal):0.00},{rest}}}");
    }

    private static double Median<T>(IEnumerable<T> runs, Func<T, double> figure) => BenchStats.Median(runs.Select(figure));

    private static BreakRun Measure()
    {
        using var game = GameHarness.Start(seed: 7);
        QualitySettings.Level = QualitySettings.DefaultLevel;
        game.StartLevel(PlayMode.Level, BusiestLevel.Number, Difficulty.Medium);
        var keeper = MassBreak.Begin(game.Engine);
        game.Step(SettleFrames);
        var timings = game.Engine.StepTimings;
        timings.Reset();
        var normal = new List<double>();
        for (int i = 0; i < NormalFrames; i++)
        {
            normal.Add(TimedFrame(game, () => { }));
        }

        double before = PhysicsPerStep(timings);
        var targets = MassBreak.Targets(keeper);
        timings.Reset();
        double worst = TimedFrame(game, () => MassBreak.Break(targets));
        for (int i = 1; i < BreakFrames; i++)
        {
            worst = Math.Max(worst, TimedFrame(game, () => { }));
        }

        game.StepSeconds(DuringSeconds - (BreakFrames * game.FrameTime));
        double during = PhysicsPerStep(timings);
        game.StepSeconds(AfterStart - DuringSeconds);
        timings.Reset();
        game.StepSeconds(1f);
        return new BreakRun(targets.Count, BenchStats.Median(normal), worst, before, during, PhysicsPerStep(timings));
    }

    private static double TimedFrame(GameHarness game, Action beforeFrame)
    {
        var clock = BenchTimer.Start();
        beforeFrame();
        game.Engine.RunFrame(game.FrameTime);
        return clock.Elapsed.TotalMilliseconds;
    }

    private static double PhysicsPerStep(StepTimings timings) =>
        timings.Steps > 0 ? timings.PhysicsTime.TotalMilliseconds / timings.Steps : double.NaN;

    private readonly record struct BreakRun(int Bottles, double NormalMs, double BreakMs, double PhysicsBefore, double PhysicsDuring, double PhysicsAfter);
}
