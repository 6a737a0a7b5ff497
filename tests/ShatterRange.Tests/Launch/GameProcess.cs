using System.Diagnostics;

namespace ShatterRange.Tests.Launch;

/// <summary>Runs the built game in a process of its own, as a player's shell would, and collects what it printed.</summary>
public static class GameProcess
{
    /// <param name="withoutDisplay">Starts it with DISPLAY unset, as on a machine without a screen.</param>
    public static (int ExitCode, string Output, string Error) Run(bool withoutDisplay, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(typeof(ShatterRange.Program).Assembly.Location);
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        if (withoutDisplay)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }

        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(120_000))
        {
            process.Kill(entireProcessTree: true);
            return (-1, output, error.Result + "\n(timed out)");
        }

        return (process.ExitCode, output, error.Result);
    }
}
