using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.State;

namespace ShatterRange.Weapons;

/// <summary>Turns its object directly from the drag axes and the pad's right stick: yaw freely, pitch within limits.</summary>
public sealed class MouseLook : DragLook
{
    /// <summary>The accumulated vertical angle.</summary>
    public float rotationY;

    /// <summary>The crosshair shown over a bottle: while it shows, the pad's aim slows down (if the player keeps that on).</summary>
    public SceneObject? overBottleMark;

    private Vector2 turn;

    // The engine turns counter-clockwise for a positive yaw and pitches up for a positive x angle, so a
    // drag to the right lowers the yaw and a drag upwards raises the pitch.
    protected override void OnFrame()
    {
        if (!IsTurning)
        {
            return;
        }

        bool slowed = ControlSettings.PadAimSlowdown && overBottleMark is { ActiveSelf: true };
        // The look's speed carries the mouse's setting: the stick's turn trades it for the pad's own.
        var stick = PadAim.Turn(Input.Pad.RightStick + ArrowStick(), Time.FrameTime, slowed) * (ControlSettings.PadSpeed / ControlSettings.MouseSpeed);
        turn = new Vector2(Input.GetAxis("Mouse X"), Input.GetAxis("Mouse Y")) + stick;
        float yaw = Transform.LocalEulerAngles.Y;
        switch (axes)
        {
            case RotationAxes.MouseXAndY:
                yaw -= turn.X * sensitivityX;
                Transform.LocalEulerAngles = new(Pitch(), yaw, 0f);
                break;
            case RotationAxes.MouseX:
                Transform.Rotate(Vector3.UnitY, -turn.X * sensitivityX);
                break;
            case RotationAxes.MouseY:
                Transform.LocalEulerAngles = new(Pitch(), yaw, 0f);
                break;
        }
    }

    /// <summary>The arrow keys as a stick held part way, for a player without a mouse or a pad, while the pointer is locked in play (free, they move the menus' focus).</summary>
    private static Vector2 ArrowStick()
    {
        if (!Input.IsPointerLocked)
        {
            return Vector2.Zero;
        }

        float x = (Input.GetKey(Key.Right) ? 1f : 0f) - (Input.GetKey(Key.Left) ? 1f : 0f);
        float y = (Input.GetKey(Key.Down) ? 1f : 0f) - (Input.GetKey(Key.Up) ? 1f : 0f);
        return new Vector2(x, y) * PadAim.ArrowDeflection;
    }

    private float Pitch()
    {
        rotationY = GameMath.Clamp(rotationY + (turn.Y * sensitivityY), minimumY, maximumY);
        return rotationY;
    }
}
