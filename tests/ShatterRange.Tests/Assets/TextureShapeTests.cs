/*
 * Checks the shapes drawn with soft edges on a clear background, such as coins, stars and icons. A
 * test draws a shape, turns it into a texture that does not tile, and samples pixels chosen by
 * geometry to be well inside, well outside or on the rim. Coverage shows in the alpha, so rim
 * pixels are checked by a range and the rest by exact colour.
 */
using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Tests.Assets;

public sealed class TextureShapeTests
{
    private static readonly Color Gold = new(250, 200, 40);

    private static Color At(Texture texture, int x, int y) => texture.Pixels[(y * texture.Width) + x];

    [Fact]
    public void Circle_IsSolidInside_ClearOutside_SoftOnTheEdge_AndNeverWraps()
    {
        var coin = new TextureBuilder(16, 16, Color.Clear).Circle(new Vector2(4, 4), 4f, Gold).ToTexture("coin", tiles: false);

        Assert.Equal(Gold, At(coin, 4, 4));
        Assert.Equal(Color.Clear, At(coin, 15, 15));
        Assert.Equal(Color.Clear, At(coin, 12, 4));
        // The rim crosses this pixel: its near corner (7, 5) is 3.16 from the centre and its far
        // corner (8, 6) is 4.47, against a radius of 4.
        var edge = At(coin, 7, 5);
        Assert.InRange(edge.A, (byte)1, (byte)254);
        // Only the alpha may fade; mixing in the clear background's colour would tint the rim.
        Assert.Equal((Gold.R, Gold.G, Gold.B), (edge.R, edge.G, edge.B));
        Assert.False(coin.Tiles);
    }

    [Fact]
    public void Star_FillsItsMiddle_AndLeavesTheGapsBetweenItsTips()
    {
        var centre = new Vector2(32, 32);
        var points = TextureBuilder.StarPoints(centre, 30f, 12f);
        var star = new TextureBuilder(64, 64, Color.Clear).Polygon(points, Gold).ToTexture("star", tiles: false);

        Assert.Equal(10, points.Length);
        Assert.True(Vector2.Distance(new Vector2(32, 2), points[0]) < 1e-4f, "the first tip points straight up");
        Assert.Equal(Gold, At(star, 32, 32));
        Assert.Equal(Gold, At(star, 32, 6));
        // Between the top tip and the next one, at the outer radius: outside the star.
        var gap = centre + (new Vector2(MathF.Cos(-MathF.PI * 0.3f), MathF.Sin(-MathF.PI * 0.3f)) * 26f);
        // The angle, -54 degrees, is halfway between the tips at -90 and -18, and radius 26 is
        // well beyond the inner 12, which gives pixel (47, 10).
        Assert.Equal(Color.Clear, At(star, (int)gap.X, (int)gap.Y));
    }

    [Fact]
    public void Strokes_AndBoxes_CoverWhatTheyShould()
    {
        var icon = new TextureBuilder(32, 32, Color.Clear)
            .Ring(new Vector2(16, 16), 10f, 2f, Color.White)
            .Line(new Vector2(16, 0), new Vector2(16, 8), 2f, Color.Red)
            .RoundedRect(new Vector2(0, 24), new Vector2(8, 8), 3f, Color.Green)
            .ToTexture("crosshair", tiles: false);

        // The middle of this pixel is about 9.5 from the ring's centre, within the stroke around
        // radius 10.
        Assert.Equal(Color.White, At(icon, 25, 16));
        Assert.Equal(Color.Clear, At(icon, 16, 16));
        Assert.Equal(Color.Red, At(icon, 15, 4));
        Assert.Equal(Color.Green, At(icon, 4, 28));
        // The middle of the corner pixel is about 3.5 from the rounding's centre at (3, 29),
        // outside its radius of 3.
        Assert.True(At(icon, 0, 31).A < 128, "a rounded corner is cut");
    }

    [Fact]
    public void Polygon_NeedsThreePoints()
    {
        var builder = new TextureBuilder(8, 8, Color.Clear);
        Assert.Throws<ArgumentException>(() => builder.Polygon([Vector2.Zero, Vector2.One], Gold));
    }
}
