using System.Diagnostics;

namespace ShatterRange.Platform.Core;

/// <summary>
/// The last few seconds of frames, for the frame-time overlay: how long each frame took (as the host
/// fed it to the clock) and the wall time of the physics steps in it. Fixed-size rings, so recording
/// a frame allocates nothing.
/// </summary>
public sealed class FrameTimings
{
    /// <summary>Frames kept: four seconds at 60 a second, enough for a p99 that a single hitch moves.</summary>
    public const int Window = 240;

    private readonly float[] frameMs = new float[Window];
    private readonly float[] sorted = new float[Window];
    private readonly long[] physicsTicks = new long[Window];
    private readonly int[] steps = new int[Window];
    private int next;
    private long physicsTicksBefore;
    private long stepsBefore;

    /// <summary>Frames recorded, up to <see cref="Window"/>.</summary>
    public int Count { get; private set; }

    /// <summary>The last frame's length in milliseconds.</summary>
    public float LastMs => Count == 0 ? 0f : frameMs[(next + Window - 1) % Window];

    /// <summary>Notes a frame of <paramref name="seconds"/> and the physics time <paramref name="timings"/> gathered during it.</summary>
    public void Record(float seconds, StepTimings timings)
    {
        if (timings.Steps < stepsBefore)
        {
            // A benchmark reset the step counters: count from there.
            physicsTicksBefore = 0;
            stepsBefore = 0;
        }

        frameMs[next] = seconds * 1000f;
        physicsTicks[next] = timings.PhysicsTicks - physicsTicksBefore;
        steps[next] = (int)(timings.Steps - stepsBefore);
        physicsTicksBefore = timings.PhysicsTicks;
        stepsBefore = timings.Steps;
        next = (next + 1) % Window;
        Count = Math.Min(Count + 1, Window);
    }

    /// <summary>The frame time in milliseconds that <paramref name="share"/> (0..1) of the kept frames stay within: 0.5 the median, 0.99 the p99.</summary>
    public float PercentileMs(float share)
    {
        if (Count == 0)
        {
            return 0f;
        }

        var span = sorted.AsSpan(0, Count);
        frameMs.AsSpan(0, Count).CopyTo(span);
        span.Sort();
        return span[Math.Clamp((int)MathF.Round(share * (Count - 1)), 0, Count - 1)];
    }

    /// <summary>Mean wall time of one physics step over the kept frames, in milliseconds; 0 when none ran.</summary>
    public float PhysicsMsPerStep()
    {
        long ticks = 0;
        int count = 0;
        for (int i = 0; i < Count; i++)
        {
            ticks += physicsTicks[i];
            count += steps[i];
        }

        return count == 0 ? 0f : (float)(ticks * 1000.0 / Stopwatch.Frequency / count);
    }
}
