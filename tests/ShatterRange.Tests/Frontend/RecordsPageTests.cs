/*
 * Seeds the static run records with hand-made runs, opens the page through the menu button and
 * compares the texts on it with figures worked out from those runs. Runs are added before the
 * click, and one frame is stepped after it before anything is read.
 */
using ShatterRange.Records;
using ShatterRange.Testing;

namespace ShatterRange.Tests.Frontend;

/// <summary>The records page from the main menu: what the records file holds, shown, and the way home.</summary>
[Collection("Engine")]
public sealed class RecordsPageTests
{
    /// <summary>
    /// Derives the dependent fields so a run stays consistent: only "complete" earns stars, two of
    /// them, and bottles equal hits. The shots must be above 0, since accuracy divides by them.
    /// </summary>
    private static RunRecord Run(int level, string result, int shots, int hits, float seconds) => new()
    {
        Mode = "level", Level = level, Difficulty = "hard", Result = result, Stars = result == "complete" ? 2 : 0,
        Shots = shots, Hits = hits, Accuracy = (float)hits / shots, Bottles = hits, TimeUsed = seconds,
    };

    [Fact]
    public void RecordsPage_ShowsTotalsChartGridAndBestRuns_AndTheBackKeyLeadsHome()
    {
        using var game = MenuRun.Start();
        RunRecorder.Records.Add(Run(4, "complete", 8, 6, 41.6f));
        RunRecorder.Records.Add(Run(4, "complete", 6, 6, 30.2f));
        RunRecorder.Records.Add(Run(5, "fail", 10, 2, 20f));

        game.ClickElement("RecordsButton");
        game.Step();

        Assert.True(GameHarness.IsActive("recordsPage"));
        Assert.False(GameHarness.IsActive("menu"));
        // Bottles 6 + 6 + 2 = 14, shots 8 + 6 + 10 = 24, accuracy 14 / 24 = 58%, stars 2 + 2 + 0 =
        // 4.
        Assert.Equal(("14", "24", "58%", "4"), (GameHarness.Text("Records.Bottles.Value"), GameHarness.Text("Records.Shots.Value"), GameHarness.Text("Records.Accuracy.Value"), GameHarness.Text("Records.Stars.Value")));
        Assert.True(GameHarness.Exists("Records.Chart.Bar2") && !GameHarness.Exists("Records.Chart.Bar3"));
        // Level 4 shows the faster of its two runs; level 5 was only failed, so its 20 seconds
        // give no time.
        Assert.Equal(("0:30", "–"), (GameHarness.Text("Records.Level4.Time"), GameHarness.Text("Records.Level5.Time")));
        Assert.Equal("level 4, hard: 2 stars, 100%, 0:30", GameHarness.Text("Records.Best.level"));
        Assert.Equal("not played yet", GameHarness.Text("Records.Best.arcade"));

        game.PressBack();
        game.Step(15);

        Assert.True(GameHarness.IsActive("menu"));
        Assert.False(GameHarness.IsActive("recordsPage"));
    }

    [Theory]
    [InlineData(1, "level 4, hard: 1 star, 100%, 0:30")]
    [InlineData(3, "level 4, hard: 3 stars, 100%, 0:30")]
    public void BestRun_NamesItsStarsInWords(int stars, string shown)
    {
        using var game = MenuRun.Start();
        RunRecorder.Records.Add(Run(4, "complete", 6, 6, 30.2f) with { Stars = stars });

        game.ClickElement("RecordsButton");
        game.Step();

        Assert.Equal(shown, GameHarness.Text("Records.Best.level"));
    }
}
