/*
 * Tests the harness that the other tests lean on: its clock, its seeding, its lookups by name, its
 * input helpers and its records of links, sound and video. Most tests start a harness, boot it or
 * open a level, act through it and then read back what it reports. The harness is disposed at the
 * end of its scope, and two tests depend on that by starting a second one after the first is gone.
 * Tests that write to a data folder use a fresh temporary one and delete it afterwards.
 */
using System.Reflection;
using ShatterRange.Gameplay;
using ShatterRange.Launch;
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.Storage;
using ShatterRange.Platform.UI;
using ShatterRange.State;
using ShatterRange.Testing;

namespace ShatterRange.Tests.Testing;

[Collection("Engine")]
public sealed class GameHarnessTests
{
    [Fact]
    public void FreshRun_BootsAndStepsAtTheWindowsFrameTime()
    {
        using var game = GameHarness.Start(seed: 3);
        game.Boot();

        game.Step(60);

        // The boot scene's loader has brought up the menu by then.
        Assert.Equal("Menu", game.ActiveScene!.Name);
        // Sixty steps make one second, so a frame lasts 1/60 s. At 50 physics steps a second that
        // gives 50, or 49 when rounding leaves the last one just short.
        Assert.Equal(1f, Time.UnscaledTime, 3);
        Assert.InRange(Time.FixedStepCount, 49, 50);
    }

    [Fact]
    public void StepFixed_AtTimeScaleZero_ReportsTheFrozenClock()
    {
        using var game = GameHarness.Start();
        game.Boot();
        Assert.True(game.StepUntil(() => game.ActiveScene?.Name == "Menu"));
        game.Step();  // the menu's start hook sets the time scale to 1
        Time.Scale = 0f;

        // With game time frozen no physics step can ever come due, so waiting for one has to end
        // in an error that names the cause.
        var error = Assert.Throws<TimeoutException>(() => game.StepFixed(1));

        Assert.Contains("time scale 0", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void SeededRuns_DrawTheSameNumbers()
    {
        // Starts and disposes its own harness on each call, so the two draws have only the seed in
        // common.
        int[] Draw()
        {
            using var game = GameHarness.Start(seed: 42);
            return [.. Enumerable.Range(0, 5).Select(_ => Rng.Range(0, 1000))];
        }

        Assert.Equal(Draw(), Draw());
    }

    [Fact]
    public void HeadlessRun_ExitsCleanlyAfterItsFrames()
    {
        // The folder is not created here. The cleanup relies on the run creating it, since
        // Directory.Delete throws when the folder is missing.
        string folder = Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N"));
        try
        {
            Assert.Equal(0, HeadlessRunner.Run(LaunchOptions.Parse(["--headless", "--frames", "10", "--data-dir", folder])));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void UiHelpers_PressByCommandClickByNameAndReadTexts()
    {
        using var game = GameHarness.Start();
        game.Boot();
        var pressed = new List<string>();
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        var button = new SceneObject("PauseButton", canvas).AddComponent<Button>();
        button.Stretch();
        button.Command = "pause";
        button.CommandHandler = pressed.Add;
        var label = new SceneObject("Timer", canvas).AddComponent<Text>();
        label.Value = "01:30";
        label.Color = Color.Red;
        game.Step();

        game.Press("pause");
        var taken = game.ClickElement("PauseButton");

        // One entry comes from pressing by command and one from clicking by element name; both
        // must reach the same handler.
        Assert.Equal(["pause", "pause"], pressed);
        Assert.Same(button, taken);
        Assert.Equal("01:30", GameHarness.Text("Timer"));
        Assert.Equal(Color.Red, GameHarness.TextColor("Timer"));
        // No button carries this command, and the press must fail loudly instead of doing nothing.
        Assert.Throws<InvalidOperationException>(() => game.Press("resume"));
    }

    [Theory]
    [InlineData("IsActive")]
    [InlineData("Find")]
    [InlineData("Text")]
    [InlineData("TextColor")]
    [InlineData("AnimationStatesPlayed")]
    [InlineData("AimAt")]
    public void LookUpByName_OfAnObjectTheSceneLacks_FailsNamingIt(string lookUp)
    {
        using var game = GameHarness.Start();
        game.Boot();
        // The panel exists but is inactive, and the lookups below ask for a misspelt name. The
        // test can thus tell "switched off" from "not there": the first is a plain false, the
        // second an error.
        new SceneObject("PausePanel").SetActive(false);
        // The last arm serves AnimationStatesPlayed. A new name in the test data needs its own
        // arm, or it would silently run that lookup again.
        Action ask = lookUp switch
        {
            "IsActive" => () => GameHarness.IsActive("PausePanle"),
            "Find" => () => GameHarness.Find("PausePanle"),
            "Text" => () => GameHarness.Text("PausePanle"),
            "TextColor" => () => GameHarness.TextColor("PausePanle"),
            "AimAt" => () => game.AimAt("PausePanle"),
            _ => () => GameHarness.AnimationStatesPlayed("PausePanle"),
        };

        var error = Assert.Throws<InvalidOperationException>(ask);

        Assert.Contains("'PausePanle'", error.Message, StringComparison.Ordinal);
        Assert.False(GameHarness.IsActive("PausePanel"));
        Assert.True(GameHarness.Exists("PausePanel"));
        Assert.False(GameHarness.Exists("PausePanle"));
    }

    [Fact]
    public void LookUpByName_InALevel_FindsEveryControllerReferenceByItsFieldNameAndIndex()
    {
        using var game = GameHarness.Start();
        game.StartLevel(PlayMode.Level, 2);
        var controller = GamePlayController.instance!;
        var missed = new List<string>();
        foreach (var field in typeof(GamePlayController).GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            // Treats a single field as a list of one, so both kinds go through the same loop. An
            // array field that is null also becomes one null value, which is skipped below.
            object?[] values = field.GetValue(controller) is Array array ? [.. array.Cast<object?>()] : [field.GetValue(controller)];
            for (int i = 0; i < values.Length; i++)
            {
                // An array element is looked up by field name plus index, so levels[1] is
                // "levels1"; a single field goes by its bare name.
                string name = field.FieldType.IsArray ? field.Name + i : field.Name;
                // Numbers, nulls and other values with no scene object behind them are passed
                // over. Misses are collected so that a failure lists all the names at once.
                if (ObjectOf(values[i]) is { } expected && (!GameHarness.Exists(name) || GameHarness.Find(name) != expected))
                {
                    missed.Add(name);
                }
            }
        }

        Assert.Empty(missed);
        // Level 2 is the second entry, hence index 1 in the names.
        Assert.True(GameHarness.IsActive("desertEnviroment0") && GameHarness.IsActive("levels1"));
        Assert.Equal("Lvl : 2", GameHarness.Text("gamePlayText0"));
        SceneObject.Destroy(controller.levels[0]);
        // Destruction takes effect with the frame, so the name is looked up only after a step.
        game.Step();
        Assert.False(GameHarness.Exists("levels0"));

        game.Press("ok");
        game.Press("pause");
        game.Press("home");
        // Leaving for home needs frames to complete; afterwards the level's names must no longer
        // resolve.
        game.Step(2);
        Assert.False(GameHarness.Exists("levels1"));
    }

    /// <summary>
    /// Gives the scene object behind a field's value, going through the owner for a component, or
    /// null for anything else.
    /// </summary>
    private static SceneObject? ObjectOf(object? value) => value switch
    {
        SceneObject obj => obj,
        Component component => component.SceneObject,
        _ => null,
    };

    [Fact]
    public void PlatformRecords_ShowLinksAudioVideoAndTheStoreAcrossRuns()
    {
        string folder = Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N"));
        try
        {
            // The block disposes the first run before the second opens the same folder, so the
            // value read there has come through the stored data.
            using (var first = GameHarness.Start(dataDirectory: folder))
            {
                first.Store.SetInt("Level", 4);
                first.Boot();
                Application.OpenUrl("https://example.com/game");
                Application.OpenUrl("file:///etc/passwd");
                var source = new SceneObject("Sound").AddComponent<AudioSource>();
                source.PlayOneShot(new AudioClip("click", 22050, new float[2205]));
                ShowResult? result = null;
                // The outcome is set before the video is shown, and the callback must have
                // delivered it by the end of the next step.
                first.RewardedVideo = RewardedVideoMode.Finished;
                RewardedVideo.Show(RewardedVideoService.Placement, r => result = r);
                first.Step();

                // Two links were asked for, but only the web one may be recorded as opened; the
                // file link must be dropped.
                Assert.Equal(["https://example.com/game"], first.OpenedLinks);
                Assert.Contains(first.AudioCalls, c => c.Clip == "click" && c.Source == "Sound");
                Assert.Equal(ShowResult.Finished, result);
            }

            using var second = GameHarness.Start(dataDirectory: folder);
            Assert.Equal(4, PrefsStore.GetInt("Level"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
