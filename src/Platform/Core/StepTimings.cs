using System.Diagnostics;

namespace ShatterRange.Platform.Core;

/// <summary>
/// Wall time spent in fixed steps since the last <see cref="Reset"/>: the whole steps, and the share
/// inside the physics engine's own step. The rest of a step is the game's (its fixed-step hooks, its
/// collision and trigger hooks, motion smoothing). Benchmarks read it; the cost is two clock reads a step.
/// </summary>
public sealed class StepTimings
{
    private long stepTicks;
    private long physicsTicks;

    /// <summary>Fixed steps run since the last reset.</summary>
    public long Steps { get; private set; }

    public TimeSpan StepTime => Stopwatch.GetElapsedTime(0, stepTicks);

    public TimeSpan PhysicsTime => Stopwatch.GetElapsedTime(0, physicsTicks);

    /// <summary>The physics engine's share in <see cref="Stopwatch"/> ticks.</summary>
    internal long PhysicsTicks => physicsTicks;

    public void Reset()
    {
        Steps = 0;
        stepTicks = 0;
        physicsTicks = 0;
    }

    internal static long Now() => Stopwatch.GetTimestamp();

    internal void AddStep(long started, long physicsTaken)
    {
        Steps++;
        stepTicks += Stopwatch.GetTimestamp() - started;
        physicsTicks += physicsTaken;
    }
}
