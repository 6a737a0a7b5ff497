using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Scenes;
using ShatterRange.State;
using ShatterRange.Targets;
using ShatterRange.Testing;
using ShatterRange.Tests.Gameplay;

namespace ShatterRange.Tests.Scenes;

/// <summary>The head-up display in play: the keys and the wheel a desktop player uses, and the parts that look after themselves.</summary>
[Collection("Engine")]
public sealed class GamePlayHudTests
{
    [Fact]
    public void Keys_StartPauseAndResumeTheLevel()
    {
        using var game = Start();

        game.TapKey(Key.Enter);
        Assert.False(GameHarness.IsActive("objectivePenalOff"));
        Assert.True(GameHarness.IsActive("gameplayOff"));

        game.TapKey(Key.P);
        Assert.True(GameHarness.IsActive("pausePenal"));
        Assert.False(GameHarness.IsActive("gameplayOff"));

        // The same key now resumes, so its effect depends on whether the pause panel is open.
        game.TapKey(Key.P);
        Assert.False(GameHarness.IsActive("pausePenal"));
        Assert.True(GameHarness.IsActive("gameplayOff"));
    }

    /// <summary>With the scope on (Z puts it at half the slider), each wheel notch narrows the view by two degrees per slider unit.</summary>
    [Fact]
    public void Wheel_MovesTheZoomSliderThatNarrowsTheScopedView()
    {
        using var game = Start();
        game.TapKey(Key.Enter);
        game.TapKey(Key.Z);

        game.ScrollWheel(1f);
        game.Step(2);

        float value = (GamePlayScene.ZoomSliderMax / 2f) + GamePlayScene.ZoomWheelStep;
        Assert.Equal(value, GamePlayController.instance!.sl.Value);
        Assert.Equal(GamePlayScene.FieldOfView - (2f * value), GameHarness.FieldOfView, 3);
        Assert.True(GameHarness.IsActive("CrosshirZoom"));
    }

    /// <summary>The wheel is the desktop zoom: turned off rest it puts the scope on, turned back it takes it off.</summary>
    [Fact]
    public void Wheel_AloneZoomsTheView_AndBackToRestEndsTheScope()
    {
        using var game = Start();
        game.TapKey(Key.Enter);

        // No Z is tapped here, so the scope can only have come on through the wheel.
        game.ScrollWheel(1f);
        game.Step(2);
        Assert.True(GamePlayController.isZoomed);
        Assert.Equal(GamePlayScene.FieldOfView - (2f * GamePlayScene.ZoomWheelStep), GameHarness.FieldOfView, 3);

        game.ScrollWheel(-1f);
        game.Step(2);
        Assert.False(GamePlayController.isZoomed);
        Assert.Equal(GamePlayScene.FieldOfView, GameHarness.FieldOfView, 3);
        Assert.False(GameHarness.IsActive("CrosshirZoom"));
    }

    /// <summary>Z with the slider at rest still magnifies: the slider moves to halfway, and Z off sends it back to rest.</summary>
    [Fact]
    public void ZKey_BeforeTheWheel_ZoomsHalfway_AndOffBringsTheSliderToRest()
    {
        using var game = Start();
        game.TapKey(Key.Enter);
        var slider = GamePlayController.instance!.sl;

        game.TapKey(Key.Z);
        game.Step(2);
        Assert.True(GamePlayController.isZoomed);
        Assert.Equal(GamePlayScene.ZoomSliderMax / 2f, slider.Value);
        Assert.Equal(GamePlayScene.FieldOfView - GamePlayScene.ZoomSliderMax, GameHarness.FieldOfView, 3);

        game.ScrollWheel(4f);
        game.Step(2);
        Assert.Equal(GamePlayScene.ZoomSliderMax, slider.Value);
        game.TapKey(Key.Z);
        game.Step(2);

        Assert.False(GamePlayController.isZoomed);
        Assert.Equal(0f, slider.Value);
        Assert.Equal(GamePlayScene.FieldOfView, GameHarness.FieldOfView, 3);
    }

    [Fact]
    public void SliderDraggedBackToRest_TakesTheScopeOff()
    {
        using var game = Start();
        game.TapKey(Key.Enter);
        game.TapKey(Key.Z);
        game.Step();

        game.DragSlider("sl", 0f);
        game.Step(2);

        Assert.False(GamePlayController.isZoomed);
        Assert.False(GameHarness.IsActive("CrosshirZoom"));
        Assert.Equal(GamePlayScene.FieldOfView, GameHarness.FieldOfView, 3);
    }

    /// <summary>Each kind of target shows its label beside the figure it raises, for a moment; copies the arena spawns later carry theirs too.</summary>
    [Fact]
    public void BrokenTargetsAndBonuses_ShowTheirLabels_AndSpawnedOnesToo()
    {
        using var run = LevelRun.Start(PlayMode.Arcade).Play();

        SceneObject.FindAll<TimerIncrement>()[0].ReduceHealth(1000);
        SceneObject.FindAll<BulletIncrement>()[0].ReduceHealth(1000);
        LevelRun.Kill(SceneObject.FindAllWithTag("Finish")[0]);
        run.Game.Step();

        Assert.Equal(("+7 SEC", "+3", "+15"), (GameHarness.Text("TimerText"), GameHarness.Text("BulletText"), GameHarness.Text("cashText")));
        Assert.True(GameHarness.IsActive("TimerText") && GameHarness.IsActive("BulletText") && GameHarness.IsActive("cashText"));
        run.Seconds(1.5f);
        Assert.False(GameHarness.IsActive("TimerText") || GameHarness.IsActive("BulletText") || GameHarness.IsActive("cashText"));

        run.Seconds(12f);
        var label = GameHarness.Find("cashText");
        Assert.All(SceneObject.FindAll<Health>(), health => Assert.Same(label, health.cashText));
    }

    [Fact]
    public void PraiseCallout_HidesItselfAfterAMoment()
    {
        using var game = Start();
        game.TapKey(Key.Enter);

        // Switched on by hand, without a shot, so that only the callout's own hiding is under
        // test. It must still show after 0.5 seconds and be gone by 1.5.
        GamePlayController.instance!.soundMatchingText[1].SetActive(true);
        game.StepSeconds(0.5f);
        Assert.True(GameHarness.IsActive("soundMatchingText1"));
        game.StepSeconds(1f);

        Assert.False(GameHarness.IsActive("soundMatchingText1"));
    }

    [Fact]
    public void ArcadeHit_ShowsItsPointsAndTheBulletBackForAMoment()
    {
        // Starts the harness itself because the shared Start opens level mode; the frame time is
        // the same.
        using var game = GameHarness.Start();
        game.FrameTime = 0.02f;
        game.StartLevel(PlayMode.Arcade);
        game.TapKey(Key.Enter);

        // Targets carry the tag "Finish". One already waiting to be destroyed is passed over,
        // since it could not take the hit.
        var bottle = SceneObject.FindAllWithTag("Finish").First(b => !b.IsDestroyPending);
        Assert.True(game.AimAt(bottle));
        game.ClickButton(0);

        // Both popups must be up on the same frame, not merely one after the other.
        Assert.True(game.StepUntil(() => GameHarness.IsActive("ArcadeScorePopup") && GameHarness.IsActive("ArcadeBulletPopup"), 60));
        game.StepSeconds(1f);
        Assert.False(GameHarness.IsActive("ArcadeScorePopup"));
        Assert.False(GameHarness.IsActive("ArcadeBulletPopup"));
    }

    /// <summary>The result panel's cash row repeats the head-up cash figure, which completion raises by its award.</summary>
    [Fact]
    public void ResultCashRow_ShowsTheHeadUpCash()
    {
        using var game = Start();
        var controller = GamePlayController.instance!;
        controller.gamePlayText[Slot.CashText].Value = " 175";

        controller.results[1].SetActive(true);
        game.Step();

        Assert.Equal(" 175", GameHarness.Text("results1Value"));
    }

    /// <summary>
    /// Fixes the step at 0.02 seconds, so that timed checks run the same on any machine. The level
    /// is loaded but not begun; callers tap Enter for that.
    /// </summary>
    private static GameHarness Start()
    {
        var game = GameHarness.Start();
        game.FrameTime = 0.02f;
        game.StartLevel(PlayMode.Level, 1);
        return game;
    }
}
