/*
 * Loads the gameplay scene and checks what building it leaves behind: the controller's references
 * and arrays, the commands on each panel's buttons, the opening view, the fit to several window
 * shapes and the result captions. Most tests use Load, which opens the scene directly and returns
 * its controller without stepping; those that depend on layout or visibility step once before they
 * measure. The level-pick test arrives through the menu's buttons instead, and the caption test
 * through StartLevel, because both depend on the chosen mode.
 */
using System.Collections;
using System.Reflection;
using ShatterRange.Content;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;
using ShatterRange.Scenes;
using ShatterRange.State;
using ShatterRange.Testing;
using ShatterRange.Tests.UI;

namespace ShatterRange.Tests.Scenes;

[Collection("Engine")]
public sealed class GamePlaySceneTests
{
    /// <summary>Found at set-up from the level that is played, not filled by the scene.</summary>
    private static readonly string[] RunTimeReferences = ["playerPoz", "enemy"];

    [Fact]
    public void Build_FillsEveryReferenceOfTheController()
    {
        using var game = GameHarness.Start();
        var controller = Load(game);

        var missing = new List<string>();
        foreach (var field in ReferenceFields())
        {
            var value = field.GetValue(controller);
            // A list counts as missing when it is null, empty or holds a single null, so an array
            // of the right length with one unfilled slot is still reported.
            if (value is null || (value is IList list && (list.Count == 0 || list.Cast<object?>().Any(e => e is null))))
            {
                missing.Add(field.Name);
            }
        }

        // Names are collected before asserting, so one failure lists all the unfilled fields
        // together.
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData("levels", LevelLibrary.LevelCount)]
    [InlineData("NotMisslevels", LevelLibrary.NotMissLevelCount)]
    [InlineData("ArcadeLevels", 1)]
    [InlineData("GunActive", 5)]
    [InlineData("desertEnviroment", 2)]
    [InlineData("stars", 3)]
    [InlineData("results", 6)]
    [InlineData("victoryAniamtion", 8)]
    [InlineData("soundMatchingText", 3)]
    [InlineData("AnalyticLevelComplete", LevelLibrary.LevelCount)]
    [InlineData("AnalyticLevelFail", LevelLibrary.LevelCount)]
    [InlineData("Ana_NotMissComplete", LevelLibrary.NotMissLevelCount)]
    [InlineData("gamePlayText", 13)]
    [InlineData("sounds", 12)]
    public void Build_FillsEverySlotOfTheArrays(string field, int slots)
    {
        using var game = GameHarness.Start();
        var controller = Load(game);

        // The field is found by its name as a string, so renaming a controller field compiles but
        // breaks its row here until the row is renamed too.
        var array = (IList)typeof(GamePlayController).GetField(field)!.GetValue(controller)!;

        Assert.Equal(slots, array.Count);
        // An equal distinct count rules out one object filling two slots: five guns with one
        // repeated would give 4.
        Assert.Equal(slots, array.Cast<object>().Distinct().Count());
    }

    /// <summary>Every sound slot has a clip of its own object, since the controller switches some off by their object.</summary>
    [Fact]
    public void Build_PutsEachSoundSlotOnItsOwnObjectWithAClip()
    {
        using var game = GameHarness.Start();
        var controller = Load(game);

        Assert.All(controller.sounds, s => Assert.NotNull(s.Clip));
        // Two slots on one object would go silent together when that object is switched off.
        Assert.Equal(controller.sounds.Length, controller.sounds.Select(s => s.SceneObject).Distinct().Count());
        Assert.True(controller.sounds[Slot.WarningSound].Loop, "The timer warning loops.");
    }

    /// <summary>The held gun is hidden by walking playerOff → first child → child per gun index → model.</summary>
    [Fact]
    public void Build_HangsOneGunModelPerIndexUnderTheFirstChildOfPlayerOff()
    {
        using var game = GameHarness.Start();
        var controller = Load(game);

        var holders = controller.playerOff.Transform.GetChild(0);
        for (int gun = 0; gun < 5; gun++)
        {
            // The child's position is the gun's index, so reordering the holders would hide or
            // show the wrong gun even with all five present.
            Assert.Same(controller.GunActive[gun].Transform, holders.GetChild(gun));
            // Inactive objects are included so that the models of guns not currently held are
            // checked as well.
            Assert.NotNull(holders.GetChild(gun).FirstChild?.SceneObject.GetComponentInChildren<ShatterRange.Platform.Rendering.MeshRenderer>(includeInactive: true));
        }
    }

    [Fact]
    public void Build_TheMainCameraRidesOnThePlayerRigAtSixtyDegrees()
    {
        using var game = GameHarness.Start();
        var controller = Load(game);

        Assert.NotNull(GameHarness.MainCamera);
        // The camera must be poz2 itself or sit somewhere below it, so that it follows when the
        // rig moves or turns.
        Assert.Contains(GameHarness.MainCamera!.SceneObject, controller.poz2.SelfAndDescendants());
        // Taken as a vertical angle, 36 degrees spans about 60 across a 16:9 view: 2 · atan(tan
        // 18° · 16/9) ≈ 60.
        Assert.Equal(36f, GameHarness.FieldOfView);
        Assert.Equal(0f, controller.sl.Value);
    }

    /// <summary>Each panel's buttons send the commands the controller knows, and nothing else.</summary>
    [Theory]
    [InlineData("objectivePenalOff", "ok")]
    [InlineData("pausePenal", "resume", "replay", "gamePlaySetting", "home")]
    [InlineData("settingPenalForChallenges", "easy", "medium", "hard", "close")]
    [InlineData("nextButton", "homeCompletePenal", "replay", "nextCompletePenal")]
    [InlineData("LevelFieldPenal", "setting", "home", "SkipPenalOn", "replay")]
    [InlineData("RateUsPenal", "rateUS", "skip")]
    [InlineData("gunActivePenal", "gunUpGarde")]
    [InlineData("BossLevelCompletePenal", "nextEpisode")]
    [InlineData("ChallengesEnd", "notMiss", "endless", "GoToArcade")]
    [InlineData("NotMissEnd", "challenges", "endless", "GoToArcade")]
    [InlineData("watchVideoPopup", "cancel")]
    [InlineData("skipPenal", "SkipPenalOff")]
    [InlineData("InGameAd", "ad1", "ad2", "ad3", "ad4", "closeAd")]
    [InlineData("ExitDialog", "resume", "home")]
    [InlineData("gameplayOff", "pause", "gamePlaySetting", "zoom")]
    public void Panels_CarryTheirCommands(string panel, params string[] commands)
    {
        using var game = GameHarness.Start();
        Load(game);

        // Closed panels are inactive, so their buttons are found only with includeInactive.
        // Buttons without a command are left out and escape this check.
        var buttons = GameHarness.Find(panel).GetComponentsInChildren<Button>(includeInactive: true).Where(b => b.Command is not null).ToList();

        // Several buttons may send the same command, so repeats are dropped, and both sides are
        // sorted, which leaves the order within a row free.
        Assert.Equal(commands.Order(), buttons.Select(b => b.Command!).Distinct().Order());
        Assert.All(buttons, b => Assert.NotNull(b.CommandHandler));
    }

    /// <summary>A player sees only the objective panel over the frozen level when the scene opens.</summary>
    [Fact]
    public void Build_OpensOnTheObjectivePanelAlone()
    {
        using var game = GameHarness.Start();
        Load(game);
        game.Step();

        // An active image that wants the pointer stands for an open panel; a second name here
        // would mean another panel is catching clicks at the start.
        var modals = SceneObject.FindAll<Image>().Where(i => i.WantsPointer && i.SceneObject.ActiveInHierarchy).Select(i => i.Name);

        Assert.Equal(["objectivePenalOff"], modals);
        // These are checked by name because the query above sees only images that want the
        // pointer, and would miss a stray text or effect.
        foreach (string hidden in new[] { "TimeOutText", "BulletFinishText", "DontMissShotText", "CrosshirZoom", "soundMatchingText0", "victoryAniamtion6", "results0", "stars0", "gloow1" })
        {
            Assert.False(GameHarness.Find(hidden).ActiveInHierarchy, $"{hidden} shows at the start.");
        }
    }

    /// <summary>The layout scales with the window: on any common screen shape nothing pokes out of it.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Interface_FitsTheScreen(int width, int height)
    {
        using var game = ScreenShape.Start(width, height);
        Load(game);
        game.Step();

        var canvas = SceneObject.FindFirst<Canvas>()!.SceneObject;
        // Hidden elements are measured too, so panels that open later in play must also fit.
        var outside = ScreenShape.Outside(canvas.GetComponentsInChildren<UiElement>(includeInactive: true), width, height).Select(e => e.Name);

        Assert.Empty(outside);
    }

    [Fact]
    public void Menu_LevelPick_StartsLevelModeOnEasy()
    {
        using var game = GameHarness.Start();
        game.LoadScene("Menu");
        game.Step();

        foreach (string button in (string[])["StartButton", "SelectButton", "LevelModeButton"])
        {
            game.ClickElement(button);
        }

        game.Step();
        game.ClickElement("Level1");
        // The scene doesn't change at once after the pick; up to 120 steps are allowed before the
        // test gives up.
        Assert.True(game.StepUntil(() => game.ActiveScene!.Name == GameScenes.GamePlay, 120));

        // Both flags are static, so the choice made in the menu can still be read after its scene
        // has been left.
        Assert.True(ShatterRange.Frontend.MenuController.islevelSelectionActive);
        Assert.True(ShatterRange.Frontend.MenuController.easy);
    }

    /// <summary>The scope's window and its black bars leave no strip of the scene in view at the screen's edges.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(720, 1280)]
    public void Scope_ClosesTheViewToTheScreensEdges(int width, int height)
    {
        using var game = ScreenShape.Start(width, height);
        var controller = Load(game);
        game.Step();

        // The scope is off at the start, so its pieces are reached only by including inactive
        // objects.
        var pieces = controller.CrosshirZoom.GetComponentsInChildren<Image>(includeInactive: true).Select(i => i.Rect).ToList();
        float w = width - 1, h = height - 1;
        // Ten samples: the corners, the middle of each edge and two quarter points. The last pixel
        // of a 1280 by 720 window is (1279, 719), and the half added below moves each sample to
        // its pixel's centre, here (1279.5, 719.5).
        var edgePoints = new[] { (0f, 0f), (w / 2f, 0f), (w, 0f), (0f, h / 2f), (w, h / 2f), (0f, h), (w / 2f, h), (w, h), (w / 4f, 0f), (0f, h / 4f) };
        // A point is open when no piece covers it; which piece does so is left free, so the window
        // and bars may share the edges in any way.
        var open = edgePoints.Where(p => !pieces.Any(r => r.Contains(new System.Numerics.Vector2(p.Item1 + 0.5f, p.Item2 + 0.5f))));

        Assert.Empty(open);
    }

    /// <summary>The result rows say what their figures are: the best is that of every level (or of arcade runs), the time is time used.</summary>
    [Theory]
    [InlineData(PlayMode.Level, "BEST\nALL LEVELS")]
    [InlineData(PlayMode.DontMiss, "BEST\nALL LEVELS")]
    [InlineData(PlayMode.Arcade, "BEST\nARCADE RUN")]
    public void ResultRows_NameTheBestScoreForWhatItIs_AndTheTimeAsTimeUsed(PlayMode mode, string best)
    {
        using var game = GameHarness.Start();
        game.StartLevel(mode, mode == PlayMode.Arcade ? null : 2);

        // The captions are read right after the start, with no result reached, so they must be set
        // by mode when the level opens.
        Assert.Equal(best, GameHarness.Text("results4Caption"));
        Assert.Equal("TIME USED\nSECONDS", GameHarness.Text("results2Caption"));
    }

    private static GamePlayController Load(GameHarness game)
    {
        game.LoadScene(GameScenes.GamePlay);
        return SceneObject.FindFirst<GamePlayController>()!;
    }

    /// <summary>
    /// Value types and strings are skipped because they hold no object the scene has to supply. The
    /// binding flags take public instance fields only, so static ones such as instance stay out.
    /// </summary>
    private static IEnumerable<FieldInfo> ReferenceFields() =>
        typeof(GamePlayController).GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(f => !f.FieldType.IsValueType && f.FieldType != typeof(string) && !RunTimeReferences.Contains(f.Name));
}
