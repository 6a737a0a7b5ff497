using ShatterRange.Platform.Desktop;
using ShatterRange.Platform.Services;
using ShatterRange.Scenes;

namespace ShatterRange.Launch;

/// <summary>Plays in the desktop window.</summary>
public static class WindowedRunner
{
    public static int Run(LaunchOptions options) =>
        DesktopHost.Run(
            new DesktopRunOptions
            {
                DataDirectory = options.DataDirectory,
                Frames = options.Frames,
                ScreenshotPath = options.ScreenshotPath,
                Quality = options.Quality,
                NoDisplayHint = "No display to open the window on: add --headless to run without one, or run under xvfb-run -a.",
            },
            engine =>
            {
                engine.Services.LinkOpener = new DesktopLinkOpener();
                engine.Services.RewardedVideo.Mode = options.RewardedVideo;
                GameBoot.Boot(engine, windowed: true, options.Start);
            });
}
