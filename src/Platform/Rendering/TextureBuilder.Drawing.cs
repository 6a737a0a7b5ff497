/*
 * Paints dots, stripes and boards over the pixels the builder already holds, so the order of calls
 * shows: each step blends into or rescales what earlier ones left. Dots and Planks take their
 * layout from a SeededRandom made afresh per call, and adding or reordering a draw changes the
 * picture a seed gives. Both also pass coordinates beyond the image to the indexer and count on it
 * to wrap them.
 */
using System.Runtime.CompilerServices;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;

namespace ShatterRange.Platform.Rendering;

public sealed partial class TextureBuilder
{
    /// <summary>Soft round dots at seeded places (pebbles, flowers, knots, scratches), wrapping round the edges.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public TextureBuilder Dots(int seed, int count, float minRadius, float maxRadius, Color color, float opacity = 1f)
    {
        var random = new SeededRandom(seed);
        for (int n = 0; n < count; n++)
        {
            float cx = random.Range(0f, Width), cy = random.Range(0f, Height);
            float radius = random.Range(minRadius, maxRadius);
            // The soft rim ends half a pixel outside the radius, so this margin keeps the square
            // loop from cutting it off.
            int reach = (int)MathF.Ceiling(radius + 1f);
            for (int y = (int)cy - reach; y <= (int)cy + reach; y++)
            {
                for (int x = (int)cx - reach; x <= (int)cx + reach; x++)
                {
                    float distance = MathF.Sqrt(Square(x + 0.5f - cx) + Square(y + 0.5f - cy));
                    // Full up to half a pixel inside the radius, zero from half a pixel outside:
                    // with radius 3, distance 2.5 gives 1, 3 gives 0.5 and 3.5 gives 0.
                    float coverage = GameMath.Clamp01(radius + 0.5f - distance);
                    if (coverage > 0f)
                    {
                        this[x, y] = Mix(this[x, y], color, coverage * opacity);
                    }
                }
            }
        }

        return this;
    }

    /// <summary>
    /// <paramref name="count"/> evenly spaced stripes across the image, each <paramref name="thickness"/> of its
    /// period wide (0..1), with soft edges. Horizontal stripes run left to right.
    /// </summary>
    public TextureBuilder Stripes(int count, float thickness, Color color, bool vertical = false, float opacity = 1f)
    {
        int length = vertical ? Width : Height;
        float period = length / (float)Math.Max(count, 1);
        float width = thickness * period;
        return Map((x, y, current) =>
        {
            float along = (vertical ? x : y) + 0.5f;
            float inPeriod = along - (MathF.Floor(along / period) * period);
            // Signed distance to the nearest stripe edge, positive inside. The last term measures
            // to the next period's stripe, softening its leading edge too. With width 3.3, a pixel
            // centre at 3.5 gives -0.2, hence coverage 0.3.
            float edge = MathF.Max(MathF.Min(inPeriod, width - inPeriod), inPeriod - period);
            float coverage = GameMath.Clamp01(edge + 0.5f);
            return coverage > 0f ? Mix(current, color, coverage * opacity) : current;
        });
    }

    /// <summary>
    /// Boards in <paramref name="rows"/> horizontal courses, each course cut into boards at seeded joints; each
    /// board's brightness varies by up to <paramref name="toneVariation"/> and the gaps take <paramref name="seam"/>.
    /// </summary>
    public TextureBuilder Planks(int rows, int seed, Color seam, float toneVariation = 0.15f)
    {
        var random = new SeededRandom(seed);
        // The inner Max only avoids dividing by zero; with no rows the loop below paints nothing.
        int rowHeight = Math.Max(Height / Math.Max(rows, 1), 2);
        for (int row = 0; row < rows; row++)
        {
            int top = row * rowHeight;
            int joints = random.Range(1, 3);
            int offset = random.Range(0, Width);
            int boardWidth = Width / joints;
            for (int b = 0; b < joints; b++)
            {
                float tone = 1f + random.Range(-toneVariation, toneVariation);
                int left = offset + (b * boardWidth);
                // Tone goes on before the seams, which would otherwise be tinted with the board.
                ScaleBrightness(left, top, boardWidth, rowHeight, tone);
                Rect(left, top, 2, rowHeight, seam);
            }

            Rect(0, top, Width, 2, seam);
        }

        return this;
    }

    /// <summary>
    /// Multiplies the colour channels and leaves alpha as it was.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ScaleBrightness(int x, int y, int width, int height, float factor)
    {
        for (int j = 0; j < height; j++)
        {
            for (int i = 0; i < width; i++)
            {
                var c = this[x + i, y + j];
                this[x + i, y + j] = Color.FromFloats(c.R * factor / 255f, c.G * factor / 255f, c.B * factor / 255f, c.A / 255f);
            }
        }
    }

    private static float Square(float v) => v * v;
}
