using Raylib_cs;
using ShatterRange.Platform.Rendering;
using static Raylib_cs.Raylib;

namespace ShatterRange.Platform.Desktop;

/// <summary>
/// Puts the window, opened hidden, where <see cref="WindowFit"/> says before the player sees it, and
/// keeps <see cref="DisplaySettings.Window"/> up to date as the player moves and resizes it.
/// </summary>
internal sealed class WindowPlacement
{
    private WindowBounds remembered;

    private WindowPlacement()
    {
    }

    /// <summary>Places the hidden window (left where it opened when there is no monitor to fit), then shows it.</summary>
    public static WindowPlacement Show()
    {
        var monitors = Enumerable.Range(0, GetMonitorCount()).Select(Monitor).ToList();
        if (monitors.Count > 0)
        {
            var current = monitors[Math.Clamp(GetCurrentMonitor(), 0, monitors.Count - 1)];
            var bounds = DisplaySettings.Window is { } window ? WindowFit.Restore(window, monitors, current) : WindowFit.FirstStart(current);
            SetWindowSize(bounds.Width, bounds.Height);
            SetWindowPosition(bounds.X, bounds.Y);
        }

        ClearWindowState(ConfigFlags.HiddenWindow);
        return new WindowPlacement();
    }

    /// <summary>Stores where the window is when it moved or changed size; full screen, maximised and minimised are not a place to come back to.</summary>
    public void Remember()
    {
        if (IsWindowState(ConfigFlags.BorderlessWindowMode) || IsWindowFullscreen() || IsWindowMaximized() || IsWindowMinimized() || IsWindowHidden())
        {
            return;
        }

        var position = GetWindowPosition();
        var now = new WindowBounds((int)position.X, (int)position.Y, GetScreenWidth(), GetScreenHeight());
        if (now != remembered)
        {
            DisplaySettings.RememberWindow(now);
            remembered = now;
        }
    }

    private static WindowBounds Monitor(int index)
    {
        var position = GetMonitorPosition(index);
        return new WindowBounds((int)position.X, (int)position.Y, GetMonitorWidth(index), GetMonitorHeight(index));
    }
}
