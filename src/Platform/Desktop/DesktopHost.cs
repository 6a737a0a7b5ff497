namespace ShatterRange.Platform.Desktop;

// Placeholder: the raylib window comes with the desktop backend.
public static class DesktopHost
{
    public static int Run(Engine engine, int frames, string? screenshotPath)
    {
        _ = screenshotPath;
        for (int i = 0; frames <= 0 || i < frames; i++)
        {
            engine.RunFrame(1f / 60f);
        }

        return 0;
    }
}
