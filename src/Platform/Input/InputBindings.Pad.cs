using ShatterRange.Platform.Storage;

namespace ShatterRange.Platform.Input;

// The pad's part: an action may have a pad button (the right trigger counting as one once pulled past
// its press), kept under "Binding.pad." and the action's name, beside its key or mouse control. A pad
// button held does what the action's own control does. A, which presses, and the D-pad, which moves
// the focus, stay the menus'; the left trigger and the sticks are the game's to read as they move, no
// buttons at all.
public sealed partial class InputBindings
{
    public const string PadKeyPrefix = KeyPrefix + "pad.";

    /// <summary>The pad's buttons the menus keep: A presses, the D-pad moves the focus ring.</summary>
    public static IReadOnlySet<InputControl> MenuPadButtons { get; } = new HashSet<InputControl>
    {
        InputControl.Of(PadButton.A), InputControl.Of(PadButton.Up), InputControl.Of(PadButton.Down),
        InputControl.Of(PadButton.Left), InputControl.Of(PadButton.Right),
    };

    private readonly Dictionary<string, InputControl?> padDefaults = [];
    private readonly Dictionary<string, InputControl?> padBound = [];

    /// <summary>The pad button that does <paramref name="action"/>; null when none does.</summary>
    public InputControl? PadBoundTo(string action) => padBound[action];

    /// <summary>The action the pad's <paramref name="button"/> does, if any.</summary>
    public string? PadActionOf(InputControl button) => padBound.FirstOrDefault(pair => pair.Value == button).Key;

    private void DeclarePad(string action, InputControl? button)
    {
        padDefaults[action] = button;
        padBound[action] = button;
        if (Stored(PadKeyPrefix + action) is { Type: InputControl.Kind.Pad } stored && PadHolderOf(stored) is null)
        {
            padBound[action] = stored;
        }
    }

    private string? BindPad(string action, InputControl button)
    {
        if (PadHolderOf(button) is { } holder && holder != action)
        {
            return holder;
        }

        padBound[action] = button;
        PrefsStore.SetInt(PadKeyPrefix + action, button.Code);
        return null;
    }

    private string? PadHolderOf(InputControl button) => MenuPadButtons.Contains(button) ? Menus : PadActionOf(button);

    private void ResetPad()
    {
        foreach (var (action, button) in padDefaults)
        {
            padBound[action] = button;
            PrefsStore.DeleteKey(PadKeyPrefix + action);
        }
    }

    /// <summary>
    /// Each action's own control on while its pad button is held (<paramref name="held"/>: one bit per
    /// pad control); a pad button on a wheel notch gives one notch as it goes down.
    /// </summary>
    internal void ApplyPad(int held, int heldBefore, HashSet<Key> keys, ref int buttons, ref float wheel)
    {
        if (held == 0)
        {
            return;
        }

        foreach (var (action, own) in actions)
        {
            if (padBound[action] is not { } button || (held & (1 << button.Index)) == 0)
            {
                continue;
            }

            bool once = own.Type == InputControl.Kind.Wheel;
            if (!once || (heldBefore & (1 << button.Index)) == 0)
            {
                Set(own, 1f, keys, ref buttons, ref wheel);
            }
        }
    }
}
