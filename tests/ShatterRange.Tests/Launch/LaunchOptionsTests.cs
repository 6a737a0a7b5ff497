using ShatterRange.Launch;

namespace ShatterRange.Tests.Launch;

public sealed class LaunchOptionsTests
{
    [Theory]
    [InlineData("--frames", "Option '--frames' needs a value.")]
    [InlineData("--frames 0", "Option '--frames' needs a whole number above 0, not '0'.")]
    [InlineData("--frames ten", "Option '--frames' needs a whole number above 0, not 'ten'.")]
    [InlineData("--frames -3", "Option '--frames' needs a whole number above 0, not '-3'.")]
    [InlineData("--bench gpu", "Unknown benchmark 'gpu': use engine, render or assets.")]
    [InlineData("--data-dir --headless", "Option '--data-dir' needs a value.")]
    [InlineData("--fullscreen", "Unknown option '--fullscreen'.")]
    public void BadCommandLine_NamesTheProblem(string line, string error)
    {
        Assert.Equal(error, LaunchOptions.Parse(line.Split(' ')).Error);
    }

    [Fact]
    public void GoodCommandLine_IsRead()
    {
        var options = LaunchOptions.Parse(["--headless", "--frames", "10", "--data-dir", "/tmp/x y", "--screenshot", "a.png"]);

        Assert.Null(options.Error);
        Assert.True(options.Headless);
        Assert.Equal(10, options.Frames);
        Assert.Equal("/tmp/x y", options.DataDirectory);
        Assert.Equal("a.png", options.ScreenshotPath);
    }

    [Fact]
    public void Screenshot_WithoutFrames_TakesAnEarlyFrame()
    {
        Assert.Equal(3, LaunchOptions.Parse(["--screenshot", "a.png"]).Frames);
    }
}
