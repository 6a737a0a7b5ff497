using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.UI;

/// <summary>
/// Dark soft edges round its rectangle (a vignette), which pull the eye to the middle: clear inside an
/// ellipse of <see cref="ClearRadius"/>, then darkening outward over <see cref="Reach"/> to
/// <see cref="Graphic.Color"/>, whose opacity is the darkest it gets. Radii are shares of the
/// rectangle's half-width and half-height, so its corners lie at √2. It is drawn as a ring of shaded
/// triangles only where it is dark, which a software rasteriser blends far more cheaply than a
/// screen-sized picture. It never takes a press.
/// </summary>
public class EdgeShade : Graphic
{
    private float clearRadius = 0.75f;
    private float reach = 0.7f;
    private float falloff = 1.6f;

    /// <summary>The radius inside which nothing is shaded.</summary>
    public float ClearRadius
    {
        get => clearRadius;
        set => clearRadius = float.IsFinite(value) && value >= 0f ? value : clearRadius;
    }

    /// <summary>How far beyond <see cref="ClearRadius"/> the shade reaches its darkest.</summary>
    public float Reach
    {
        get => reach;
        set => reach = float.IsFinite(value) && value > 0f ? value : reach;
    }

    /// <summary>The power of the rise: 1 darkens evenly, more keeps the inner part lighter for longer.</summary>
    public float Falloff
    {
        get => falloff;
        set => falloff = float.IsFinite(value) && value > 0f ? value : falloff;
    }

    /// <summary>The share of the darkest shade at <paramref name="radius"/>, 0..1.</summary>
    public float ShadeAt(float radius) => MathF.Pow(GameMath.Clamp01((radius - clearRadius) / reach), falloff);
}
