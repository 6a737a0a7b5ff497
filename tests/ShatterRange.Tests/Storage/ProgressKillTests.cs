using System.Diagnostics;
using System.Globalization;
using ShatterRange.Launch;
using ShatterRange.Platform.Storage;
using ShatterRange.State;

namespace ShatterRange.Tests.Storage;

/// <summary>
/// Progress survives the game being killed outright: the built game runs the --save-often drill in a process
/// of its own and is killed with SIGKILL at a random moment of its saving, fifty times over.
/// </summary>
[Collection("Engine")]
public sealed class ProgressKillTests
{
    private const int Kills = 50;
    private const int AtOnce = 5;
    private const int LongestDelayMs = 60;

    [Fact]
    public void KilledWhileSaving_LeavesTheStateBeforeOrAfterTheSave()
    {
        var random = new Random(1224);
        var delays = Enumerable.Range(0, Kills).Select(_ => random.Next(LongestDelayMs)).ToArray();
        var kills = delays.Chunk(AtOnce).SelectMany(batch => batch.AsParallel().AsOrdered().WithDegreeOfParallelism(AtOnce).Select(KillWhileSaving).ToArray()).ToArray();
        try
        {
            foreach (var (kill, run) in kills.Select((k, i) => (k, i)))
            {
                int? held = StepHeldBy(kill.Folder);
                Assert.True(
                    held == kill.LastPrinted || held == kill.LastPrinted + 1,
                    $"Kill {run} after {delays[run]} ms: the file holds step {held?.ToString(CultureInfo.InvariantCulture) ?? "(a mix of steps)"}, the game had printed {kill.LastPrinted}.");
            }

            // Most of a drill's time goes into saving, so some kills must have caught a save half done.
            Assert.Contains(kills, k => k.CaughtMidSave);
        }
        finally
        {
            foreach (var kill in kills)
            {
                kill.Folder.Dispose();
            }
        }
    }

    /// <summary>Opens the folder as the game does and reads which drill step its prefs file holds.</summary>
    private static int? StepHeldBy(TempFolder folder)
    {
        using var engine = folder.StartEngine();
        Assert.Empty(Directory.GetFiles(folder.Path, PrefsFile.FileName + ".corrupt-*"));
        int? held = ProgressSaveDrill.StepHeld();

        // The menu's first-run keys went into every save of the drill; none may be lost.
        Assert.True(held is 0 or null || PrefsStore.GetInt(Keys.Music) == 1, "The menu's keys are missing from a saved state.");
        return held;
    }

    private static Kill KillWhileSaving(int delayMs)
    {
        var folder = new TempFolder();
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in new[] { typeof(Program).Assembly.Location, "--headless", "--save-often", "--data-dir", folder.Path, "--frames", "100000" })
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        using var firstSave = new ManualResetEventSlim();
        int lastPrinted = 0;
        var reading = Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith(ProgressSaveDrill.SavedLine, StringComparison.Ordinal))
                {
                    Volatile.Write(ref lastPrinted, int.Parse(line.AsSpan(ProgressSaveDrill.SavedLine.Length), CultureInfo.InvariantCulture));
                    firstSave.Set();
                }
            }
        });
        var errors = process.StandardError.ReadToEndAsync();
        try
        {
            Assert.True(firstSave.Wait(TimeSpan.FromSeconds(60)), "The drill never saved: " + (process.HasExited ? errors.Result : "(still running)"));
            Thread.Sleep(delayMs);
        }
        finally
        {
            // SIGKILL on Unix: no handler, no flush, no finally block runs in the game.
            process.Kill();
            process.WaitForExit();
        }

        reading.Wait();
        return new Kill(folder, Volatile.Read(ref lastPrinted), Directory.GetFiles(folder.Path, PrefsFile.FileName + ".*.tmp").Length > 0);
    }

    private sealed record Kill(TempFolder Folder, int LastPrinted, bool CaughtMidSave);
}
