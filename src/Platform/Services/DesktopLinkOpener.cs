using System.Diagnostics;

namespace ShatterRange.Platform.Services;

/// <summary>Opens links with the desktop's own opener (xdg-open), which picks the player's browser.</summary>
public sealed class DesktopLinkOpener : ILinkOpener
{
    public const string OpenerProgram = "xdg-open";

    public void Open(Uri link)
    {
        // No shell: the link travels as one argument and nothing in it is ever interpreted. It starts
        // with "http", so xdg-open cannot mistake it for an option either.
        var start = new ProcessStartInfo(OpenerProgram) { UseShellExecute = false };
        start.ArgumentList.Add(link.AbsoluteUri);
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{OpenerProgram} did not start.");
    }
}
