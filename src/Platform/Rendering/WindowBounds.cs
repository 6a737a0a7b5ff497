namespace ShatterRange.Platform.Rendering;

/// <summary>A window's or a monitor's place on the desktop, in screen coordinates: the top-left corner and the size.</summary>
public readonly record struct WindowBounds(int X, int Y, int Width, int Height)
{
    public bool Contains(int x, int y) => x >= X && x < X + Width && y >= Y && y < Y + Height;
}
