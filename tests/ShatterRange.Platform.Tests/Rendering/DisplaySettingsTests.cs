using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Storage;
using ShatterRange.Tests.Storage;

namespace ShatterRange.Tests.Rendering;

[Collection("Engine")]
public sealed class DisplaySettingsTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void RememberedWindow_LastsToTheNextRun()
    {
        using (folder.StartEngine())
        {
            Assert.Null(DisplaySettings.Window);
            DisplaySettings.RememberWindow(new WindowBounds(-40, 30, 900, 500));
            PrefsStore.Save();
        }

        using var again = folder.StartEngine();
        Assert.Equal(new WindowBounds(-40, 30, 900, 500), DisplaySettings.Window);
    }

    [Theory]
    [InlineData(0, 500)]
    [InlineData(900, -1)]
    public void RememberedWindow_WithNoSize_IsNone_SoTheWindowOpensAsAtTheFirstStart(int width, int height)
    {
        using var engine = folder.StartEngine();
        DisplaySettings.RememberWindow(new WindowBounds(10, 10, width, height));

        Assert.Null(DisplaySettings.Window);
    }
}
