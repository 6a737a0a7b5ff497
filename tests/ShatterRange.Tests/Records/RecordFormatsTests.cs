/*
 * Pins the exact JSON text of the report line and of the records file by comparing whole strings,
 * so a renamed, reordered or differently rounded field fails. The first test serialises a
 * LevelReport directly. The second opens a stored file, adds a run made from another report and
 * compares everything then on disk.
 */
using ShatterRange.Autoplay;
using ShatterRange.Records;

namespace ShatterRange.Tests.Records;

/// <summary>The report lines and the records file keep their exact form: scripts read the one, players keep the other.</summary>
[Collection("Engine")]
public sealed class RecordFormatsTests : IDisposable
{
    /// <summary>
    /// Serves as stored input and as expected output, both in the run list and among the bests, so
    /// a loaded run must be written back character for character, including its +01:00 offset.
    /// </summary>
    private const string CustomRun = "{\"mode\":\"level\",\"level\":0,\"file\":\"cart.json#0badf00d\",\"difficulty\":\"hard\",\"result\":\"fail\",\"stars\":0,\"score\":40,\"shots\":7,\"hits\":2,\"accuracy\":0.286,\"bottles\":2,\"time_used\":31.5,\"bullets_left\":0,\"date\":\"2026-12-30T09:15:00+01:00\"}";

    private readonly string folder = Directory.CreateTempSubdirectory("shatterrange-formats").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Without a file the field is left out altogether, not written as null; with one it comes
    /// straight after the level.
    /// </summary>
    [Theory]
    [InlineData(null, "{\"mode\":\"level\",\"level\":4,\"difficulty\":\"medium\",\"result\":\"complete\",\"stars\":2,\"score\":380,\"cash\":95,\"time_left\":12.5,\"shots\":6,\"hits\":5,\"accuracy\":0.833,\"bottles\":5,\"fixed_steps\":1234}")]
    [InlineData("cart.json", "{\"mode\":\"level\",\"level\":4,\"file\":\"cart.json\",\"difficulty\":\"medium\",\"result\":\"complete\",\"stars\":2,\"score\":380,\"cash\":95,\"time_left\":12.5,\"shots\":6,\"hits\":5,\"accuracy\":0.833,\"bottles\":5,\"fixed_steps\":1234}")]
    public void ReportLine_KeepsItsFieldsAndTheirOrder(string? file, string line)
    {
        var report = new LevelReport
        {
            Mode = "level", Level = 4, File = file, Difficulty = "medium", Result = "complete", Stars = 2, Score = 380, Cash = 95,
            TimeLeft = 12.5f, Shots = 6, Hits = 5, Accuracy = 0.833f, Bottles = 5, FixedSteps = 1234,
        };

        Assert.Equal(line, report.ToJson());
    }

    [Fact]
    public void RecordsFile_ReadsAStoredRun_AndWritesItAndANewOneInTheSameForm()
    {
        // The file has to exist before Open reads it. Doubled braces stand for single ones in an
        // interpolated string.
        File.WriteAllText(RecordsFile.PathIn(folder), $"{{\"version\":1,\"totals\":{{\"runs\":1,\"completed\":0,\"bottles\":2,\"shots\":7,\"hits\":2,\"stars\":0,\"play_seconds\":31.5,\"accuracy\":0.286}},\"runs\":[{CustomRun}],\"best\":{{\"custom:cart.json#0badf00d\":{CustomRun}}}}}");
        var report = new LevelReport
        {
            Mode = "dontmiss", Level = 3, Difficulty = "easy", Result = "complete", Stars = 3, Score = 900, Cash = 0,
            TimeLeft = 0f, Shots = 4, Hits = 4, Accuracy = 1f, Bottles = 4, FixedSteps = 600,
        };

        var records = RecordsFile.Open(folder);
        Assert.Equal(("cart.json#0badf00d", 0.286f, 31.5f), (records.Data.Runs[0].File, records.Data.Runs[0].Accuracy, records.Data.Runs[0].TimeUsed));
        // The time used and the bullets left are passed in separately, as the report has neither.
        // The date's own offset of -05:00 must survive instead of being turned into local time or
        // UTC.
        records.Add(RunRecord.From(report, null, 12.25f, 6, new DateTimeOffset(2027, 1, 2, 18, 30, 0, TimeSpan.FromHours(-5))));

        const string NewRun = "{\"mode\":\"dontmiss\",\"level\":3,\"difficulty\":\"easy\",\"result\":\"complete\",\"stars\":3,\"score\":900,\"shots\":4,\"hits\":4,\"accuracy\":1,\"bottles\":4,\"time_used\":12.25,\"bullets_left\":6,\"date\":\"2027-01-02T18:30:00-05:00\"}";
        // Add writes the file itself, as no save is called in between. The totals are sums of both
        // runs: shots 7 + 4 = 11, hits 2 + 4 = 6, seconds 31.5 + 12.25 = 43.75, and accuracy is
        // worked out anew as 6 / 11 = 0.545. A run with a file is keyed by that file among the
        // bests, others by mode and level.
        Assert.Equal(
            $"{{\"version\":1,\"totals\":{{\"runs\":2,\"completed\":1,\"bottles\":6,\"shots\":11,\"hits\":6,\"stars\":3,\"play_seconds\":43.75,\"accuracy\":0.545}},\"runs\":[{CustomRun},{NewRun}],\"best\":{{\"custom:cart.json#0badf00d\":{CustomRun},\"dontmiss:3\":{NewRun}}}}}",
            File.ReadAllText(RecordsFile.PathIn(folder)));
    }
}
