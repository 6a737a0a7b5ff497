using ShatterRange.Launch;
using ShatterRange.Platform.Core;
using ShatterRange.Scenes;
using ShatterRange.State;

namespace ShatterRange.Bench;

/// <summary>
/// The mass break drawn: the busiest level in the window at 1280x720, quality "medium", no frame cap,
/// with everything a player sees. Each run loads the level afresh, lets it settle, times the drawn
/// frames before the break, breaks every bottle at once and takes the slowest of the drawn frames
/// that carry the break, in wall time and in the process's CPU time (steadier on a shared machine).
/// </summary>
internal sealed class BreakWindowRun
{
    private const int SettleFrames = 120;
    private const int NormalFrames = 120;
    private const int BreakFrames = 6;

    private readonly LevelStart level = BusiestLevel.Start(Difficulty.Medium);
    private readonly int runs;
    private readonly List<DrawnBreak> measured = [];
    private readonly List<double> normalMs = [];
    private readonly List<double> normalCpuMs = [];
    private BenchTimer sinceLastFrame = BenchTimer.Start();
    private TimeSpan cpuBefore = BenchTimer.ProcessCpuTime;
    private Scene? scene;
    private SceneObject? keeper;
    private int frame;
    private double breakMs;
    private double breakCpuMs;

    private BreakWindowRun(int runs) => this.runs = runs;

    /// <summary>
    /// <paramref name="runs"/> breaks after a warm-up one, in a window of their own; null when the
    /// window could not open or the run stopped.
    /// </summary>
    public static IReadOnlyList<DrawnBreak>? Measure(int runs)
    {
        var run = new BreakWindowRun(runs);
        int result = BenchWindow.Run(run.AfterFrame, run.level.Load);
        return result == 0 && run.measured.Count > runs ? run.measured.Skip(1).ToList() : null;
    }

    private void AfterFrame(Engine engine)
    {
        double ms = sinceLastFrame.Elapsed.TotalMilliseconds;
        var cpu = BenchTimer.ProcessCpuTime;
        double cpuMs = (cpu - cpuBefore).TotalMilliseconds;
        frame = engine.ActiveScene == scene ? frame + 1 : 0;
        scene = engine.ActiveScene;
        if (frame == 0 || scene?.Name != GameScenes.GamePlay)
        {
            keeper = null;
        }
        else
        {
            Step(engine, ms, cpuMs);
        }

        // The break, started here, counts in the frame that follows, as a shot's would.
        sinceLastFrame = BenchTimer.Start();
        cpuBefore = cpu;
        if (keeper is not null && frame == SettleFrames + NormalFrames)
        {
            MassBreak.Break(MassBreak.Targets(keeper));
        }
    }

    private void Step(Engine engine, double ms, double cpuMs)
    {
        if (frame == 1)
        {
            keeper = MassBreak.Begin(engine);
            (breakMs, breakCpuMs) = (0.0, 0.0);
            normalMs.Clear();
            normalCpuMs.Clear();
        }
        else if (frame > SettleFrames && frame <= SettleFrames + NormalFrames)
        {
            normalMs.Add(ms);
            normalCpuMs.Add(cpuMs);
        }
        else if (frame > SettleFrames + NormalFrames && frame <= SettleFrames + NormalFrames + BreakFrames)
        {
            (breakMs, breakCpuMs) = (Math.Max(breakMs, ms), Math.Max(breakCpuMs, cpuMs));
        }
        else if (frame == SettleFrames + NormalFrames + BreakFrames + 1)
        {
            measured.Add(new DrawnBreak(BenchStats.Median(normalMs), breakMs, normalCpuMs.Average(), breakCpuMs));
            Next(engine);
        }
    }

    private void Next(Engine engine)
    {
        if (measured.Count > runs)
        {
            engine.Quit();
        }
        else
        {
            level.Request();
        }
    }
}
