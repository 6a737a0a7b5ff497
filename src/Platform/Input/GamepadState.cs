using System.Numerics;

namespace ShatterRange.Platform.Input;

/// <summary>
/// The first gamepad at the start of a frame: sticks from -1 to 1 (Y down, as the pad reports it),
/// triggers from 0 (at rest) to 1, and the buttons held, one bit per <see cref="PadButton"/>.
/// The default is no pad.
/// </summary>
public readonly record struct GamepadState(bool Connected, Vector2 LeftStick, Vector2 RightStick, float LeftTrigger, float RightTrigger, int Buttons)
{
    public bool IsDown(PadButton button) => (Buttons & (1 << (int)button)) != 0;

    /// <summary>This state with <paramref name="button"/> held or let go.</summary>
    public GamepadState With(PadButton button, bool down) => this with { Buttons = down ? Buttons | (1 << (int)button) : Buttons & ~(1 << (int)button) };
}
