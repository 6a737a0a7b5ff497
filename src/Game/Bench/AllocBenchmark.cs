using System.Globalization;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.State;
using ShatterRange.Targets;
using ShatterRange.Testing;

namespace ShatterRange.Bench;

/// <summary>
/// Bytes the game allocates per frame in steady play, headless: the busiest level at "medium" after its
/// "ok", played bottle by bottle as the harness aims, the view turned onto a bottle, a shot, and the
/// frames after it while glass flies and the counters change. Only those frames after each shot are
/// counted, on every thread, and not the turning, where the harness's own aiming allocates; the
/// level's last bottle is left standing, so the end sequence is not steady play. The first shots warm
/// up; a run's figure is the median of its shots' bytes per frame, the benchmark's the median of its
/// runs. Drawing is not included: it needs the window (see --bench render). It also counts the
/// garbage collections of each generation during each run's level, from its "ok" to its last shot.
/// </summary>
internal static class AllocBenchmark
{
    private const int Runs = 3;
    private const int WarmUpShots = 2;
    private const int FramesPerShot = 45;

    public static int Run()
    {
        var runs = Enumerable.Range(0, Runs).Select(_ => OneRun()).ToList();
        string Collections(int generation) => string.Join(",", runs.Select(r => r.Collections[generation]));
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{{\"bench\":\"alloc\",\"level\":{BusiestLevel.Number},\"difficulty\":\"medium\",\"runs\":{Runs},\"frames\":{runs.Min(r => r.Frames)},\"bytes_per_frame\":{BenchStats.Median(runs.Select(r => r.Median)):0},\"worst_shot_bytes_per_frame\":{runs.Max(r => r.Worst):0},\"gen0_collections_per_level\":[{Collections(0)}],\"gen1_collections_per_level\":[{Collections(1)}],\"gen2_collections_per_level\":[{Collections(2)}]}}"));
        return 0;
    }

    private static (double Median, double Worst, int Frames, int[] Collections) OneRun()
    {
        using var game = GameHarness.Start(seed: 11);
        game.StartLevel(PlayMode.Level, BusiestLevel.Number, Difficulty.Medium);
        game.Press("ok");
        int[] collectionsBefore = [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];
        var shots = new List<double>();
        for (int shot = 0; InPlay() && NextBottle() is { } bottle; shot++)
        {
            if (!game.AimAt(bottle))
            {
                continue;
            }

            game.HoldButton(0);
            long allocated = 0;
            for (int frame = 0; frame < FramesPerShot; frame++)
            {
                long before = GC.GetTotalAllocatedBytes(precise: true);
                game.Engine.RunFrame(game.FrameTime);
                allocated += GC.GetTotalAllocatedBytes(precise: true) - before;
                game.ReleaseButton(0);
            }

            if (shot >= WarmUpShots)
            {
                shots.Add(allocated / (double)FramesPerShot);
            }
        }

        int[] collections = [.. Enumerable.Range(0, 3).Select(g => GC.CollectionCount(g) - collectionsBefore[g])];
        return (BenchStats.Median(shots), shots.DefaultIfEmpty(double.NaN).Max(), shots.Count * FramesPerShot, collections);
    }

    /// <summary>The level is still being played: neither won nor lost yet.</summary>
    private static bool InPlay() => GamePlayController.instance is { levelCompeleted: false } controller && !controller.LevelFieldPenal.ActiveSelf;

    /// <summary>A bottle still standing, while more than one is.</summary>
    private static SceneObject? NextBottle()
    {
        var standing = SceneObject.FindAllWithTag(TargetTags.Finish).FindAll(b => !b.IsDestroyPending);
        return standing.Count > 1 ? standing[0] : null;
    }
}
