using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using static Raylib_cs.Raylib;
using Color = ShatterRange.Platform.Rendering.Color;

namespace ShatterRange.Platform.Desktop;

internal sealed partial class RaylibRenderer
{
    private const float StatsTextSize = 18f;

    private static readonly Color StatsBackdrop = new(0, 0, 0, 160);

    private string statsText = "";
    private int statsFrame;

    /// <summary>
    /// The frame-time overlay at the bottom in the middle, where the play view has the least on it,
    /// over everything; its own draws are not counted.
    /// </summary>
    private void DrawFrameStats(Engine engine)
    {
        int frame = engine.Clock.FrameCount;
        if (statsText.Length == 0 || frame - statsFrame >= FrameStatsOverlay.RefreshFrames || frame < statsFrame)
        {
            statsFrame = frame;
            statsText = FrameStatsOverlay.Describe(engine.FrameTimings, engine.Rendering.Stats);
        }

        var size = font.Measure(statsText, StatsTextSize);
        var box = new Rect((GetRenderWidth() - size.X - 16f) / 2f, GetRenderHeight() - size.Y - 18f, size.X + 16f, size.Y + 12f);
        DrawRectangleRec(box.ToRaylib(), StatsBackdrop.ToRaylib());
        font.Draw(statsText, new Vector2(box.X + 8f, box.Y + 6f), StatsTextSize, Color.White);
    }
}
