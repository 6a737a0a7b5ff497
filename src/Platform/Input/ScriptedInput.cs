using System.Numerics;

namespace ShatterRange.Platform.Input;

/// <summary>Input driven by a test or a bot: held buttons and keys stay down until released.</summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly HashSet<Key> keys = [];
    private Vector2 delta;
    private float wheel;
    private int buttons;
    private int pressedSinceRead;

    public Vector2 PointerPosition { get; set; } = new(640, 360);

    public int ScreenWidth { get; set; } = 1280;

    public int ScreenHeight { get; set; } = 720;

    public bool PointerLocked { get; private set; }

    /// <summary>The scripted gamepad: sticks, triggers and buttons as they are until changed; the default is no pad.</summary>
    public GamepadState Pad { get; set; }

    /// <summary>Moves the pointer by this many pixels during the next frame.</summary>
    public void MovePointer(float dx, float dy)
    {
        delta += new Vector2(dx, dy);
        if (!PointerLocked)
        {
            PointerPosition += new Vector2(dx, dy);
        }
    }

    public void ScrollWheel(float notches) => wheel += notches;

    /// <summary>Holds the button down. Let go again before the next frame, it still shows down in that frame, as a quick click does in the window.</summary>
    public void PressButton(int button)
    {
        buttons |= 1 << button;
        pressedSinceRead |= 1 << button;
    }

    public void ReleaseButton(int button) => buttons &= ~(1 << button);

    public void PressKey(Key key) => keys.Add(key);

    public void ReleaseKey(Key key) => keys.Remove(key);

    public InputFrame Read()
    {
        var frame = new InputFrame(PointerPosition, delta, wheel, buttons | pressedSinceRead, keys.Count == 0 ? InputFrame.NoKeys : new HashSet<Key>(keys), ScreenWidth, ScreenHeight, Pad);
        pressedSinceRead = 0;
        delta = Vector2.Zero;
        wheel = 0f;
        return frame;
    }

    public void SetPointerLock(bool locked) => PointerLocked = locked;
}
