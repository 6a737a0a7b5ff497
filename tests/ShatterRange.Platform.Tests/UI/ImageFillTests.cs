/*
 * Checks where an image draws its texture inside its box: fitted to the texture's shape if asked,
 * then cut to the fill amount. Each row sets up one bar, and the test compares its draw rectangle
 * and clicks it.
 */
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.UI;

namespace ShatterRange.Tests.UI;

[Collection("Engine")]
public sealed class ImageFillTests
{
    /// <summary>
    /// A 64 × 64 texture fits the 200 × 100 box as 100 × 100, centred at x = 150; fill 0.5 then
    /// keeps the left 50. Fills beyond 0..1 are clamped.
    /// </summary>
    public static TheoryData<int, int, bool, float, Rect> Cases => new()
    {
        // texture width and height (0: none), keep its shape, fill, where it is drawn in a 200 × 100 box at (100, 100)
        { 0, 0, false, 0.25f, new Rect(100, 100, 50, 100) },
        { 0, 0, true, 1f, new Rect(100, 100, 200, 100) },
        { 64, 64, true, 1f, new Rect(150, 100, 100, 100) },
        { 64, 64, true, 0.5f, new Rect(150, 100, 50, 100) },
        { 32, 64, true, 1f, new Rect(175, 100, 50, 100) },
        { 64, 16, true, 1f, new Rect(100, 125, 200, 50) },
        { 64, 64, false, 1.5f, new Rect(100, 100, 200, 100) },
        { 64, 64, false, -1f, new Rect(100, 100, 0, 100) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void DrawRect_FitsTheTexture_AndCutsItToTheFill(int width, int height, bool preserveAspect, float fill, Rect expected)
    {
        Image? bar = null;
        using var ui = new UiFixture(canvas => bar = UiFixture.Add<Image>(canvas, "bar", new(100, 100), new(200, 100)));
        bar!.Texture = width > 0 ? new TextureBuilder(width, height, Color.White).ToTexture("icon", tiles: false) : null;
        bar.PreserveAspect = preserveAspect;

        bar.FillAmount = fill;
        // NaN must be ignored and leave the fill set just before.
        bar.FillAmount = float.NaN;

        Assert.Equal(expected, bar.DrawRect);
        Assert.Same(bar, ui.Ui.Click("bar"));
    }
}
