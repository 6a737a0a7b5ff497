using System.Numerics;
using Raylib_cs;
using ShatterRange.Platform.Input;
using static Raylib_cs.Raylib;

namespace ShatterRange.Platform.Desktop;

/// <summary>The first gamepad as raylib sees it, asked afresh each frame, so a pad plugged in mid-game is there at its next frame.</summary>
internal static class RaylibGamepad
{
    private const int First = 0;

    private static readonly (GamepadButton Raylib, PadButton Pad)[] Buttons =
    [
        (GamepadButton.RightFaceDown, PadButton.A), (GamepadButton.RightFaceRight, PadButton.B),
        (GamepadButton.RightFaceLeft, PadButton.X), (GamepadButton.RightFaceUp, PadButton.Y),
        (GamepadButton.LeftFaceUp, PadButton.Up), (GamepadButton.LeftFaceDown, PadButton.Down),
        (GamepadButton.LeftFaceLeft, PadButton.Left), (GamepadButton.LeftFaceRight, PadButton.Right),
        (GamepadButton.MiddleRight, PadButton.Start), (GamepadButton.MiddleLeft, PadButton.Select),
        (GamepadButton.LeftTrigger1, PadButton.LeftShoulder), (GamepadButton.RightTrigger1, PadButton.RightShoulder),
    ];

    public static GamepadState Read()
    {
        if (!IsGamepadAvailable(First))
        {
            return default;
        }

        int buttons = 0;
        foreach (var (raylib, pad) in Buttons)
        {
            if (IsGamepadButtonDown(First, raylib))
            {
                buttons |= 1 << (int)pad;
            }
        }

        return new GamepadState(
            Connected: true,
            Stick(GamepadAxis.LeftX, GamepadAxis.LeftY),
            Stick(GamepadAxis.RightX, GamepadAxis.RightY),
            Trigger(GamepadAxis.LeftTrigger, GamepadButton.LeftTrigger2),
            Trigger(GamepadAxis.RightTrigger, GamepadButton.RightTrigger2),
            buttons);
    }

    private static Vector2 Stick(GamepadAxis x, GamepadAxis y) => new(GetGamepadAxisMovement(First, x), GetGamepadAxisMovement(First, y));

    /// <summary>raylib gives a trigger from -1 at rest to 1 pressed; a pad with a digital trigger only has its button.</summary>
    private static float Trigger(GamepadAxis axis, GamepadButton button) =>
        MathF.Max(Math.Clamp((GetGamepadAxisMovement(First, axis) + 1f) / 2f, 0f, 1f), IsGamepadButtonDown(First, button) ? 1f : 0f);
}
