using ShatterRange.Autoplay;
using ShatterRange.Bench;
using ShatterRange.Content;
using ShatterRange.Content.Custom;
using ShatterRange.Fuzz;
using ShatterRange.Launch;
using ShatterRange.Platform.Infrastructure;

namespace ShatterRange;

public static class Program
{
    /// <returns>0 after a clean run, 1 when the run failed, 2 when the command line is wrong.</returns>
    public static int Main(string[] args)
    {
        var options = LaunchOptions.Parse(args);
        if (options.Error is not null)
        {
            Console.Error.WriteLine($"{options.Error} Run with --help to see every option.");
            return 2;
        }

        if (options.Help)
        {
            Console.Write(LaunchOptions.HelpText);
            return 0;
        }

        var benchmark = Benchmarks.Named(options.Bench);

        // A level file with a fault is found before the window opens, in one line naming the file, the level and the field.
        if (benchmark is not { ReadsLevels: false } && LevelLibrary.Problem is { } problem)
        {
            Console.Error.WriteLine($"Error: {problem}");
            return 1;
        }

        // The player's own file is read before the window opens too, and a fault named the same way.
        if (options.Start?.File is { } file && CustomLevelFolder.Read(file, checkContent: false).FaultLine is { } fault)
        {
            Console.Error.WriteLine($"Error: {fault}");
            return 1;
        }

        try
        {
            return benchmark switch
            {
                { RunHeadless: { } headless } when options.Headless => headless(),
                not null => benchmark.Run(),
                _ when options.CheckLevelsFolder is { } folder => LevelCheckRunner.Run(folder),
                _ when options.Stats => StatsRunner.Run(options),
                _ when options.Soak => SoakRun.Run(options),
                _ when options.ReplayPath is not null => ReplayRunner.Run(options),
                _ when options.Autoplay is not null => AutoplayRunner.Run(options),
                _ when options.FuzzSeconds is not null => FuzzRunner.Run(options),
                _ when options.Headless => HeadlessRunner.Run(options),
                _ => WindowedRunner.Run(options),
            };
        }
        catch (DataFolderInUseException busy)
        {
            Console.Error.WriteLine($"Error: {busy.Message}");
            return 1;
        }
    }
}
