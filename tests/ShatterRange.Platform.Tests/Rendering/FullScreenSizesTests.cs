using ShatterRange.Platform.Rendering;

namespace ShatterRange.Tests.Rendering;

public sealed class FullScreenSizesTests
{
    [Theory]
    [InlineData(1920, 1080, "1920x1080 1280x720 1280x800 1366x768 1440x900 1600x900 1680x1050")]
    [InlineData(2560, 1600, "2560x1600 1280x720 1280x800 1366x768 1440x900 1600x900 1680x1050 1920x1080 1920x1200 2560x1440")]
    [InlineData(1280, 720, "1280x720")]                    // a common size is offered once, as the monitor's own
    [InlineData(800, 600, "800x600")]                      // nothing common fits: only the monitor's own
    [InlineData(1366, 768, "1366x768 1280x720")]           // taller sizes that are narrow enough still must fit in height
    public void Offered_IsTheMonitorsOwnSize_ThenTheCommonOnesThatFit(int width, int height, string expected)
    {
        Assert.Equal(expected, string.Join(" ", FullScreenSizes.Offered(new ScreenSize(width, height))));
    }

    [Theory]
    [InlineData(1600, 900, 1600, 900)]     // offered: kept
    [InlineData(2560, 1440, 1920, 1080)]   // larger than the monitor (it changed): the monitor's own
    [InlineData(1000, 700, 1920, 1080)]    // no size offered (edited by hand)
    [InlineData(0, 0, 1920, 1080)]         // never chosen
    public void Resolve_TakesTheChosenSizeOnlyWhereItIsOffered(int width, int height, int expectedWidth, int expectedHeight)
    {
        ScreenSize? chosen = width > 0 ? new ScreenSize(width, height) : null;

        Assert.Equal(new ScreenSize(expectedWidth, expectedHeight), FullScreenSizes.Resolve(chosen, new ScreenSize(1920, 1080)));
    }

    [Fact]
    public void Next_WalksEverySizeOffered_AndComesBackToTheMonitorsOwn()
    {
        var monitor = new ScreenSize(1920, 1080);
        var seen = new List<ScreenSize>();
        ScreenSize? size = null;
        for (int i = 0; i < FullScreenSizes.Offered(monitor).Count; i++)
        {
            size = FullScreenSizes.Next(size, monitor);
            seen.Add(size.Value);
        }

        Assert.Equal([.. FullScreenSizes.Offered(monitor).Skip(1), monitor], seen);
    }
}
