using ShatterRange.Platform.Core;
using ShatterRange.Platform.Storage;

namespace ShatterRange.Platform.Rendering;

/// <summary>
/// How the desktop window shows its frames: a frame-rate cap, vertical sync, borderless full
/// screen, and where the window was left. They live in the store under the engine's own keys, so they last from one run to the next;
/// a window that follows them (<c>DesktopRunOptions.FollowsDisplaySettings</c>) applies a change at
/// its next frame. A run without a window keeps them and shows nothing.
/// </summary>
public static class DisplaySettings
{
    public const string FrameCapKey = "Display.FrameCap";

    public const string VSyncKey = "Display.VSync";

    public const string FullScreenKey = "Display.FullScreen";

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

    /// <summary>Borderless full screen on the window's monitor; off (a window) until the player asks.</summary>
    public static bool FullScreen
    {
        get => PrefsStore.GetInt(FullScreenKey) == 1;
        set => PrefsStore.SetInt(FullScreenKey, value ? 1 : 0);
    }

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

    /// <summary>The next offered cap after <paramref name="cap"/>, round to the first after the last.</summary>
    public static int NextFrameCap(int cap)
    {
        int index = FrameCaps.ToList().IndexOf(cap);
        return FrameCaps[(index + 1) % FrameCaps.Count];
    }
}
