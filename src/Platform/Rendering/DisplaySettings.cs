using ShatterRange.Platform.Core;
using ShatterRange.Platform.Storage;

namespace ShatterRange.Platform.Rendering;

/// <summary>
/// How the desktop window shows its frames: a frame-rate cap, vertical sync, the window mode and
/// full-screen size, and where the window was left. They live in the store under the engine's own keys, so they last from one run to the next;
/// a window that follows them (<c>DesktopRunOptions.FollowsDisplaySettings</c>) applies a change at
/// its next frame. A run without a window keeps them and shows nothing.
/// </summary>
public static class DisplaySettings
{
    public const string FrameCapKey = "Display.FrameCap";

    public const string VSyncKey = "Display.VSync";

    /// <summary>Where an older version kept full screen on (1) or off; read while no window mode is stored.</summary>
    public const string FullScreenKey = "Display.FullScreen";

    public const string ModeKey = "Display.WindowMode";

    public const string FullScreenKindKey = "Display.FullScreenKind";

    public const string FullScreenWidthKey = "Display.FullScreenWidth";

    public const string FullScreenHeightKey = "Display.FullScreenHeight";

    public const string WindowXKey = "Display.WindowX";

    public const string WindowYKey = "Display.WindowY";

    public const string WindowWidthKey = "Display.WindowWidth";

    public const string WindowHeightKey = "Display.WindowHeight";

    public const int DefaultFrameCap = 60;

    /// <summary>The caps offered, in frames per second, in order; 0 is no cap.</summary>
    public static IReadOnlyList<int> FrameCaps { get; } = [30, 60, 120, 144, 0];

    /// <summary>Frames per second to hold to, 0 for none; a stored number that is no offered cap reads as the default.</summary>
    public static int FrameCap
    {
        get => PrefsStore.HasKey(FrameCapKey) && FrameCaps.Contains(PrefsStore.GetInt(FrameCapKey)) ? PrefsStore.GetInt(FrameCapKey) : DefaultFrameCap;
        set
        {
            if (!FrameCaps.Contains(value))
            {
                Engine.Current.Log.Warning($"A frame-rate cap of {value} is not offered; the caps are {string.Join(", ", FrameCaps)} (0 for none). Keeping {FrameCap}.");
                return;
            }

            PrefsStore.SetInt(FrameCapKey, value);
        }
    }

    /// <summary>On until the player turns it off.</summary>
    public static bool VSync
    {
        get => !PrefsStore.HasKey(VSyncKey) || PrefsStore.GetInt(VSyncKey) == 1;
        set => PrefsStore.SetInt(VSyncKey, value ? 1 : 0);
    }

    /// <summary>
    /// Windowed until the player asks; a full screen switched on by an older version reads as
    /// <see cref="WindowMode.FullScreen"/>, so nobody's choice is lost. Choosing a full-screen kind also
    /// makes it the one <see cref="ToggleFullScreen"/> goes to.
    /// </summary>
    public static WindowMode Mode
    {
        get => PrefsStore.HasKey(ModeKey) ? Known(PrefsStore.GetInt(ModeKey)) : PrefsStore.GetInt(FullScreenKey) == 1 ? WindowMode.FullScreen : WindowMode.Windowed;
        set
        {
            PrefsStore.SetInt(ModeKey, (int)value);
            if (value != WindowMode.Windowed)
            {
                PrefsStore.SetInt(FullScreenKindKey, (int)value);
            }
        }
    }

    /// <summary>The full-screen kind last chosen, borderless until one was.</summary>
    public static WindowMode FullScreenKind => Known(PrefsStore.GetInt(FullScreenKindKey)) == WindowMode.FullScreen ? WindowMode.FullScreen : WindowMode.Borderless;

    /// <summary>The size full screen takes; null (the monitor's own) until the player picks one.</summary>
    public static ScreenSize? FullScreenSize
    {
        get
        {
            var size = new ScreenSize(PrefsStore.GetInt(FullScreenWidthKey), PrefsStore.GetInt(FullScreenHeightKey));
            return size.Width > 0 && size.Height > 0 ? size : null;
        }
        set
        {
            PrefsStore.SetInt(FullScreenWidthKey, value?.Width ?? 0);
            PrefsStore.SetInt(FullScreenHeightKey, value?.Height ?? 0);
        }
    }

    /// <summary>The size of the monitor the window is on, told by the window each frame; null without one.</summary>
    public static ScreenSize? Monitor { get; set; }

    /// <summary>A window goes to the full-screen kind last chosen; either full screen goes back to a window.</summary>
    public static void ToggleFullScreen() => Mode = Mode == WindowMode.Windowed ? FullScreenKind : WindowMode.Windowed;

    /// <summary>
    /// Where the window was last left while it was a window (not full screen), in screen coordinates;
    /// null until it has been, or when a stored size is no size (edited by hand).
    /// </summary>
    public static WindowBounds? Window
    {
        get
        {
            var bounds = new WindowBounds(PrefsStore.GetInt(WindowXKey), PrefsStore.GetInt(WindowYKey), PrefsStore.GetInt(WindowWidthKey), PrefsStore.GetInt(WindowHeightKey));
            return bounds.Width > 0 && bounds.Height > 0 ? bounds : null;
        }
    }

    public static void RememberWindow(WindowBounds bounds)
    {
        PrefsStore.SetInt(WindowXKey, bounds.X);
        PrefsStore.SetInt(WindowYKey, bounds.Y);
        PrefsStore.SetInt(WindowWidthKey, bounds.Width);
        PrefsStore.SetInt(WindowHeightKey, bounds.Height);
    }

    private static WindowMode Known(int stored) => Enum.IsDefined((WindowMode)stored) ? (WindowMode)stored : WindowMode.Windowed;

    /// <summary>The next offered cap after <paramref name="cap"/>, round to the first after the last.</summary>
    public static int NextFrameCap(int cap)
    {
        int index = FrameCaps.ToList().IndexOf(cap);
        return FrameCaps[(index + 1) % FrameCaps.Count];
    }
}
