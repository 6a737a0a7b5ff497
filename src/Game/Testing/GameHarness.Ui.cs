using ShatterRange.Platform.Animation;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.UI;

namespace ShatterRange.Testing;

public sealed partial class GameHarness
{
    /// <summary>Presses the first visible interactable button with this command text; its handler runs at once, between frames.</summary>
    public void Press(string command) => Engine.Ui.PressButton(command);

    /// <summary>Clicks the named element at its centre, as a player would; returns what took the click.</summary>
    public UiElement? ClickElement(string objectName) => Engine.Ui.Click(objectName);

    /// <summary>Sets a slider as a player drags it: its handler runs at once.</summary>
    public void DragSlider(string objectName, float value) => Engine.Ui.SetSlider(objectName, value);

    /// <summary>The string of the named object's <see cref="Text"/>.</summary>
    public static string Text(string objectName) => TextOf(objectName).Value;

    public static Color TextColor(string objectName) => TextOf(objectName).Color;

    /// <summary>The states the named object's animator or legacy animation has played, in order.</summary>
    public static IReadOnlyList<string> AnimationStatesPlayed(string objectName) =>
        Find(objectName).GetComponent<AnimationPlayer>()?.PlayedStates
        ?? throw new InvalidOperationException($"'{objectName}' has no animator or animation.");

    private static Text TextOf(string objectName) =>
        Find(objectName).GetComponent<Text>() ?? throw new InvalidOperationException($"'{objectName}' has no text.");
}
