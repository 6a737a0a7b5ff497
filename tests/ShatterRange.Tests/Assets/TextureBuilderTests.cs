/*
 * Builds small textures in code and checks single pixels, read through the builder's indexer or
 * from the finished texture's pixel array, which runs row by row. Sizes are small enough to work
 * out the expected values by hand. The noise tests instead check properties: repeating, range, and
 * dependence on the seed. The tests share no state, so they can run in any order.
 */
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Tests.Assets;

public sealed class TextureBuilderTests
{
    [Theory]
    [InlineData(1.3f, 2.7f, 4, 4)]
    [InlineData(0.1f, 3.9f, 8, 2)]
    [InlineData(5.5f, -0.25f, 3, 5)]
    public void Noise_RepeatsEveryPeriod_AndStaysInRange(float x, float y, int periodX, int periodY)
    {
        foreach (var noise in new Func<float, float, int, int, int, float>[] { TextureBuilder.ValueNoiseAt, TextureBuilder.GradientNoiseAt })
        {
            float here = noise(x, y, periodX, periodY, 7);
            Assert.Equal(here, noise(x + periodX, y, periodX, periodY, 7), 4);
            Assert.Equal(here, noise(x, y - periodY, periodX, periodY, 7), 4);
            Assert.InRange(here, 0f, 1f);
            // Only the last argument, the seed, differs here, so noise that ignored its seed would
            // fail.
            Assert.NotEqual(here, noise(x, y, periodX, periodY, 8));
        }
    }

    [Fact]
    public void NoisyTexture_TilesWithoutASeam()
    {
        var texture = new TextureBuilder(64, 64, Color.Black).GradientNoise(3, 4, 4, 3, Color.Black, Color.White).ToTexture("noise");

        // Across the wrap the image changes no more than between any two neighbouring columns.
        float Step(int a, int b) => Enumerable.Range(0, 64).Average(y => MathF.Abs(texture.Pixels[(y * 64) + a].R - texture.Pixels[(y * 64) + b].R));
        // Columns 63 and 0 become neighbours when the texture is laid beside itself.
        float seam = Step(63, 0);
        float worstInside = Enumerable.Range(0, 63).Max(x => Step(x, x + 1));
        Assert.True(seam <= worstInside, $"seam {seam} against at most {worstInside} inside");
    }

    [Fact]
    public void Gradients_RunFromTheTopRowAndTheLeftColumn()
    {
        var sky = new TextureBuilder(2, 5, Color.Black).VerticalGradient(Color.White, Color.Black).ToTexture("sky");
        Assert.Equal(Color.White, sky.Pixels[0]);
        Assert.Equal(Color.Black, sky.Pixels[^1]);
        // Index 2 * 2 is row 2 at width 2, the middle of five rows: halfway between 255 and 0 is
        // 127.5, which must round up to 128.
        Assert.Equal(new Color(128, 128, 128), sky.Pixels[2 * 2]);

        var fade = new TextureBuilder(3, 1, Color.Black).HorizontalGradient(Color.Red, Color.Clear);
        Assert.Equal(Color.Red, fade[0, 0]);
        Assert.Equal(Color.Clear, fade[2, 0]);
    }

    [Fact]
    public void Drawing_WrapsRoundTheEdges()
    {
        // The square covers 14 to 17 on both axes, which wraps to 14, 15, 0 and 1, so (2, 2) is
        // the first pixel past it.
        var builder = new TextureBuilder(16, 16, Color.Black).Rect(14, 14, 4, 4, Color.Red);

        Assert.Equal(Color.Red, builder[15, 15]);
        Assert.Equal(Color.Red, builder[0, 0]);
        Assert.Equal(Color.Red, builder[1, 1]);
        Assert.Equal(Color.Black, builder[2, 2]);
        // The indexer wraps as well: -1 reads column 15 and 17 reads row 1.
        Assert.Equal(Color.Red, builder[-1, 17]);
    }

    [Fact]
    public void Stripes_AndPlanks_DrawWhereAsked()
    {
        // Four stripes over 40 rows are 10 rows each, and half of that is coloured: row 2 is in
        // the white part, row 7 in the gap, row 12 in the next stripe.
        var stripes = new TextureBuilder(8, 40, Color.Black).Stripes(4, 0.5f, Color.White);
        Assert.Equal(Color.White, stripes[3, 2]);
        Assert.Equal(Color.Black, stripes[3, 7]);
        Assert.Equal(Color.White, stripes[3, 12]);

        var planks = new TextureBuilder(32, 32, Color.White).Planks(4, 5, Color.Black, 0f);
        Assert.All(Enumerable.Range(0, 32), x => Assert.Equal(Color.Black, planks[x, 8]));
        // Row 12 lies inside the second 8-row plank, away from the seam at row 8, so black there
        // comes from the upright joints.
        int joints = Enumerable.Range(0, 32).Count(x => planks[x, 12] == Color.Black);
        Assert.InRange(joints, 2, 4);
    }

    [Fact]
    public void Dots_FromTheSameSeed_LandInTheSamePlaces()
    {
        Texture Make(int seed) => new TextureBuilder(32, 32, Color.Black).Dots(seed, 6, 1, 3, Color.White).ToTexture("dots");

        Assert.Equal(Make(4).Pixels, Make(4).Pixels);
        Assert.NotEqual(Make(4).Pixels, Make(5).Pixels);
        Assert.Contains(Color.White, Make(4).Pixels);
    }

    [Fact]
    public void BadSizes_AreRefused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new TextureBuilder(0, 4, Color.Black));
        // Assert.Throws wants the exact type, so a derived ArgumentOutOfRangeException would not
        // pass here.
        Assert.Throws<ArgumentException>(() => new TextureBuilder(4, 4, Color.Black).Blend(new TextureBuilder(2, 2, Color.Black), 0.5f));
        Assert.Throws<ArgumentOutOfRangeException>(() => new TextureBuilder(4, 4, Color.Black).GradientNoise(1, 0, 1, 1, Color.Black, Color.White));
    }
}
