using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.UI;

/// <summary>
/// The user interface of the active scene: the live canvases, the draw order, pointer and key
/// routing to buttons and sliders, and the test entry points.
/// </summary>
/// <remarks>
/// Drawing: take <see cref="VisibleElements"/> once per frame after the game hooks and draw it in
/// list order (later on top), each element clipped to its <see cref="UiElement.ClipRect"/> when it
/// has one. An <see cref="Image"/> (buttons included) fills <see cref="UiElement.Rect"/> with
/// <see cref="Graphic.DrawColor"/>, or stretches its texture over it tinted by that colour. A
/// <see cref="Text"/> draws <see cref="Text.Value"/> at <see cref="Text.PixelFontSize"/> from
/// <see cref="Text.PlaceText"/> of its measured size in <see cref="Graphic.DrawColor"/>. A
/// <see cref="Slider"/> draws its track, fill and handle (see there). Plain elements and page views
/// draw nothing.
/// </remarks>
public sealed partial class UiSystem(Engine engine)
{
    private readonly List<Canvas> canvases = [];
    private int canvasesCreated;

    internal Engine Engine { get; } = engine;

    /// <summary>True while a visible element wants a free pointer; the engine then keeps the pointer unlocked.</summary>
    public bool WantsPointer => VisibleElements().Any(e => e.WantsPointer);

    /// <summary>
    /// Every visible element in draw order: canvases by sort order, then creation; inside a canvas
    /// parents before children and later siblings after earlier ones. A canvas below another canvas
    /// draws in its own place in that order. A fresh list on every call.
    /// </summary>
    public IReadOnlyList<UiElement> VisibleElements()
    {
        var ordered = canvases.Where(c => c.IsActiveAndEnabled).ToList();
        ordered.Sort((a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.CreationIndex.CompareTo(b.CreationIndex));
        var elements = new List<UiElement>();
        foreach (var canvas in ordered)
        {
            Collect(canvas.SceneObject, canvas, elements);
        }

        return elements;
    }

    /// <summary>
    /// The visible elements that the player can reach, in draw order: all of them, or only those of the
    /// topmost visible <see cref="Canvas.Modal"/> canvas while one shows.
    /// </summary>
    public IReadOnlyList<UiElement> ReachableElements() => Reachable(VisibleElements());

    internal int NextCanvasIndex() => canvasesCreated++;

    private static IReadOnlyList<UiElement> Reachable(IReadOnlyList<UiElement> visible)
    {
        var modal = visible.LastOrDefault(e => e.Canvas is { Modal: true })?.Canvas;
        return modal is null ? visible : visible.Where(e => e.Canvas == modal).ToList();
    }

    internal void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
        {
            canvases.Add(canvas);
        }
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>The scene unloads: forget its canvases and any press or drag under way.</summary>
    internal void Clear()
    {
        canvases.Clear();
        Hovered = null;
        Pressed = null;
        dragged = null;
        pageDrag = null;
    }

    private static void Collect(SceneObject obj, Canvas canvas, List<UiElement> into)
    {
        if (!obj.ActiveSelf || (obj.GetComponent<Canvas>() is { } other && other != canvas))
        {
            return;
        }

        foreach (var component in obj.Components)
        {
            if (component is UiElement { IsActiveAndEnabled: true, IsClippedAway: false } element)
            {
                into.Add(element);
            }
        }

        foreach (var child in obj.Transform.Children)
        {
            Collect(child.SceneObject, canvas, into);
        }
    }
}
