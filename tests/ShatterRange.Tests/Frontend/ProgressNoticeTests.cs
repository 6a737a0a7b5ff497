using ShatterRange.State;
using ShatterRange.Platform.Storage;
using ShatterRange.Scenes;
using ShatterRange.Testing;
using ShatterRange.Tests.Gameplay;

namespace ShatterRange.Tests.Frontend;

/// <summary>The player learns, in the window and once, what happened to their progress.</summary>
[Collection("Engine")]
public sealed class ProgressNoticeTests
{
    [Theory]
    [InlineData("{\"ints\": {\"Level\": 5, \"Ca", "started afresh", ".corrupt-")]
    [InlineData("{\"ints\": {\"Level\": 5, \"Cash\": 1e308}}", "left out (\"Cash\" (1e308))", ".backup-")]
    public void DamagedPrefsFile_IsToldOnTheMenuOnce_WithWhereTheOldFileIs(string content, string what, string where)
    {
        string folder = Path.Combine(Path.GetTempPath(), "shatterrange-notice", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, PrefsFile.FileName), content);
        try
        {
            using var game = BootedOn(folder);

            Assert.True(GameHarness.IsActive("ProgressNotice"));
            string told = string.Join(" ", Enumerable.Range(0, 3).Select(row => GameHarness.Text("ProgressNotice.Line" + row)));
            Assert.Contains(what, told, StringComparison.Ordinal);
            Assert.Contains(Path.Combine(folder, PrefsFile.FileName) + where, told, StringComparison.Ordinal);

            game.ClickElement("ProgressNotice.Ok");
            game.Step(5);
            Assert.False(GameHarness.IsActive("ProgressNotice"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void HealthyStore_ShowsNoNotice()
    {
        using var game = MenuRun.Start();

        Assert.False(GameHarness.IsActive("ProgressNotice"));
    }

    [Fact]
    public void FailedSave_OnTheMenu_IsTold()
    {
        using var game = MenuRun.Start();
        BlockSaves(game);

        PrefsStore.SetInt("Cash", 3);
        Assert.False(PrefsStore.Save());
        game.Step();

        Assert.True(GameHarness.IsActive("ProgressNotice"));
        Assert.Contains("can't be saved", GameHarness.Text("ProgressNotice.Line0"), StringComparison.Ordinal);
    }

    [Fact]
    public void ResultPanel_WhileNothingSaves_ClaimsNoBankedCoins()
    {
        using var run = LevelRun.Start(PlayMode.Level, 3).Play();
        BlockSaves(run.Game);
        PrefsStore.SetInt("Score", 1);
        Assert.False(PrefsStore.Save());
        run.HitAllBut(0);

        Assert.True(run.Game.StepUntil(() => LevelRun.Controller.levelCompeleted, 5));
        Assert.True(run.Game.StepUntil(() => LevelRun.Controller.results[1].ActiveSelf, 600));
        run.Game.Step();
        Assert.Equal(UnsavedCaption.NotSaved, GameHarness.Text("results1Caption"));
    }

    // A folder where the prefs file belongs: every save from now on fails at its rename.
    private static void BlockSaves(GameHarness game)
    {
        string path = Path.Combine(game.DataDirectory, PrefsFile.FileName);
        File.Delete(path);
        Directory.CreateDirectory(path);
    }

    private static GameHarness BootedOn(string folder)
    {
        var game = GameHarness.Start(1, folder);
        game.Boot();
        Assert.True(game.StepUntil(() => game.ActiveScene?.Name == "Menu"));
        game.Step();
        return game;
    }
}
