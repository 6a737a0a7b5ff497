using ShatterRange.Assets;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Targets;

/// <summary>Colours of what flies when a bottle breaks.</summary>
internal static class BreakLooks
{
    /// <summary>Fine glass powder and the dust it raises.</summary>
    public static readonly Color Dust = new(225, 222, 212, 70);

    /// <summary>What a bottle of this glass holds: beer in brown, wine-green in green, water in clear and blue.</summary>
    public static Color Liquid(GlassColor glass) => glass switch
    {
        GlassColor.Brown => new Color(236, 170, 60, 190),
        GlassColor.Green => new Color(190, 220, 120, 170),
        GlassColor.Blue => new Color(170, 205, 245, 160),
        _ => new Color(210, 232, 245, 150),
    };
}
