/*
 * Checks the coverage a texture reports: runs, which are rectangles made of grid cells that
 * contain something visible, and the share of the picture they take up. The pictures are built in
 * memory and no engine is needed. Two kinds of check work against each other: the helper at the
 * end fails when a run misses a visible pixel, and the limits on Share fail when the runs cover
 * too much.
 */
using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Tests.Rendering;

public sealed class TextureCoverageTests
{
    [Fact]
    public void Vignette_IsDrawnOnlyRoundTheEdges_AndEveryPixelThatShowsIsInARun()
    {
        var vignette = Vignette(320, 180);
        var coverage = vignette.Coverage;

        Assert.InRange(coverage.Share, 0.3f, 0.7f);
        AssertRunsHoldEveryVisiblePixel(vignette, coverage);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(159, 89)]
    [InlineData(319, 179)]
    [InlineData(10, 0)]
    public void OnePixel_MakesItsCellAndTheNeighboursItBlendsIntoShow(int x, int y)
    {
        var pixels = new Color[320 * 180];
        // Alpha 1 is the faintest a pixel can be without being clear, so a threshold any higher
        // would miss it.
        pixels[(y * 320) + x] = new Color(0, 0, 0, 1);
        var texture = new Texture("dot", 320, 180, pixels) { Tiles = false };

        var coverage = texture.Coverage;

        AssertRunsHoldEveryVisiblePixel(texture, coverage);
        // Cells at the right and lower borders must be cut to the picture; the corner pixels of
        // the test data exercise this.
        Assert.All(coverage.Runs, run => Assert.True(run.X >= 0 && run.Y >= 0 && run.Right <= 320 && run.Bottom <= 180, $"{run} leaves the picture"));
        // One pixel with its blending reaches at most four cells, which happens where four cells
        // meet at a corner.
        Assert.InRange(coverage.Share, 0.001f, 4f / (TextureCoverage.Columns * TextureCoverage.Rows));
    }

    [Fact]
    public void ClearPicture_HasNoRuns_AndAnOpaqueOneIsOneRunARow()
    {
        var clear = new Texture("clear", 64, 36, new Color[64 * 36]);
        var opaque = new Texture("opaque", 64, 36, Enumerable.Repeat(Color.White, 64 * 36).ToArray());

        Assert.Empty(clear.Coverage.Runs);
        Assert.Equal(0f, clear.Coverage.Share);
        // Visible cells are joined along a row but not from one row to the next, so a full picture
        // gives as many runs as there are rows.
        Assert.Equal(TextureCoverage.Rows, opaque.Coverage.Runs.Count);
        Assert.Equal(1f, opaque.Coverage.Share);
    }

    /// <summary>Dark edges round a clear oval, as a play view's vignette: shade from 0.75 of the way out.</summary>
    private static Texture Vignette(int width, int height)
    {
        var pixels = new Color[width * height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                // The offset from the centre is scaled so that the sides lie at 1 and a corner at
                // about 1.41. Alpha is 0 up to 0.75 and then climbs: about 50 at the middle of a
                // side, about 130 in a corner. The cast drops fractions, so the first faint step
                // past 0.75 is still clear.
                var d = new Vector2((x + 0.5f - (width / 2f)) / (width / 2f), (y + 0.5f - (height / 2f)) / (height / 2f));
                pixels[(y * width) + x] = new Color(0, 0, 0, (byte)(Math.Clamp((d.Length() - 0.75f) / 0.7f, 0f, 1f) * 140f));
            }
        }

        return new Texture("vignette", width, height, pixels) { Tiles = false };
    }

    /// <summary>Every pixel that is not clear, and every pixel next to one (smoothing reaches it), lies in a run.</summary>
    private static void AssertRunsHoldEveryVisiblePixel(Texture texture, TextureCoverage coverage)
    {
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < texture.Width; x++)
            {
                if (texture.Pixels[(y * texture.Width) + x].A == 0)
                {
                    continue;
                }

                for (int dy = -1; dy <= 1; dy++)
                {
                    for (int dx = -1; dx <= 1; dx++)
                    {
                        // Clamping folds neighbours outside the picture back onto its edge. The
                        // added half tests pixel centres, which keeps the answer clear of the
                        // borders between runs.
                        int nx = Math.Clamp(x + dx, 0, texture.Width - 1), ny = Math.Clamp(y + dy, 0, texture.Height - 1);
                        Assert.True(coverage.Runs.Any(r => r.Contains(new Vector2(nx + 0.5f, ny + 0.5f))), $"pixel ({nx}, {ny}) next to a visible one is in no run");
                    }
                }
            }
        }
    }
}
