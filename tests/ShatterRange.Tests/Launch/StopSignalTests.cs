using System.Diagnostics;
using ShatterRange.Tests.Storage;

namespace ShatterRange.Tests.Launch;

/// <summary>A desktop's log-out, <c>kill</c> or Ctrl+C ends the built game as closing it would: cleanly, with what it had not saved yet saved.</summary>
[Collection("Engine")]
public sealed class StopSignalTests
{
    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public async Task Signal_EndsTheRunCleanly_AndSavesWhatTheMenuWrote(string signal)
    {
        using var folder = new TempFolder();
        // A shell without job control starts background jobs with SIGINT ignored, and a program keeps an
        // ignored signal ignored, so a suite run as such a job would never see its Ctrl+C: the game is
        // started with the signals it is tested on back at their defaults.
        var start = new ProcessStartInfo("env") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in new[] { "--default-signal=INT,TERM", "dotnet", typeof(Program).Assembly.Location, "--headless", "--data-dir", folder.Path })
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        try
        {
            // The menu's first-run keys are written by its start hooks, after the scene load's own save.
            while (process.StandardOutput.ReadLine() is { } line && !line.Contains("Scene loaded: Menu", StringComparison.Ordinal))
            {
            }

            Thread.Sleep(300);
            using (var kill = Process.Start("kill", ["-s", signal, process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
            {
                kill.WaitForExit();
            }

            Assert.True(process.WaitForExit(20_000), "The game did not end after the signal.");
            string error = await errors;
            Assert.True(process.ExitCode == 0, $"Exit code {process.ExitCode}: {error}");
            Assert.Contains("\"Music\": 1", File.ReadAllText(folder.PrefsPath), StringComparison.Ordinal);
        }
        finally
        {
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
            }
        }
    }
}
