/*
 * Connects the widgets of a settings page to the stored values in ControlSettings and
 * DisplaySettings. A slider handler converts the position and stores it; a button handler goes
 * through Change, which alters the setting and then has ShowStored refresh the whole page. The
 * panel keeps no copy of a setting, so enabling it is enough to pick up changes made elsewhere.
 * The widgets and the captions entry of each button must be assigned before it is enabled.
 */
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.UI;
using ShatterRange.State;

namespace ShatterRange.Frontend;

/// <summary>
/// The Controls &amp; Display section of the settings, in the menu and over the pause panel. Each
/// control writes its setting at once and shows what is stored, so the two panels always agree.
/// </summary>
public sealed class ControlsPanel : Component
{
    /// <summary>
    /// Text key for the frame cap's caption when the stored cap is 0.
    /// </summary>
    public const string NoCapKey = "noCap";

    /// <summary>
    /// Text key for the size caption when there is no monitor to resolve a size against.
    /// </summary>
    public const string MonitorSizeKey = "monitorSize";

    /// <summary>
    /// The three sliders hold positions, not speeds: SpeedAt converts a position on the way in and
    /// SliderAt converts the speed back for display.
    /// </summary>
    public Slider mouseSpeed = null!;

    public Slider zoomedSpeed = null!;

    public Slider padSpeed = null!;

    public Button invertY = null!;

    public Button reducedMotion = null!;

    public Button frameCap = null!;

    public Button vsync = null!;

    public Button windowMode = null!;

    public Button fullScreenSize = null!;

    public Button padSlowdown = null!;

    public Button crosshairColour = null!;

    public Button holdToZoom = null!;

    public Button viewAngle = null!;

    public Button interfaceScale = null!;

    public Button crosshairSize = null!;

    /// <summary>The caption shown on each of the buttons above, by button.</summary>
    public Dictionary<Button, Text> captions = [];

    /// <summary>
    /// Tints that Show gives a switch's button, beside its ON or OFF caption.
    /// </summary>
    public Color on = Color.White;

    public Color off = Color.White;

    /// <summary>
    /// The slider handlers bypass Change: the slider already stands where the player put it, and no
    /// caption depends on a speed.
    /// </summary>
    public void OnMouseSpeed(float value) => ControlSettings.MouseSpeed = ControlSettings.SpeedAt(value);

    public void OnPadSpeed(float value) => ControlSettings.PadSpeed = ControlSettings.SpeedAt(value);

    public void OnZoomedSpeed(float value) => ControlSettings.ZoomedMouseSpeed = ControlSettings.SpeedAt(value);

    /// <summary>
    /// Flips the stored value, not the caption, so the result is right even if the setting changed
    /// elsewhere since the page was last drawn.
    /// </summary>
    public void ToggleInvertY() => Change(() => ControlSettings.InvertY = !ControlSettings.InvertY);

    public void ToggleReducedMotion() => Change(() => ControlSettings.ReducedMotion = !ControlSettings.ReducedMotion);

    public void NextFrameCap() => Change(() => DisplaySettings.FrameCap = DisplaySettings.NextFrameCap(DisplaySettings.FrameCap));

    public void ToggleVSync() => Change(() => DisplaySettings.VSync = !DisplaySettings.VSync);

    public void NextInterfaceScale() => Change(ControlSettings.NextInterfaceScale);

    public void NextViewAngle() => Change(ControlSettings.NextViewAngle);

    public void ToggleHoldToZoom() => Change(() => ControlSettings.HoldToZoom = !ControlSettings.HoldToZoom);

    /// <summary>
    /// Only adds one to the stored index. ShowStored uses that index on CrosshairColours straight
    /// afterwards, so the value read back must lie within the list; the crosshair size follows the
    /// same rule.
    /// </summary>
    public void NextCrosshairColour() => Change(() => ControlSettings.CrosshairColour++);

    public void NextCrosshairSize() => Change(() => ControlSettings.CrosshairSize++);

    public void TogglePadSlowdown() => Change(() => ControlSettings.PadAimSlowdown = !ControlSettings.PadAimSlowdown);

    /// <summary>
    /// Steps to the next mode and wraps: with three entries in ModeKeys, mode 2 gives (2 + 1) % 3 =
    /// 0. This needs the WindowMode values to run from 0 without gaps and each mode to have an
    /// entry in ModeKeys.
    /// </summary>
    public void NextWindowMode() => Change(() => DisplaySettings.Mode = (WindowMode)(((int)DisplaySettings.Mode + 1) % ModeKeys.Count));

    /// <summary>Without a monitor to measure there is only the monitor's own size to offer.</summary>
    public void NextFullScreenSize() => Change(() =>
    {
        // With no monitor the stored size stays as it is, and Change merely refreshes the page.
        if (DisplaySettings.Monitor is { } monitor)
        {
            DisplaySettings.FullScreenSize = FullScreenSizes.Next(DisplaySettings.FullScreenSize, monitor);
        }
    });

    protected override void OnEnable() => ShowStored();

    // F11 changes the window mode while the panel is open: keep showing what holds.
    protected override void OnFrame() => captions[windowMode].Value = Localisation.Text(ModeKeys[DisplaySettings.Mode]);

    /// <summary>
    /// The change must come first, as ShowStored reads the settings back. What appears is therefore
    /// the value the setting holds, not the one that was asked for.
    /// </summary>
    private void Change(Action change)
    {
        change();
        ShowStored();
    }

    /// <summary>
    /// Each button used here must be a key of captions, or the lookup throws and the rest of the
    /// page is left unrefreshed.
    /// </summary>
    private void ShowStored()
    {
        mouseSpeed.Value = ControlSettings.SliderAt(ControlSettings.MouseSpeed);
        zoomedSpeed.Value = ControlSettings.SliderAt(ControlSettings.ZoomedMouseSpeed);
        padSpeed.Value = ControlSettings.SliderAt(ControlSettings.PadSpeed);
        Show(invertY, ControlSettings.InvertY);
        Show(reducedMotion, ControlSettings.ReducedMotion);
        Show(vsync, DisplaySettings.VSync);
        captions[windowMode].Value = Localisation.Text(ModeKeys[DisplaySettings.Mode]);
        captions[fullScreenSize].Value = SizeCaption();
        Show(padSlowdown, ControlSettings.PadAimSlowdown);
        Show(holdToZoom, ControlSettings.HoldToZoom);
        captions[viewAngle].Value = ViewAngleCaption(ControlSettings.ViewAngle);
        // Looked up by the stored percentage itself, not by an index, so it must be one of
        // InterfaceScales.
        captions[interfaceScale].Value = ScaleCaptions[ControlSettings.InterfaceScale];
        captions[crosshairColour].Value = Localisation.Text(ControlSettings.CrosshairColours[ControlSettings.CrosshairColour].Name);
        captions[crosshairSize].Value = Localisation.Text(ControlSettings.CrosshairSizes[ControlSettings.CrosshairSize].Name);
        // A cap of 0 means no limit and is shown in words; any other value is shown as the number
        // itself.
        int cap = DisplaySettings.FrameCap;
        captions[frameCap].Value = cap == 0 ? Localisation.Text(NoCapKey) : cap.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    // One caption per angle offered, made once: the page refreshes its captions often.
    private static readonly Dictionary<float, string> ViewAngleCaptions = ControlSettings.ViewAngles.ToDictionary(a => (float)a, a => a.ToString(System.Globalization.CultureInfo.InvariantCulture) + "°");

    /// <summary>
    /// Keyed by the scale as stored, so 100 reads "100%". Made once, like the angle captions.
    /// </summary>
    private static readonly Dictionary<int, string> ScaleCaptions = ControlSettings.InterfaceScales.ToDictionary(s => s, s => s.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%");

    /// <summary>
    /// Text key of each window mode. Its count also sets where NextWindowMode wraps, so a new mode
    /// must be added here to be both reachable and shown.
    /// </summary>
    private static readonly Dictionary<WindowMode, string> ModeKeys = new()
    {
        [WindowMode.Windowed] = "windowed",
        [WindowMode.Borderless] = "borderless",
        [WindowMode.FullScreen] = "fullScreen",
    };

    /// <summary>
    /// Shows the size the stored choice resolves to on the present monitor, not the choice as
    /// stored.
    /// </summary>
    private static string SizeCaption() => DisplaySettings.Monitor is { } monitor
        ? FullScreenSizes.Resolve(DisplaySettings.FullScreenSize, monitor).ToString()
        : Localisation.Text(MonitorSizeKey);

    /// <summary>
    /// An exact float match: the stored angle must equal one of ViewAngles converted to float, and
    /// a value in between would throw.
    /// </summary>
    private static string ViewAngleCaption(float angle) => ViewAngleCaptions[angle];

    /// <summary>
    /// Sets tint and caption together so that they cannot disagree. ON and OFF are fixed texts, not
    /// looked up in Localisation.
    /// </summary>
    private void Show(Button button, bool isOn)
    {
        button.Color = isOn ? on : off;
        captions[button].Value = isOn ? "ON" : "OFF";
    }
}
