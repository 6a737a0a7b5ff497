/*
 * Exercises the three ways a watch stage is removed: the sweep by age, the end of a replay, and
 * the clean-up after a launcher that only records its command lines. Each test puts look-alike
 * folders beside the real stage and checks that those survive. The folders made here by hand live
 * under one temporary folder per test, which Dispose deletes.
 */
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Services;
using ShatterRange.Records;
using ShatterRange.Tests.Autoplay;

namespace ShatterRange.Tests.Records;

/// <summary>The scratch folders of watched runs go away with their copy, or a day later; nothing else ever does.</summary>
[Collection("Engine")]
public sealed class WatchStageTests : IDisposable
{
    /// <summary>
    /// Passed to the sweep as the current time, so folder ages are counted from a fixed moment and
    /// not from the machine's clock.
    /// </summary>
    private static readonly DateTimeOffset Now = new(2027, 1, 3, 12, 0, 0, TimeSpan.Zero);

    private readonly string folder = Directory.CreateTempSubdirectory("shatterrange-stages").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public enum Kind
    {
        Stage,
        StageInUse,
        OtherFolder,
        LinkToAStage,
    }

    [Theory]
    [InlineData(Kind.Stage, 25, false)]
    [InlineData(Kind.Stage, 23, true)]
    [InlineData(Kind.StageInUse, 48, true)]
    [InlineData(Kind.OtherFolder, 48, true)]
    [InlineData(Kind.LinkToAStage, 48, true)]
    public void SweepAtStart_RemovesOnlyStagesADayOld_ThatNoCopyHolds(Kind kind, int hoursOld, bool kept)
    {
        string parent = Directory.CreateDirectory(Path.Combine(folder, "tmp")).FullName;
        // Target of the link case. It bears the stage prefix and the same age as the swept entry,
        // but lies outside the swept parent, so its file must survive in each case.
        string elsewhere = Directory.CreateDirectory(Path.Combine(folder, "elsewhere", WatchStage.Prefix + "target")).FullName;
        File.WriteAllText(Path.Combine(elsewhere, "keep.txt"), "mine");
        string name = Path.Combine(parent, kind == Kind.OtherFolder ? "shatterrange-tapes1" : WatchStage.Prefix + "x1");
        if (kind == Kind.LinkToAStage)
        {
            Directory.CreateSymbolicLink(name, elsewhere);
        }
        else
        {
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(name).FullName, "tape.jsonl"), "{}");
        }

        // Set after the files are written, because adding a file to a folder renews its write
        // time. At 25 hours the stage is past the one-day limit, at 23 it is not.
        Directory.SetLastWriteTimeUtc(elsewhere, Now.UtcDateTime.AddHours(-hoursOld));
        Directory.SetLastWriteTimeUtc(name, Now.UtcDateTime.AddHours(-hoursOld));
        // A using statement accepts null, so only the in-use case holds a lock during the sweep,
        // and it is released before the folder is checked and deleted.
        using (kind == Kind.StageInUse ? DataFolderLock.Acquire(name) : null)
        {
            WatchStage.SweepStale(parent, Now);
        }

        Assert.Equal(kept, Path.Exists(name));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(elsewhere, "keep.txt")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ReplayEnds_RemovingItsDataFolder_OnlyWhenTheGameMadeItToWatchIn(bool made)
    {
        AutoplayBotTests.Play(folder, "--mode", "level", "--level", "1");
        string best = Path.Combine(folder, RunTape.FolderName, "best", "level_1");

        // Named as a stage is, but in a folder of the player's: not the game's to remove.
        string data = made ? WatchStage.Create(best) : Directory.CreateDirectory(Path.Combine(folder, WatchStage.Prefix + "mine")).FullName;
        // Only the player's folder needs the copy; the stage got its tape from WatchStage.Create.
        foreach (string file in made ? [] : Directory.GetFiles(best))
        {
            File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
        }

        Assert.Equal(0, Program.Main(["--headless", "--replay", Path.Combine(data, RunTape.TapeFile), "--data-dir", data]));

        // The tape is gone from a stage and still there in the player's folder, while the best run
        // it was copied from stays either way.
        Assert.Equal(!made, RunTape.HasTape(data));
        Assert.True(RunTape.HasTape(best));
    }

    [Fact]
    public void StagesOnlyWrittenDownByARecordingLauncher_GoWithTheRun_NoOtherFolder()
    {
        string kept = Directory.CreateDirectory(Path.Combine(folder, "kept")).FullName;
        File.WriteAllText(Path.Combine(kept, RunTape.TapeFile), "{}");
        File.WriteAllText(Path.Combine(kept, RunTape.PrefsFile), "{}");
        string stage = WatchStage.Create(kept);
        string mine = Directory.CreateDirectory(Path.Combine(folder, WatchStage.Prefix + "mine")).FullName;
        var launcher = new RecordingProgramLauncher();
        launcher.Start(["--replay", Path.Combine(stage, RunTape.TapeFile), "--data-dir", stage]);
        launcher.Start(["--replay", Path.Combine(mine, RunTape.TapeFile), "--data-dir", mine]);
        // A command line that ends at the option, with no folder after it, must be passed over
        // without an exception.
        launcher.Start(["--data-dir"]);

        WatchStage.RemoveUnwatched(launcher, warning => Assert.Fail(warning));

        Assert.False(Directory.Exists(stage));
        Assert.True(Directory.Exists(mine) && RunTape.HasTape(kept));
    }
}
