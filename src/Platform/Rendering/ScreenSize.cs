namespace ShatterRange.Platform.Rendering;

/// <summary>A width and height in pixels, of a monitor or of a full-screen mode.</summary>
public readonly record struct ScreenSize(int Width, int Height)
{
    public bool FitsIn(ScreenSize other) => Width <= other.Width && Height <= other.Height;

    public override string ToString() => $"{Width}x{Height}";
}
