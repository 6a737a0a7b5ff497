using System.Globalization;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Desktop;
using ShatterRange.Scenes;

namespace ShatterRange.Bench;

/// <summary>
/// The yardstick for the game's boot: a process that opens the window the way the game does (the
/// same host, the same engine) on an empty scene, timed from the start of the process to its first
/// drawn frame. Prints one JSON line.
/// </summary>
internal static class EmptyWindowRun
{
    public const string Name = "load-window";

    public static int Run()
    {
        string data = BenchFolder.NewPath();
        double shownMs = -1;
        int result = DesktopHost.Run(LoadBenchmark.RunWindow(data, "empty-window"), engine =>
        {
            engine.Renderer = new DrawnFrameProbe(engine.Renderer!, drawn =>
            {
                shownMs = BenchTimer.SinceProcessStart.TotalMilliseconds;
                drawn.Quit();
            });
            engine.Scenes.Register(GameScenes.Boot, () => new SceneObject("Empty window"));
            engine.Scenes.LoadNow(0);
        });
        BenchFolder.Remove(data);

        if (result != 0 || shownMs < 0)
        {
            return 1;
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{{\"bench\":\"{Name}\",\"empty_window_ms\":{shownMs:0.0}}}"));
        return 0;
    }
}
