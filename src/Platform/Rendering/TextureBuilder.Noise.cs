using System.Numerics;
using System.Runtime.CompilerServices;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;

namespace ShatterRange.Platform.Rendering;

public sealed partial class TextureBuilder
{
    // Sixteen evenly spread unit directions: enough variety for gradient noise, and no trigonometry per sample.
    private static readonly Vector2[] Gradients =
        [.. Enumerable.Range(0, 16).Select(i => new Vector2(MathF.Cos(MathF.Tau * i / 16f), MathF.Sin(MathF.Tau * i / 16f)))];

    /// <summary>
    /// Smooth random blobs, in [0, 1]: <paramref name="cellsX"/> by <paramref name="cellsY"/> lattice cells across
    /// the image at the coarsest of <paramref name="octaves"/> layers, each finer layer half as strong.
    /// </summary>
    public TextureBuilder ValueNoise(int seed, int cellsX, int cellsY, int octaves, Color low, Color high, float opacity = 1f) =>
        Paint(NoiseField(seed, cellsX, cellsY, octaves, ValueNoiseAt), low, high, opacity);

    /// <summary>Perlin-style gradient noise in [0, 1], softer and less blocky than value noise; layered the same way.</summary>
    public TextureBuilder GradientNoise(int seed, int cellsX, int cellsY, int octaves, Color low, Color high, float opacity = 1f) =>
        Paint(NoiseField(seed, cellsX, cellsY, octaves, GradientNoiseAt), low, high, opacity);

    /// <summary>
    /// Layered gradient noise for custom painting: at pixel (x, y) of this image, in [0, 1], repeating
    /// across the image so a texture painted with it tiles.
    /// </summary>
    public Func<int, int, float> NoiseField(int seed, int cellsX, int cellsY, int octaves) =>
        NoiseField(seed, cellsX, cellsY, octaves, GradientNoiseAt);

    /// <summary>Value noise at (x, y) in lattice units, repeating every period cells; in [0, 1].</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float ValueNoiseAt(float x, float y, int periodX, int periodY, int seed)
    {
        var (x0, x1, fx) = Cell(x, periodX);
        var (y0, y1, fy) = Cell(y, periodY);
        float tx = Fade(fx), ty = Fade(fy);
        float top = float.Lerp(SeededRandom.Hash(x0, y0, seed), SeededRandom.Hash(x1, y0, seed), tx);
        float bottom = float.Lerp(SeededRandom.Hash(x0, y1, seed), SeededRandom.Hash(x1, y1, seed), tx);
        return float.Lerp(top, bottom, ty);
    }

    /// <summary>Gradient (Perlin-style) noise at (x, y) in lattice units, repeating every period cells; in [0, 1].</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float GradientNoiseAt(float x, float y, int periodX, int periodY, int seed)
    {
        var (x0, x1, fx) = Cell(x, periodX);
        var (y0, y1, fy) = Cell(y, periodY);
        float Corner(int cx, int cy, float dx, float dy)
        {
            var gradient = Gradients[(int)(SeededRandom.Hash(cx, cy, seed) * Gradients.Length)];
            return (gradient.X * dx) + (gradient.Y * dy);
        }

        float tx = Fade(fx), ty = Fade(fy);
        float top = float.Lerp(Corner(x0, y0, fx, fy), Corner(x1, y0, fx - 1f, fy), tx);
        float bottom = float.Lerp(Corner(x0, y1, fx, fy - 1f), Corner(x1, y1, fx - 1f, fy - 1f), tx);

        // Two-dimensional gradient noise stays within about ±0.71.
        return GameMath.Clamp01(0.5f + (float.Lerp(top, bottom, ty) * 0.7f));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Func<int, int, float> NoiseField(int seed, int cellsX, int cellsY, int octaves, Func<float, float, int, int, int, float> noise)
    {
        if (cellsX < 1 || cellsY < 1 || octaves < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(cellsX), "Noise needs at least one cell each way and one octave.");
        }

        // The noise is sampled once per pixel and kept, so painting with the field costs a lookup.
        var field = new float[Width * Height];
        float norm = 1f / (2f - MathF.Pow(0.5f, octaves - 1));
        float amplitude = 1f;
        for (int o = 0; o < octaves; o++)
        {
            int px = cellsX << o, py = cellsY << o, octaveSeed = seed + (o * 7919);
            for (int y = 0; y < Height; y++)
            {
                for (int x = 0; x < Width; x++)
                {
                    field[(y * Width) + x] += amplitude * norm * noise(x * px / (float)Width, y * py / (float)Height, px, py, octaveSeed);
                }
            }

            amplitude *= 0.5f;
        }

        return (x, y) => field[Index(x, y)];
    }

    // The lattice cell around a coordinate, wrapped into the period, and the position inside it.
    private static (int Low, int High, float Fraction) Cell(float value, int period)
    {
        float floor = MathF.Floor(value);
        int low = Wrap((int)floor, period);
        return (low, low + 1 == period ? 0 : low + 1, value - floor);
    }

    private static float Fade(float t) => t * t * t * ((t * ((t * 6f) - 15f)) + 10f);
}
