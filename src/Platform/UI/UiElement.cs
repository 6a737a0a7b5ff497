using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.UI;

/// <summary>
/// A rectangle of the user interface, anchored in its parent's rectangle: the nearest ancestor
/// element's, else the <see cref="Canvas"/>'s (the screen). One element per scene object; a
/// plain element draws nothing and serves as a container.
/// </summary>
/// <remarks>
/// The rectangle runs from <see cref="AnchorMin"/> (top-left corner, fractions of the parent
/// rectangle) plus <see cref="OffsetMin"/> to <see cref="AnchorMax"/> (bottom-right) plus
/// <see cref="OffsetMax"/>; offsets are reference pixels, scaled with the canvas. The object's
/// local position then shifts it (X right, Y down, reference pixels) and its local scale grows it
/// about its centre, children included, so an animation of the transform moves and pops panels.
/// Rotation is ignored.
/// </remarks>
public class UiElement : Component
{
    /// <summary>Top-left anchor, as fractions of the parent rectangle from its top-left corner.</summary>
    public Vector2 AnchorMin { get; set; } = Vector2.Zero;

    /// <summary>Bottom-right anchor, as fractions of the parent rectangle from its top-left corner.</summary>
    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>Offset of the top-left corner from its anchor, in reference pixels.</summary>
    public Vector2 OffsetMin { get; set; }

    /// <summary>Offset of the bottom-right corner from its anchor, in reference pixels.</summary>
    public Vector2 OffsetMax { get; set; }

    /// <summary>While this element is visible the pointer stays free (see <see cref="UiSystem.WantsPointer"/>).</summary>
    public bool WantsPointer { get; set; }

    /// <summary>The canvas this element belongs to; an element outside any canvas is never drawn.</summary>
    public Canvas? Canvas => SceneObject.GetComponentInParent<Canvas>();

    /// <summary>The element's rectangle in screen pixels, origin top left.</summary>
    public Rect Rect => Layout().Rect;

    /// <summary>Screen pixels per reference pixel for this element: the canvas scale times the local scales above it.</summary>
    public Vector2 PixelScale => Layout().Scale;

    /// <summary>The rectangle an ancestor page view restricts drawing and clicks to; null when nothing clips.</summary>
    public Rect? ClipRect
    {
        get
        {
            Rect? clip = null;
            for (var obj = SceneObject.Parent; obj is not null && obj.GetComponent<Canvas>() is null; obj = obj.Parent)
            {
                if (obj.GetComponent<PageView>() is { } view)
                {
                    clip = clip is { } inner ? Intersect(inner, view.Rect) : view.Rect;
                }
            }

            return clip;
        }
    }

    /// <summary>Drawn and reachable this frame: live, under a live canvas and not clipped away entirely.</summary>
    public bool IsVisible => IsActiveAndEnabled && Canvas is { IsActiveAndEnabled: true } && !IsClippedAway;

    /// <summary>Whether a press on this element stops here; elements that do not take it let it reach what lies below.</summary>
    internal virtual bool TakesPointer => false;

    internal bool IsClippedAway => ClipRect is { } clip && Intersect(clip, Rect) is { Width: <= 0f } or { Height: <= 0f };

    /// <summary>A box of fixed size whose centre sits at <paramref name="position"/> reference pixels from the parent's point <paramref name="anchor"/>.</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        OffsetMin = position - (size / 2f);
        OffsetMax = position + (size / 2f);
    }

    /// <summary>Fills the parent's rectangle, kept <paramref name="inset"/> reference pixels from each edge.</summary>
    public void Stretch(float inset = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        OffsetMin = new Vector2(inset);
        OffsetMax = new Vector2(-inset);
    }

    internal bool ContainsPoint(Vector2 point) => Rect.Contains(point) && (ClipRect?.Contains(point) ?? true);

    /// <summary>The layout a descendant anchors in; a page view moves each page beside the others.</summary>
    internal virtual UiLayout LayoutForChild(SceneObject descendant, UiLayout own) => own;

    internal UiLayout Layout()
    {
        var parent = ParentLayout();
        var area = parent.Rect;
        var scale = parent.Scale;
        var size = new Vector2(area.Width, area.Height);
        var min = new Vector2(area.X, area.Y) + (AnchorMin * size) + (OffsetMin * scale);
        var max = new Vector2(area.X, area.Y) + (AnchorMax * size) + (OffsetMax * scale);
        var local = Transform.LocalScale;
        var localScale = new Vector2(local.X, local.Y);
        var centre = ((min + max) / 2f) + (new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y) * scale);
        var half = Vector2.Max(Vector2.Zero, (max - min) / 2f * localScale);
        return new UiLayout(new Rect(centre.X - half.X, centre.Y - half.Y, half.X * 2f, half.Y * 2f), scale * localScale);
    }

    private UiLayout ParentLayout()
    {
        if (SceneObject.GetComponent<Canvas>() is { } own)
        {
            return own.Layout;
        }

        for (var obj = SceneObject.Parent; obj is not null; obj = obj.Parent)
        {
            if (obj.GetComponent<UiElement>() is { } element)
            {
                return element.LayoutForChild(SceneObject, element.Layout());
            }

            if (obj.GetComponent<Canvas>() is { } canvas)
            {
                return canvas.Layout;
            }
        }

        return Canvas.ScreenLayout(SceneObject.Scene?.Engine ?? Engine.CurrentOrNull);
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        float x = MathF.Max(a.X, b.X);
        float y = MathF.Max(a.Y, b.Y);
        return new Rect(x, y, MathF.Max(0f, MathF.Min(a.Right, b.Right) - x), MathF.Max(0f, MathF.Min(a.Bottom, b.Bottom) - y));
    }
}
