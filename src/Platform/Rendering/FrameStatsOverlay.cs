using System.Globalization;
using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Rendering;

/// <summary>
/// The frame-time overlay a player or contributor checks first (F3 in the window): the frame time and
/// its p99 over the last few seconds, the draw calls and triangles of the frame, the physics step.
/// </summary>
public static class FrameStatsOverlay
{
    /// <summary>Frames between refreshes of the text: often enough to follow, rarely enough to read (and to make few strings).</summary>
    public const int RefreshFrames = 15;

    /// <summary>Whether the window draws the overlay; off at start unless the host is asked for it.</summary>
    public static bool Shown
    {
        get => Engine.Current.Rendering.ShowsFrameStats;
        set => Engine.Current.Rendering.ShowsFrameStats = value;
    }

    /// <summary>The overlay's lines for these figures.</summary>
    public static string Describe(FrameTimings frames, RenderStats stats) => string.Create(
        CultureInfo.InvariantCulture,
        $"frame {frames.LastMs:0.00} ms   median {frames.PercentileMs(0.5f):0.00}   p99 {frames.PercentileMs(0.99f):0.00} ms\n" +
        $"{stats.DrawCalls} draw calls   {stats.Triangles} triangles\n" +
        $"physics {frames.PhysicsMsPerStep():0.000} ms a step");
}
