using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace ShatterRange.Tests.Launch;

/// <summary>
/// A display that answers but can't be used: an X server of the test's own (on a display number it
/// picks itself) that refuses this client, or has no GLX. The game must say so in one line, not die natively.
/// </summary>
public sealed class UnusableDisplayTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "shatterrange-display-" + Guid.NewGuid().ToString("N"));

    public UnusableDisplayTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("no-glx", "the X server has no GLX extension")]
    [InlineData("refusing", "the X server refused the connection")]
    public void WindowedRun_OnAnUnusableDisplay_SaysWhyInOneLine_AndExitsWith1(string server, string why)
    {
        if (!File.Exists("/usr/bin/Xvfb"))
        {
            return;
        }

        string[] serverArguments = server == "no-glx" ? ["-extension", "GLX"] : ["-auth", CookieFile()];
        using var xvfb = StartXvfb(serverArguments, out int display);
        try
        {
            var (exitCode, _, error) = GameProcess.RunWith(
                new Dictionary<string, string?> { ["DISPLAY"] = $":{display}", ["XAUTHORITY"] = Path.Combine(folder, "none") },
                "--frames", "5", "--data-dir", Path.Combine(folder, "data"));

            Assert.Equal(1, exitCode);
            string line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.StartsWith("The window could not be opened: " + why, line, StringComparison.Ordinal);
        }
        finally
        {
            xvfb.Kill();
            xvfb.WaitForExit();
        }
    }

    private static Process StartXvfb(string[] arguments, out int display)
    {
        var start = new ProcessStartInfo("/usr/bin/Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string argument in (string[])["-displayfd", "1", "-screen", "0", "640x480x24", .. arguments])
        {
            start.ArgumentList.Add(argument);
        }

        var xvfb = Process.Start(start)!;
        _ = xvfb.StandardError.ReadToEndAsync();
        display = int.Parse(xvfb.StandardOutput.ReadLine()!, System.Globalization.CultureInfo.InvariantCulture);
        return xvfb;
    }

    // An authority file with one cookie for any display: the server then lets in only clients that show it.
    private string CookieFile()
    {
        string path = Path.Combine(folder, "cookie");
        using var file = new BinaryWriter(File.Create(path));
        void Counted(byte[] bytes)
        {
            file.Write((byte)(bytes.Length >> 8));
            file.Write((byte)bytes.Length);
            file.Write(bytes);
        }

        file.Write((byte)0xFF);
        file.Write((byte)0xFF);
        Counted([]);
        Counted([]);
        Counted(Encoding.ASCII.GetBytes("MIT-MAGIC-COOKIE-1"));
        Counted(RandomNumberGenerator.GetBytes(16));
        return path;
    }
}
