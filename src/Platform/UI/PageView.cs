using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.UI;

/// <summary>
/// A horizontally paged scroll view: each direct child of its object is one page, as wide as the
/// view, laid beside the previous one, and what lies outside the view is clipped away. A page change
/// slides the pages over <see cref="SnapDuration"/> seconds of unscaled time, so it also runs in a
/// paused game.
/// </summary>
/// <remarks>
/// The player can drag the pages sideways (when <see cref="Draggable"/>), starting anywhere on the
/// view, buttons on the pages included: once the pointer has moved <see cref="DragThreshold"/> the
/// press becomes a drag and the button under it is not clicked. On release the view snaps to the
/// nearest page, or, after a fast swipe (shorter than <see cref="FastSwipeTime"/> and longer than
/// <see cref="FastSwipeDistance"/>), turns one page that way through <see cref="Swiped"/>.
/// </remarks>
public sealed class PageView : UiElement
{
    private int currentPage;
    private float scrollPosition;
    private float snapSpeed;

    /// <summary>Seconds a page change takes to slide; 0 or less jumps.</summary>
    public float SnapDuration { get; set; } = 0.3f;

    /// <summary>The player may drag the pages; the view then takes presses on its empty parts too.</summary>
    public bool Draggable { get; set; } = true;

    /// <summary>How far the pointer must move, in reference pixels, before a press becomes a drag.</summary>
    public float DragThreshold { get; set; } = 12f;

    /// <summary>A drag released within this many seconds (unscaled) of its press may be a fast swipe.</summary>
    public float FastSwipeTime { get; set; } = 0.3f;

    /// <summary>How far, in reference pixels, a fast swipe must travel to turn a page.</summary>
    public float FastSwipeDistance { get; set; } = 60f;

    /// <summary>
    /// Called with +1 (the next page) or -1 (the previous one) for a fast swipe, in place of turning
    /// the page itself, so that a pager can run its own next and previous steps; null turns the page.
    /// </summary>
    public Action<int>? Swiped { get; set; }

    /// <summary>The player is dragging the pages.</summary>
    public bool IsDragging { get; private set; }

    public int PageCount => Transform.ChildCount;

    /// <summary>The page shown, or being slid to. Setting it jumps there without calling <see cref="PageChanged"/>.</summary>
    public int CurrentPage
    {
        get => currentPage;
        set
        {
            currentPage = ClampPage(value);
            scrollPosition = currentPage;
        }
    }

    /// <summary>The page at the left edge of the view, fractional while sliding.</summary>
    public float ScrollPosition => scrollPosition;

    public bool IsSnapping => !IsDragging && scrollPosition != currentPage;

    /// <summary>Called with the new page after <see cref="NextPage"/>, <see cref="PreviousPage"/>, <see cref="GoToPage"/> or a drag changed it.</summary>
    public Action<int>? PageChanged { get; set; }

    /// <summary>Slides to the next page; false on the last page.</summary>
    public bool NextPage() => GoToPage(currentPage + 1);

    /// <summary>Slides to the previous page; false on the first page.</summary>
    public bool PreviousPage() => GoToPage(currentPage - 1);

    /// <summary>Slides to <paramref name="page"/> (clamped to the pages there are); false when already there.</summary>
    public bool GoToPage(int page)
    {
        page = ClampPage(page);
        if (page == currentPage)
        {
            return false;
        }

        currentPage = page;
        SlideToCurrentPage();
        PageChanged?.Invoke(currentPage);
        return true;
    }

    internal override bool TakesPointer => Draggable;

    internal void BeginDrag() => IsDragging = true;

    /// <summary>Shows the pages as if they had been pulled <paramref name="pages"/> page widths to the right of <paramref name="from"/>.</summary>
    internal void DragTo(float from, float pages) =>
        scrollPosition = GameMath.Clamp(from - pages, 0f, Math.Max(0, PageCount - 1));

    /// <summary>Ends a drag: a fast swipe (+1 next, -1 previous) turns a page, else the view settles on the nearest one.</summary>
    internal void EndDrag(int swipe)
    {
        IsDragging = false;
        if (swipe != 0 && Swiped is { } handler)
        {
            handler(swipe);
        }
        else
        {
            GoToPage(swipe != 0 ? currentPage + swipe : (int)MathF.Round(scrollPosition));
        }

        // Whatever the page is now, the pages slide back into line with it.
        SlideToCurrentPage();
    }

    internal override UiLayout LayoutForChild(SceneObject descendant, UiLayout own)
    {
        var page = descendant;
        while (page.Parent != SceneObject)
        {
            page = page.Parent!;
        }

        float offset = (PageIndex(page) - scrollPosition) * own.Rect.Width;
        return own with { Rect = own.Rect with { X = own.Rect.X + offset } };
    }

    protected override void OnFrame()
    {
        if (IsSnapping)
        {
            scrollPosition = GameMath.MoveTowards(scrollPosition, currentPage, snapSpeed * Time.UnscaledFrameTime);
        }
    }

    private void SlideToCurrentPage()
    {
        if (SnapDuration > 0f)
        {
            snapSpeed = MathF.Abs(currentPage - scrollPosition) / SnapDuration;
        }
        else
        {
            scrollPosition = currentPage;
        }
    }

    private int PageIndex(SceneObject page)
    {
        var pages = Transform.Children;
        for (int i = 0; i < pages.Count; i++)
        {
            if (pages[i] == page.Transform)
            {
                return i;
            }
        }

        return 0;
    }

    private int ClampPage(int page) => GameMath.Clamp(page, 0, Math.Max(0, PageCount - 1));
}
