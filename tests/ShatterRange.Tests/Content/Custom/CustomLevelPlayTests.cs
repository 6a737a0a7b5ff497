/*
 * Plays levels from a player's own JSON files through the real game and checks that they stay
 * apart from the campaign's progress. One test lets the autoplay bot win the documented example
 * over saved campaign data. The others drive a game harness by key and button presses, writing
 * level files into its data directory and changing them between steps. All of them look at both
 * the scene and what was stored or logged.
 */
using System.Text.Json;
using ShatterRange.Gameplay;
using ShatterRange.Launch;
using ShatterRange.State;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Services;
using ShatterRange.Testing;
using ShatterRange.Tests.Autoplay;
using ShatterRange.Tests.Gameplay;

namespace ShatterRange.Tests.Content.Custom;

/// <summary>A player's own level played: by the bot from the command line, and again after an edit.</summary>
[Collection("Engine")]
public sealed class CustomLevelPlayTests : IDisposable
{
    /// <summary>
    /// The smallest winnable level: one bottle standing on a crate through the crate's id. It is
    /// written with single quotes for legibility, so they must be swapped for double quotes before
    /// it is saved as JSON.
    /// </summary>
    private const string OneBottle = "{'playerPoz': {'position': [0, 1.6, 0], 'yaw': 0}, 'supports': [{'id': 'c', 'kind': 'crate', 'position': [0, 0, -9]}], 'bottles': [{'shape': 'soda', 'color': 'blue', 'on': 'c'}]}";

    private readonly string folder = Directory.CreateTempSubdirectory("shatterrange-custom-play").FullName;

    /// <summary>The README's worked example, beside the tests.</summary>
    public static string Example => Path.Combine(AppContext.BaseDirectory, "Docs", "levels", "backyard.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ReadmeExample_IsShownInTheReadme_AndWonByTheBot_WithRecordsOfItsOwnOnly()
    {
        string readme = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Docs", "README.md"));
        // The README must hold the example file word for word, so an edit to one has to be made in
        // the other; only blank space at the file's ends is ignored.
        Assert.Contains(File.ReadAllText(Example).Trim(), readme, StringComparison.Ordinal);

        var campaign = new Dictionary<string, int> { ["Once"] = 1, ["Level"] = 7, ["CurrentLevel"] = 4, ["Cash"] = 120, ["Stars3"] = 2, ["Score3"] = 700, ["eachLevelsHighScore3"] = 700, ["levelsHighScore"] = 900 };
        // Saved before the bot starts, so that the game loads it as an existing player's progress.
        File.WriteAllText(Path.Combine(folder, "prefs.json"), JsonSerializer.Serialize(new { ints = campaign }));

        var report = Assert.Single(AutoplayBotTests.Play(folder, "--level-file", Example, "--difficulty", "hard"));

        Assert.Equal(("complete", "backyard.json", 5), (report.Result, report.File, report.Bottles));
        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "prefs.json")));
        var ints = prefs.RootElement.GetProperty("ints").EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetInt32());
        // Each seeded value must survive the win unchanged, cash included: 120 before, 120 after.
        Assert.All(campaign, key => Assert.Equal(key.Value, ints[key.Key]));
        // Stars3 was seeded, so another key beginning with Stars would mean the win was booked as
        // a campaign level.
        Assert.DoesNotContain(ints.Keys, k => k.StartsWith("Stars", StringComparison.Ordinal) && k != "Stars3");
        // The custom level's stars are kept under a key of its own, starting with the file name
        // and ending in bestStars; exactly one such key may exist.
        Assert.InRange(Assert.Single(ints, k => k.Key.StartsWith("custom:backyard.json#", StringComparison.Ordinal) && k.Key.EndsWith(":bestStars", StringComparison.Ordinal)).Value, 1, 3);
    }

    [Fact]
    public void EditedFile_IsPlayedAsItIsNow_OnF5AndOnReplay()
    {
        using var game = GameHarness.Start(seed: 3);
        game.FrameTime = 0.02f;
        game.RewardedVideo = RewardedVideoMode.Finished;
        string file = Path.Combine(game.DataDirectory, "levels", "mine.json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, OneBottle.Replace('\'', '"'));
        LevelStart.ForFile(file, Difficulty.Easy).Load(game.Engine);
        game.Step();
        Assert.Equal(1, GameHarness.CountWithTag("Finish"));
        // Kept to show below that the edited file counts as a different level, though its name is
        // the same.
        string firstId = CustomLevelRun.playing!.Id;

        // The second bottle is put in before the quotes are swapped, because the text searched for
        // is in single quotes.
        File.WriteAllText(file, OneBottle.Replace("'on': 'c'}]", "'on': 'c'}, {'shape': 'wine', 'color': 'green', 'position': [1, 0, -9]}]").Replace('\'', '"'));
        game.TapKey(Key.F5);
        game.Step();

        Assert.Equal(2, GameHarness.CountWithTag("Finish"));
        Assert.NotEqual(firstId, CustomLevelRun.playing!.Id);
        Assert.True(CustomLevelRun.IsPlaying);

        // Breaks the file while its level is still being played; the fault can only come up when
        // replay reads it again.
        File.WriteAllText(file, "{ broken");
        game.Press("ok");
        game.Step();
        game.Press("pause");
        game.Press("replay");
        Assert.True(game.StepUntil(() => game.ActiveScene?.Name == "Menu", maxFrames: 200), "a file broken since the pick sends the player back to the menu");
        // The chosen file is forgotten as well, so the menu isn't left pointing at a level that
        // can't load.
        Assert.Null(CustomLevelRun.file);
        Assert.True(game.LogContains("mine.json: not valid JSON"));
    }

    [Fact]
    public void Next_PlaysTheNextFileByName_AndAFailedOneOffersNoSkip()
    {
        using var game = GameHarness.Start(seed: 3);
        game.FrameTime = 0.02f;
        game.RewardedVideo = RewardedVideoMode.Finished;
        string levels = Path.Combine(game.DataDirectory, "levels");
        Directory.CreateDirectory(levels);
        // Both files have the same content, so only the file name tells which one is being played.
        File.WriteAllText(Path.Combine(levels, "a.json"), OneBottle.Replace('\'', '"'));
        File.WriteAllText(Path.Combine(levels, "b.json"), OneBottle.Replace('\'', '"'));
        LevelStart.ForFile(Path.Combine(levels, "a.json"), Difficulty.Easy).Load(game.Engine);
        game.Step();
        game.Press("ok");
        // The level's only bottle, so killing it wins the level without a shot being aimed.
        LevelRun.Kill(GameHarness.FindWithTag("Finish")!);
        Assert.True(game.StepUntil(() => GameHarness.IsActive("nextButton"), maxFrames: 900));

        game.Press("nextCompletePenal");
        Assert.True(game.StepUntil(() => CustomLevelRun.playing?.FileName == "b.json", maxFrames: 60));
        game.Step();
        game.Press("ok");
        // Leaves 0.05 s on the clock, which runs out within a few frames of 0.02 s and brings up
        // the offer to go on.
        GamePlayController.timer = 0.05f;
        Assert.True(game.StepUntil(() => LevelRun.Controller.watchVideoPopup.ActiveSelf, maxFrames: 200));
        // Declining the offer is what leads to the failed panel, where the skip button would be
        // shown.
        game.Press("cancel");
        Assert.True(game.StepUntil(() => GameHarness.IsActive("LevelFieldPenal"), maxFrames: 300));

        Assert.False(LevelRun.Controller.skipbtn.ActiveSelf);
        // One custom level has been won and one lost by now, and the campaign's level counter
        // still reads 0.
        Assert.Equal(0, game.Store.GetInt("Level"));
    }
}
