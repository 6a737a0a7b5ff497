using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Storage;

namespace ShatterRange.State;

/// <summary>
/// The player's control settings, read from the store whenever they are used, so a change in the
/// settings panel holds at once, in the menu and in a level, and lasts to the next run.
/// </summary>
public static class ControlSettings
{
    public const float SlowestSpeed = 0.25f;

    public const float FastestSpeed = 3f;

    /// <summary>The share of the recoil's lift left with reduced motion on.</summary>
    public const float ReducedRecoil = 0.3f;

    /// <summary>The look's speed as a share of the usual one, <see cref="SlowestSpeed"/> to <see cref="FastestSpeed"/>.</summary>
    public static float MouseSpeed
    {
        get => Speed(Keys.MouseSpeed);
        set => PrefsStore.SetFloat(Keys.MouseSpeed, ClampSpeed(value));
    }

    /// <summary>The pad's look speed as a share of its usual one, the same range as the mouse's, and apart from it.</summary>
    public static float PadSpeed
    {
        get => Speed(Keys.PadSpeed);
        set => PrefsStore.SetFloat(Keys.PadSpeed, ClampSpeed(value));
    }

    /// <summary>The share applied on top of <see cref="MouseSpeed"/> while the view is zoomed.</summary>
    public static float ZoomedMouseSpeed
    {
        get => Speed(Keys.ZoomedMouseSpeed);
        set => PrefsStore.SetFloat(Keys.ZoomedMouseSpeed, ClampSpeed(value));
    }

    public static bool InvertY
    {
        get => PrefsStore.GetInt(Keys.InvertY) == 1;
        set => PrefsStore.SetInt(Keys.InvertY, value ? 1 : 0);
    }

    /// <summary>The interface sizes offered, in percent of the usual: the usual already fills the window's height and the menu's width, so larger would cut them off.</summary>
    public static IReadOnlyList<int> InterfaceScales { get; } = [70, 80, 90, 100];

    /// <summary>The interface's size in percent; a stored number not offered reads as 100.</summary>
    public static int InterfaceScale
    {
        get => PrefsStore.HasKey(Keys.InterfaceScale) && InterfaceScales.Contains(PrefsStore.GetInt(Keys.InterfaceScale)) ? PrefsStore.GetInt(Keys.InterfaceScale) : 100;
        set => PrefsStore.SetInt(Keys.InterfaceScale, value);
    }

    /// <summary>The next size offered, round to the first after the last; applied at once.</summary>
    public static void NextInterfaceScale()
    {
        int index = InterfaceScales.ToList().IndexOf(InterfaceScale);
        InterfaceScale = InterfaceScales[(index + 1) % InterfaceScales.Count];
        ApplyInterfaceScale();
    }

    /// <summary>Gives the engine's interface the size chosen: at start, and at each change.</summary>
    public static void ApplyInterfaceScale() => Engine.Current.Ui.InterfaceScale = InterfaceScale / 100f;

    /// <summary>The view's angle at rest the level's figures were made for; the zoom's figures scale with the angle chosen.</summary>
    public const float UsualViewAngle = 36f;

    /// <summary>The view angles offered at rest, in degrees, around the usual one.</summary>
    public static IReadOnlyList<int> ViewAngles { get; } = [30, 33, 36, 40, 44, 48];

    /// <summary>The view's angle at rest; a stored number not offered reads as the usual one. A change holds from the next level start.</summary>
    public static float ViewAngle
    {
        get => PrefsStore.HasKey(Keys.ViewAngle) && ViewAngles.Contains(PrefsStore.GetInt(Keys.ViewAngle)) ? PrefsStore.GetInt(Keys.ViewAngle) : UsualViewAngle;
        set => PrefsStore.SetInt(Keys.ViewAngle, (int)value);
    }

    /// <summary>The next angle offered after the one in use, round to the first after the last.</summary>
    public static void NextViewAngle()
    {
        int index = ViewAngles.ToList().IndexOf((int)ViewAngle);
        ViewAngle = ViewAngles[(index + 1) % ViewAngles.Count];
    }

    /// <summary>How the zoom's narrowing scales with the view angle at rest <paramref name="restAngle"/>, so a zoomed view magnifies as much.</summary>
    public static float ZoomScale(float restAngle) => restAngle / UsualViewAngle;

    /// <summary>The zoom key zooms while held; off (the usual), each press switches the scope on or off.</summary>
    public static bool HoldToZoom
    {
        get => PrefsStore.GetInt(Keys.HoldToZoom) == 1;
        set => PrefsStore.SetInt(Keys.HoldToZoom, value ? 1 : 0);
    }

    public static bool ReducedMotion
    {
        get => PrefsStore.GetInt(Keys.ReducedMotion) == 1;
        set => PrefsStore.SetInt(Keys.ReducedMotion, value ? 1 : 0);
    }

    /// <summary>The pad's aim slows over a bottle; on until the player turns it off. The mouse never slows.</summary>
    public static bool PadAimSlowdown
    {
        get => !PrefsStore.HasKey(Keys.PadAimSlowdown) || PrefsStore.GetInt(Keys.PadAimSlowdown) == 1;
        set => PrefsStore.SetInt(Keys.PadAimSlowdown, value ? 1 : 0);
    }

    /// <summary>
    /// The crosshair's colours, by name: white first, then yellow, cyan and magenta, which stay apart from
    /// green fields and sky and from each other for players who tell red from green poorly, and green.
    /// </summary>
    public static IReadOnlyList<(string Name, Color Colour)> CrosshairColours { get; } =
    [
        ("WHITE", Color.White), ("YELLOW", new Color(255, 230, 40)), ("CYAN", new Color(40, 230, 255)),
        ("MAGENTA", new Color(255, 80, 230)), ("GREEN", new Color(90, 255, 90)),
    ];

    /// <summary>The crosshair's sizes by name, each as a scale of the usual one.</summary>
    public static IReadOnlyList<(string Name, float Scale)> CrosshairSizes { get; } = [("SMALL", 0.7f), ("MEDIUM", 1f), ("LARGE", 1.4f)];

    /// <summary>Which of <see cref="CrosshairColours"/>; a stored number out of range reads as white.</summary>
    public static int CrosshairColour
    {
        get => Choice(Keys.CrosshairColour, CrosshairColours.Count, 0);
        set => PrefsStore.SetInt(Keys.CrosshairColour, ((value % CrosshairColours.Count) + CrosshairColours.Count) % CrosshairColours.Count);
    }

    /// <summary>Which of <see cref="CrosshairSizes"/>; a stored number out of range reads as medium.</summary>
    public static int CrosshairSize
    {
        get => Choice(Keys.CrosshairSize, CrosshairSizes.Count, 1);
        set => PrefsStore.SetInt(Keys.CrosshairSize, ((value % CrosshairSizes.Count) + CrosshairSizes.Count) % CrosshairSizes.Count);
    }

    /// <summary>A speed from a slider's 0 to 1, spread evenly by ratio so the usual speed sits near the middle.</summary>
    public static float SpeedAt(float slider) => SlowestSpeed * MathF.Pow(FastestSpeed / SlowestSpeed, GameMath.Clamp(slider, 0f, 1f));

    /// <summary>Where <paramref name="speed"/> sits on a slider from 0 to 1.</summary>
    public static float SliderAt(float speed) => MathF.Log(ClampSpeed(speed) / SlowestSpeed) / MathF.Log(FastestSpeed / SlowestSpeed);

    private static int Choice(string key, int count, int usual) =>
        PrefsStore.HasKey(key) && PrefsStore.GetInt(key) is >= 0 and var stored && stored < count ? stored : usual;

    // A missing key is the usual speed; a stored number out of range (edited by hand) is brought into it.
    private static float Speed(string key) => PrefsStore.HasKey(key) ? ClampSpeed(PrefsStore.GetFloat(key)) : 1f;

    private static float ClampSpeed(float speed) => float.IsFinite(speed) ? GameMath.Clamp(speed, SlowestSpeed, FastestSpeed) : 1f;
}
