/*
 * Starts the built game as a separate process with the display variables removed, and checks that
 * it fails with one helpful line. The flag in each row says whether that line should suggest
 * --headless.
 */
namespace ShatterRange.Tests.Launch;

public sealed class NoDisplayTests
{
    [Theory]
    [InlineData(true, "--frames", "5")]
    [InlineData(true, "--screenshot", "frame.png")]
    [InlineData(false, "--bench", "render")]
    [InlineData(false, "--bench", "load-once")]
    public void WindowedRun_WithoutADisplay_SaysWhatToDoInOneLine_AndExitsWith1(bool headlessWouldDo, params string[] arguments)
    {
        // A fresh name for each run keeps saved data out of the player's folder and apart from
        // other runs.
        string folder = Path.Combine(Path.GetTempPath(), "shatterrange-nodisplay-" + Guid.NewGuid().ToString("N"));
        try
        {
            var (exitCode, output, error) = GameProcess.Run(withoutDisplay: true, [.. arguments, "--data-dir", folder]);

            Assert.Equal(1, exitCode);
            Assert.Equal("", output);
            // Dropping empty entries keeps the final line break from counting as a second line.
            string line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Equal(headlessWouldDo, line.Contains("--headless", StringComparison.Ordinal));
            Assert.Contains("xvfb-run", line, StringComparison.Ordinal);
        }
        finally
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }
}
