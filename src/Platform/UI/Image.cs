using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
namespace ShatterRange.Platform.UI;

/// <summary>
/// A filled rectangle of <see cref="Graphic.Color"/>, or <see cref="Texture"/> stretched over the
/// rectangle and tinted by that colour. A plain panel is an image. An image takes a press that lands
/// on it, so one laid over a button blocks the button, unless it is <see cref="ClickThrough"/>; an
/// image inside a button or slider (an icon) hands the press to that control.
/// </summary>
public class Image : Graphic
{
    private float fillAmount = 1f;

    public Texture? Texture { get; set; }

    /// <summary>Presses pass through to whatever lies below.</summary>
    public bool ClickThrough { get; set; }

    /// <summary>
    /// How much of the image shows, 0..1, from its left edge: a loader's progress bar or a meter is an
    /// image whose fill the game sets each frame. A texture is cut off there, not squeezed. Presses
    /// still land on the whole rectangle.
    /// </summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsFinite(value) ? GameMath.Clamp01(value) : fillAmount;
    }

    /// <summary>A texture keeps its proportions, as large as fits and centred in the rectangle (icons, coins, stars).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Where the image is drawn, in screen pixels: the rectangle, fitted to the texture's shape and cut to the fill.</summary>
    public Rect DrawRect
    {
        get
        {
            var rect = PreserveAspect && Texture is { } texture ? Fit(Rect, texture.Width / (float)texture.Height) : Rect;
            return rect with { Width = rect.Width * fillAmount };
        }
    }

    internal override bool TakesPointer => !ClickThrough;

    private static Rect Fit(Rect rect, float aspect)
    {
        if (rect.Height <= 0f || rect.Width / rect.Height > aspect)
        {
            float width = rect.Height * aspect;
            return rect with { X = rect.X + ((rect.Width - width) / 2f), Width = width };
        }

        float height = rect.Width / aspect;
        return rect with { Y = rect.Y + ((rect.Height - height) / 2f), Height = height };
    }
}
