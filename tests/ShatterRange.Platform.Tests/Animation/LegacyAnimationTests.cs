/*
 * Checks keyframe animation playback by building scene objects, playing named states and comparing
 * transforms, image alpha and play flags after a counted number of frames. Most tests start an
 * engine fixture whose builder creates the animated object, then advance it at 1/60 s a frame, so
 * elapsed time is the frame count divided by 60. The last test builds a track alone and needs no
 * engine.
 */
using System.Numerics;
using ShatterRange.Platform.Animation;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;
using ShatterRange.Tests.Core;

namespace ShatterRange.Tests.Animation;

[Collection("Engine")]
public sealed class LegacyAnimationTests
{
    /// <summary>
    /// Must run while an engine is live, so tests call it from the fixture's builder. Fire turns
    /// and Reload moves, which lets a test tell from the transform which state ran.
    /// </summary>
    private static LegacyAnimation BuildGun()
    {
        var gun = new SceneObject("gun").AddComponent<LegacyAnimation>();
        gun.AddState(new AnimationTrack("Fire", 0.2f).Rotation(0f, Vector3.Zero).Rotation(0.2f, new Vector3(-20, 0, 0)));
        gun.AddState(new AnimationTrack("Reload", 1f).Position(0f, Vector3.Zero).Position(1f, new Vector3(0, -1, 0)));
        return gun;
    }

    [Fact]
    public void Play_RunsStateToItsEnd_ThenStopsPlaying()
    {
        LegacyAnimation? gun = null;
        using var fixture = new EngineFixture(() => gun = BuildGun());

        gun!.Play("Fire");
        Assert.True(gun.IsPlaying);
        // 13 frames are about 0.217 s, just past the 0.2 s track.
        fixture.Frames(13);

        Assert.False(gun.IsPlaying);
        // The last key is -20 degrees, read back in the 0 to 360 range as 340.
        Assert.Equal(340f, gun.Transform.LocalEulerAngles.X, 1);
        Assert.Equal(["Fire"], gun.States.Take(1).Select(s => s.Name));
    }

    [Fact]
    public void ReplayingARunningState_ContinuesIt_WhileStateSpeedScalesIt()
    {
        LegacyAnimation? gun = null;
        using var fixture = new EngineFixture(() => gun = BuildGun());
        gun!["Reload"]!.Speed = 2f;

        gun.Play("Reload");
        // 15 frames at speed 2 advance the state by 15 / 60 * 2 = 0.5 s, half of Reload. A Play
        // that restarted the state would leave it near its first key, and would show if it added
        // another played entry.
        for (int i = 0; i < 15; i++)
        {
            fixture.Frames(1);
            gun.Play("Reload");
        }

        Assert.Equal(-0.5f, gun.Transform.LocalPosition.Y, 3);
        Assert.Equal(["Reload"], gun.PlayedStates);
    }

    [Fact]
    public void AlphaKeys_FadeTheObjectsImage()
    {
        Image? blink = null;
        using var fixture = new EngineFixture(() =>
        {
            var obj = new SceneObject("blingImage");
            blink = obj.AddComponent<Image>();
            var fade = obj.AddComponent<LegacyAnimation>();
            fade.AddState(new AnimationTrack("Blink", 1f, loop: true).Alpha(0f, 1f).Alpha(0.5f, 0f).Alpha(1f, 1f));
            fade.DefaultState = "Blink";
        });

        // 0.25 s lies midway between alpha 1 at 0 s and alpha 0 at 0.5 s. The next 60 frames are
        // one whole loop and land on the same value.
        fixture.Frames(15);
        Assert.Equal(0.5f, blink!.Alpha, 1);
        fixture.Frames(60);
        Assert.Equal(0.5f, blink.Alpha, 1);
        Assert.True(blink.GetComponent<LegacyAnimation>()!.IsPlaying);
    }

    [Fact]
    public void InstantiatedCopy_PlaysOnItsOwn()
    {
        LegacyAnimation? original = null;
        using var fixture = new EngineFixture(() => original = BuildGun());
        var copy = SceneObject.Instantiate(original!.SceneObject).GetComponent<LegacyAnimation>()!;

        copy.Play("Reload");
        fixture.Frames(30);

        Assert.Null(original.CurrentState);
        Assert.Empty(original.PlayedStates);
        Assert.Equal(-0.5f, copy.Transform.LocalPosition.Y, 3);
    }

    [Theory]
    [InlineData(-0.1f)]
    [InlineData(1.5f)]
    [InlineData(float.NaN)]
    public void KeyOutsideTrack_IsRejectedWithItsTrackName(float time)
    {
        // NaN has its own row because it compares false with both bounds, so a check for too small
        // or too large alone would accept it.
        var track = new AnimationTrack("Reload", 1f);

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => track.Position(time, Vector3.One));

        Assert.Contains("Reload", error.Message, StringComparison.Ordinal);
    }
}
