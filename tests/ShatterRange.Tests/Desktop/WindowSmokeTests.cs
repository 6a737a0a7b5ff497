/*
 * Runs the game as a separate process and judges it from outside, by exit code, printed text,
 * saved frame and preferences file. Each test makes a uniquely named temporary folder and passes a
 * data directory in it, so runs neither see the player's own settings nor each other's, and
 * removes it at the end. RunGame starts the process, Average and CountGold examine a frame, and
 * RememberedWindow reads back the stored window.
 */
using System.Text.Json;
using ShatterRange.Platform.Desktop;
using ShatterRange.Platform.Rendering;
using ShatterRange.Tests.Launch;

namespace ShatterRange.Tests.Desktop;

/// <summary>
/// Starts the game in a window of its own process (raylib opens one window per process), lets it
/// boot into the menu and save a frame, and checks the frame shows the menu over an outdoor scene.
/// </summary>
public sealed class WindowSmokeTests
{
    [WindowedFact]
    public void Window_BootsIntoTheMenu_WithItsTitleOverTheRange_AndSavesTheFrame()
    {
        string folder = Path.Combine(Path.GetTempPath(), "shatterrange-window-" + Guid.NewGuid().ToString("N"));
        string shot = Path.Combine(folder, "frame.png");
        try
        {
            // The game saves its frame and ends by itself after 30 frames, which must be enough to
            // get through Boot and into Menu.
            var (exitCode, output) = RunGame("--screenshot", shot, "--frames", "30", "--data-dir", Path.Combine(folder, "data"));
            Assert.True(exitCode == 0, $"The game exited with {exitCode}:\n{output}");
            // Where there is no sound card (CI's virtual display has none) the game says so once, in its own words.
            Assert.DoesNotContain("ALSA", output, StringComparison.Ordinal);
            Assert.DoesNotContain("AUDIO:", output, StringComparison.Ordinal);
            Assert.Contains("Scene loaded: Boot", output);
            Assert.Contains("Scene loaded: Menu", output);

            var frame = ImageFile.Load(shot);
            Assert.Equal((1280, 720), (frame.Width, frame.Height));
            // A blank or flat-coloured frame has a handful of colours, while shading and the sky
            // spread over thousands.
            Assert.True(frame.Pixels.Distinct().Count() > 2000, "The frame has too few colours to be a lit scene.");

            // The bands are fractions of the height: on 720 lines the sky is averaged over rows
            // 216 to 287 and the ground over rows 518 to 575. Moving the menu's panels into them
            // would upset the colours.
            var sky = Average(frame, top: 0.3f, bottom: 0.4f);
            var ground = Average(frame, top: 0.72f, bottom: 0.8f);
            Assert.True(sky.B > sky.R && sky.B > 150, $"Behind the menu the upper part should be sky, not {sky}.");
            Assert.True(ground.B < ground.G && ground.B < 140, $"Behind the menu the lower part should be ground, not {ground}.");
            // The rectangle holds 56,000 pixels, so the title has to fill a little under 4 percent
            // of it.
            Assert.True(CountGold(frame, 290, 90, 700, 80) > 2000, "The menu's gold title should show at the top.");
        }
        finally
        {
            // The test does not create the folder itself. If the game ended before doing so,
            // deleting it unchecked would throw and hide the real failure.
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    [WindowedFact]
    public void Screenshot_ThatCannotBeSaved_SaysSo_AndFailsTheRun()
    {
        string folder = Path.Combine(Path.GetTempPath(), "shatterrange-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        // A plain file stands where the screenshot's folder should be, so saving fails whatever
        // rights the user has. The data directory beside it stays usable, leaving the screenshot
        // as the cause of the exit code.
        string notAFolder = Path.Combine(folder, "file");
        File.WriteAllText(notAFolder, "");
        try
        {
            string shot = Path.Combine(notAFolder, "frame.png");
            var (exitCode, output) = RunGame("--screenshot", shot, "--frames", "2", "--data-dir", Path.Combine(folder, "data"));
            Assert.Equal(1, exitCode);
            Assert.Contains("Screenshot not saved", output);
            // The failure text does not contain this phrase, so the two checks do not clash.
            Assert.DoesNotContain("Screenshot saved", output);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [WindowedFact]
    public void Window_FirstOpensWideToFitTheScreen_ThenWhereThePlayerLeftIt()
    {
        string folder = Path.Combine(Path.GetTempPath(), "shatterrange-window-" + Guid.NewGuid().ToString("N"));
        string prefs = Path.Combine(folder, "prefs.json");
        try
        {
            // No preferences exist yet, so the game has to choose the window's size itself.
            var first = RunGame("--frames", "20", "--data-dir", folder);
            Assert.True(first.ExitCode == 0, $"The game exited with {first.ExitCode}:\n{first.Output}");
            var (_, _, width, height) = RememberedWindow(prefs);
            // The cast keeps the fraction: 1280 / 720 in whole numbers would be 1, not 1.78.
            Assert.InRange(width / (float)height, 16f / 9f - 0.01f, 16f / 9f + 0.01f);

            // Replaces the whole file. The size is 4:3, so a second start that fitted the window
            // to 16:9 again would be noticed.
            File.WriteAllText(prefs, """{ "ints": { "Display.WindowX": 10, "Display.WindowY": 20, "Display.WindowWidth": 400, "Display.WindowHeight": 300 } }""");
            var second = RunGame("--frames", "20", "--data-dir", folder);
            Assert.True(second.ExitCode == 0, $"The game exited with {second.ExitCode}:\n{second.Output}");
            Assert.Equal((10, 20, 400, 300), RememberedWindow(prefs));
        }
        finally
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    /// <summary>
    /// The dots belong to the key names: GetProperty takes "Display.WindowX" as one key, not a
    /// path. It throws if the game did not store the value.
    /// </summary>
    private static (int X, int Y, int Width, int Height) RememberedWindow(string prefs)
    {
        var ints = JsonDocument.Parse(File.ReadAllText(prefs)).RootElement.GetProperty("ints");
        return (ints.GetProperty("Display.WindowX").GetInt32(), ints.GetProperty("Display.WindowY").GetInt32(),
            ints.GetProperty("Display.WindowWidth").GetInt32(), ints.GetProperty("Display.WindowHeight").GetInt32());
    }

    /// <summary>
    /// Standard error is appended after standard output, so callers may search the text but not
    /// rely on the order of lines across the two.
    /// </summary>
    private static (int ExitCode, string Output) RunGame(params string[] arguments)
    {
        var (exitCode, output, error) = GameProcess.Run(withoutDisplay: false, arguments);
        return (exitCode, output + error);
    }

    /// <summary>
    /// Averages columns from one eighth to five eighths of the width, 160 to 799 on a 1280 frame,
    /// between two fractions of the height. The band must cover at least one row, as the sums are
    /// divided by the pixel count.
    /// </summary>
    private static Color Average(Texture frame, float top, float bottom)
    {
        long r = 0, g = 0, b = 0, n = 0;
        for (int y = (int)(frame.Height * top); y < (int)(frame.Height * bottom); y++)
        {
            for (int x = frame.Width / 8; x < frame.Width * 5 / 8; x++)
            {
                var p = frame.Pixels[(y * frame.Width) + x];
                (r, g, b, n) = (r + p.R, g + p.G, b + p.B, n + 1);
            }
        }

        return new Color((byte)(r / n), (byte)(g / n), (byte)(b / n));
    }

    /// <summary>
    /// Counts pixels with strong red, fairly strong green and weak blue. The rectangle must lie
    /// inside the frame, because an x past the width would index into the next row.
    /// </summary>
    private static int CountGold(Texture frame, int left, int top, int width, int height)
    {
        int count = 0;
        for (int y = top; y < top + height; y++)
        {
            for (int x = left; x < left + width; x++)
            {
                var p = frame.Pixels[(y * frame.Width) + x];
                count += p.R > 230 && p.G > 170 && p.B < 120 ? 1 : 0;
            }
        }

        return count;
    }
}
