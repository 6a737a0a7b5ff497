using ShatterRange.Platform;
using ShatterRange.Platform.Desktop;
using ShatterRange.Scenes;

namespace ShatterRange.Launch;

/// <summary>Plays in the desktop window.</summary>
public static class WindowedRunner
{
    public static int Run(LaunchOptions options)
    {
        using var engine = Engine.Start(new EngineOptions { DataDirectory = options.DataDirectory });
        GameBoot.Boot(engine, windowed: true);
        return DesktopHost.Run(engine, options.Frames, options.ScreenshotPath);
    }
}
