using ShatterRange.Platform.Rendering;

namespace ShatterRange.Platform.Desktop;

/// <summary>
/// Where the window opens: at the first start the largest 16:9 window that fits the monitor with room
/// around it, later where the player left it, brought back onto a monitor that changed.
/// </summary>
internal static class WindowFit
{
    private const int WideRatioWidth = 16;

    private const int WideRatioHeight = 9;

    /// <summary>
    /// The area a window may fill: the monitor less room for a task bar and the window's own title bar,
    /// which the monitor's size does not tell apart from the desktop.
    /// </summary>
    public static (int Width, int Height) Usable(WindowBounds monitor) =>
        (monitor.Width - Math.Max(32, monitor.Width / 20), monitor.Height - Math.Max(80, monitor.Height / 10));

    /// <summary>The largest 16:9 window inside <see cref="Usable"/>, centred on the monitor.</summary>
    public static WindowBounds FirstStart(WindowBounds monitor)
    {
        var (width, height) = Usable(monitor);
        return width * WideRatioHeight <= height * WideRatioWidth
            ? Centred(monitor, width, width * WideRatioHeight / WideRatioWidth)
            : Centred(monitor, height * WideRatioWidth / WideRatioHeight, height);
    }

    /// <summary>
    /// The remembered window on the monitor it was on, or on <paramref name="current"/> when that monitor
    /// is gone: a window that still fits keeps its size and is only moved onto the monitor; one larger than
    /// the monitor shrinks, keeping its shape, to the usable area and is centred.
    /// </summary>
    public static WindowBounds Restore(WindowBounds remembered, IReadOnlyList<WindowBounds> monitors, WindowBounds current)
    {
        var monitor = monitors.FirstOrDefault(m => m.Contains(remembered.X + remembered.Width / 2, remembered.Y + remembered.Height / 2), current);
        if (remembered.Width <= monitor.Width && remembered.Height <= monitor.Height)
        {
            return remembered with
            {
                X = Math.Clamp(remembered.X, monitor.X, monitor.X + monitor.Width - remembered.Width),
                Y = Math.Clamp(remembered.Y, monitor.Y, monitor.Y + monitor.Height - remembered.Height),
            };
        }

        var (width, height) = Usable(monitor);
        float scale = Math.Min((float)width / remembered.Width, (float)height / remembered.Height);
        return Centred(monitor, (int)(remembered.Width * scale), (int)(remembered.Height * scale));
    }

    private static WindowBounds Centred(WindowBounds monitor, int width, int height) =>
        new(monitor.X + (monitor.Width - width) / 2, monitor.Y + (monitor.Height - height) / 2, width, height);
}
