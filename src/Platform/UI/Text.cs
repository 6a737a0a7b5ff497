using System.Numerics;

namespace ShatterRange.Platform.UI;

/// <summary>
/// A line of text drawn in its element's rectangle. Texts never take a press, so a label on a button
/// leaves the button clickable.
/// </summary>
public sealed class Text : Graphic
{
    private string value = "";

    public string Value
    {
        get => value;
        set => this.value = value ?? "";
    }

    /// <summary>
    /// What the text shows: <see cref="Value"/> in the chosen language where the game's string table
    /// holds that very text as a row of its own, else the value as set. A caption set in English, by
    /// the scene or later by code, so reads in every language the table has.
    /// </summary>
    public string Shown => SceneObject.Scene?.Engine.Services.Localisation.Translate(value) ?? value;

    /// <summary>Height of the font in reference pixels.</summary>
    public float FontSize { get; set; } = 24f;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>The font height to draw with, in screen pixels.</summary>
    public float PixelFontSize => FontSize * PixelScale.Y;

    /// <summary>
    /// A line wider than the element is drawn smaller until it fits, so one caption serves texts of
    /// any length (a button's label in every language).
    /// </summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>The font height to draw with for a line that measures <paramref name="measuredWidth"/> screen pixels at <see cref="PixelFontSize"/>.</summary>
    public float FittedPixelFontSize(float measuredWidth)
    {
        float width = Rect.Width;
        return ShrinkToFit && measuredWidth > width && measuredWidth > 0f ? PixelFontSize * width / measuredWidth : PixelFontSize;
    }

    /// <summary>Where the text goes as fractions of the free space: (0, 0) top left, (1, 1) bottom right.</summary>
    public Vector2 AlignmentFraction => new(((int)Alignment % 3) / 2f, ((int)Alignment / 3) / 2f);

    /// <summary>The top-left corner, in screen pixels, of a text that measures <paramref name="measuredSize"/> at <see cref="PixelFontSize"/>.</summary>
    public Vector2 PlaceText(Vector2 measuredSize)
    {
        var rect = Rect;
        var free = new Vector2(rect.Width, rect.Height) - measuredSize;
        return new Vector2(rect.X, rect.Y) + (free * AlignmentFraction);
    }
}
