using ShatterRange.Platform.Desktop;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Tests.Desktop;

public sealed class WindowFitTests
{
    [Theory]
    [InlineData(800, 600, 20, 86, 760, 427)]
    [InlineData(1280, 720, 71, 40, 1137, 640)]
    [InlineData(1920, 1080, 96, 54, 1728, 972)]
    [InlineData(3840, 2160, 192, 108, 3456, 1944)]
    public void FirstStart_IsTheLargestWideWindowThatFitsWithRoomAround_Centred(int monitorWidth, int monitorHeight, int x, int y, int width, int height)
    {
        var monitor = new WindowBounds(0, 0, monitorWidth, monitorHeight);

        var window = WindowFit.FirstStart(monitor);

        Assert.Equal(new WindowBounds(x, y, width, height), window);
        var (usableWidth, usableHeight) = WindowFit.Usable(monitor);
        Assert.True(window.Width <= usableWidth && window.Height <= usableHeight, $"{window} leaves no room on {monitor}.");
        Assert.InRange(window.Width / (float)window.Height, 16f / 9f - 0.01f, 16f / 9f + 0.01f);
    }

    [Fact]
    public void FirstStart_OnASecondMonitor_IsCentredOnThatMonitor()
    {
        Assert.Equal(new WindowBounds(1920 + 20, 100 + 86, 760, 427), WindowFit.FirstStart(new WindowBounds(1920, 100, 800, 600)));
    }

    public static TheoryData<WindowBounds, WindowBounds[], WindowBounds> Remembered => new()
    {
        // Still fits where it was: exactly as left.
        { new(100, 80, 1000, 600), [new(0, 0, 1920, 1080)], new(100, 80, 1000, 600) },
        // The monitor shrank: the size still fits, the window moves back onto it.
        { new(1500, 800, 1200, 700), [new(0, 0, 1280, 720)], new(80, 20, 1200, 700) },
        // Larger than the monitor: shrinks, keeping its shape, to the usable area, centred.
        { new(100, 50, 2560, 1440), [new(0, 0, 1920, 1080)], new(96, 54, 1728, 972) },
        { new(0, 0, 3840, 2160), [new(0, 0, 800, 600)], new(20, 86, 760, 427) },
        // Left on a second monitor that is still there: stays on it.
        { new(2000, 100, 1000, 700), [new(0, 0, 1920, 1080), new(1920, 0, 1280, 1024)], new(2000, 100, 1000, 700) },
        // Left on a second monitor that is gone: comes onto the current one.
        { new(2000, 100, 1000, 700), [new(0, 0, 1920, 1080)], new(920, 100, 1000, 700) },
        { new(-3000, -200, 640, 360), [new(0, 0, 1920, 1080)], new(0, 0, 640, 360) },
    };

    [Theory]
    [MemberData(nameof(Remembered))]
    public void Restore_KeepsARememberedWindowOnItsMonitor_AndShrinksOneThatNoLongerFits(WindowBounds remembered, WindowBounds[] monitors, WindowBounds expected)
    {
        Assert.Equal(expected, WindowFit.Restore(remembered, monitors, monitors[0]));
    }
}
