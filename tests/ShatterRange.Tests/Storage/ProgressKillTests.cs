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

    [Fact]
    public async Task TwoInstancesOnOneFolder_TheSecondIsRefused_AndTheFirstKeepsSaving()
    {
        foreach (int delayMs in (int[])[0, 15, 40])
        {
            using var folder = new TempFolder();
            using var first = new SaveDrillProcess(folder.Path);
            using var second = new SaveDrillProcess(folder.Path);
            var (saving, refused) = first.WaitForFirstSave(TimeSpan.FromSeconds(60)) ? (first, second) : (second, first);

            Assert.True(refused.WaitForExit(TimeSpan.FromSeconds(60)), "Both instances run on one folder.");
            Assert.Equal(1, refused.ExitCode);
            string said = (await refused.Errors).Trim();
            Assert.StartsWith("Error: Another instance of the game is running on the data folder " + folder.Path, said, StringComparison.Ordinal);
            Assert.DoesNotContain('\n', said);

            Assert.True(saving.WaitForFirstSave(TimeSpan.FromSeconds(60)), "The first instance never saved.");
            Thread.Sleep(delayMs);
            saving.Kill();
            int? held = StepHeldBy(folder);
            Assert.True(held == saving.LastPrinted || held == saving.LastPrinted + 1, $"The file holds step {held}, the game had printed {saving.LastPrinted}.");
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
        using var drill = new SaveDrillProcess(folder.Path);
        try
        {
            Assert.True(drill.WaitForFirstSave(TimeSpan.FromSeconds(60)), "The drill never saved: " + (drill.HasExited ? drill.Errors.Result : "(still running)"));
            Thread.Sleep(delayMs);
        }
        finally
        {
            drill.Kill();
        }

        return new Kill(folder, drill.LastPrinted, Directory.GetFiles(folder.Path, PrefsFile.FileName + ".*.tmp").Length > 0);
    }

    private sealed record Kill(TempFolder Folder, int LastPrinted, bool CaughtMidSave);
}
