using ShatterRange.Platform.Rendering;
namespace ShatterRange.Platform.UI;

/// <summary>
/// A filled rectangle of <see cref="Graphic.Color"/>, or <see cref="Texture"/> stretched over the
/// rectangle and tinted by that colour. A plain panel is an image. An image takes a press that lands
/// on it, so one laid over a button blocks the button, unless it is <see cref="ClickThrough"/>.
/// </summary>
public class Image : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>Presses pass through to whatever lies below.</summary>
    public bool ClickThrough { get; set; }

    internal override bool TakesPointer => !ClickThrough;
}
