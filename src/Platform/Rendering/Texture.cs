namespace ShatterRange.Platform.Rendering;

/// <summary>An image made in code; the renderer uploads it on first use.</summary>
public sealed class Texture
{
    private TextureCoverage? coverage;
    private Color? average;

    public Texture(string name, int width, int height, Color[] pixels)
    {
        if (width <= 0 || height <= 0 || pixels.Length != width * height)
        {
            throw new ArgumentException($"Texture '{name}' needs {width}×{height} pixels, got {pixels.Length}.");
        }

        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Repeats across a surface (ground, wood). Clear it for a picture drawn once (an icon, a decal, a
    /// sprite), so that smoothing at its edges does not pull in the opposite edge.
    /// </summary>
    public bool Tiles { get; init; } = true;

    /// <summary>Row 0 is the top row.</summary>
    public Color[] Pixels { get; }

    /// <summary>The mean of its pixels: how it reads from so far off that its detail is lost.</summary>
    public Color Average => average ??= Color.FromFloats(Mean(p => p.R), Mean(p => p.G), Mean(p => p.B), Mean(p => p.A));

    /// <summary>Where the picture is not clear, worked out on first use; the pixels are not to change once it is drawn.</summary>
    internal TextureCoverage Coverage => coverage ??= TextureCoverage.Of(this);

    /// <summary>Renderer-owned GPU handle; null until first drawn.</summary>
    internal object? NativeHandle { get; set; }

    private float Mean(Func<Color, byte> channel) => (float)Pixels.Average(p => channel(p)) / 255f;
}
