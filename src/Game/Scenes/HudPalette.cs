using ShatterRange.Platform.Rendering;

namespace ShatterRange.Scenes;

/// <summary>The interface's colours, so every panel and button of a level looks of a piece.</summary>
internal static class HudPalette
{
    /// <summary>Cards and panels: a deep night blue that keeps white text readable over any scenery.</summary>
    public static readonly Color Card = new(22, 30, 48, 238);

    /// <summary>The thin light edge round a modal card.</summary>
    public static readonly Color Rim = new(120, 142, 196, 200);

    /// <summary>The inner boxes of a card (rows, figures).</summary>
    public static readonly Color Inset = new(40, 52, 78, 230);

    /// <summary>The small boxes of the head-up display, light enough to leave the scene in view.</summary>
    public static readonly Color Chip = new(14, 20, 34, 165);

    public static readonly Color Backdrop = new(6, 10, 20, 150);

    public static readonly Color Title = new(255, 208, 72);

    public static readonly Color Body = new(226, 232, 244);

    public static readonly Color Muted = new(156, 170, 196);

    public static readonly Color Go = new(68, 176, 92);

    public static readonly Color Action = new(60, 132, 220);

    public static readonly Color Danger = new(214, 72, 60);

    public static readonly Color Gold = new(236, 164, 36);

    public static readonly Color Plain = new(92, 104, 132);
}
