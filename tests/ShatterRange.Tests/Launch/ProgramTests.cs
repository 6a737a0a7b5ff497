/*
 * Runs the game's entry point with whole command lines and checks the exit code, the two output
 * streams and the files left on disk. Command lines that are answered or refused at once go
 * through Run, which calls Program.Main inside the test process. Runs that get as far as playing
 * use GameProcess, directly or through RunOnUnwritableFolder. Folders and files get random names
 * under the temp path and are deleted in a finally block, so a failed assertion leaves nothing
 * behind.
 */
using ShatterRange.Platform.Infrastructure;

namespace ShatterRange.Tests.Launch;

/// <summary>The process's answers: exit codes and which stream each text goes to. Console is process-wide, hence the collection.</summary>
[Collection("Engine")]
public sealed class ProgramTests
{
    [Fact]
    public void BadLine_ExitsWith2_AndExplainsInOneLineOnStandardError()
    {
        var (code, output, error) = Run("--mode", "level", "--level", "40");

        Assert.Equal(2, code);
        Assert.Equal("", output);
        Assert.Equal("Option '--level' takes 1 to 30 in level mode, not 40. Run with --help to see every option." + Environment.NewLine, error);
    }

    [Fact]
    public void Help_ExitsWith0_OnStandardOutput()
    {
        var (code, output, error) = Run("--help");

        Assert.Equal(0, code);
        Assert.Contains("--difficulty", output, StringComparison.Ordinal);
        Assert.Equal("", error);
    }

    [Fact]
    public void SaveOften_PrintsOnlyTheSavesThatHappened()
    {
        var (code, output, error) = RunOnUnwritableFolder("--headless", "--save-often", "--frames", "200");

        // A save that fails is only a warning: the run still plays its 200 frames and exits with
        // 0, but it must not print that it saved.
        Assert.Equal(0, code);
        Assert.DoesNotContain("saved", output, StringComparison.Ordinal);
        Assert.Contains("Prefs can't be saved", error, StringComparison.Ordinal);
    }

    [Fact]
    public void HeadlessAutoplay_WithoutReport_KeepsReportLinesOnOutput_AndWarningsOnError()
    {
        var (code, output, error) = RunOnUnwritableFolder("--headless", "--autoplay", "--mode", "level", "--level", "1", "--seed", "2");

        Assert.Equal(0, code);
        // The inner Assert.Single makes the report line the only non-empty line on standard
        // output, so a script can parse the stream as it stands.
        Assert.StartsWith("{\"mode\":\"level\"", Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
        Assert.Contains("Warning: Prefs can't be saved", error, StringComparison.Ordinal);
    }

    /// <summary>
    /// The rows cover windowed, headless, recorded and autoplay runs, since each could open a
    /// window or an output file at a different point. "r.rec" is a marker that the test replaces
    /// with a full path.
    /// </summary>
    [Theory]
    [InlineData("--frames", "5")]
    [InlineData("--record", "r.rec", "--frames", "5")]
    [InlineData("--headless", "--frames", "5")]
    [InlineData("--headless", "--autoplay", "--mode", "level", "--record", "r.rec")]
    [InlineData("--headless", "--autoplay", "--mode", "level", "--report", "r.rec")]
    [InlineData("--autoplay", "--mode", "level", "--record", "r.rec")]
    public void SecondGameOnAHeldFolder_IsRefusedInOneLine_BeforeAnyWindowOrFile(params string[] args)
    {
        string folder = Path.Combine(Path.GetTempPath(), "shatterrange-held-" + Guid.NewGuid().ToString("N"));
        string earlier = Path.Combine(folder, "r.rec");
        try
        {
            // Taking the lock comes before the write below because nothing else here creates the
            // folder. The using releases it at the end of the try block, before the finally
            // deletes the folder.
            using var first = DataFolderLock.Acquire(folder);
            File.WriteAllText(earlier, "an earlier run's file");
            // The output option points at a file that already has content. A run that opened its
            // output before checking the lock would empty that file, and the last assertion would
            // catch it.
            var (code, output, error) = Run([.. args.Select(a => a == "r.rec" ? earlier : a), "--data-dir", folder]);

            Assert.Equal(1, code);
            Assert.Equal("", output);
            Assert.Equal($"Error: Another instance of the game is running on the data folder {folder}; close it first, or give this one its own with --data-dir.", error.Trim());
            Assert.Equal("an earlier run's file", File.ReadAllText(earlier));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// On Linux /dev/full opens normally and then fails every write for lack of space, so these
    /// rows reach the failure while writing, not while opening.
    /// </summary>
    [Theory]
    [InlineData("--report", "report file")]
    [InlineData("--record", "recording")]
    public void OutputFileThatFails_EndsTheRunWithOneLineNamingIt_AndKeepsTheProgress(string option, string what)
    {
        string folder = Path.Combine(Path.GetTempPath(), "shatterrange-full-" + Guid.NewGuid().ToString("N"));
        try
        {
            // A process of its own: a run's game-wide fields start fresh only there.
            var (code, _, error) = GameProcess.Run(true, "--headless", "--autoplay", "--mode", "level", "--level", "1", "--seed", "2", "--data-dir", folder, option, "/dev/full");

            Assert.Equal(1, code);
            Assert.Single(error.Split('\n'), l => l.StartsWith($"The {what} '/dev/full' cannot be written: No space left on device", StringComparison.Ordinal));
            // Three spaces and "at" begin each frame of a .NET stack trace, so this rules out an
            // unhandled exception's dump.
            Assert.DoesNotContain("   at ", error, StringComparison.Ordinal);
            // The cash won in the level must be in the prefs even though the run ends with exit
            // code 1.
            Assert.Contains("\"Cash\": 145", File.ReadAllText(Path.Combine(folder, "prefs.json")), StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("--report", "report file")]
    [InlineData("--record", "recording")]
    public void OutputFileGivenAsAFolder_SaysItIsAFolder(string option, string what)
    {
        string folder = Directory.CreateTempSubdirectory("shatterrange-out").FullName;
        try
        {
            // The data folder is a subfolder of the one given as output, so the game can still
            // store its own data and only the output path is unusable.
            var (code, _, error) = GameProcess.Run(true, "--headless", "--autoplay", "--mode", "level", "--level", "1", "--seed", "2", "--data-dir", Path.Combine(folder, "data"), option, folder);

            Assert.Equal(1, code);
            Assert.Single(error.Split('\n'), l => l.StartsWith($"The {what} '{folder}' cannot be written: it is a folder", StringComparison.Ordinal));
            // .NET reports opening a folder as a file as denied access, which would send the
            // player looking at permissions.
            Assert.DoesNotContain("denied", error, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Runs the game in a process of its own with a data folder below a plain file, so that nothing can be saved.</summary>
    private static (int Code, string Output, string Error) RunOnUnwritableFolder(params string[] args)
    {
        // No folder can be created below a plain file, whatever rights the user has, so saving
        // fails even for root, whom a read-only folder would not stop.
        string blocker = Path.Combine(Path.GetTempPath(), "shatterrange-blocker-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(blocker, "");
        try
        {
            return GameProcess.Run(true, [.. args, "--data-dir", Path.Combine(blocker, "data")]);
        }
        finally
        {
            File.Delete(blocker);
        }
    }

    private static (int Code, string Output, string Error) Run(params string[] args)
    {
        // The capture returns only the two texts, so the exit code comes out through this captured
        // variable.
        int code = -1;
        var (output, error) = ConsoleCapture.Of(() => code = Program.Main(args));
        return (code, output, error);
    }
}
