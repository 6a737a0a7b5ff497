using System.Diagnostics;

namespace ShatterRange.Bench;

/// <summary>
/// Wall-clock time for the benchmarks, which measure how long real work takes. It is the one reader of
/// the wall clock in the game: game code runs on the engine clock (Time), and the banned-API list holds
/// every other file to that.
/// </summary>
public readonly struct BenchTimer
{
    private readonly long started;

    private BenchTimer(long started) => this.started = started;

#pragma warning disable RS0030 // Benchmarks time themselves.
    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(started);

    public static BenchTimer Start() => new(Stopwatch.GetTimestamp());

    /// <summary>
    /// CPU time this process has used on all its threads, the software rasteriser's included: on a
    /// shared machine it moves far less with the load than the wall clock does.
    /// </summary>
    public static TimeSpan ProcessCpuTime => Environment.CpuUsage.TotalTime;

    /// <summary>Wall-clock time since the operating system started this process (to about 10 ms on Linux).</summary>
    public static TimeSpan SinceProcessStart
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return DateTime.Now - process.StartTime;
        }
    }
#pragma warning restore RS0030
}
