using System.Numerics;
using ShatterRange.Frontend;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;
using ShatterRange.State;
using static ShatterRange.Scenes.MenuWidgets;

namespace ShatterRange.Scenes;

/// <summary>The key bindings page, opened from the Controls &amp; Display panel, in the menu and in a level alike.</summary>
internal static class BindingsPage
{
    public const string PanelName = "BindingsPenal";

    /// <summary>The pad's cell of an action: the action's name and this.</summary>
    public const string PadCell = "Pad";

    private const float FirstRow = -212f;
    private const float RowStep = 46f;
    private const float HeaderRow = -248f;
    private const float KeysColumn = 75f;
    private const float PadColumn = 275f;
    private static readonly Vector2 RowSize = new(230f, 42f);
    private static readonly Vector2 PadSize = new(150f, 42f);

    /// <summary>Builds the hidden page under <paramref name="parent"/>, on top of what is there; returns its root, to show.</summary>
    public static SceneObject Build(SceneObject parent)
    {
        var (panel, box) = Popup(parent, PanelName, new Vector2(760f, 660f), "KEY BINDINGS", "keyBindings");
        var page = panel.AddComponent<BindingsPanel>();
        Localise(Label(box, PanelName + ".KeysHeader", "KEYS & MOUSE", Centre, new Vector2(KeysColumn, HeaderRow), new Vector2(RowSize.X, 24f), 18f, Gold), "keysAndMouse");
        Localise(Label(box, PanelName + ".PadHeader", "PAD", Centre, new Vector2(PadColumn, HeaderRow), new Vector2(PadSize.X, 24f), 18f, Gold), "padColumn");
        for (int row = 0; row < GameActions.All.Count; row++)
        {
            var (action, caption, _, _) = GameActions.All[row];
            float y = FirstRow + (row * RowStep);
            Localise(Label(box, PanelName + "." + action + ".Label", caption, Centre, new Vector2(-215f, y), new Vector2(290f, 40f), 22f, Cream, TextAlignment.Left), GameActions.CaptionKey(action));
            page.controls[action] = Cell(box, PanelName + "." + action, () => page.Bind(action), new Vector2(KeysColumn, y), RowSize);
            page.padControls[action] = Cell(box, PanelName + "." + action + PadCell, () => page.BindPad(action), new Vector2(PadColumn, y), PadSize);
        }

        page.message = Label(box, PanelName + ".Message", "", Centre, new Vector2(0f, 222f), new Vector2(700f, 32f), 22f, HudPalette.Danger);
        ActionButton(box, PanelName + ".Reset", "RESET", page.ResetAll, Bottom, new Vector2(-130f, -50f), new Vector2(220f, 62f), Look.Off, "reset");
        ActionButton(box, PanelName + ".Ok", "OK", () => panel.SetActive(false), Bottom, new Vector2(130f, -50f), new Vector2(220f, 62f), Look.Action, "ok").IsBack = true;

        // While it waits for a press, a veil over the page takes the press, so a click binds and clicks nothing.
        var waiting = Panel(panel, PanelName + ".Waiting", Centre, Vector2.Zero, new Vector2(760f, 660f));
        waiting.Color = new Platform.Rendering.Color(10, 14, 24, 235);
        Localise(Label(waiting.SceneObject, PanelName + ".Waiting.Words", "Press a key or button", Centre, Vector2.Zero, new Vector2(700f, 50f), 32f, Gold), BindingsPanel.PressKey);
        page.waiting = waiting.SceneObject;
        page.waiting.SetActive(false);
        return panel;
    }

    /// <summary>An action's button in a column; returns its caption, which names the bound control.</summary>
    private static Text Cell(SceneObject box, string name, Action press, Vector2 position, Vector2 size)
    {
        var button = ActionButton(box, name, "-", press, Centre, position, size);
        return button.Transform.Find(HudKit.CaptionName(name))!.SceneObject.GetComponent<Text>()!;
    }
}
