using System.Numerics;

namespace ShatterRange.Platform.UI;

/// <summary>A press that landed on a draggable <see cref="PageView"/>, which may turn into a drag of its pages.</summary>
internal sealed class PageDrag(PageView view, Vector2 start, float startTime)
{
    private float startScroll;

    public PageView View { get; } = view;

    public bool IsDragging { get; private set; }

    /// <summary>Follows the pointer; true on the frame the press becomes a drag.</summary>
    public bool MoveTo(Vector2 point)
    {
        float moved = point.X - start.X;
        bool begins = !IsDragging && MathF.Abs(moved) >= View.DragThreshold * View.PixelScale.X;
        if (begins)
        {
            IsDragging = true;
            View.BeginDrag();
            startScroll = View.ScrollPosition;
        }

        if (IsDragging && View.Rect.Width > 0f)
        {
            View.DragTo(startScroll, moved / View.Rect.Width);
        }

        return begins;
    }

    /// <summary>The release: +1 or -1 for a fast swipe towards the next or previous page, else 0.</summary>
    public int SwipeAt(Vector2 point, float now)
    {
        float moved = point.X - start.X;
        bool fast = now - startTime <= View.FastSwipeTime && MathF.Abs(moved) >= View.FastSwipeDistance * View.PixelScale.X;
        return fast ? (moved < 0f ? 1 : -1) : 0;
    }

}
