using System.Diagnostics;

namespace ShatterRange.Tests.Launch;

/// <summary>Runs the built game in a process of its own, as a player's shell would, and collects what it printed.</summary>
public static class GameProcess
{
    /// <param name="withoutDisplay">Starts it with DISPLAY unset, as on a machine without a screen.</param>
    public static (int ExitCode, string Output, string Error) Run(bool withoutDisplay, params string[] arguments) =>
        RunWith(withoutDisplay ? new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null } : [], arguments);

    /// <param name="environment">Variables to set, or to remove where the value is null.</param>
    public static (int ExitCode, string Output, string Error) RunWith(IReadOnlyDictionary<string, string?> environment, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(typeof(ShatterRange.Program).Assembly.Location);
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        foreach (var (name, value) in environment)
        {
            if (value is null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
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
