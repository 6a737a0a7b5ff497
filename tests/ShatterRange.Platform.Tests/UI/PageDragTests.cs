/*
 * Drags a three-page pager with a scripted pointer and checks where it settles, what it reports
 * and whether the button under the pointer is clicked. Pager builds the scene and collects page
 * changes, swipes and clicks in lists. Drag is PressAndMove followed by a release and time to
 * settle; tests that look at the pager in mid-drag call PressAndMove and release the button
 * themselves.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;

namespace ShatterRange.Tests.UI;

[Collection("Engine")]
public sealed class PageDragTests
{
    /// <summary>
    /// The screen's centre lies on the current page's button, so every drag starts as a possible
    /// click.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    /// <summary>A full-screen pager of three pages, each one big level button.</summary>
    private sealed class Pager : IDisposable
    {
        private readonly UiFixture ui;

        public Pager(int startPage = 0, bool withSwipeHandler = false)
        {
            PageView? built = null;
            ui = new UiFixture(canvas =>
            {
                built = UiFixture.Add<PageView>(canvas, "pager", new(0, 0), new(1280, 720));
                for (int i = 0; i < 3; i++)
                {
                    var page = new SceneObject($"page{i}", built.SceneObject).AddComponent<UiElement>();
                    // The handlers run after the loop, when the shared i is already 3, so each
                    // needs its own copy of the level.
                    int level = i + 1;
                    var button = UiFixture.Add<Button>(page.SceneObject, $"level{level}", new(40, 40), new(1200, 640));
                    button.Handler = () => Clicks.Add(level);
                }
            });
            View = built!;
            View.CurrentPage = startPage;
            View.PageChanged = Changes.Add;
            // A swipe handler replaces the page turn, so it is attached only for the test that
            // wants it.
            if (withSwipeHandler)
            {
                View.Swiped = Swipes.Add;
            }
        }

        public PageView View { get; }

        public List<int> Changes { get; } = [];

        public List<int> Swipes { get; } = [];

        public List<int> Clicks { get; } = [];

        public UiFixture Ui => ui;

        /// <summary>Presses in the middle, moves <paramref name="dx"/> pixels evenly over <paramref name="frames"/> frames, releases, lets it settle.</summary>
        public void Drag(float dx, int frames)
        {
            PressAndMove(dx, frames);
            ui.Input.ReleaseButton(0);
            ui.Frames(40);
        }

        public void PressAndMove(float dx, int frames)
        {
            ui.Input.PointerPosition = Middle;
            ui.Input.PressButton(0);
            // The press gets a frame of its own, so the drag starts exactly at the centre.
            ui.Frames();
            for (int i = 1; i <= frames; i++)
            {
                ui.Input.PointerPosition = Middle + new Vector2(dx * i / frames, 0f);
                ui.Frames();
            }
        }

        public void Dispose() => ui.Dispose();
    }

    /// <summary>
    /// One page is 1280 pixels: 400 is 0.31 of a page and falls back, 700 is 0.55 and goes on. 100
    /// pixels in 5 frames, 20 a frame, count as a swipe; over 40 frames they do not. A swipe past
    /// the first or last page changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, -400f, 30, 0)]
    [InlineData(0, -700f, 30, 1)]
    [InlineData(1, 700f, 30, 0)]
    [InlineData(0, -100f, 5, 1)]
    [InlineData(1, 100f, 5, 0)]
    [InlineData(0, 100f, 5, 0)]
    [InlineData(2, -100f, 5, 2)]
    [InlineData(0, -100f, 40, 0)]
    public void Release_SettlesOnTheNearestPage_OrTurnsOneAfterAFastSwipe(int startPage, float dx, int frames, int expectedPage)
    {
        using var pager = new Pager(startPage);

        pager.Drag(dx, frames);

        Assert.Equal(expectedPage, pager.View.CurrentPage);
        Assert.Equal((float)expectedPage, pager.View.ScrollPosition);
        Assert.Equal(expectedPage == startPage ? [] : [expectedPage], pager.Changes);
        // The press began on a level button, but a drag must not end as a click.
        Assert.Empty(pager.Clicks);
    }

    [Fact]
    public void Dragging_MovesThePagesWithThePointer_UntilRelease()
    {
        using var pager = new Pager();

        pager.PressAndMove(-320f, 30);
        // The pointer rests while the button is held: the pages must stay where they were dragged
        // and not settle yet.
        pager.Ui.Frames(10);

        Assert.True(pager.View.IsDragging);
        Assert.Equal(0.25f, pager.View.ScrollPosition, 3);
        // Page 1 starts at 1280 - 320 = 960, and its button sits 40 pixels further in.
        Assert.Equal(960f, pager.Ui.Ui.VisibleElements().Single(e => e.Name == "level2").Rect.X - 40f, 1);

        pager.Ui.Input.ReleaseButton(0);
        pager.Ui.Frames(40);
        Assert.False(pager.View.IsDragging);
        Assert.Equal(0f, pager.View.ScrollPosition);
        Assert.Empty(pager.Clicks);
    }

    [Fact]
    public void FastSwipe_AsksTheSwipeHandler_InsteadOfTurningThePage()
    {
        using var pager = new Pager(startPage: 1, withSwipeHandler: true);

        pager.Drag(-100f, 5);
        pager.Drag(100f, 5);

        // A swipe to the left asks for the next page (1), one to the right for the previous (-1).
        // The handler here only records, so the view slides back to page 1.
        Assert.Equal([1, -1], pager.Swipes);
        Assert.Equal(1, pager.View.CurrentPage);
        Assert.Equal(1f, pager.View.ScrollPosition);
        Assert.Empty(pager.Changes);
    }

    [Fact]
    public void PressThatHardlyMoves_StillClicksTheButtonOnThePage()
    {
        using var pager = new Pager(startPage: 2);

        // 8 pixels are too few to start a drag, so the release still clicks.
        pager.Drag(-8f, 4);

        Assert.Equal([3], pager.Clicks);
        Assert.Equal(2, pager.View.CurrentPage);
    }
}
