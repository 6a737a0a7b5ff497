using Raylib_cs;
using ShatterRange.Platform.Rendering;
using static Raylib_cs.Raylib;

namespace ShatterRange.Platform.Desktop;

/// <summary>Keeps the window in step with <see cref="DisplaySettings"/>, touching raylib only when a setting changed.</summary>
internal sealed class WindowDisplay
{
    private int? frameCap;
    private bool? vsync;
    private WindowMode mode;
    private ScreenSize? fullScreenSize;

    /// <summary>Applies what changed since the last call; the first call applies everything.</summary>
    public void Follow()
    {
        int cap = DisplaySettings.FrameCap;
        if (cap != frameCap)
        {
            SetTargetFPS(cap);
            frameCap = cap;
        }

        bool sync = DisplaySettings.VSync;
        if (sync != vsync)
        {
            if (sync)
            {
                SetWindowState(ConfigFlags.VSyncHint);
            }
            else
            {
                ClearWindowState(ConfigFlags.VSyncHint);
            }

            vsync = sync;
        }

        FollowMode();
    }

    private void FollowMode()
    {
        int monitor = GetCurrentMonitor();
        var monitorSize = new ScreenSize(GetMonitorWidth(monitor), GetMonitorHeight(monitor));
        DisplaySettings.Monitor = monitorSize;
        var wanted = DisplaySettings.Mode;
        var size = wanted == WindowMode.FullScreen ? FullScreenSizes.Resolve(DisplaySettings.FullScreenSize, monitorSize) : (ScreenSize?)null;
        if (wanted == mode && size == fullScreenSize)
        {
            return;
        }

        Leave();
        Enter(wanted, size);
        (mode, fullScreenSize) = (wanted, size);
    }

    /// <summary>Back to a plain window, where and as large as it was last left as one.</summary>
    private static void Leave()
    {
        if (IsWindowState(ConfigFlags.BorderlessWindowMode))
        {
            ToggleBorderlessWindowed();
        }
        else if (IsWindowFullscreen())
        {
            ToggleFullscreen();
        }
        else
        {
            return;
        }

        if (DisplaySettings.Window is { } window)
        {
            SetWindowSize(window.Width, window.Height);
            SetWindowPosition(window.X, window.Y);
        }
    }

    private static void Enter(WindowMode wanted, ScreenSize? size)
    {
        if (wanted == WindowMode.Borderless)
        {
            ToggleBorderlessWindowed();
        }
        else if (size is { } fullScreen)
        {
            // Raylib gives the monitor the window's own size on the switch, so the window takes the chosen size first.
            SetWindowSize(fullScreen.Width, fullScreen.Height);
            ToggleFullscreen();
        }
    }
}
