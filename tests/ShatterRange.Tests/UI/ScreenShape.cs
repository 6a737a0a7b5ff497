using ShatterRange.Platform.UI;
using ShatterRange.Testing;

namespace ShatterRange.Tests.UI;

/// <summary>A game run on a window of a given shape, and what of an interface pokes out of it.</summary>
internal static class ScreenShape
{
    public static GameHarness Start(int width, int height)
    {
        var game = GameHarness.Start();
        game.Input.ScreenWidth = width;
        game.Input.ScreenHeight = height;
        return game;
    }

    /// <summary>The elements reaching past the screen's edges by more than half a pixel (rounding is allowed).</summary>
    public static IEnumerable<UiElement> Outside(IEnumerable<UiElement> elements, int width, int height) =>
        elements.Where(e => e.Rect.X < -0.5f || e.Rect.Y < -0.5f || e.Rect.Right > width + 0.5f || e.Rect.Bottom > height + 0.5f);
}
