using ShatterRange.Content.Custom;
using ShatterRange.Platform.Core;

namespace ShatterRange.Launch;

/// <summary>--check-levels: every level file of a folder read and built as the game does, without a window.</summary>
public static class LevelCheckRunner
{
    /// <returns>0 when every file plays, 1 when one has a fault or the folder is missing.</returns>
    public static int Run(string folder)
    {
        if (!Directory.Exists(folder))
        {
            Console.Error.WriteLine($"Error: there is no folder '{folder}' to check.");
            return 1;
        }

        // A scratch data folder: checking levels must not open, or save over, the player's progress.
        string scratch = Directory.CreateTempSubdirectory("shatterrange-check").FullName;
        try
        {
            using var engine = Engine.Start(new EngineOptions { DataDirectory = scratch, LogToConsole = false });
            engine.Scenes.Register("LevelCheck", () => { });
            engine.Scenes.LoadNow(0);
            var files = CustomLevelFolder.Scan(folder, checkContent: true);
            var faults = files.Select(f => f.FaultLine).OfType<string>().ToList();
            faults.ForEach(Console.WriteLine);
            Console.Error.WriteLine($"Checked {files.Count} level files: {files.Count - faults.Count} play, {faults.Count} with a fault.");
            return faults.Count == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }
}
