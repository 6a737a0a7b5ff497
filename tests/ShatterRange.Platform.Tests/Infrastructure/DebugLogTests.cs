/*
 * Checks where DebugLog sends each level: standard output, standard error, its Lines list and the
 * game.log file. Each test writes to a log in a TempFolder inside ConsoleCapture.Of, which returns
 * what reached the two console streams, and compares that text line by line.
 */
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Tests.Storage;

namespace ShatterRange.Tests.Infrastructure;

/// <summary>Console is process-wide, hence the collection.</summary>
[Collection("Engine")]
public sealed class DebugLogTests
{
    [Fact]
    public void WarningsAndErrors_GoToStandardError_InfoToStandardOutput()
    {
        using var folder = new TempFolder();
        var (output, error) = ConsoleCapture.Of(() =>
        {
            // Disposed at the end of the lambda, while the console is still captured.
            using var log = new DebugLog(folder.Path, toConsole: true);
            log.Info("Scene loaded: Boot");
            log.Warning("No sound card");
            log.Error("The game stopped");
        });

        Assert.Equal(["Scene loaded: Boot"], output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(["Warning: No sound card", "Error: The game stopped"], error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void QuietLog_StillPutsWarningsAndErrorsOnStandardError_WhenAskedTo()
    {
        using var folder = new TempFolder();
        var (output, error) = ConsoleCapture.Of(() =>
        {
            // warningsToConsole works apart from toConsole: the info line stays off the console
            // while the other two still reach standard error.
            using var log = new DebugLog(folder.Path, toConsole: false, warningsToConsole: true);
            log.Info("Scene loaded: Boot");
            log.Warning("Prefs can't be saved");
            log.Error("The game stopped");
        });

        Assert.Equal("", output);
        Assert.Equal(["Warning: Prefs can't be saved", "Error: The game stopped"], error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "this is next Button" })]
    public void DebugLines_ReachTheConsole_OnlyWhenVerbose_AndAlwaysTheLogFile(bool verbose, string[] expectedOnConsole)
    {
        using var folder = new TempFolder();
        var (output, _) = ConsoleCapture.Of(() =>
        {
            using var log = new DebugLog(folder.Path, toConsole: true, verbose);
            log.Debug("this is next Button");
            // Lines holds the debug line whether or not the log is verbose, and without any
            // prefix.
            Assert.Equal(["this is next Button"], log.Lines);
        });

        Assert.Equal(expectedOnConsole, output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // Read after the lambda has disposed the log. In the file the text follows other content
        // and a space, hence EndsWith; TrimEnd removes the line break.
        Assert.EndsWith(" this is next Button", File.ReadAllText(Path.Combine(folder.Path, "game.log")).TrimEnd());
    }
}
