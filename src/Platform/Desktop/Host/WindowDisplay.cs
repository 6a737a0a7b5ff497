using Raylib_cs;
using ShatterRange.Platform.Rendering;
using static Raylib_cs.Raylib;

namespace ShatterRange.Platform.Desktop;

/// <summary>Keeps the window in step with <see cref="DisplaySettings"/>, touching raylib only when a setting changed.</summary>
internal sealed class WindowDisplay
{
    private int? frameCap;
    private bool? vsync;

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

        if (DisplaySettings.FullScreen != IsWindowState(ConfigFlags.BorderlessWindowMode))
        {
            ToggleBorderlessWindowed();
        }
    }
}
