using ShatterRange.Launch;
using ShatterRange.Platform.Infrastructure;

namespace ShatterRange.Fuzz;

/// <summary>The --fuzz command: one fuzz run, headless, with its verdict on the console.</summary>
public static class FuzzRunner
{
    /// <returns>0 when every frame passed, 1 when a rule broke.</returns>
    public static int Run(LaunchOptions options)
    {
        int seconds = options.FuzzSeconds ?? throw new ArgumentException("The options ask for no fuzz run.", nameof(options));

        // Without --seed a seed is drawn, and printed with the verdict so the run can be repeated.
        int seed = options.Seed ?? new RandomSource(null).Int(0, int.MaxValue);
        bool ownFolder = options.DataDirectory is null;
        string folder = options.DataDirectory ?? Path.Combine(Path.GetTempPath(), "shatterrange-fuzz", $"{seed}-{Guid.NewGuid():N}");
        var run = new FuzzRun(seed, seconds, folder);
        bool passed = run.Run();
        if (passed)
        {
            Console.Out.WriteLine($"Fuzz passed: seed {seed}, {seconds} s of play ({run.FramesPlayed} frames), the game started {run.Runs} times.");
            Console.Out.WriteLine($"Reached {run.Reached.Count} of {FuzzCoverage.Places.Count} places; not reached: {Listed(run.Missed)}.");
            if (ownFolder)
            {
                Directory.Delete(folder, recursive: true);
            }

            return 0;
        }

        Console.Error.WriteLine($"Fuzz failed: seed {seed}, at frame {run.FramesPlayed} ({run.FramesPlayed * HeadlessRunner.FrameTime:0.00} s of play): {run.Failure}");
        Console.Error.WriteLine($"The last {run.LastInputs.Count} inputs:");
        foreach (string input in run.LastInputs)
        {
            Console.Error.WriteLine("  " + input);
        }

        Console.Error.WriteLine($"The game's log and prefs file are kept in {folder}. Repeat with --fuzz {seconds} --seed {seed}.");
        return 1;
    }

    private static string Listed(IEnumerable<string> places)
    {
        var list = places.ToList();
        return list.Count == 0 ? "none" : string.Join(", ", list);
    }
}
