using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
namespace ShatterRange.Platform.UI;

/// <summary>An element with a colour of its own: an <see cref="Image"/> or a <see cref="Text"/>.</summary>
public abstract class Graphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour to draw with this frame: <see cref="Color"/>, tinted by any state look.</summary>
    public virtual Color DrawColor => Color;

    /// <summary>The colour's opacity as 0..1; animation fades work through it.</summary>
    public float Alpha
    {
        get => Color.A / 255f;
        set => Color = Color.WithAlpha((byte)MathF.Round(GameMath.Clamp01(value) * 255f));
    }
}
