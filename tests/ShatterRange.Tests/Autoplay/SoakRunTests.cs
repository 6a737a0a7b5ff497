using ShatterRange.Autoplay;
using ShatterRange.Launch;
using ShatterRange.State;
using ShatterRange.Tests.Storage;

namespace ShatterRange.Tests.Autoplay;

/// <summary>A short soak: the long run's plan in small, with its verdict.</summary>
[Collection("Engine")]
public sealed class SoakRunTests
{
    [Fact]
    public void ShortSoak_PlaysEveryLevelThroughTheMenu_WithNoFault_AndSteadyMemory()
    {
        // Over the end of the first episode (its panel goes to the menu), then to another mode and difficulty by the menu.
        LevelStart[] levels =
        [
            new(PlayMode.Level, 5, Difficulty.Easy), new(PlayMode.Level, 6, Difficulty.Easy), new(PlayMode.Level, 7, Difficulty.Easy),
            new(PlayMode.Level, 1, Difficulty.Hard), new(PlayMode.DontMiss, 1, Difficulty.Easy), new(PlayMode.Arcade, 0, Difficulty.Easy),
        ];
        var soak = new SoakRun(new AutoplayPlan(levels, ThroughMenu: true), firstPass: 3);
        using var folder = new TempFolder();

        bool passed = soak.Run(folder.Path, seed: 5);

        Assert.True(passed, soak.Summary);
        Assert.Equal(
            ["level 5 easy", "level 6 easy", "level 7 easy", "level 1 hard", "dontmiss 1 easy", "arcade 0 easy"],
            soak.Reports.Select(r => $"{r.Mode} {r.Level} {r.Difficulty}"));
        Assert.Equal(4, File.ReadAllLines(Path.Combine(folder.Path, "game.log")).Count(l => l.EndsWith("Scene loaded: Menu", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Memory is compared like with like: the first pass has played every mode (each builds what it alone
    /// uses), and it ends as the run does, on a level-mode level (an arcade scene weighs a megabyte more
    /// while it stands).
    /// </summary>
    [Fact]
    public void FullSoak_FirstPassPlaysEveryMode_AndEndsAsTheRunDoes()
    {
        var soak = SoakRun.Full();
        var firstPass = soak.Levels.Take(soak.FirstPass).ToList();

        Assert.Equal(Enum.GetValues<PlayMode>().Order(), firstPass.Select(l => l.Mode).Distinct().Order());
        Assert.Equal(soak.Levels[^1].Mode, firstPass[^1].Mode);
        Assert.Equal(103, soak.Levels.Count);
    }
}
