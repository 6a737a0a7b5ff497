using ShatterRange.Platform.Input;

namespace ShatterRange.State;

/// <summary>
/// The actions a player may bind to other controls, each with the control the game reads for it (the
/// bindings report a rebound control's presses as that one's). Kept by the engine under "Binding." and
/// the action's name; its pad button, when it has one, under "Binding.pad." and the name.
/// </summary>
public static class GameActions
{
    public static IReadOnlyList<(string Action, string Caption, InputControl Control, InputControl? Pad)> All { get; } =
    [
        ("fire", "FIRE", InputControl.Button(0), InputControl.RightTrigger),
        ("secondary", "STEADY", InputControl.Button(1), null),
        ("zoomIn", "ZOOM IN", InputControl.WheelUp, null),
        ("zoomOut", "ZOOM OUT", InputControl.WheelDown, null),
        ("zoomToggle", "ZOOM ON/OFF", InputControl.Of(Key.Z), null),
        ("pause", "PAUSE", InputControl.Of(Key.P), InputControl.Of(PadButton.Start)),
        ("back", "BACK", InputControl.Of(Key.Escape), InputControl.Of(PadButton.B)),
        ("screenshot", "SCREENSHOT", InputControl.Of(Key.F12), null),
        ("fullScreen", "FULL SCREEN", InputControl.Of(Key.F11), null),
    ];

    /// <summary>Tells the engine's bindings every action, taking up what the player bound before.</summary>
    public static void Declare(InputBindings bindings)
    {
        foreach (var (action, _, control, pad) in All)
        {
            bindings.Declare(action, control, pad);
        }
    }

    /// <summary>The string-table key of an action's caption.</summary>
    public static string CaptionKey(string action) => "action." + action;

    public static string Caption(string action) => All.First(a => a.Action == action).Caption;
}
