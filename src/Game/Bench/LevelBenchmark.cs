using System.Globalization;
using ShatterRange.Content;
using ShatterRange.Platform.Core;
using ShatterRange.Scenes;

namespace ShatterRange.Bench;

/// <summary>
/// How long the level content takes, one JSON line per figure: reading and checking every file, and
/// building all the level roots into a scene as each "GamePlay" load does — first with GameAssets'
/// models still to make, then warm (the median of several loads), which is what a replay costs.
/// </summary>
internal static class LevelBenchmark
{
    private const int WarmRuns = 9;

    public static int Run()
    {
        Report("read_ms", "every level file", Time(() => LevelContent.Load(LevelLibrary.ContentFolder)));
        using var engine = Engine.Start(new EngineOptions { DataDirectory = Directory.CreateTempSubdirectory("shatterrange-bench").FullName, LogToConsole = false });
        engine.Scenes.Register(GameScenes.Boot, () => { });
        Report("build_ms", "41 level roots, cold", BuildInFreshScene(engine));
        double[] warm = [.. Enumerable.Range(0, WarmRuns).Select(_ => BuildInFreshScene(engine)).Order()];
        Report("build_ms", "41 level roots, warm median", warm[WarmRuns / 2]);
        return 0;
    }

    private static double BuildInFreshScene(Engine engine)
    {
        engine.Scenes.LoadNow(0);
        return Time(() => LevelLibrary.Build(new SceneObject("Levels")));
    }

    private static double Time(Action work)
    {
        var clock = BenchTimer.Start();
        work();
        return clock.Elapsed.TotalMilliseconds;
    }

    private static void Report(string name, string what, double milliseconds) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{{\"bench\":\"levels\",\"name\":\"{name}\",\"what\":\"{what}\",\"value\":{milliseconds:0.0}}}"));
}
