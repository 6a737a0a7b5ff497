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

    private const float FirstRow = -232f;
    private const float RowStep = 50f;

    /// <summary>Builds the hidden page under <paramref name="parent"/>, on top of what is there; returns its root, to show.</summary>
    public static SceneObject Build(SceneObject parent)
    {
        var (panel, box) = Popup(parent, PanelName, new Vector2(760f, 660f), "KEY BINDINGS", "keyBindings");
        var page = panel.AddComponent<BindingsPanel>();
        for (int row = 0; row < GameActions.All.Count; row++)
        {
            var (action, caption, _) = GameActions.All[row];
            float y = FirstRow + (row * RowStep);
            Localise(Label(box, PanelName + "." + action + ".Label", caption, Centre, new Vector2(-150f, y), new Vector2(360f, 40f), 24f, Cream, TextAlignment.Left), GameActions.CaptionKey(action));
            string name = PanelName + "." + action;
            var button = ActionButton(box, name, "-", () => page.Bind(action), Centre, new Vector2(190f, y), new Vector2(240f, 44f));
            page.controls[action] = button.Transform.Find(HudKit.CaptionName(name))!.SceneObject.GetComponent<Text>()!;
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
}
