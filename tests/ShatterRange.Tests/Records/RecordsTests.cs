/*
 * Plays levels with the bot or by scripted clicks and then reads back the records file that the
 * game wrote in its data folder. The last test skips the game and drives RecordsFile directly, to
 * reach its size limit quickly. Apart from the scripted run, which has the harness's own data
 * directory, the tests share one temp folder per test instance, deleted in Dispose.
 */
using ShatterRange.Gameplay;
using ShatterRange.Records;
using ShatterRange.State;
using ShatterRange.Tests.Autoplay;
using ShatterRange.Tests.Gameplay;

namespace ShatterRange.Tests.Records;

/// <summary>Every level played adds a record to a file of its own; the totals add up, and a bad file costs nothing else.</summary>
[Collection("Engine")]
public sealed class RecordsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("shatterrange-records").FullName;

    private string RecordsPath => RecordsFile.PathIn(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void BotRuns_AddOneRecordEach_WithTotalsThatStatsPrints()
    {
        var reports = AutoplayBotTests.Play(folder, "--levels", "1-3", "--difficulty", "medium");

        var records = RecordsFile.Read(RecordsPath)!;
        Assert.Equal([1, 2, 3], records.Runs.Select(r => r.Level));
        Assert.All(records.Runs, r => Assert.Equal(("level", "medium", "complete"), (r.Mode, r.Difficulty, r.Result)));
        // The bot's reports and the stored records are two separate outputs of the same runs, so
        // comparing them in order catches a record built from the wrong numbers.
        Assert.Equal(reports.Select(r => (r.Shots, r.Hits, r.Bottles, r.Stars)), records.Runs.Select(r => (r.Shots, r.Hits, r.Bottles, r.Stars)));
        Assert.All(records.Runs, r => Assert.True(r.TimeUsed > 0f && r.BulletsLeft >= 0 && r.Hits <= r.Shots, $"{r}"));
        Assert.Equal((3, reports.Sum(r => r.Shots), reports.Sum(r => r.Hits), reports.Sum(r => r.Stars)), (records.Totals.Runs, records.Totals.Shots, records.Totals.Hits, records.Totals.Stars));
        // Three different levels were completed, so each has a best of its own.
        Assert.Equal(3, records.Best.Count);

        var (output, _) = ConsoleCapture.Of(() => Assert.Equal(0, Program.Main(["--stats", "--data-dir", folder])));
        Assert.Contains($"\"runs\":3,\"completed\":3,\"bottles\":{reports.Sum(r => r.Bottles)},\"shots\":{records.Totals.Shots}", output, StringComparison.Ordinal);
    }

    [Fact]
    public void MissedShot_CountsAsAShot_NotAHit_InTheRecordOfAFailedRun()
    {
        using var run = LevelRun.Start(PlayMode.Level, 1, Difficulty.Easy).Play();
        run.Seconds(0.6f);
        // The shot at the sky is the miss and the one at "Finish" the hit, which gives 2 shots, 1
        // hit and an accuracy of 0.5.
        Assert.True(run.Game.AimAtSky());
        run.Game.ClickButton(0);
        run.Seconds(0.6f);
        Assert.True(run.Game.AimAt("Finish"));
        run.Game.ClickButton(0);
        run.Seconds(1f);
        // Cutting the clock to 0.05 s makes the level run out of time almost at once, so the run
        // fails without being played to its end.
        GamePlayController.timer = 0.05f;
        Assert.True(run.Game.StepUntil(() => LevelRun.Controller.watchVideoPopup.ActiveSelf));
        // Declining the offered video lets the failure become final; the record is read only after
        // that.
        run.Click("cancel");
        run.Seconds(3f);

        var record = Assert.Single(RecordsFile.Read(RecordsFile.PathIn(run.Game.DataDirectory))!.Runs);
        Assert.Equal(("fail", 2, 1, 0.5f, 1), (record.Result, record.Shots, record.Hits, record.Accuracy, record.Bottles));
    }

    [Fact]
    public void CorruptRecordsFile_IsMovedAside_WithOneWarning_AndProgressUntouched()
    {
        File.WriteAllText(RecordsPath, "{ \"runs\": [ not json");
        File.WriteAllText(Path.Combine(folder, "prefs.json"), "{\"ints\": {\"Once\": 1, \"Level\": 7, \"Cash\": 250}}");

        AutoplayBotTests.Play(folder, "--mode", "level", "--level", "2");

        Assert.Single(RecordsFile.Read(RecordsPath)!.Runs);
        string aside = Assert.Single(Directory.GetFiles(folder, "records.json.corrupt-*"));
        // The damaged text is kept unchanged under the new name, so a player could still rescue it
        // by hand.
        Assert.Equal("{ \"runs\": [ not json", File.ReadAllText(aside));
        Assert.Single(File.ReadAllLines(Path.Combine(folder, "game.log")), l => l.Contains("Records file", StringComparison.Ordinal));
        string prefs = File.ReadAllText(Path.Combine(folder, "prefs.json"));
        // Level 2 is below the stored progress, so playing it must leave Level at 7.
        Assert.Contains("\"Level\": 7", prefs, StringComparison.Ordinal);
    }

    [Fact]
    public void Runs_AreBoundedToTheLatest_WhileTotalsAndBestsStay()
    {
        var run = new RunRecord { Mode = "level", Level = 4, Difficulty = "easy", Result = "complete", Stars = 2, Shots = 4, Hits = 3, Bottles = 3, TimeUsed = 9f };
        var full = RecordsFile.Open(folder);
        // Filling the list directly avoids writing the file once per run, but it also bypasses the
        // counting in Add, so the totals have to be set by hand to match.
        full.Data.Runs.AddRange(Enumerable.Repeat(run, RecordsFile.MaxRuns));
        full.Data.Totals = new RecordTotals { Runs = RecordsFile.MaxRuns, Shots = 4L * RecordsFile.MaxRuns, Hits = 3L * RecordsFile.MaxRuns };
        full.Add(run with { Level = 5, Stars = 3 });

        // Opening the file again checks what was saved, not the object still in memory.
        var records = RecordsFile.Open(folder).Data;

        Assert.Equal(RecordsFile.MaxRuns, records.Runs.Count);
        Assert.Equal(5, records.Runs[^1].Level);
        // The totals count one run more than the list holds. Every run has 3 hits in 4 shots, so
        // the accuracy stays 0.75 after the extra one.
        Assert.Equal((RecordsFile.MaxRuns + 1L, 0.75f), (records.Totals.Runs, records.Totals.Accuracy));
        Assert.Equal(3, records.Best["level:5"].Stars);
    }
}
