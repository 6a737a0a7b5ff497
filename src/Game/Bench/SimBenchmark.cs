using System.Globalization;
using ShatterRange.Platform.Core;

namespace ShatterRange.Bench;

/// <summary>
/// The simulation headless, as fast as the machine allows: the bot plays the busiest level at medium
/// three times in a run; the figures are medians over several runs after a warm-up run. The game's
/// share of a fixed step is everything in it but the physics engine's own step.
/// </summary>
internal static class SimBenchmark
{
    private const int Runs = 5;
    private const int LevelsPerRun = 3;

    public static int Run()
    {
        Measure();
        var runs = Enumerable.Range(0, Runs).Select(_ => Measure()).ToList();
        double stepsPerSecond = BenchStats.Median(runs.Select(r => r.Steps / r.Seconds));
        double realtime = BenchStats.Median(runs.Select(r => r.Steps * Time.FixedStepTime / r.Seconds));
        double physics = BenchStats.Median(runs.Select(r => r.PhysicsMs / r.Steps));
        double game = BenchStats.Median(runs.Select(r => r.GameMs / r.Steps));
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{{\"bench\":\"sim\",\"level\":{BusiestLevel.Number},\"difficulty\":\"medium\",\"runs\":{Runs},\"fixed_steps\":{runs[0].Steps},\"steps_per_second\":{stepsPerSecond:0},\"realtime_factor\":{realtime:0.0},\"physics_ms_per_step\":{physics:0.000},\"game_ms_per_step\":{game:0.000}}}"));
        return 0;
    }

    private static (long Steps, double Seconds, double PhysicsMs, double GameMs) Measure()
    {
        using var session = new BotSession(BotSession.BusiestLevelPlan(LevelsPerRun));
        session.Engine.StepTimings.Reset();
        var clock = BenchTimer.Start();
        session.PlayToTheEnd();
        double seconds = clock.Elapsed.TotalSeconds;
        var timings = session.Engine.StepTimings;
        double physics = timings.PhysicsTime.TotalMilliseconds;
        return (timings.Steps, seconds, physics, timings.StepTime.TotalMilliseconds - physics);
    }
}
