/*
 * Checks how an animator plays tracks, switches objects, follows bool transitions and reacts to
 * being disabled. Each test builds its scene in the callback given to the engine fixture, keeps
 * the animator in a captured local, then drives it and steps whole frames before reading poses,
 * states or the log. The expected numbers rest on a frame of 1/60 second, so 30 frames are half a
 * second of track at normal speed.
 */
using System.Numerics;
using ShatterRange.Platform.Animation;
using ShatterRange.Platform.Core;
using ShatterRange.Tests.Core;

namespace ShatterRange.Tests.Animation;

/// <summary>
/// Time.Scale is static, so tests that touch the engine share one xUnit collection, which keeps
/// them from running in parallel with each other.
/// </summary>
[Collection("Engine")]
public sealed class AnimatorTests
{
    /// <summary>
    /// Runs x from 0 to 10 in one second, so x reads as ten times the track time: 0.5 s gives 5.
    /// </summary>
    private static AnimationTrack Slide(string name) =>
        new AnimationTrack(name, 1f).Position(0f, Vector3.Zero).Position(1f, new Vector3(10, 0, 0));

    /// <summary>
    /// Half a second passes in each case. Scale 0 stops the track at x = 0 unless the animator uses
    /// unscaled time, which still reaches 5.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 5f)]
    [InlineData(0f, false, 0f)]
    [InlineData(0f, true, 5f)]
    public void PlayedTrack_MovesObjectOverTime_ButStandsStillAtTimeScaleZeroUnlessUnscaled(float timeScale, bool unscaled, float expectedX)
    {
        Animator? animator = null;
        using var fixture = new EngineFixture(() =>
        {
            animator = new SceneObject("menuPages").AddComponent<Animator>();
            animator.AddState(Slide("LevelToMode"));
            animator.UseUnscaledTime = unscaled;
        });
        Time.Scale = timeScale;

        animator!.Play("LevelToMode");
        fixture.Frames(30);

        Assert.Equal(expectedX, animator.Transform.LocalPosition.X, 3);
        Assert.Equal("LevelToMode", animator.CurrentStateName);
    }

    [Fact]
    public void ClampedTrack_HoldsLastPose_AndSpeedScalesPlayback()
    {
        Animator? animator = null;
        using var fixture = new EngineFixture(() =>
        {
            animator = new SceneObject("gunAnim").AddComponent<Animator>();
            animator.AddState(Slide("Upgrade"));
            animator.Speed = 2f;
        });

        animator!.Play("Upgrade");
        // 15 frames are 0.25 s, doubled by the speed to 0.5 s of track, hence x = 5.
        fixture.Frames(15);
        Assert.Equal(5f, animator.Transform.LocalPosition.X, 3);

        // Now 2.5 s of track have been asked of a one-second track: x stays at its last key
        // instead of wrapping round.
        fixture.Frames(60);
        Assert.Equal(10f, animator.Transform.LocalPosition.X, 3);
        Assert.True(animator.CurrentState!.IsFinished);
    }

    [Fact]
    public void ActivationKeys_SwitchObjectsBelowWhileTheStatePlays_ThenLeaveThemToTheGame()
    {
        Animator? animator = null;
        SceneObject? shown = null, hidden = null;
        using var fixture = new EngineFixture(() =>
        {
            animator = new SceneObject("menuPages").AddComponent<Animator>();
            // Sits two levels below the animator, while the track's key gives only its name.
            shown = new SceneObject("gunPage", new SceneObject("pages", animator.SceneObject));
            // Starts inactive so that the key at time 0 has something to change.
            shown.SetActive(false);
            hidden = new SceneObject("modePage", animator.SceneObject);
            animator.AddState(new AnimationTrack("ModeToGunSelection", 0.5f)
                .Active(0f, "gunPage", true)
                .Active(0f, "modePage", false)
                .Active(0.25f, "modePage", true)
                .Active(0.4f, "modePage", false));
        });

        animator!.Play("ModeToGunSelection");
        // No frame has run yet: Play itself applies the keys at time 0.
        Assert.Equal((true, false), (shown!.ActiveSelf, hidden!.ActiveSelf));
        // 18 frames reach 0.3 s, between the keys at 0.25 and 0.4; the next 30 pass the track's
        // end at 0.5.
        fixture.Frames(18);
        Assert.True(hidden.ActiveSelf);
        fixture.Frames(30);
        Assert.False(hidden.ActiveSelf);

        // The track's only key for this object says active, so staying inactive shows that a
        // finished state no longer writes it.
        shown.SetActive(false);
        fixture.Frames(5);
        Assert.False(shown.ActiveSelf);
    }

    [Fact]
    public void UnknownState_LogsOneLine_AndChangesNothing()
    {
        Animator? animator = null;
        using var fixture = new EngineFixture(() =>
        {
            animator = new SceneObject("menuPages").AddComponent<Animator>();
            animator.AddState(Slide("BackToStart"));
        });
        animator!.Play("BackToStart");
        // Counted after the valid Play, so only what the unknown name logs is measured.
        int linesBefore = fixture.Engine.Log.Lines.Count;

        Assert.False(animator.Play("NoSuchState"));

        Assert.Equal(linesBefore + 1, fixture.Engine.Log.Lines.Count);
        Assert.Contains("NoSuchState", fixture.Engine.Log.Lines[^1], StringComparison.Ordinal);
        Assert.Equal("BackToStart", animator.CurrentStateName);
        Assert.Equal(["BackToStart"], animator.PlayedStates);
    }

    [Fact]
    public void BoolTransition_FiresOnChangeFromItsState_AndNotWhenDisabled()
    {
        Animator? animator = null;
        using var fixture = new EngineFixture(() =>
        {
            animator = new SceneObject("menuPages").AddComponent<Animator>();
            animator.AddState(Slide("Start"));
            animator.AddState(Slide("StartToSetting"));
            animator.AddTransition("Start", "StartToSetting", "StartToSetting");
            animator.DefaultState = "Start";
        });

        // Setting false leaves the default state playing; it started without a call to Play.
        animator!.SetBool("StartToSetting", false);
        Assert.Equal("Start", animator.CurrentStateName);

        animator.SetBool("StartToSetting", true);
        Assert.True(animator.GetBool("StartToSetting"));
        Assert.Equal(["Start", "StartToSetting"], animator.PlayedStates);

        animator.Enabled = false;
        // Goes through false first, so that the following true is a change of value.
        animator.SetBool("StartToSetting", false);
        animator.SetBool("StartToSetting", true);
        Assert.Equal(2, animator.PlayedStates.Count);
        Assert.Throws<ArgumentException>(() => animator.AddTransition(null, "Missing", "x"));
    }

    [Fact]
    public void EnablingAnimator_StartsDefaultStateFromTheBeginning()
    {
        Animator? animator = null;
        using var fixture = new EngineFixture(() =>
        {
            animator = new SceneObject("PlayerCamera").AddComponent<Animator>();
            animator.AddState(Slide("Orbit"));
            animator.DefaultState = "Orbit";
            animator.Enabled = false;
        });
        fixture.Frames(30);
        Assert.Empty(animator!.PlayedStates);

        animator.Enabled = true;
        // x = 5 and not 10: the 30 frames spent disabled did not count towards the track.
        fixture.Frames(30);

        Assert.Equal(["Orbit"], animator.PlayedStates);
        Assert.Equal(5f, animator.Transform.LocalPosition.X, 3);
    }
}
