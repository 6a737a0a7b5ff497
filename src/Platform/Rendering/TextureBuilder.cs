using System.Runtime.CompilerServices;

namespace ShatterRange.Platform.Rendering;

/// <summary>
/// Paints an image in code, layer by layer, into a <see cref="Texture"/> (row 0 is the top). Drawing wraps
/// round the edges, and the noise repeats across the image, so textures made here tile.
/// </summary>
public sealed partial class TextureBuilder
{
    private readonly Color[] pixels;

    public TextureBuilder(int width, int height, Color fill)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"A texture needs a positive size, not {width}×{height}.");
        }

        Width = width;
        Height = height;
        pixels = new Color[width * height];
        Array.Fill(pixels, fill);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixel at (x, y), wrapping round the edges.</summary>
    public Color this[int x, int y]
    {
        get => pixels[Index(x, y)];
        set => pixels[Index(x, y)] = value;
    }

    public TextureBuilder Fill(Color color)
    {
        Array.Fill(pixels, color);
        return this;
    }

    public TextureBuilder VerticalGradient(Color top, Color bottom) =>
        Map((_, y, _) => Color.Lerp(top, bottom, Height == 1 ? 0f : y / (float)(Height - 1)));

    public TextureBuilder HorizontalGradient(Color left, Color right) =>
        Map((x, _, _) => Color.Lerp(left, right, Width == 1 ? 0f : x / (float)(Width - 1)));

    /// <summary>Replaces every pixel by what <paramref name="paint"/> makes of (x, y, current colour).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public TextureBuilder Map(Func<int, int, Color, Color> paint)
    {
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                int i = (y * Width) + x;
                pixels[i] = paint(x, y, pixels[i]);
            }
        }

        return this;
    }

    /// <summary>
    /// Lays a colour ramp over the image: where <paramref name="field"/> gives 0 it paints <paramref name="low"/>,
    /// at 1 <paramref name="high"/>, blended over the current colour by <paramref name="opacity"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public TextureBuilder Paint(Func<int, int, float> field, Color low, Color high, float opacity = 1f)
    {
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                int i = (y * Width) + x;
                pixels[i] = Mix(pixels[i], Mix(low, high, field(x, y)), opacity);
            }
        }

        return this;
    }

    /// <summary>Lays <paramref name="color"/> over the image as thickly as <paramref name="coverage"/> says (0..1) at each pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public TextureBuilder Overlay(Func<int, int, float> coverage, Color color)
    {
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                int i = (y * Width) + x;
                pixels[i] = Mix(pixels[i], color, coverage(x, y));
            }
        }

        return this;
    }

    /// <summary>Blends another image of the same size over this one.</summary>
    public TextureBuilder Blend(TextureBuilder other, float opacity)
    {
        if (other.Width != Width || other.Height != Height)
        {
            throw new ArgumentException($"Cannot blend a {other.Width}×{other.Height} image into a {Width}×{Height} one.", nameof(other));
        }

        return Map((x, y, current) => Color.Lerp(current, other[x, y], opacity));
    }

    /// <summary>Fills a rectangle, wrapping round the edges.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public TextureBuilder Rect(int x, int y, int width, int height, Color color, float opacity = 1f)
    {
        for (int j = 0; j < height; j++)
        {
            for (int i = 0; i < width; i++)
            {
                this[x + i, y + j] = Mix(this[x + i, y + j], color, opacity);
            }
        }

        return this;
    }

    /// <param name="tiles">See <see cref="Texture.Tiles"/>: false for icons, decals and sprites.</param>
    public Texture ToTexture(string name, bool tiles = true) => new(name, Width, Height, [.. pixels]) { Tiles = tiles };

    // Color.Lerp without its rounding calls: this runs for every pixel of every layer.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Color Mix(Color a, Color b, float t)
    {
        t = t < 0f ? 0f : t > 1f ? 1f : t;
        return new Color(MixByte(a.R, b.R, t), MixByte(a.G, b.G, t), MixByte(a.B, b.B, t), MixByte(a.A, b.A, t));
    }

    private static byte MixByte(byte a, byte b, float t) => (byte)(a + ((b - a) * t) + 0.5f);

    private int Index(int x, int y) => (Wrap(y, Height) * Width) + Wrap(x, Width);

    private static int Wrap(int value, int length) => ((value % length) + length) % length;
}
