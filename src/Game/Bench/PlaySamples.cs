using ShatterRange.Autoplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Bench;

/// <summary>
/// The frame times of the play benchmark, gathered after each frame: played frames per part of the
/// plan, and empty frames drawn in short blocks among them.
/// </summary>
internal sealed class PlaySamples
{
    private const int BlockFrames = 100;
    private const int EmptyFramesPerBlock = 10;

    // A frame drawn another way than the one before still pays for some of that one's pixels.
    private const int FramesAfterSwitch = 2;

    private readonly List<float>[] played;
    private readonly List<float> empty = [];
    private readonly double[] playedCpuMs;
    private double emptyCpuMs;
    private TimeSpan cpuBefore = BenchTimer.ProcessCpuTime;
    private BenchTimer sinceLastFrame = BenchTimer.Start();
    private RenderPath drawing = RenderPath.Game;
    private int sameSince;
    private int frames;
    private int partFrames;
    private int part = -1;

    public PlaySamples(int parts)
    {
        played = [.. Enumerable.Range(0, parts).Select(_ => new List<float>())];
        playedCpuMs = new double[parts];
    }

    /// <summary>Notes the frame just shown and picks how the next is drawn; quits after the last part's <paramref name="lastPartFrames"/>.</summary>
    public void Note(Engine engine, AutoplayBot bot, int settleFrames, int lastPartFrames)
    {
        float ms = (float)sinceLastFrame.Elapsed.TotalMilliseconds;
        sinceLastFrame = BenchTimer.Start();
        var cpu = BenchTimer.ProcessCpuTime;
        double cpuMs = (cpu - cpuBefore).TotalMilliseconds;
        cpuBefore = cpu;
        frames++;
        int now = LevelWatch.LiveController is null || bot.Finished ? -1 : Math.Min(bot.Reports.Count, played.Length - 1);
        partFrames = now == part ? partFrames + 1 : 0;
        part = now;
        if (part >= 0 && partFrames > settleFrames && sameSince >= FramesAfterSwitch)
        {
            if (drawing == RenderPath.Empty)
            {
                empty.Add(ms);
                emptyCpuMs += cpuMs;
            }
            else
            {
                played[part].Add(ms);
                playedCpuMs[part] += cpuMs;
            }
        }

        if (part == played.Length - 1 && played[part].Count >= lastPartFrames)
        {
            engine.Quit();
        }

        var next = frames % BlockFrames >= BlockFrames - EmptyFramesPerBlock ? RenderPath.Empty : RenderPath.Game;
        sameSince = next == drawing ? sameSince + 1 : 0;
        drawing = next;
        RenderStats.Path = next;
    }

    public string Report(int index, string scene)
    {
        var times = played[index];
        double emptyMs = BenchStats.Percentile(empty, 0.5f);
        var cpu = (Frame: playedCpuMs[index] / Math.Max(times.Count, 1), Empty: emptyCpuMs / Math.Max(empty.Count, 1));
        return PlayBenchmark.Line(scene, times.Count, (emptyMs, BenchStats.Percentile(times, 0.5f), BenchStats.Percentile(times, 0.99f)), cpu);
    }
}
