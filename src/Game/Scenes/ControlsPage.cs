/*
 * Lays out the settings panel as numbered rows, each a label on the left and a slider or button on
 * the right. Build adds a ControlsPanel component to the popup, and every row both calls one of
 * its handlers and is stored in one of its fields, so the component can reach the widgets it
 * governs. The key bindings page is built along with it, and a button at the bottom opens that
 * page.
 */
using System.Numerics;
using ShatterRange.Frontend;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;
using static ShatterRange.Scenes.MenuWidgets;

namespace ShatterRange.Scenes;

/// <summary>The Controls &amp; Display panel, built alike in the menu (from the settings) and in a level (from the pause panel).</summary>
internal static class ControlsPage
{
    public const string PanelName = "ControlsPenal";

    private const float FirstRow = -256f;
    // Fifteen rows share the panel with its title and bottom buttons.
    private const float RowStep = 35f;
    /// <summary>
    /// One unit less in height than RowStep, so buttons in neighbouring rows don't overlap; change
    /// the two together.
    /// </summary>
    private static readonly Vector2 SwitchSize = new(170f, 34f);

    /// <summary>Builds the hidden panel under <paramref name="parent"/>, on top of what is there; returns its root, to show.</summary>
    public static SceneObject Build(SceneObject parent)
    {
        var (panel, box) = Popup(parent, PanelName, new Vector2(900f, 700f), "CONTROLS & DISPLAY", "controls");
        var controls = panel.AddComponent<ControlsPanel>();
        (controls.on, controls.off) = (HudPalette.Go, HudPalette.Danger);
        // Row numbers are given by hand from here down. Two rows with the same number would be
        // drawn over each other, so inserting one means renumbering those below it.
        controls.mouseSpeed = SpeedRow(box, "MouseSpeed", "MOUSE SPEED", "mouseSpeed", 0, controls.OnMouseSpeed);
        controls.zoomedSpeed = SpeedRow(box, "ZoomedSpeed", "ZOOMED SPEED", "zoomedSpeed", 1, controls.OnZoomedSpeed);
        controls.padSpeed = SpeedRow(box, "PadSpeed", "PAD SPEED", "padSpeed", 2, controls.OnPadSpeed);
        controls.invertY = SwitchRow(box, controls, "InvertY", "INVERT Y", "invertY", 3, controls.ToggleInvertY);
        controls.viewAngle = SwitchRow(box, controls, "ViewAngle", "VIEW ANGLE", "viewAngle", 4, controls.NextViewAngle);
        controls.holdToZoom = SwitchRow(box, controls, "HoldToZoom", "HOLD TO ZOOM", "holdToZoom", 5, controls.ToggleHoldToZoom);
        controls.padSlowdown = SwitchRow(box, controls, "PadSlowdown", "PAD AIM SLOW-DOWN", "padSlowdown", 6, controls.TogglePadSlowdown);
        controls.crosshairColour = SwitchRow(box, controls, "CrosshairColour", "CROSSHAIR COLOUR", "crosshairColour", 7, controls.NextCrosshairColour);
        controls.crosshairSize = SwitchRow(box, controls, "CrosshairSize", "CROSSHAIR SIZE", "crosshairSize", 8, controls.NextCrosshairSize);
        controls.reducedMotion = SwitchRow(box, controls, "ReducedMotion", "REDUCED MOTION", "reducedMotion", 9, controls.ToggleReducedMotion);
        controls.frameCap = SwitchRow(box, controls, "FrameCap", "FRAME-RATE CAP", "frameCap", 10, controls.NextFrameCap);
        controls.vsync = SwitchRow(box, controls, "VSync", "VERTICAL SYNC", "vsync", 11, controls.ToggleVSync);
        controls.windowMode = SwitchRow(box, controls, "WindowMode", "WINDOW MODE", "windowMode", 12, controls.NextWindowMode);
        controls.fullScreenSize = SwitchRow(box, controls, "FullScreenSize", "FULL SCREEN SIZE", "fullScreenSize", 13, controls.NextFullScreenSize);
        controls.interfaceScale = SwitchRow(box, controls, "InterfaceScale", "INTERFACE SIZE", "interfaceScale", 14, controls.NextInterfaceScale);
        // Built under the parent rather than the box, and after this panel, so the bindings page
        // lies on top of it and does not depend on the box.
        var bindings = BindingsPage.Build(parent);
        ActionButton(box, PanelName + ".Keys", "KEY BINDINGS", () => bindings.SetActive(true), Bottom, new Vector2(-140f, -50f), new Vector2(260f, 66f), Look.Plain, "keyBindings");
        ActionButton(box, PanelName + ".Ok", "OK", () => panel.SetActive(false), Bottom, new Vector2(140f, -50f), new Vector2(220f, 66f), Look.Action, "ok").IsBack = true;
        return panel;
    }

    /// <summary>
    /// Offset from the box's centre, growing downwards: row 0 is at -256 and row 14 at -256 + 14 *
    /// 35 = 234. One more row would land at 269, nearer the bottom buttons.
    /// </summary>
    private static float RowY(int row) => FirstRow + (row * RowStep);

    private static void RowLabel(SceneObject box, string name, string caption, string key, int row) =>
        Localise(Label(box, PanelName + "." + name + ".Label", caption, Centre, new Vector2(-180f, RowY(row)), new Vector2(400f, 40f), 26f, Cream, TextAlignment.Left), key);

    private static Slider SpeedRow(SceneObject box, string name, string caption, string key, int row, Action<float> changed)
    {
        RowLabel(box, name, caption, key, row);
        // The slider shares RowY with its label, which keeps the two level when the row spacing
        // changes.
        var slider = VolumeSlider(box, PanelName + "." + name, Centre, new Vector2(220f, RowY(row)), new Vector2(300f, 26f));
        slider.ValueChanged = changed;
        return slider;
    }

    /// <summary>
    /// Besides returning the button for its field, this registers the button's caption text in the
    /// panel's captions, keyed by the button, so the panel's captions dictionary must already
    /// exist.
    /// </summary>
    private static Button SwitchRow(SceneObject box, ControlsPanel controls, string name, string caption, string key, int row, Action toggle)
    {
        RowLabel(box, name, caption, key, row);
        string buttonName = PanelName + "." + name;
        var button = ActionButton(box, buttonName, "OFF", toggle, Centre, new Vector2(220f, RowY(row)), SwitchSize);
        // The caption is looked up by the name derived from the button's own, so both calls must
        // use the same buttonName; if no such child is found, building the panel throws here.
        controls.captions[button] = button.Transform.Find(HudKit.CaptionName(buttonName))!.SceneObject.GetComponent<Text>()!;
        return button;
    }
}
