/*
 * Checks how elements get their screen rectangles from anchors, offsets, parents and screen size,
 * how a long caption shrinks, and in which order elements are drawn. Each test builds a small tree
 * in the fixture's canvas and compares the result with figures worked out by hand.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;

namespace ShatterRange.Tests.UI;

[Collection("Engine")]
public sealed class LayoutTests
{
    /// <summary>
    /// The layout is designed for 1280 × 720 and scales by the smaller of the two ratios. At 2560 ×
    /// 1440 the box doubles; at 1920 × 720 the scale stays 1 and only the centre moves to 960, so x
    /// = 960 - 100 = 860.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 540, 310, 200, 100)]
    [InlineData(2560, 1440, 1080, 620, 400, 200)]
    [InlineData(1920, 720, 860, 310, 200, 100)]
    public void AnchoredBox_ScalesWithScreen_AndKeepsItsAnchor(int width, int height, float x, float y, float w, float h)
    {
        Image? box = null;
        using var ui = new UiFixture(canvas =>
        {
            box = new SceneObject("box", canvas).AddComponent<Image>();
            box.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(200, 100));
        });
        ui.Input.ScreenWidth = width;
        ui.Input.ScreenHeight = height;

        ui.Frames();

        Assert.Equal(new Rect(x, y, w, h), box!.Rect);
    }

    /// <summary>
    /// A line measured at 400 in a box 200 wide is drawn at 30 × 200 / 400 = 15; one of 150 already
    /// fits and is not enlarged.
    /// </summary>
    [Theory]
    [InlineData(false, 400f, 30f)]
    [InlineData(true, 150f, 30f)]
    [InlineData(true, 400f, 15f)]
    public void ShrinkToFit_DrawsALineWiderThanItsBoxSmaller(bool shrink, float measuredWidth, float expected)
    {
        Text? label = null;
        using var ui = new UiFixture(canvas =>
        {
            label = new SceneObject("caption", canvas).AddComponent<Text>();
            label.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(200, 40));
            label.FontSize = 30f;
            label.ShrinkToFit = shrink;
        });

        Assert.Equal(expected, label!.FittedPixelFontSize(measuredWidth), 3);
    }

    [Fact]
    public void Child_AnchorsInParentRect_AndFollowsParentsTransformOffsetAndScale()
    {
        Image? child = null;
        Image? panel = null;
        using var ui = new UiFixture(canvas =>
        {
            panel = UiFixture.Add<Image>(canvas, "panel", new(100, 100), new(400, 200));
            child = new SceneObject("close", panel.SceneObject).AddComponent<Image>();
            // Both anchors sit on the panel's top right corner, (500, 100), so the offsets give a
            // 40 × 40 box starting at x = 460.
            child.AnchorMin = new Vector2(1, 0);
            child.AnchorMax = new Vector2(1, 0);
            child.OffsetMin = new Vector2(-40, 0);
            child.OffsetMax = new Vector2(0, 40);
        });

        Assert.Equal(new Rect(460, 100, 40, 40), child!.Rect);

        panel!.Transform.LocalPosition = new Vector3(10, 20, 0);
        Assert.Equal(new Rect(470, 120, 40, 40), child.Rect);

        panel.Transform.LocalPosition = Vector3.Zero;
        panel.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        // The panel scales about its centre, (300, 200): x becomes 300 + (460 - 300) / 2 = 380, y
        // becomes 200 - 100 / 2 = 150, and the size halves.
        Assert.Equal(new Rect(380, 150, 20, 20), child.Rect);
    }

    [Fact]
    public void DrawOrder_FollowsCanvasSortOrder_ThenHierarchy()
    {
        var names = new List<string>();
        using var ui = new UiFixture(canvas =>
        {
            var top = new SceneObject("popupCanvas");
            // This canvas is created before the menu, so only its sort order can put the popup
            // last.
            top.AddComponent<Canvas>().SortOrder = 5;
            new SceneObject("popup", top).AddComponent<Image>();
            var menu = new SceneObject("menu", canvas).AddComponent<Image>();
            new SceneObject("title", menu.SceneObject).AddComponent<Text>();
            new SceneObject("hidden", canvas).AddComponent<Image>().SceneObject.SetActive(false);
            new SceneObject("footer", canvas).AddComponent<Image>();
        });

        names.AddRange(ui.Ui.VisibleElements().Select(e => e.Name));

        // Children follow their parent before its next sibling, which puts title ahead of footer;
        // the inactive element is left out.
        Assert.Equal(["menu", "title", "footer", "popup"], names);
    }
}
