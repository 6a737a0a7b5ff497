using System.Diagnostics;
using System.Reflection;

namespace ShatterRange.Platform.Services;

/// <summary>Starts this very program again, as it was started: the executable, or dotnet with the game's assembly.</summary>
public sealed class DesktopProgramLauncher : IProgramLauncher
{
    public void Start(IReadOnlyList<string> arguments)
    {
        string program = Environment.ProcessPath ?? throw new InvalidOperationException("The program's own path is not known.");

        // No shell: every argument travels as it is and nothing in it is interpreted.
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(program) == "dotnet" && Assembly.GetEntryAssembly()?.Location is { Length: > 0 } assembly)
        {
            start.ArgumentList.Add(assembly);
        }

        foreach (string argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }
}
