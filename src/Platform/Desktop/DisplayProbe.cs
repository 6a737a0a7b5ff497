using System.Runtime.InteropServices;

namespace ShatterRange.Platform.Desktop;

/// <summary>
/// Asks the X server for a connection before raylib does: raylib goes on after its window system
/// failed to start and the process dies natively, so the host must know beforehand.
/// </summary>
internal static unsafe class DisplayProbe
{
    /// <summary>True when a window can open: not on Linux, or an X display (DISPLAY) answers.</summary>
    public static bool CanOpenWindow()
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }

        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !NativeLibrary.TryLoad("libX11.so.6", out nint x11))
        {
            return false;
        }

        try
        {
            if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out nint open) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out nint close))
            {
                return false;
            }

            // Null asks for the display named by DISPLAY, as raylib's window system will.
            nint display = ((delegate* unmanaged<nint, nint>)open)(0);
            if (display == 0)
            {
                return false;
            }

            ((delegate* unmanaged<nint, int>)close)(display);
            return true;
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }
}
