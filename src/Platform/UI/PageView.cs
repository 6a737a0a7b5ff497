using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.UI;

/// <summary>
/// A horizontally paged scroll view: each direct child of its object is one page, as wide as the
/// view, laid beside the previous one, and what lies outside the view is clipped away. A page change
/// slides the pages over <see cref="SnapDuration"/> seconds of unscaled time, so it also runs in a
/// paused game.
/// </summary>
public sealed class PageView : UiElement
{
    private int currentPage;
    private float scrollPosition;
    private float snapSpeed;

    /// <summary>Seconds a page change takes to slide; 0 or less jumps.</summary>
    public float SnapDuration { get; set; } = 0.3f;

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

    public bool IsSnapping => scrollPosition != currentPage;

    /// <summary>Called with the new page after <see cref="NextPage"/>, <see cref="PreviousPage"/> or <see cref="GoToPage"/> changed it.</summary>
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
        if (SnapDuration > 0f)
        {
            snapSpeed = MathF.Abs(currentPage - scrollPosition) / SnapDuration;
        }
        else
        {
            scrollPosition = currentPage;
        }

        PageChanged?.Invoke(currentPage);
        return true;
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
