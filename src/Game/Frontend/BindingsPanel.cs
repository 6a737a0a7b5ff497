using System.Globalization;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.UI;
using ShatterRange.State;

namespace ShatterRange.Frontend;

/// <summary>
/// The key bindings page: each action with the control that does it and the pad button that does it.
/// Pressing an action's button waits for the next key, mouse button or wheel notch (its pad cell: the
/// next pad button) and binds the action to it; a control another action has is refused, and the page
/// says which action has it; so is a key or pad button the menus keep. RESET puts every action back on its own.
/// </summary>
public sealed class BindingsPanel : Component
{
    public const string PressKey = "pressToBind";

    public const string TakenKey = "bindingTaken";

    public const string MenusKey = "bindingMenus";

    /// <summary>The pad cell of an action no pad button does.</summary>
    public const string NoPadButton = "-";

    /// <summary>The button of each action, whose caption names its control.</summary>
    public Dictionary<string, Text> controls = [];

    /// <summary>The pad cell of each action, whose caption names its pad button.</summary>
    public Dictionary<string, Text> padControls = [];

    /// <summary>Covers the page while it waits for a press, so the press binds and clicks nothing.</summary>
    public SceneObject waiting = null!;

    /// <summary>What the page has to say: a refused binding.</summary>
    public Text message = null!;

    private string? binding;
    private bool bindingPad;
    private int boundFrom;

    /// <summary>Waits for the control to bind <paramref name="action"/> to, from the next frame on.</summary>
    public void Bind(string action) => Wait(action, pad: false);

    /// <summary>Waits for the pad button to bind <paramref name="action"/> to, from the next frame on.</summary>
    public void BindPad(string action) => Wait(action, pad: true);

    private void Wait(string action, bool pad)
    {
        binding = action;
        bindingPad = pad;
        boundFrom = Time.FrameCount;
        message.Value = "";
        waiting.SetActive(true);
    }

    public void ResetAll()
    {
        Input.Bindings.ResetAll();
        message.Value = "";
        ShowBindings();
    }

    protected override void OnEnable()
    {
        binding = null;
        waiting.SetActive(false);
        message.Value = "";
        ShowBindings();
    }

    protected override void OnFrame()
    {
        if (binding is not { } action || Time.FrameCount <= boundFrom || (bindingPad ? Input.PressedPadControl : Input.PressedControl) is not { } control)
        {
            return;
        }

        binding = null;
        waiting.SetActive(false);
        if (Input.Bindings.Bind(action, control) is { } holder)
        {
            message.Value = Refusal(control, holder);
        }

        ShowBindings();
    }

    /// <summary>Why <paramref name="control"/> was not bound: the action that has it, or the menus that keep it.</summary>
    private static string Refusal(InputControl control, string holder) => holder == InputBindings.Menus
        ? string.Format(CultureInfo.InvariantCulture, Localisation.Text(MenusKey), Localisation.Text(control.Name))
        : string.Format(CultureInfo.InvariantCulture, Localisation.Text(TakenKey), Localisation.Text(control.Name), Localisation.Text(GameActions.CaptionKey(holder)));

    private void ShowBindings()
    {
        foreach (var (action, caption) in controls)
        {
            caption.Value = Input.Bindings.BoundTo(action).Name;
        }

        foreach (var (action, caption) in padControls)
        {
            caption.Value = Input.Bindings.PadBoundTo(action)?.Name ?? NoPadButton;
        }
    }
}
