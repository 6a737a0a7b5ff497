using System.Diagnostics;
using System.Globalization;
using ShatterRange.Launch;

namespace ShatterRange.Tests.Storage;

/// <summary>The built game running the --save-often drill on a folder, in a process of its own, with the last "saved N" it printed.</summary>
public sealed class SaveDrillProcess : IDisposable
{
    private readonly Process process;
    private readonly ManualResetEventSlim firstSave = new();
    private readonly Task reading;
    private int lastPrinted;

    public SaveDrillProcess(string folder)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in new[] { typeof(Program).Assembly.Location, "--headless", "--save-often", "--data-dir", folder, "--frames", "100000" })
        {
            start.ArgumentList.Add(argument);
        }

        process = Process.Start(start)!;
        reading = Task.Run(ReadSaves);
        Errors = process.StandardError.ReadToEndAsync();
    }

    public int LastPrinted => Volatile.Read(ref lastPrinted);

    /// <summary>Everything the run wrote to standard error, once it has ended.</summary>
    public Task<string> Errors { get; }

    public bool HasExited => process.HasExited;

    public int ExitCode => process.ExitCode;

    /// <summary>Waits for the first save; false when the run ended (or hung) before it.</summary>
    public bool WaitForFirstSave(TimeSpan timeout)
    {
        var waited = Stopwatch.StartNew();
        while (!firstSave.Wait(TimeSpan.FromMilliseconds(50)))
        {
            if (process.HasExited || waited.Elapsed > timeout)
            {
                return false;
            }
        }

        return true;
    }

    public bool WaitForExit(TimeSpan timeout) => process.WaitForExit(timeout);

    /// <summary>SIGKILL on Unix: no handler, no flush, no finally block runs in the game.</summary>
    public void Kill()
    {
        if (!process.HasExited)
        {
            process.Kill();
        }

        process.WaitForExit();
        reading.Wait();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
        firstSave.Dispose();
    }

    private void ReadSaves()
    {
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(ProgressSaveDrill.SavedLine, StringComparison.Ordinal))
            {
                Volatile.Write(ref lastPrinted, int.Parse(line.AsSpan(ProgressSaveDrill.SavedLine.Length), CultureInfo.InvariantCulture));
                firstSave.Set();
            }
        }
    }
}
