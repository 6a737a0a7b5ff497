/*
 * Checks how a pager changes pages from code: step by step with a slide and a report, or by a
 * direct jump with neither. BuildPager makes a full-screen view with one image per page, so the
 * visible elements tell which pages are in sight. No pointer is involved.
 */
using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;

namespace ShatterRange.Tests.UI;

[Collection("Engine")]
public sealed class PageViewTests
{
    private static PageView BuildPager(SceneObject canvas, int pages)
    {
        var view = UiFixture.Add<PageView>(canvas, "pager", new(0, 0), new(1280, 720));
        for (int i = 0; i < pages; i++)
        {
            new SceneObject($"page{i}", view.SceneObject).AddComponent<Image>();
        }

        return view;
    }

    [Fact]
    public void NextAndPrevious_StopAtTheEnds_AndReportEachChange()
    {
        var changes = new List<int>();
        PageView? view = null;
        using var ui = new UiFixture(canvas => view = BuildPager(canvas, 3));
        view!.PageChanged = changes.Add;

        // A refused step returns false and reports nothing, so five calls leave three changes.
        Assert.False(view.PreviousPage());
        Assert.True(view.NextPage());
        Assert.True(view.NextPage());
        Assert.False(view.NextPage());
        Assert.True(view.PreviousPage());

        Assert.Equal(1, view.CurrentPage);
        Assert.Equal([1, 2, 1], changes);
    }

    [Fact]
    public void PageChange_SlidesOverSnapDuration_InUnscaledTime_AndClipsOtherPages()
    {
        PageView? view = null;
        using var ui = new UiFixture(canvas => view = BuildPager(canvas, 4));
        // Game time stands still here, so a slide that used it would never move.
        Time.Scale = 0f;
        view!.CurrentPage = 2;
        // The jump shows page 2 without a frame having run.
        Assert.Equal(["pager", "page2"], ui.Ui.VisibleElements().Select(e => e.Name));

        view.SnapDuration = 0.5f;
        view.NextPage();
        ui.Frames(15);
        Assert.True(view.IsSnapping);
        // 15 frames are half of the 0.5 seconds, so the view is midway and both pages show; 16
        // more pass the end with one to spare.
        Assert.Equal(2.5f, view.ScrollPosition, 3);
        Assert.Equal(["pager", "page2", "page3"], ui.Ui.VisibleElements().Select(e => e.Name));

        ui.Frames(16);
        Assert.Equal(3f, view.ScrollPosition);
        Assert.Equal(0f, ui.Engine.Ui.VisibleElements().Single(e => e.Name == "page3").Rect.X);
    }

    [Fact]
    public void CurrentPageSetInCode_Jumps_WithoutReportingAChange()
    {
        int changes = 0;
        PageView? view = null;
        using var ui = new UiFixture(canvas => view = BuildPager(canvas, 5));
        view!.PageChanged = _ => changes++;

        // 9 is beyond the five pages and is clamped to the last index, 4.
        view.CurrentPage = 9;

        Assert.Equal(4, view.CurrentPage);
        Assert.False(view.IsSnapping);
        Assert.Equal(0, changes);
    }
}
