using ShatterRange.Platform.Storage;

namespace ShatterRange.Platform.Input;

/// <summary>
/// Which control does each of the game's actions. The game declares an action with the control that
/// does it by default, the control the game itself reads (fire is mouse button 0, pause is P); the
/// player may bind another, and the input then reports that control's presses as the default's, so
/// the game reads what it always read. A control does one action at most, and the keys that move and
/// press the menus' focus or free the pointer do none. Bindings are kept in the store under "Binding."
/// and the action's name. Each action may also have a pad button (see the pad's part).
/// </summary>
public sealed partial class InputBindings
{
    public const string KeyPrefix = "Binding.";

    /// <summary>What <see cref="Bind"/> names as the holder of a key the menus keep.</summary>
    public const string Menus = "menus";

    /// <summary>Enter presses and Tab and the arrows move the focus ring, Alt frees the pointer: bound to an action, a menu could not be walked.</summary>
    public static IReadOnlySet<Key> MenuKeys { get; } = new HashSet<Key> { Key.Enter, Key.Tab, Key.Up, Key.Down, Key.Left, Key.Right, Key.LeftAlt, Key.RightAlt };

    private readonly List<(string Action, InputControl Default)> actions = [];
    private readonly Dictionary<string, InputControl> bound = [];

    // Refilled at each frame that needs it rather than made anew.
    private readonly HashSet<Key> physicalKeys = [];

    /// <summary>The actions in the order they were declared.</summary>
    public IEnumerable<string> Actions => actions.Select(a => a.Action);

    /// <summary>Whether any action is bound to another control than its own: while none is, input passes unchanged.</summary>
    internal bool AnyChanged { get; private set; }

    /// <summary>
    /// Adds an action done by <paramref name="control"/> and, on the pad, by <paramref name="padButton"/>
    /// (none when null), or by what the player bound to them before.
    /// </summary>
    public void Declare(string action, InputControl control, InputControl? padButton = null)
    {
        if (actions.Any(a => a.Action == action))
        {
            return;
        }

        actions.Add((action, control));
        bound[action] = control;
        if (Stored(KeyPrefix + action) is { Type: not InputControl.Kind.Pad } stored && HolderOf(stored) is null)
        {
            bound[action] = stored;
        }

        DeclarePad(action, padButton);
        NoteChanges();
    }

    private static InputControl? Stored(string key) => PrefsStore.HasKey(key) ? InputControl.FromCode(PrefsStore.GetInt(key)) : null;

    public InputControl BoundTo(string action) => bound[action];

    /// <summary>The action <paramref name="control"/> does, if any.</summary>
    public string? ActionOf(InputControl control) => bound.FirstOrDefault(pair => pair.Value == control).Key;

    /// <summary>
    /// Binds <paramref name="action"/> to <paramref name="control"/> and keeps it (a pad's button as the
    /// action's pad button, anything else in place of its key or mouse control); refused when another
    /// action or the menus have that control.
    /// </summary>
    /// <returns>Null when bound; else the action that already has the control, or <see cref="Menus"/>.</returns>
    public string? Bind(string action, InputControl control)
    {
        if (control.Type == InputControl.Kind.Pad)
        {
            return BindPad(action, control);
        }

        if (HolderOf(control) is { } holder && holder != action)
        {
            return holder;
        }

        bound[action] = control;
        PrefsStore.SetInt(KeyPrefix + action, control.Code);
        NoteChanges();
        return null;
    }

    private string? HolderOf(InputControl control) =>
        control.Type == InputControl.Kind.Key && MenuKeys.Contains((Key)control.Index) ? Menus : ActionOf(control);

    /// <summary>Every action back on its own control and its own pad button; the kept bindings are dropped.</summary>
    public void ResetAll()
    {
        foreach (var (action, control) in actions)
        {
            bound[action] = control;
            PrefsStore.DeleteKey(KeyPrefix + action);
        }

        ResetPad();

        NoteChanges();
    }

    /// <summary>
    /// The input as the game reads it: each action's own control shows what its bound control does.
    /// A key bound to a wheel notch gives one notch as it goes down; a notch bound to a key holds the
    /// key for that frame.
    /// </summary>
    internal (int Buttons, float Wheel) Apply(HashSet<Key> keys, int buttons, float wheel, IReadOnlySet<Key> keysBefore)
    {
        if (!AnyChanged)
        {
            return (buttons, wheel);
        }

        physicalKeys.Clear();
        physicalKeys.UnionWith(keys);
        int physicalButtons = buttons;
        float physicalWheel = wheel;
        foreach (var (_, own) in actions)
        {
            Set(own, 0f, keys, ref buttons, ref wheel);
        }

        foreach (var (action, own) in actions)
        {
            var control = bound[action];
            float amount = control.Type switch
            {
                InputControl.Kind.Key when own.Type == InputControl.Kind.Wheel => physicalKeys.Contains((Key)control.Index) && !keysBefore.Contains((Key)control.Index) ? 1f : 0f,
                InputControl.Kind.Key => physicalKeys.Contains((Key)control.Index) ? 1f : 0f,
                InputControl.Kind.MouseButton => (physicalButtons & (1 << control.Index)) != 0 ? 1f : 0f,
                InputControl.Kind.Wheel => MathF.Max(0f, physicalWheel * control.Index),
                _ => 0f,
            };
            if (amount > 0f)
            {
                Set(own, amount, keys, ref buttons, ref wheel);
            }
        }

        return (buttons, wheel);
    }

    /// <summary>Puts <paramref name="control"/> on (by <paramref name="amount"/> notches, for the wheel) or, at 0, off.</summary>
    private static void Set(InputControl control, float amount, HashSet<Key> keys, ref int buttons, ref float wheel)
    {
        bool on = amount > 0f;
        switch (control.Type)
        {
            case InputControl.Kind.Key when on:
                keys.Add((Key)control.Index);
                break;
            case InputControl.Kind.Key:
                keys.Remove((Key)control.Index);
                break;
            case InputControl.Kind.MouseButton:
                buttons = on ? buttons | (1 << control.Index) : buttons & ~(1 << control.Index);
                break;
            case InputControl.Kind.Wheel when on:
                wheel = control.Index * amount;
                break;
            default:
                wheel = wheel * control.Index > 0f ? 0f : wheel;
                break;
        }
    }

    private void NoteChanges() => AnyChanged = actions.Any(a => bound[a.Action] != a.Default);
}
