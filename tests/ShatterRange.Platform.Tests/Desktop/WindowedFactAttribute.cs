namespace ShatterRange.Tests.Desktop;

/// <summary>A test that opens a real window: skipped where there is no display to open it on.</summary>
public sealed class WindowedFactAttribute : FactAttribute
{
    public WindowedFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "No display (DISPLAY is unset); run under xvfb-run -a -s \"-screen 0 1280x720x24\".";
        }
    }
}
