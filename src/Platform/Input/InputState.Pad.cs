using System.Numerics;

namespace ShatterRange.Platform.Input;

// The gamepad. The menus take it as the keyboard: the D-pad and a flick of the left stick are the
// arrows, A is Enter. Its other buttons, and the right trigger pulled as one, do what the bindings give
// them (B the back key, Start is P, the right trigger the game's button 0, never a click on the
// interface); the sticks and the left trigger are the game's to read.
public sealed partial class InputState
{
    /// <summary>How far a trigger goes down before it fires, and how far back it must come before it fires again.</summary>
    public const float TriggerPress = 0.5f;

    public const float TriggerRelease = 0.3f;

    /// <summary>How far the left stick goes to step the focus, and how far back it must come to step again.</summary>
    public const float StickStep = 0.6f;

    public const float StickRest = 0.3f;

    private static readonly (PadButton Button, Key Key)[] PadKeys =
    [
        (PadButton.A, Key.Enter), (PadButton.Up, Key.Up), (PadButton.Down, Key.Down), (PadButton.Left, Key.Left), (PadButton.Right, Key.Right),
    ];

    private int padButtonsBefore;
    private int padHeld;
    private int padHeldBefore;
    private bool triggerFiring;
    private Key? stickKey;
    private Vector2 pointerBefore;

    /// <summary>The first gamepad this frame; not <see cref="GamepadState.Connected"/> when there is none.</summary>
    public GamepadState Pad { get; private set; }

    /// <summary>The pad was there last frame and is gone now.</summary>
    public bool PadDisconnected { get; private set; }

    /// <summary>The player last used the pad rather than the mouse or keyboard: hints show the pad's buttons.</summary>
    public bool UsingPad { get; private set; }

    public bool GetPadButton(PadButton button) => Pad.IsDown(button);

    public bool GetPadButtonDown(PadButton button) => Pad.IsDown(button) && (padButtonsBefore & (1 << (int)button)) == 0;

    /// <summary>The first pad button (or the right trigger) that went down this frame, as the player pressed it: for binding an action to it.</summary>
    public InputControl? PressedPadControl { get; private set; }

    /// <summary>Takes the frame's pad: its buttons held, the right trigger among them once pulled past its press.</summary>
    private void ReadPad(InputFrame frame)
    {
        padButtonsBefore = Pad.Buttons;
        padHeldBefore = padHeld;
        PadDisconnected = Pad.Connected && !frame.Pad.Connected;
        Pad = frame.Pad.Connected ? frame.Pad : default;
        NoteDevice(frame);
        triggerFiring = Pad.RightTrigger >= (triggerFiring ? TriggerRelease : TriggerPress);
        padHeld = Pad.Buttons | (triggerFiring ? 1 << InputControl.RightTriggerIndex : 0);
        PressedPadControl = FirstPadPress(padHeld & ~padHeldBefore);
    }

    private static InputControl? FirstPadPress(int pressed)
    {
        for (int index = 0; index <= InputControl.RightTriggerIndex; index++)
        {
            if ((pressed & (1 << index)) != 0)
            {
                return new InputControl(InputControl.Kind.Pad, index);
            }
        }

        return null;
    }

    private void NoteDevice(InputFrame frame)
    {
        bool padUsed = Pad.Buttons != 0 || Pad.LeftStick.Length() > StickRest || Pad.RightStick.Length() > StickRest
            || Pad.LeftTrigger > TriggerRelease || Pad.RightTrigger > TriggerRelease;
        bool pointerUsed = frame.PointerDelta != Vector2.Zero || frame.PointerPosition != pointerBefore || frame.ButtonsDown != 0 || frame.KeysDown.Count > 0;
        pointerBefore = frame.PointerPosition;
        UsingPad = padUsed || (UsingPad && !pointerUsed);
    }

    private void AddPadKeys(HashSet<Key> keys)
    {
        foreach (var (button, key) in PadKeys)
        {
            if (Pad.IsDown(button))
            {
                keys.Add(key);
            }
        }

        stickKey = StickKey(Pad.LeftStick, stickKey);
        if (stickKey is { } held)
        {
            keys.Add(held);
        }
    }

    /// <summary>The arrow the left stick holds: one flick, one step, as a held arrow key gives.</summary>
    private static Key? StickKey(Vector2 stick, Key? held)
    {
        if (held is not null && stick.Length() > StickRest)
        {
            return held;
        }

        if (stick.Length() < StickStep)
        {
            return null;
        }

        return MathF.Abs(stick.X) > MathF.Abs(stick.Y) ? (stick.X > 0f ? Key.Right : Key.Left) : (stick.Y > 0f ? Key.Down : Key.Up);
    }
}
