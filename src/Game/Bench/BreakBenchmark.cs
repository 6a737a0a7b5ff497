using System.Globalization;
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.State;
using ShatterRange.Targets;
using ShatterRange.Testing;

namespace ShatterRange.Bench;

/// <summary>
/// A mass break, headless: every bottle of the busiest level (15) broken at once at "medium", after the
/// level has run a while. The break frame is the slowest of the frames that carry the break (the one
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

    public static int Run()
    {
        Measure();
        var runs = Enumerable.Range(0, Runs).Select(_ => Measure()).ToList();
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{{\"bench\":\"break\",\"level\":{BusiestLevel.Number},\"quality\":\"medium\",\"runs\":{Runs},\"bottles\":{runs[0].Bottles},\"normal_frame_ms\":{Median(runs, r => r.NormalMs):0.000},\"break_frame_ms\":{Median(runs, r => r.BreakMs):0.000},\"break_frame_over_normal\":{Median(runs, r => r.BreakMs / r.NormalMs):0.00},\"break_extra_ms\":{Median(runs, r => r.BreakMs - r.NormalMs):0.000},\"physics_ms_before\":{Median(runs, r => r.PhysicsBefore):0.000},\"physics_ms_during\":{Median(runs, r => r.PhysicsDuring):0.000},\"physics_ms_after\":{Median(runs, r => r.PhysicsAfter):0.000}}}"));
        return 0;
    }

    private static double Median(List<BreakRun> runs, Func<BreakRun, double> figure) => BenchStats.Median(runs.Select(figure));

    private static BreakRun Measure()
    {
        using var game = GameHarness.Start(seed: 7);
        QualitySettings.Level = QualitySettings.DefaultLevel;
        game.StartLevel(PlayMode.Level, BusiestLevel.Number, Difficulty.Medium);
        game.Press("ok");

        // A bottle left standing far off keeps the level in play: what is measured is the break, not
        // the level's end that the last bottle would bring.
        var standing = SceneObject.FindWithTag(TargetTags.Finish)!;
        var keeper = SceneObject.Instantiate(standing, standing.Transform.Position + new Vector3(0f, 0f, -200f), standing.Transform.Rotation);
        game.Step(SettleFrames);
        var timings = game.Engine.StepTimings;
        timings.Reset();
        var normal = new List<double>();
        for (int i = 0; i < NormalFrames; i++)
        {
            normal.Add(TimedFrame(game, () => { }));
        }

        double before = PhysicsPerStep(timings);
        var targets = SceneObject.FindAllWithTag(TargetTags.Finish).Where(b => b != keeper).Select(b => b.GetComponent<Health>()).OfType<Health>().ToList();
        timings.Reset();
        double worst = TimedFrame(game, () => targets.ForEach(h => h.ReduceHealth(h.HP)));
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
