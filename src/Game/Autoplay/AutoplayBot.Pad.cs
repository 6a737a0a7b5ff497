using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.State;
using ShatterRange.Weapons;

namespace ShatterRange.Autoplay;

// Playing with the pad: the same aim as with the mouse, pushed on the right stick as far as turns the
// view that much this frame, and fire's pad button (the right trigger unless the player moved it) for the shot.
public sealed partial class AutoplayBot
{
    private MouseLook? look;

    /// <summary>Turns the view by what <paramref name="pixels"/> of mouse movement would turn it.</summary>
    private void Turn(Vector2 pixels)
    {
        if (!Plan.WithPad)
        {
            hand.MovePointer(pixels.X, pixels.Y);
            return;
        }

        look ??= SceneObject.FindFirst<MouseLook>();
        bool slowed = ControlSettings.PadAimSlowdown && look?.overBottleMark is { ActiveSelf: true };
        float fullTurn = PadAim.UnitsPerSecond * MathF.Max(Time.FrameTime, 1f / 240f) * (slowed ? PadAim.OverBottleShare : 1f)
            * ControlSettings.PadSpeed / ControlSettings.MouseSpeed;
        var units = pixels * InputState.AxisPerPixel / fullTurn;
        hand.Pad = hand.Pad with { RightStick = new Vector2(PadAim.Deflection(units.X), PadAim.Deflection(units.Y)) };
    }

    /// <summary>Lets the stick spring back: a frame the bot does not aim turns nothing.</summary>
    private void CentreStick()
    {
        if (Plan.WithPad)
        {
            hand.Pad = hand.Pad with { Connected = true, RightStick = Vector2.Zero };
        }
    }

    private void PullTrigger(bool down) => hand.Pad = Input.Bindings.PadBoundTo("fire") is { Index: not InputControl.RightTriggerIndex } button
        ? hand.Pad.With((PadButton)button.Index, down)
        : hand.Pad with { RightTrigger = down ? 1f : 0f };
}
