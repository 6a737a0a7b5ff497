/*
 * Checks the rules that the controller applies while a level is being played: the timer and its
 * warning, zoom, completion, the rate prompt, pause and praise. Most tests start a level, click
 * "ok" through Play, set a static field or break bottles directly, and then step the game so that
 * the controller can react. Nothing changes on screen until a step has run, so each assertion
 * follows one. Delays are checked from both sides, just before and just after they should end.
 */
using ShatterRange.Gameplay;
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using ShatterRange.Testing;
using ShatterRange.Weapons;
using static ShatterRange.Tests.Gameplay.LevelRun;

namespace ShatterRange.Tests.Gameplay;

/// <summary>
/// Shares the collection with the other scene tests because the controller and weapon fields set
/// here are static.
/// </summary>
[Collection("Engine")]
public sealed class LevelStepTests
{
    /// <summary>
    /// The text drops the fraction, so 9.9 reads "00 : 09" and 0.5 already reads "00 : 00" while
    /// time is still left. Colour, sound and looping must all switch together.
    /// </summary>
    [Theory]
    [InlineData(75.4f, "01 : 15", false)]
    [InlineData(9.9f, "00 : 09", true)]
    [InlineData(0.5f, "00 : 00", true)]
    public void Timer_ReadsMinutesAndSeconds_RedWithItsWarningInTheLastTen(float left, string text, bool warning)
    {
        using var run = Start(PlayMode.Level).Play();

        // The step below takes 0.02 s off, so the same amount is added first and the label is
        // drawn from the value in the row.
        GamePlayController.timer = left + 0.02f;
        run.Game.Step();

        var slot = Controller.gamePlayText[Slot.TimerText];
        Assert.Equal(text, slot.Value);
        Assert.Equal(warning ? GamePlayController.WarningRed : Color.White, slot.Color);
        Assert.Equal(warning, Controller.sounds[Slot.WarningSound].IsPlaying);
        Assert.Equal(warning, Controller.sounds[Slot.WarningSound].Loop);
    }

    /// <summary>
    /// Yellow is neither the normal white nor the warning red, so any repaint by the controller
    /// would show. Three steps take 301 down to 300.94, which is still above five minutes.
    /// </summary>
    [Fact]
    public void Timer_OfFiveMinutesOrMore_KeepsItsColour()
    {
        using var run = Start(PlayMode.Level).Play();
        var slot = Controller.gamePlayText[Slot.TimerText];
        slot.Color = Color.Yellow;

        GamePlayController.timer = 301f;
        run.Game.Step(3);

        Assert.Equal(Color.Yellow, slot.Color);
    }

    /// <summary>
    /// The warning loops, so it would sound on without an explicit stop once the timer is lifted
    /// back above ten seconds. The first assertion makes sure that it was really playing.
    /// </summary>
    [Fact]
    public void TimeAddedInTheLastTenSeconds_StopsTheWarning()
    {
        using var run = Start(PlayMode.Level).Play();
        GamePlayController.timer = 5f;
        run.Game.Step();
        Assert.True(Controller.sounds[Slot.WarningSound].IsPlaying);

        GamePlayController.timer = 20f;
        run.Game.Step();

        Assert.False(Controller.sounds[Slot.WarningSound].IsPlaying);
        Assert.Equal(Color.White, Controller.gamePlayText[Slot.TimerText].Color);
    }

    /// <summary>
    /// With the slider at 10 the view goes from 36 to 36 - 2 × 10 = 16.
    /// </summary>
    [Fact]
    public void Zoom_NarrowsTheViewByTwiceTheSlider_AndRestoresIt()
    {
        using var run = Start(PlayMode.Level).Play();
        Controller.sl.Value = 10f;

        Controller.Zoom("zoom");
        run.Game.Step();
        Assert.Equal(36f - (2f * Controller.sl.Value), GameHarness.FieldOfView);
        Assert.True(Controller.CrosshirZoom.ActiveSelf);

        // The command is case-sensitive: "Zoom" with a capital leaves the zoom on, and only "zoom"
        // toggles it.
        Controller.Zoom("Zoom");
        run.Game.Step();
        Assert.True(GamePlayController.isZoomed);

        Controller.Zoom("zoom");
        run.Game.Step();
        Assert.Equal(36f, GameHarness.FieldOfView);
        Assert.False(Controller.CrosshirZoom.ActiveSelf);
    }

    /// <summary>
    /// The view must be worked out from the rest view of 36 each time. Taking the slider off the
    /// current view instead would make the result depend on the order or add up over several drags.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ZoomButtonAndSliderDrag_InEitherOrder_NarrowTheViewToTheRestViewLessTwiceTheSlider(bool dragFirst)
    {
        using var run = Start(PlayMode.Level).Play();
        if (dragFirst)
        {
            run.Game.DragSlider("sl", 10f);
        }

        run.Click("zoom");
        if (!dragFirst)
        {
            run.Game.DragSlider("sl", 10f);
        }

        run.Game.Step();
        Assert.Equal(16f, GameHarness.FieldOfView);

        run.Click("zoom");
        Assert.Equal(36f, GameHarness.FieldOfView);
    }

    /// <summary>
    /// Level 21 completes with one bottle left, while level 20 with one left does not. Level 20
    /// with none left shows that the bottle count alone makes the difference.
    /// </summary>
    [Theory]
    [InlineData(21, 1, true)]
    [InlineData(20, 1, false)]
    [InlineData(20, 0, true)]
    public void Completion_NeedsEveryBottle_ButOneStandsOnLevel21(int level, int standing, bool completes)
    {
        using var run = Start(PlayMode.Level, level).Play();

        run.HitAllBut(standing);
        run.Game.Step(2);

        Assert.Equal(completes, Controller.levelCompeleted);
    }

    /// <summary>
    /// Level 16 prompts and level 17 does not, and a stored RateUs of 1 silences level 16 as well.
    /// </summary>
    [Theory]
    [InlineData(16, 0, true)]
    [InlineData(17, 0, false)]
    [InlineData(16, 1, false)]
    public void RatePrompt_FollowsCertainCompletions_UntilRated(int level, int rated, bool prompts)
    {
        using var run = Start(PlayMode.Level, level, prepare: () => PrefsStore.SetInt("RateUs", rated)).Play();
        run.HitAllBut(0);
        Assert.True(run.Game.StepUntil(() => Controller.levelCompeleted, 5));

        // The prompt comes between 5.3 s and 5.4 s after completion. The wait is counted from the
        // step in which levelCompeleted is seen, which is why StepUntil comes first.
        run.Seconds(5.3f);
        Assert.False(Controller.RateUsPenal.ActiveSelf);
        run.Seconds(0.1f);

        Assert.Equal(prompts, Controller.RateUsPenal.ActiveSelf);
    }

    /// <summary>
    /// The last bullet breaks the last bottle, so the level is won and out of bullets in the same
    /// step. Completion must win whether the controller looks before or after the shot.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LastBottleBrokenInTheSameStepAsTheRefresh_CompletesWhicheverHookRunsFirst(bool shooterFirst)
    {
        using var run = Start(PlayMode.Level, 4).Play();
        run.HitAllBut(1);
        // One bullet is left, and Hit spends it, so the counter reaches 0 together with the last
        // bottle.
        Weapon.bulletCounter = 1;
        // Added after the scene has loaded, the shooter runs behind the controller in the fixed
        // step unless the order is changed below.
        var shooter = new SceneObject("Shooter").AddComponent<LastShot>();
        if (shooterFirst)
        {
            // Re-enabling moves the controller behind the shooter in the fixed-step order.
            Controller.Enabled = false;
            Controller.Enabled = true;
        }

        // The refresh in the step of the shot must not swallow the kill.
        GamePlayController.updateScore = true;
        run.Game.Step(3);

        Assert.True(shooter.Fired);
        Assert.True(Controller.levelCompeleted);
        Assert.False(Controller.isRewardPannelCounter || Controller.bulletCount);
        // The out-of-bullets popup and text could still come from a delayed call, so two more
        // seconds pass before their absence is checked.
        run.Seconds(2f);
        Assert.False(Controller.watchVideoPopup.ActiveSelf || Controller.BulletFinishText.ActiveSelf);
    }

    /// <summary>
    /// The freeze is delayed: the game still runs 0.84 s after the click's own step and stands
    /// still 0.1 s later. Resume must bring the time scale back at once, with no delay of its own.
    /// </summary>
    [Fact]
    public void Pause_FreezesPlayAMomentLater_AndResumeUnfreezes()
    {
        using var run = Start(PlayMode.Level).Play();

        run.Click("pause");
        run.Seconds(0.84f);
        Assert.Equal(1f, Time.Scale);
        run.Seconds(0.1f);
        Assert.Equal(0f, Time.Scale);
        Assert.True(Controller.pausePenal.ActiveSelf);

        run.Click("resume");
        Assert.Equal(1f, Time.Scale);
        Assert.False(Controller.pausePenal.ActiveSelf);
    }

    /// <summary>
    /// Resume comes 0.4 s after the pause, before the freeze. The further second goes well past the
    /// moment at which a freeze that was not cancelled would land.
    /// </summary>
    [Fact]
    public void ResumeRightAfterPause_CancelsTheFreezeToCome()
    {
        using var run = Start(PlayMode.Level).Play();

        run.Click("pause");
        run.Seconds(0.4f);
        run.Click("resume");
        run.Seconds(1f);

        Assert.Equal(1f, Time.Scale);
    }

    /// <summary>
    /// Twelve calls give 12 / 3 = 4 callouts if every third bottle is praised and 12 / 2 = 6 if
    /// every second one is, so any mix of the two falls between 4 and 6.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(3, 4, 6)]
    public void PraiseCallouts_FollowEverySecondOrThirdBottle_ButNeverOnLevel1(int level, int fewest, int most)
    {
        using var run = Start(PlayMode.Level, level).Play();
        // The first three sounds are the praise clips. Their names pick the praise out of the
        // audio log, where other sounds are recorded too.
        string[] praise = [.. Controller.sounds.Take(3).Select(s => s.Name)];
        for (int bottle = 0; bottle < 12; bottle++)
        {
            Controller.soundController();
        }

        int callouts = run.Game.AudioCalls.Count(c => c.Kind == AudioCallKind.Play && praise.Contains(c.Source));

        Assert.InRange(callouts, fewest, most);
        Assert.Equal(callouts > 0, Controller.soundMatchingText.Any(t => t.ActiveSelf));
    }

    /// <summary>A weapon stand-in that fires the last bullet at the last bottle in its fixed step.</summary>
    private sealed class LastShot : Component
    {
        public bool Fired { get; private set; }

        protected override void OnFixedStep()
        {
            // Hit looks for a standing bottle and throws if there is none, so the count is checked
            // first. Fired limits the component to one shot over the steps that follow.
            if (!Fired && BottlesLeft > 0)
            {
                Hit();
                Fired = true;
            }
        }
    }
}
