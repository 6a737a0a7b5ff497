/*
 * Maps a bottle shape to the fixed measurements from which BottleModels.Bottle builds its meshes:
 * an outline to spin on a lathe, the mouth, the label span and colour, and an optional neck band,
 * handle or stopper. Points folds a flat list of numbers into the corners of that outline. Nothing
 * is kept between calls, so each one builds a new design.
 */
using System.Numerics;

namespace ShatterRange.Assets;

/// <summary>Sizes in metres, the base of each bottle on y = 0.</summary>
internal static class BottleDesigns
{
    /// <summary>
    /// Outlines start at (0, 0), the centre of the base, and their heights never fall. MouthDepth
    /// also decides how BottleModels seats a stopper: zero makes it a cap that starts 3 mm below
    /// the top, anything greater a cork that reaches down to the mouth's floor. A value outside the
    /// listed shapes throws.
    /// </summary>
    public static BottleDesign For(BottleShape shape) => shape switch
    {
        BottleShape.Wine => new BottleDesign(
            Points(0, 0, 0.033f, 0, 0.037f, 0.006f, 0.037f, 0.2f, 0.034f, 0.228f, 0.022f, 0.255f, 0.0135f, 0.275f, 0.0135f, 0.305f, 0.0158f, 0.307f, 0.0158f, 0.318f, 0.0135f, 0.32f),
            MouthRadius: 0.0095f, MouthDepth: 0.02f, LabelBottom: 0.06f, LabelTop: 0.15f, Palette.Cream)
        { Band = (0.285f, 0.305f, Palette.Wine) },
        BottleShape.Jug => new BottleDesign(
            Points(0, 0, 0.07f, 0, 0.078f, 0.01f, 0.085f, 0.05f, 0.085f, 0.15f, 0.075f, 0.19f, 0.045f, 0.225f, 0.022f, 0.245f, 0.02f, 0.262f, 0.023f, 0.265f, 0.023f, 0.27f, 0.017f, 0.27f),
            MouthRadius: 0.015f, MouthDepth: 0.02f, LabelBottom: 0.07f, LabelTop: 0.13f, Palette.Parchment)
        { HasHandle = true },
        BottleShape.Beer => new BottleDesign(
            Points(0, 0, 0.028f, 0, 0.031f, 0.006f, 0.031f, 0.14f, 0.028f, 0.16f, 0.017f, 0.185f, 0.0125f, 0.205f, 0.0125f, 0.222f, 0.0145f, 0.225f, 0.0145f, 0.232f, 0.012f, 0.235f),
            MouthRadius: 0f, MouthDepth: 0f, LabelBottom: 0.04f, LabelTop: 0.11f, Palette.Gold)
        { Stopper = (0.0155f, 0.008f, Palette.Gold) },
        BottleShape.Potion => new BottleDesign(
            Points(0, 0, 0.025f, 0, 0.045f, 0.012f, 0.055f, 0.04f, 0.056f, 0.06f, 0.052f, 0.085f, 0.038f, 0.105f, 0.016f, 0.118f, 0.012f, 0.125f, 0.012f, 0.2f, 0.0145f, 0.203f, 0.0145f, 0.212f, 0.0105f, 0.212f),
            MouthRadius: 0.0085f, MouthDepth: 0.02f, LabelBottom: 0.03f, LabelTop: 0.07f, Palette.Violet)
        { Stopper = (0.0095f, 0.02f, Palette.Cork) },
        BottleShape.Soda => new BottleDesign(
            Points(0, 0, 0.026f, 0, 0.029f, 0.005f, 0.029f, 0.04f, 0.025f, 0.065f, 0.028f, 0.1f, 0.028f, 0.12f, 0.024f, 0.14f, 0.014f, 0.175f, 0.0115f, 0.19f, 0.013f, 0.192f, 0.013f, 0.198f, 0.011f, 0.2f),
            MouthRadius: 0f, MouthDepth: 0f, LabelBottom: 0.07f, LabelTop: 0.105f, Palette.SodaRed)
        { Stopper = (0.0135f, 0.01f, Palette.SodaRed) },
        BottleShape.Flask => new BottleDesign(
            Points(0, 0, 0.03f, 0, 0.05f, 0.015f, 0.058f, 0.045f, 0.056f, 0.075f, 0.045f, 0.1f, 0.018f, 0.118f, 0.012f, 0.13f, 0.012f, 0.16f, 0.014f, 0.162f, 0.014f, 0.17f, 0.0105f, 0.17f),
            MouthRadius: 0.0085f, MouthDepth: 0.02f, LabelBottom: 0.03f, LabelTop: 0.07f, Palette.Cream)
        { Stopper = (0.0095f, 0.02f, Palette.Cork) },
        _ => throw new ArgumentOutOfRangeException(nameof(shape), shape, "Unknown bottle shape."),
    };

    /// <summary>
    /// Values pair up as (radius, height), so 0, 0, 0.033, 0 gives (0, 0) and (0.033, 0). Integer
    /// division silently drops an unpaired last value.
    /// </summary>
    private static Vector2[] Points(params float[] radiusHeight) =>
        [.. Enumerable.Range(0, radiusHeight.Length / 2).Select(i => new Vector2(radiusHeight[2 * i], radiusHeight[(2 * i) + 1]))];
}
