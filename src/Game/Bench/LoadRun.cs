using System.Globalization;
using ShatterRange.Launch;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Desktop;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.UI;
using ShatterRange.Scenes;
using ShatterRange.State;

namespace ShatterRange.Bench;

/// <summary>
/// One cold start in the window, as a player's: boot to the first drawn frame in which the menu takes a
/// press, then a "GamePlay" load of the busiest level from the menu to its first frame drawn after its
/// start hooks, then back to the menu and the same load again a few times. Prints one JSON line.
/// </summary>
internal sealed class LoadRun
{
    private const int Reloads = 5;

    /// <summary>A run this long has stalled (a menu that never takes a press, a load that never shows).</summary>
    private const int MaxFrames = 10_000;

    private readonly LevelStart level = BusiestLevel.Start(Difficulty.Easy);
    private readonly List<double> loads = [];
    private double bootMs = -1;
    private BenchTimer? loading;
    private Scene? drawnScene;
    private int framesOfScene;
    private int frames;

    public static int Run()
    {
        string data = BenchFolder.NewPath();
        var run = new LoadRun();
        int result = DesktopHost.Run(LoadBenchmark.RunWindow(data, "boot"), engine =>
        {
            engine.Renderer = new DrawnFrameProbe(engine.Renderer!, run.AfterDraw);
            GameBoot.BootWindow(engine);
        });
        BenchFolder.Remove(data);

        return result == 0 && run.loads.Count > Reloads ? 0 : 1;
    }

    private void AfterDraw(Engine engine)
    {
        // A scene counts as shown from the first frame drawn after its start hooks: its second drawn frame.
        framesOfScene = engine.ActiveScene == drawnScene ? framesOfScene + 1 : 1;
        drawnScene = engine.ActiveScene;
        if (++frames > MaxFrames)
        {
            Log.Error($"Load benchmark: stalled after {MaxFrames} frames in scene {drawnScene?.Name}.");
            engine.Quit();
        }
        else if (loading is { } clock)
        {
            AwaitLevel(engine, clock);
        }
        else if (drawnScene?.Name == GameScenes.Menu && framesOfScene > 1 && TakesAPress(engine.Ui))
        {
            bootMs = bootMs < 0 ? BenchTimer.SinceProcessStart.TotalMilliseconds : bootMs;
            level.Apply();
            SceneLoader.Load(GameScenes.GamePlay);
            loading = BenchTimer.Start();
        }
    }

    private void AwaitLevel(Engine engine, BenchTimer clock)
    {
        if (drawnScene?.Name != GameScenes.GamePlay || framesOfScene < 2)
        {
            return;
        }

        loads.Add(clock.Elapsed.TotalMilliseconds);
        loading = null;
        if (loads.Count > Reloads)
        {
            Console.WriteLine(Report());
            engine.Quit();
        }
        else
        {
            SceneLoader.Load(GameScenes.Menu);
        }
    }

    /// <summary>Some interactable button of the screen would take a press at its centre: no loading screen or fade lies over it.</summary>
    private static bool TakesAPress(UiSystem ui) =>
        ui.ReachableElements().OfType<Button>().Any(b => b.Interactable && ui.ElementAt(b.Rect.Center) == b);

    private string Report() => string.Create(
        CultureInfo.InvariantCulture,
        $"{{\"bench\":\"{LoadBenchmark.OneRunName}\",\"level\":{level.Level},\"boot_ms\":{bootMs:0.0},\"load_ms\":{loads[0]:0.0},\"reload_ms\":{BenchStats.Median(loads.Skip(1)):0.0}}}");
}
