using System.Globalization;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.UI;

namespace ShatterRange.Gameplay;

/// <summary>
/// The hint line of the controls in play, in the chosen language: the controls the player bound fire,
/// steady, zoom, pause and back to, or the pad buttons bound to fire, pause and back once the player is on the pad.
/// </summary>
public sealed class KeyHints : Component
{
    /// <summary>The line's words, with the controls of fire, steady, zoom, pause and back put in.</summary>
    public const string KeysKey = "keyHints";

    /// <summary>The pad's line, with the pad buttons of fire, pause and back put in.</summary>
    public const string PadKey = "padHints";

    /// <summary>Both wheel notches on their own zooms read as one word.</summary>
    public const string WheelName = "Wheel";

    public Text text = null!;

    /// <summary>The line as it reads now; the label takes it when built, so a page collected before play reads it too.</summary>
    public static string Line() => Input.UsingPad ? PadLine() : KeysLine();

    private KeyHintsInputs? shownFrom;
    private string? shown;

    /// <summary>Made again only when what it is made from changes, or the label was given other words: formatting it every frame was garbage.</summary>
    protected override void OnFrame()
    {
        var inputs = KeyHintsInputs.Now();
        if (inputs != shownFrom || !ReferenceEquals(text.Value, shown))
        {
            shownFrom = inputs;
            shown = Line();
            text.Value = shown;
        }
    }

    private static string KeysLine() => string.Format(
        CultureInfo.InvariantCulture,
        Localisation.Text(KeysKey),
        Named("fire"),
        Named("secondary"),
        ZoomControls(),
        Named("pause"),
        Named("back"));

    private static string PadLine() => string.Format(
        CultureInfo.InvariantCulture,
        Localisation.Text(PadKey),
        PadNamed("fire"),
        PadNamed("pause"),
        PadNamed("back"));

    /// <summary>The pad button bound to <paramref name="action"/> as the player reads it; fire, pause and back always have one, as a pad binding only moves.</summary>
    private static string PadNamed(string action) => Input.Bindings.PadBoundTo(action) is { } button ? Localisation.Text(button.Name) : "";

    private static string ZoomControls()
    {
        bool wheel = Input.Bindings.BoundTo("zoomIn") == InputControl.WheelUp && Input.Bindings.BoundTo("zoomOut") == InputControl.WheelDown;
        string notches = wheel ? Localisation.Text(WheelName) : Named("zoomIn") + "/" + Named("zoomOut");
        return notches + "/" + Named("zoomToggle");
    }

    /// <summary>The control bound to <paramref name="action"/> as the player reads it in the chosen language.</summary>
    public static string Named(string action) => Localisation.Text(Input.Bindings.BoundTo(action).Name);
}
