namespace ShatterRange.Platform.Rendering;

/// <summary>
/// The sizes offered for full screen. Raylib lists no monitor modes, so the common 16:9 and 16:10
/// sizes stand in for them, each only where the monitor is large enough to show it.
/// </summary>
public static class FullScreenSizes
{
    private static readonly ScreenSize[] Common =
    [
        new(1280, 720), new(1366, 768), new(1600, 900), new(1920, 1080), new(2560, 1440), new(3840, 2160),
        new(1280, 800), new(1440, 900), new(1680, 1050), new(1920, 1200), new(2560, 1600),
    ];

    /// <summary>The monitor's own size first (the default), then the common sizes that fit it, smallest first.</summary>
    public static IReadOnlyList<ScreenSize> Offered(ScreenSize monitor) =>
        [monitor, .. Common.Where(size => size.FitsIn(monitor) && size != monitor).OrderBy(size => size.Width).ThenBy(size => size.Height)];

    /// <summary>The size to take on <paramref name="monitor"/>: the chosen one when it is offered there, else the monitor's own.</summary>
    public static ScreenSize Resolve(ScreenSize? chosen, ScreenSize monitor) =>
        chosen is { } size && Offered(monitor).Contains(size) ? size : monitor;

    /// <summary>The size after <paramref name="current"/> among those offered on <paramref name="monitor"/>, round to the first after the last.</summary>
    public static ScreenSize Next(ScreenSize? current, ScreenSize monitor)
    {
        var offered = Offered(monitor);
        int index = offered.ToList().IndexOf(Resolve(current, monitor));
        return offered[(index + 1) % offered.Count];
    }
}
