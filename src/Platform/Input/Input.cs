using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Input;

/// <summary>Input for game code: axes "Mouse X"/"Mouse Y", mouse buttons 0 and 1, keys, the back key, pointer lock.</summary>
public static class Input
{
    private static InputState State => Engine.Current.Input;

    public static Vector2 PointerPosition => State.PointerPosition;

    public static float Wheel => State.Wheel;

    /// <summary>This frame's input as its source gave it, to record it.</summary>
    public static InputFrame LastFrame => State.LastFrame;

    public static bool BackPressed => State.BackPressed;

    public static bool IsPointerLocked => State.IsPointerLocked;

    public static float GetAxis(string name) => State.GetAxis(name);

    public static bool GetMouseButton(int button) => State.GetMouseButton(button);

    public static bool GetMouseButtonDown(int button) => State.GetMouseButtonDown(button);

    public static bool GetMouseButtonUp(int button) => State.GetMouseButtonUp(button);

    public static bool GetKey(Key key) => State.GetKey(key);

    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);

    /// <summary>True in the frame the key was let go.</summary>
    public static bool GetKeyUp(Key key) => State.GetKeyUp(key);

    /// <summary>The first gamepad this frame (see <see cref="GamepadState"/>).</summary>
    public static GamepadState Pad => State.Pad;

    /// <summary>The pad was pulled out (or went flat) since the last frame.</summary>
    public static bool PadDisconnected => State.PadDisconnected;

    /// <summary>The player is on the pad rather than the mouse and keyboard.</summary>
    public static bool UsingPad => State.UsingPad;

    public static bool GetPadButton(PadButton button) => State.GetPadButton(button);

    public static bool GetPadButtonDown(PadButton button) => State.GetPadButtonDown(button);

    /// <summary>Which control does each of the game's actions.</summary>
    public static InputBindings Bindings => State.Bindings;

    /// <summary>The first key, mouse button or wheel notch pressed this frame, before any binding.</summary>
    public static InputControl? PressedControl => State.PressedControl;

    public static InputControl? PressedPadControl => State.PressedPadControl;

    public static void RequestPointerLock() => State.RequestPointerLock();

    public static void ReleasePointerLock() => State.ReleasePointerLock();
}
