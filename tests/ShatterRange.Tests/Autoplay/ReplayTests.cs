/*
 * Tests that recorded input is enough to reproduce a run, and that an unusable recording is
 * refused with a clear reason. The round trip has the bot play a plan while recording, replays
 * that recording, and compares the report files of both runs line by line. The refusal tests call
 * the recording reader directly, without starting a game.
 */
using ShatterRange.Autoplay;
using ShatterRange.Launch;
using ShatterRange.State;
using ShatterRange.Tests.Storage;

namespace ShatterRange.Tests.Autoplay;

/// <summary>A recorded session played back ends where the session ended.</summary>
[Collection("Engine")]
public sealed class ReplayTests
{
    [Theory]
    [InlineData("--mode", "level", "--level", "5", "--difficulty", "hard")]
    [InlineData("--levels", "9-10")] // over the end of an episode, by the menu
    [InlineData("--input", "gamepad", "--mode", "level", "--level", "3")] // aimed with the stick, fired with the trigger
    public void Replay_OfAnAutoplayedSession_GivesTheSameReportLines(params string[] plan)
    {
        using var folder = new TempFolder();
        string recording = Path.Combine(folder.Path, "session.jsonl");
        // The folder has to exist before the first run writes its recording and report into it.
        Directory.CreateDirectory(folder.Path);

        // Each run gets its own data directory, so the replay can't pick up progress or settings
        // saved by the session it repeats.
        var played = Run(["--headless", "--autoplay", .. plan, "--record", recording, "--data-dir", Path.Combine(folder.Path, "played")], folder, "played.jsonl");
        // No plan is passed here: which levels are played, and how, has to come out of the
        // recording.
        var replayed = Run(["--headless", "--replay", recording, "--data-dir", Path.Combine(folder.Path, "replayed")], folder, "replayed.jsonl");

        // Two empty reports would also be equal, so this makes sure that something was played.
        Assert.NotEmpty(played);
        Assert.Equal(played, replayed);
    }

    /// <summary>
    /// The faults go from the file as a whole to its details: no content, a foreign header, a line
    /// cut off midway, a negative frame time, and a valid header asking for level 31 of 30.
    /// </summary>
    [Theory]
    [InlineData("", "The recording is empty.")]
    [InlineData("{\"recording\":\"other-game\",\"seed\":1}", "is not the start of a recording of this game")]
    [InlineData("{\"recording\":\"shatterrange-input-1\",\"seed\":1}\n{\"t\":0.016,\"buttons\":", "Line 2 of the recording is not valid")]
    [InlineData("{\"recording\":\"shatterrange-input-1\",\"seed\":1}\n{\"t\":-1}", "Line 2 of the recording has a frame time of -1 s.")]
    [InlineData("{\"recording\":\"shatterrange-input-1\",\"seed\":1,\"start\":{\"mode\":\"level\",\"level\":31,\"difficulty\":\"easy\"}}", "takes 1 to 30")]
    public void Recording_ThatIsNotWhole_IsRefusedNamingTheFault(string text, string fault)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.Path);
        string path = Path.Combine(folder.Path, "bad.jsonl");
        File.WriteAllText(path, text);

        // Assert.Throws wants this exact type, so a JSON parser's own exception must not get out
        // of Read.
        var error = Assert.Throws<InvalidDataException>(() => ReplayFile.Read(path));

        Assert.Contains(fault, error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("pipe", "it is a pipe, socket or device, not a file.")]
    [InlineData("device", "it is a pipe, socket or device, not a file.")]
    [InlineData("folder", "it is a folder, not a file.")]
    public async Task Recording_ThatIsNoPlainFile_IsRefused_WithoutBeingOpened(string kind, string fault)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.Path);
        string path = Path.Combine(folder.Path, "odd.jsonl");
        NoPlainFile.Make(kind, path);

        // Opening a pipe that has no writer can block for good, so the read goes through
        // WithoutHanging and not straight from the test.
        var error = await NoPlainFile.WithoutHanging(() => Assert.Throws<InvalidDataException>(() => ReplayFile.Read(path)), kind);

        Assert.Equal(fault, error.Message);
    }

    /// <summary>Runs the command line in-process on fresh game-wide state; returns its report lines.</summary>
    private static string[] Run(string[] line, TempFolder folder, string reportName)
    {
        // Game-wide state is static and outlives a run; without the reset the second run would
        // start from what the first one left.
        GameWideState.Reset();
        string report = Path.Combine(folder.Path, reportName);
        var options = LaunchOptions.Parse([.. line, "--report", report]);
        Assert.Null(options.Error);
        // The command line decides the runner: with a replay path it plays the recording,
        // otherwise the bot. The return value is dropped because the tests judge the report file.
        _ = options.ReplayPath is null ? AutoplayRunner.Run(options) : ReplayRunner.Run(options);
        return File.ReadAllLines(report);
    }
}
