using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using ShatterRange.Platform.Desktop;
using ShatterRange.Scenes;

namespace ShatterRange.Bench;

/// <summary>
/// How long a player waits: boot to an interactive menu, and a "GamePlay" load request to the level's
/// first drawn frame, the first of a session and later ones. A cold start happens once per process,
/// so each run is a fresh process (<see cref="LoadRun"/>); one more run before them warms the disk
/// cache. Beside them, as many processes open an empty window the same way (<see cref="EmptyWindowRun"/>),
/// the floor under the boot. The runs share one cache area, as a player's starts do, so the first run
/// also leaves the record of the code a start compiles for the others. Prints one JSON line of medians.
/// </summary>
internal static class LoadBenchmark
{
    public const string OneRunName = "load-once";

    private const int Runs = 5;

    private static readonly string[] Figures = ["boot_ms", "load_ms", "reload_ms"];

    public static int Run()
    {
        string cache = BenchFolder.NewPath();
        try
        {
            return Run(cache);
        }
        finally
        {
            BenchFolder.Remove(cache);
        }
    }

    /// <summary>The window of one run: a player's, its record of the compiled code kept in the cache area the benchmark's runs share.</summary>
    internal static DesktopRunOptions RunWindow(string data, string profile) => new()
    {
        AppName = GameBoot.AppName,
        DataDirectory = data,
        LogToConsole = false,
        StartupProfileName = BenchFolder.SharedCache is null ? null : profile,
        CacheDirectory = BenchFolder.SharedCache,
    };

    private static int Run(string cache)
    {
        var runs = new List<JsonElement>();
        var emptyWindows = new List<double>();
        for (int i = 0; i <= Runs; i++)
        {
            // Turn about, so a change in the machine's load falls on both alike.
            if (RunOnce(OneRunName, cache) is not { } figures || RunOnce(EmptyWindowRun.Name, cache) is not { } empty)
            {
                return 1;
            }

            if (i > 0)
            {
                runs.Add(figures);
                emptyWindows.Add(empty.GetProperty("empty_window_ms").GetDouble());
            }
        }

        var medians = Figures.Select(f => string.Create(CultureInfo.InvariantCulture, $"\"{f}\":{BenchStats.Median(runs.Select(r => r.GetProperty(f).GetDouble())):0.0}"));
        double window = BenchStats.Median(emptyWindows);
        double boot = BenchStats.Median(runs.Select(r => r.GetProperty("boot_ms").GetDouble()));
        string floor = string.Create(CultureInfo.InvariantCulture, $"\"empty_window_ms\":{window:0.0},\"boot_over_empty_window\":{boot / window:0.00}");
        Console.WriteLine($"{{\"bench\":\"load\",\"runs\":{Runs},\"level\":{runs[0].GetProperty("level").GetInt32()},{string.Join(",", medians)},{floor}}}");
        return 0;
    }

    /// <summary>The figures of one cold start in a process of its own; null when it failed (its errors went to standard error).</summary>
    private static JsonElement? RunOnce(string benchmark, string cache)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        BenchFolder.ShareCache(start, cache);

        // Started as "dotnet ShatterRange.dll", the process path is the host, which needs the game's assembly first.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
        {
            start.ArgumentList.Add(typeof(Program).Assembly.Location);
        }

        start.ArgumentList.Add("--bench");
        start.ArgumentList.Add(benchmark);
        using var process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        string? line = output.Split('\n').LastOrDefault(l => l.StartsWith('{'));
        if (process.ExitCode != 0 || line is null)
        {
            Console.Error.WriteLine($"Load benchmark: a run ended with exit code {process.ExitCode} and no figures.");
            return null;
        }

        return JsonDocument.Parse(line).RootElement.Clone();
    }
}
