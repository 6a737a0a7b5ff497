using ShatterRange.Platform.Input;

namespace ShatterRange.State;

/// <summary>
/// The actions a player may bind to other controls, each with the control the game reads for it (the
/// bindings report a rebound control's presses as that one's). Kept by the engine under "Binding." and
/// the action's name.
/// </summary>
public static class GameActions
{
    public static IReadOnlyList<(string Action, string Caption, InputControl Control)> All { get; } =
    [
        ("fire", "FIRE", InputControl.Button(0)),
        ("secondary", "STEADY", InputControl.Button(1)),
        ("zoomIn", "ZOOM IN", InputControl.WheelUp),
        ("zoomOut", "ZOOM OUT", InputControl.WheelDown),
        ("zoomToggle", "ZOOM ON/OFF", InputControl.Of(Key.Z)),
        ("pause", "PAUSE", InputControl.Of(Key.P)),
        ("back", "BACK", InputControl.Of(Key.Escape)),
        ("screenshot", "SCREENSHOT", InputControl.Of(Key.F12)),
        ("fullScreen", "FULL SCREEN", InputControl.Of(Key.F11)),
    ];

    /// <summary>Tells the engine's bindings every action, taking up what the player bound before.</summary>
    public static void Declare(InputBindings bindings)
    {
        foreach (var (action, _, control) in All)
        {
            bindings.Declare(action, control);
        }
    }

    /// <summary>The string-table key of an action's caption.</summary>
    public static string CaptionKey(string action) => "action." + action;

    public static string Caption(string action) => All.First(a => a.Action == action).Caption;
}
