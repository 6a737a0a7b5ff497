/*
 * Checks that window bounds and window mode survive in the stored preferences and are read back
 * sensibly. Every test has a temporary folder of its own, since the test framework creates the
 * class anew for each case, and starts an engine on it before touching the settings. Nothing
 * stored by one case can thus reach another.
 */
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
        // The first engine is closed at the end of this block, before the second starts on the
        // same folder, so the bounds read below must come from what was saved.
        using (folder.StartEngine())
        {
            Assert.Null(DisplaySettings.Window);
            // A negative left edge is valid and must come back unchanged, as a window may stand on
            // a screen left of the main one.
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

    [Theory]
    [InlineData(null, null, WindowMode.Windowed)]              // never chosen
    [InlineData(1, null, WindowMode.FullScreen)]               // full screen from an older version stays full screen
    [InlineData(0, null, WindowMode.Windowed)]
    [InlineData(1, (int)WindowMode.Borderless, WindowMode.Borderless)]   // a stored mode wins over the older switch
    [InlineData(null, 9, WindowMode.Windowed)]                 // a mode that is none reads as a window
    public void Mode_ReadsTheOlderFullScreenSwitch_UntilAModeIsStored(int? oldFullScreen, int? storedMode, WindowMode expected)
    {
        using var engine = folder.StartEngine();
        // Null leaves the key unwritten, which is a different case from a stored 0.
        if (oldFullScreen is { } on)
        {
            PrefsStore.SetInt(DisplaySettings.FullScreenKey, on);
        }

        if (storedMode is { } mode)
        {
            PrefsStore.SetInt(DisplaySettings.ModeKey, mode);
        }

        Assert.Equal(expected, DisplaySettings.Mode);
    }

    [Theory]
    [InlineData(WindowMode.Windowed, WindowMode.Borderless, WindowMode.Windowed)]     // borderless until a kind is chosen
    [InlineData(WindowMode.FullScreen, WindowMode.Windowed, WindowMode.FullScreen)]   // back to the kind chosen
    [InlineData(WindowMode.Borderless, WindowMode.Windowed, WindowMode.Borderless)]
    public void ToggleFullScreen_GoesBetweenAWindowAndTheKindChosen(WindowMode chosen, WindowMode first, WindowMode second)
    {
        using var engine = folder.StartEngine();
        // Setting a full-screen mode also makes it the kind that toggling returns to. From
        // FullScreen, two toggles must lead to a window and back to FullScreen, not to Borderless,
        // which serves only while no kind has been chosen.
        DisplaySettings.Mode = chosen;

        DisplaySettings.ToggleFullScreen();
        var afterOne = DisplaySettings.Mode;
        DisplaySettings.ToggleFullScreen();

        Assert.Equal((first, second), (afterOne, DisplaySettings.Mode));
    }
}
