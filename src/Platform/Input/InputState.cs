using System.Numerics;

namespace ShatterRange.Platform.Input;

/// <summary>
/// This frame's input, read once at the start of the frame. A press that the UI took (see
/// <see cref="CapturePress"/>) is hidden from the game until the button is released, so a click on a
/// button never also fires the gun. Inside a fixed step a press or release counts from the last fixed
/// step rather than the frame: a frame that runs no fixed step (one in six at 60 frames a second) would
/// otherwise lose a click to the fixed-step readers such as the gun.
/// </summary>
public sealed partial class InputState
{
    /// <summary>Axis units per pixel of pointer movement.</summary>
    public const float AxisPerPixel = 0.1f;

    public const int ButtonCount = 3;

    private readonly bool[] down = new bool[ButtonCount];
    private readonly bool[] pressed = new bool[ButtonCount];
    private readonly bool[] released = new bool[ButtonCount];
    private readonly bool[] captured = new bool[ButtonCount];
    private readonly bool[] clickDown = new bool[ButtonCount];
    private readonly bool[] clickPressed = new bool[ButtonCount];
    private readonly bool[] clickReleased = new bool[ButtonCount];
    private readonly HashSet<Key> physicalKeysBefore = [];
    private readonly HashSet<Key> capturedKeys = [];
    private readonly List<(Key Key, int Button)> buttonKeys = [];
    private readonly bool[] pressedSinceStep = new bool[ButtonCount];
    private readonly bool[] releasedSinceStep = new bool[ButtonCount];
    private bool inFixedStep;
    private HashSet<Key> keysDown = [];
    private HashSet<Key> keysBefore = [];
    private Vector2 pointer;
    private Vector2 delta;
    private bool lockRequested;

    internal InputState(IInputSource source, int screenWidth, int screenHeight)
    {
        Source = source;
        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
    }

    public IInputSource Source { get; }

    /// <summary>The frame's input as its source gave it, before the engine's own bookkeeping: what a recording keeps.</summary>
    public InputFrame LastFrame { get; private set; }

    public int ScreenWidth { get; private set; }

    public int ScreenHeight { get; private set; }

    public float Wheel { get; private set; }

    public bool IsPointerLocked { get; private set; }

    /// <summary>The pointer in screen pixels (origin top left); the screen centre while the pointer is locked.</summary>
    public Vector2 PointerPosition => IsPointerLocked ? new Vector2(ScreenWidth / 2f, ScreenHeight / 2f) : pointer;

    /// <summary>The raw pointer position, whether locked or not.</summary>
    internal Vector2 RawPointerPosition => pointer;

    /// <summary>"Mouse X" and "Mouse Y": this frame's pointer movement (Y up); anything else reads 0.</summary>
    public float GetAxis(string name) => name switch
    {
        "Mouse X" => delta.X * AxisPerPixel,
        "Mouse Y" => -delta.Y * AxisPerPixel,
        _ => 0f,
    };

    public bool GetMouseButton(int button) => Valid(button) && down[button] && !captured[button];

    /// <summary>True in the frame the button went down; inside a fixed step, in the first fixed step since it did.</summary>
    public bool GetMouseButtonDown(int button) => Valid(button) && (inFixedStep ? pressedSinceStep : pressed)[button] && !captured[button];

    /// <summary>True in the frame the button came up; inside a fixed step, in the first fixed step since it did.</summary>
    public bool GetMouseButtonUp(int button) => Valid(button) && (inFixedStep ? releasedSinceStep : released)[button] && !captured[button];

    /// <summary>Raw button state for the UI, which sees every press of the mouse: a pad's trigger or a key bound to fire is the gun's, never a click.</summary>
    internal bool RawButtonDown(int button) => Valid(button) && clickDown[button];

    internal bool RawButtonPressed(int button) => Valid(button) && clickPressed[button];

    internal bool RawButtonReleased(int button) => Valid(button) && clickReleased[button];

    /// <summary>
    /// Lets <paramref name="key"/> also hold mouse <paramref name="button"/> for the game, beside the
    /// mouse itself (Space fires for a player without a mouse); never a click on the interface.
    /// </summary>
    public void HoldButtonWithKey(Key key, int button)
    {
        if (Valid(button) && !buttonKeys.Contains((key, button)))
        {
            buttonKeys.Add((key, button));
        }
    }

    /// <summary>Which control does each of the game's actions (see <see cref="InputBindings"/>).</summary>
    public InputBindings Bindings { get; } = new();

    /// <summary>The first key, mouse button or wheel notch that went down this frame, as the player pressed it (before any binding): for binding an action to it.</summary>
    public InputControl? PressedControl { get; private set; }

    public bool GetKey(Key key) => keysDown.Contains(key) && !capturedKeys.Contains(key);

    public bool GetKeyDown(Key key) => keysDown.Contains(key) && !keysBefore.Contains(key) && !capturedKeys.Contains(key);

    public bool GetKeyUp(Key key) => !keysDown.Contains(key) && keysBefore.Contains(key) && !capturedKeys.Contains(key);

    /// <summary>The back key (Escape) went down this frame.</summary>
    public bool BackPressed => GetKeyDown(Key.Escape);

    /// <summary>Asks for the pointer to be locked; it locks once no open panel wants the pointer.</summary>
    public void RequestPointerLock() => lockRequested = true;

    public void ReleasePointerLock() => lockRequested = false;

    public bool IsPointerLockRequested => lockRequested;

    /// <summary>The UI took this frame's press of <paramref name="button"/>: the game does not see it until release.</summary>
    internal void CapturePress(int button)
    {
        if (Valid(button))
        {
            captured[button] = true;
            pressedSinceStep[button] = false;
        }
    }

    /// <summary>The UI took this frame's press of <paramref name="key"/>: the game does not see it, nor its release.</summary>
    internal void CaptureKey(Key key) => capturedKeys.Add(key);

    internal void BeginFrame()
    {
        var frame = Source.Read();
        LastFrame = frame;
        ScreenWidth = Math.Max(1, frame.ScreenWidth);
        ScreenHeight = Math.Max(1, frame.ScreenHeight);
        pointer = frame.PointerPosition;
        delta = frame.PointerDelta;

        // The two sets trade places and the older one is refilled, rather than a new set every frame.
        (keysBefore, keysDown) = (keysDown, keysBefore);
        CopyKeys(frame.KeysDown, keysDown);
        PressedControl = FirstPress(frame);
        var (bound, wheel) = Bindings.Apply(keysDown, frame.ButtonsDown, frame.Wheel, physicalKeysBefore);
        CopyKeys(frame.KeysDown, physicalKeysBefore);
        ReadPad(frame);
        Bindings.ApplyPad(padHeld, padHeldBefore, keysDown, ref bound, ref wheel);
        Wheel = wheel;
        int buttonsDown = bound | KeyButtons();
        for (int b = 0; b < ButtonCount; b++)
        {
            bool now = (buttonsDown & (1 << b)) != 0;
            pressed[b] = now && !down[b];
            released[b] = !now && down[b];
            // A new press starts uncaptured, even in the frame right after a captured release.
            if (pressed[b] || (!now && !released[b]))
            {
                captured[b] = false;
            }

            down[b] = now;
            // A press waits for a step only while it lasts (or ends this frame): one made and let go
            // during a pause is not fired when play resumes.
            pressedSinceStep[b] = pressed[b] || (pressedSinceStep[b] && (now || released[b]));
            releasedSinceStep[b] = released[b] || (releasedSinceStep[b] && !pressed[b]);
            ReadClick(b, (frame.ButtonsDown & (1 << b)) != 0);
        }

        AddPadKeys(keysDown);
        ForgetReleasedCaptures();
    }

    /// <summary>A captured key is the game's again once its release has gone by: a new press starts uncaptured.</summary>
    private void ForgetReleasedCaptures()
    {
        if (capturedKeys.Count > 0)
        {
            capturedKeys.RemoveWhere(key => !keysBefore.Contains(key));
        }
    }

    /// <summary>The mouse buttons that keys hold for the game (see <see cref="HoldButtonWithKey"/>).</summary>
    private int KeyButtons()
    {
        int buttons = 0;
        foreach (var (key, button) in buttonKeys)
        {
            if (keysDown.Contains(key))
            {
                buttons |= 1 << button;
            }
        }

        return buttons;
    }

    /// <summary>The interface's view of a mouse button: the mouse itself, whatever the bindings or the pad make of it for the game.</summary>
    private void ReadClick(int button, bool now)
    {
        clickPressed[button] = now && !clickDown[button];
        clickReleased[button] = !now && clickDown[button];
        clickDown[button] = now;
    }

    /// <summary>Refills <paramref name="into"/>; a source's own set is walked without the boxed enumerator an interface walk makes every frame.</summary>
    private static void CopyKeys(IReadOnlySet<Key> from, HashSet<Key> into)
    {
        into.Clear();
        if (from is HashSet<Key> set)
        {
            foreach (var key in set)
            {
                into.Add(key);
            }
        }
        else
        {
            into.UnionWith(from);
        }
    }

    /// <summary>The first control that went down this frame: a key, a mouse button or a wheel notch.</summary>
    private InputControl? FirstPress(InputFrame frame)
    {
        foreach (var key in keysDown)
        {
            if (!physicalKeysBefore.Contains(key))
            {
                return InputControl.Of(key);
            }
        }

        for (int b = 0; b < ButtonCount; b++)
        {
            if ((frame.ButtonsDown & (1 << b)) != 0 && !clickDown[b])
            {
                return InputControl.Button(b);
            }
        }

        return frame.Wheel > 0f ? InputControl.WheelUp : frame.Wheel < 0f ? InputControl.WheelDown : null;
    }

    internal void BeginFixedStep() => inFixedStep = true;

    /// <summary>The step has seen this frame's presses and releases: the next step sees only newer ones.</summary>
    internal void EndFixedStep()
    {
        inFixedStep = false;
        Array.Clear(pressedSinceStep);
        Array.Clear(releasedSinceStep);
    }

    /// <summary>Alt is held: the player has taken the pointer back, as desktop games let them, to press what is on screen.</summary>
    public bool PointerHeldFree => GetKey(Key.LeftAlt) || GetKey(Key.RightAlt);

    /// <summary>Locks the pointer when the game asked for it, no visible panel wants a free pointer and the player does not hold it free.</summary>
    internal void ApplyPointerLock(bool panelWantsPointer)
    {
        bool locked = lockRequested && !panelWantsPointer && !PointerHeldFree;
        if (locked != IsPointerLocked)
        {
            IsPointerLocked = locked;
            Source.SetPointerLock(locked);
        }
    }

    private static bool Valid(int button) => button is >= 0 and < ButtonCount;
}
