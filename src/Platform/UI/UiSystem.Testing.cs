using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.UI;

/// <summary>
/// Entry points for test harnesses and bots: they act at once, between frames, as the player would; as a
/// player's press does, each first lets components still due to start run their start hooks.
/// </summary>
public sealed partial class UiSystem
{
    /// <summary>
    /// Clicks the first visible interactable button (in draw order) whose command is <paramref name="command"/>,
    /// whatever lies over it, but not one held under a modal canvas (<see cref="Canvas.Modal"/>).
    /// </summary>
    /// <exception cref="InvalidOperationException">No such button is visible, interactable and reachable.</exception>
    public void PressButton(string command)
    {
        Engine.StartBeforePresses();
        var buttons = ReachableElements().OfType<Button>().Where(b => b.Interactable).ToList();
        var button = buttons.Find(b => b.Command == command)
            ?? throw new InvalidOperationException(
                $"No visible interactable button has the command \"{command}\"{HeldNote()}. Commands that can be pressed: {Describe(buttons.Select(b => b.Command))}.");
        RunHandler(button, PointerDownHandler, button.Press);
        RunHandler(button, ClickHandler, button.Click);
    }

    /// <summary>
    /// A press and release at the centre of the visible element named <paramref name="objectName"/>,
    /// routed like a real click: whatever lies on top there takes it.
    /// </summary>
    /// <returns>The element that took the click (a blocking image, a button, a slider), or null when nothing did.</returns>
    /// <exception cref="InvalidOperationException">No visible element has that name, or the pointer is locked.</exception>
    public UiElement? Click(string objectName)
    {
        if (Engine.Input.IsPointerLocked)
        {
            throw new InvalidOperationException($"The pointer is locked: a click cannot reach '{objectName}'.");
        }

        Engine.StartBeforePresses();
        var elements = VisibleElements();
        var element = elements.FirstOrDefault(e => e.Name == objectName)
            ?? throw new InvalidOperationException($"No visible UI element is named '{objectName}'.");
        var point = element.Rect.Center;
        var target = TargetAt(Reachable(elements), point);
        switch (target)
        {
            case Button { Interactable: true } button:
                RunHandler(button, PointerDownHandler, button.Press);
                RunHandler(button, ClickHandler, button.Click);
                break;
            case Slider { Interactable: true } slider:
                RunHandler(slider, ValueHandler, () => slider.DragTo(point));
                break;
        }

        return target;
    }

    /// <summary>Moves the visible slider named <paramref name="objectName"/> to <paramref name="value"/> as a player's drag does, calling its handler.</summary>
    /// <exception cref="InvalidOperationException">No visible slider has that name, or it is not interactable.</exception>
    public void SetSlider(string objectName, float value)
    {
        Engine.StartBeforePresses();
        var slider = ReachableElements().OfType<Slider>().FirstOrDefault(s => s.Name == objectName)
            ?? throw new InvalidOperationException($"No visible slider is named '{objectName}'{HeldNote()}.");
        if (!slider.Interactable)
        {
            throw new InvalidOperationException($"The slider '{objectName}' is not interactable.");
        }

        RunHandler(slider, ValueHandler, () => slider.SetValueAsPlayer(value));
    }

    /// <summary>Tells why a visible element cannot be reached, when a modal canvas holds the rest.</summary>
    private string HeldNote() =>
        VisibleElements().LastOrDefault(e => e.Canvas is { Modal: true })?.Canvas is { } modal
            ? $" outside the modal '{modal.Name}' that holds the rest of the interface"
            : "";

    private static string Describe(IEnumerable<string?> commands)
    {
        var named = commands.Where(c => c is not null).Select(c => $"\"{c}\"").ToList();
        return named.Count == 0 ? "none" : string.Join(", ", named);
    }
}
