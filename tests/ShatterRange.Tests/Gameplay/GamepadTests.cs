/*
 * Feeds a simulated pad into the running game and checks what it does to the menus, the view, the
 * weapon, the zoom and the hint line. The pad state is a record replaced with "with": a stick or
 * trigger holds its value over the following steps until it is changed, while TapPad gives a
 * single press. Tests about play share the Play helper, which leaves a level running with the pad
 * connected.
 */
using System.Numerics;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Services;
using ShatterRange.Scenes;
using ShatterRange.State;
using ShatterRange.Testing;
using ShatterRange.Tests.Frontend;
using ShatterRange.Weapons;
using ShatterRange.Platform.Core;

namespace ShatterRange.Tests.Gameplay;

/// <summary>The whole game with a gamepad alone: the menus by D-pad and A, play by sticks and triggers.</summary>
[Collection("Engine")]
public sealed class GamepadTests
{
    [Fact]
    public void PadAlone_WalksFromTheMenuIntoPlay()
    {
        using var game = MenuRun.Start();
        game.ConnectPad();

        game.PressWithPad("StartButton");
        game.PressWithPad("SelectButton");
        game.PressWithPad("LevelModeButton");
        game.Step();
        game.PressWithPad("Level1");
        // The level loads over several frames, so the test waits for the scene by name, for at
        // most 900 frames.
        Assert.True(game.StepUntil(() => game.ActiveScene?.Name == "GamePlay", 900));
        game.Step();
        game.TapPad(PadButton.A);

        // The fire button becomes active only once the objective panel is closed, so it shows that
        // A reached PLAY.
        Assert.True(GamePlayController.instance!.fireButton.ActiveSelf, "PLAY was not pressed with A.");
    }

    [Fact]
    public void PadAlone_BackButtonGoesBackAPage()
    {
        using var game = MenuRun.Start();
        game.ConnectPad();
        game.PressWithPad("StartButton");
        Assert.True(GameHarness.IsActive("gunSelection"));

        game.TapPad(PadButton.B);
        game.Step(30);

        Assert.True(GameHarness.IsActive("menu"));
    }

    [Fact]
    public void InPlay_RightStickAims_RightTriggerFires_LeftTriggerZooms_StartPauses()
    {
        using var game = Play();
        var look = SceneObject.FindFirst<MouseLook>()!;
        float yaw = look.Transform.LocalEulerAngles.Y;
        int bullets = Weapon.bulletCounter;

        game.Pad = game.Pad with { RightStick = new Vector2(1f, 0f) };
        game.Step(10);
        // The stick is released before the trigger is pulled, so turning and firing are tested one
        // after the other. Holding the trigger for three frames must cost exactly one bullet.
        game.Pad = game.Pad with { RightStick = Vector2.Zero, RightTrigger = 1f };
        game.Step(3);
        game.Pad = game.Pad with { RightTrigger = 0f, LeftTrigger = 0.5f };
        game.Step(3);

        Assert.True(look.Transform.LocalEulerAngles.Y != yaw, "The right stick did not turn the view.");
        Assert.Equal(bullets - 1, Weapon.bulletCounter);
        // The slider follows how far the trigger is pulled: 0.5 gives half of ZoomSliderMax,
        // compared to two decimals.
        Assert.Equal(GamePlayScene.ZoomSliderMax / 2f, GamePlayController.instance!.sl.Value, 2);
        Assert.True(GamePlayController.isZoomed);

        game.TapPad(PadButton.Start);
        Assert.True(GameHarness.IsActive("pausePenal"));
    }

    /// <summary>
    /// The third number is the expected turn as a multiple of the turn with both speeds at 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(2f, 1f, 2f)]   // the pad's own speed
    [InlineData(1f, 2f, 1f)]   // the mouse's speed leaves the pad alone
    public void StickTurn_FollowsThePadSpeed_NotTheMouseSpeed(float padSpeed, float mouseSpeed, float share)
    {
        // Each measurement starts its own game from the same seed, so the two turns differ only by
        // the speeds. The speeds are set after play has begun, and two frames pass before the
        // starting angle is read.
        float Turned(float pad, float mouse)
        {
            using var game = Play();
            ControlSettings.PadSpeed = pad;
            ControlSettings.MouseSpeed = mouse;
            game.Step(2);
            var look = SceneObject.FindFirst<MouseLook>()!;
            float before = look.rotationY;
            game.Pad = game.Pad with { RightStick = new Vector2(0f, -0.6f) };
            game.Step(10);
            return look.rotationY - before;
        }

        // The plain turn is measured anew for each case rather than written as a number, so the
        // test does not depend on the base speed.
        Assert.Equal(share * Turned(1f, 1f), Turned(padSpeed, mouseSpeed), 2);
    }

    [Fact]
    public void PadPulledOut_WhilePlayRuns_PausesTheLevel()
    {
        using var game = Play();

        game.DisconnectPad();
        game.Step();

        Assert.True(GameHarness.IsActive("pausePenal"));
    }

    /// <summary>
    /// The numbers fit a dead zone of 0.15 and a squared curve: (0.575 - 0.15) / 0.85 = 0.5, and
    /// 0.5 squared is 0.25. The sign of the deflection is kept.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f)]     // inside the dead zone
    [InlineData(1f, 1f)]
    [InlineData(-1f, -1f)]
    [InlineData(0.575f, 0.25f)] // half way past the dead zone gives a quarter of the speed
    public void Stick_HasADeadZone_AndACurve_ThatTheDeflectionUndoes(float deflection, float share)
    {
        Assert.Equal(share, PadAim.Curve(deflection), 3);
        // The whole dead zone maps to 0, so a share of 0 cannot be turned back into one
        // deflection.
        if (share != 0f)
        {
            Assert.Equal(deflection, PadAim.Deflection(share), 3);
        }
    }

    [Fact]
    public void Hints_SwitchToThePad_WhenItIsUsed_AndBackWhenTheMouseMoves()
    {
        using var game = GameHarness.Start(seed: 7, pointerLock: true);
        game.FrameTime = 0.02f;
        game.RewardedVideo = RewardedVideoMode.Finished;
        game.ConnectPad();
        game.StartLevel(PlayMode.Level, 1);
        // Pressing A makes the pad the device in use; the small pointer move further down hands
        // the hints back to the mouse.
        game.TapPad(PadButton.A);
        game.Step(2);

        string onPad = GameHarness.Text(GamePlayScene.KeyHintsName);
        game.MovePointer(4f, 0f);
        game.Step();

        Assert.StartsWith("RT fire", onPad);
        Assert.StartsWith("Left click fire", GameHarness.Text(GamePlayScene.KeyHintsName));
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it. The 30 frames of 0.02 seconds let 0.6
    /// seconds of play pass before a test acts.
    /// </summary>
    private static GameHarness Play()
    {
        var game = GameHarness.Start(seed: 7);
        game.FrameTime = 0.02f;
        game.RewardedVideo = RewardedVideoMode.Finished;
        game.ConnectPad();
        game.StartLevel(PlayMode.Level, 1);
        game.TapPad(PadButton.A);
        game.Step(30);
        return game;
    }
}
