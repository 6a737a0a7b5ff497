using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Rendering;
namespace ShatterRange.Platform.UI;

/// <summary>
/// An image that acts when clicked: a press on it followed by a release over it, like a desktop
/// click, so a press that slides off cancels. It then calls <see cref="CommandHandler"/> with
/// <see cref="Command"/> (the controllers' one operation that all buttons of their panels share),
/// then <see cref="Handler"/>. A button that is not <see cref="Interactable"/> still takes the press
/// and does nothing.
/// </summary>
/// <remarks>
/// Handlers run inside <see cref="UiSystem"/> pointer processing, right after input is read (after the
/// start hooks still due, if any) and before the fixed steps of the frame. Disabling the component hides the whole
/// button; to grey it out, clear <see cref="Interactable"/>.
/// </remarks>
public sealed class Button : Image
{
    public bool Interactable { get; set; } = true;

    /// <summary>The text passed to <see cref="CommandHandler"/>.</summary>
    public string? Command { get; set; }

    public Action<string>? CommandHandler { get; set; }

    public Action? Handler { get; set; }

    /// <summary>
    /// Runs as soon as a press lands on the interactable button, before any release: for a control
    /// that acts on touch-down (a fire button) rather than on a click. <see cref="IsPressed"/> then
    /// tells whether it is still held. The click handlers still run if the press ends on the button.
    /// </summary>
    public Action? PointerDown { get; set; }

    /// <summary>A key that acts like a click while the button is visible and interactable, even with the pointer locked.</summary>
    public Key? Shortcut { get; set; }

    /// <summary>
    /// The way out of the pop-up it lies in (a close, "no", "resume"): while that pop-up is the topmost,
    /// the back key clicks it, and the game sees neither that press nor its release.
    /// </summary>
    public bool IsBack { get; set; }

    public Color HoverTint { get; set; } = new(245, 245, 245);

    public Color PressedTint { get; set; } = new(200, 200, 200);

    public Color DisabledTint { get; set; } = new(200, 200, 200, 128);

    /// <summary>The free pointer is over this button and nothing above it takes presses.</summary>
    public bool IsHovered => Ui?.Hovered == this;

    /// <summary>A press began on this button and the pointer is still over it.</summary>
    public bool IsPressed => Ui?.Pressed == this && IsHovered;

    /// <summary>The look of the current state: disabled, pressed, hovered, else white.</summary>
    public Color StateTint => !Interactable ? DisabledTint : IsPressed ? PressedTint : IsHovered ? HoverTint : Color.White;

    public override Color DrawColor => ColorTint.Multiply(Color, StateTint);

    private UiSystem? Ui => SceneObject.Scene?.Engine.Ui;

    internal void Press() => PointerDown?.Invoke();

    internal void Click()
    {
        CommandHandler?.Invoke(Command ?? "");
        Handler?.Invoke();
    }
}
