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
    private static readonly Comparison<Canvas> DrawOrder = (a, b) =>
        a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.CreationIndex.CompareTo(b.CreationIndex);

    private readonly List<Canvas> canvases = [];

    // Lists the per-frame walks fill again each time, so a frame allocates none; each caller has its
    // own, because a button handler run from one walk may start another.
    private readonly List<Canvas> orderedCanvases = [];
    private readonly List<UiElement> wantsPointerScratch = [];
    private readonly List<UiElement> pointerScratch = [];
    private readonly List<UiElement> shortcutScratch = [];
    private int canvasesCreated;

    /// <summary>The smallest and largest <see cref="InterfaceScale"/>: smaller would not read; larger would cut off what fills the layout's height or width.</summary>
    public const float SmallestScale = 0.7f;

    public const float LargestScale = 1f;

    private float interfaceScale = 1f;

    internal Engine Engine { get; } = engine;

    /// <summary>
    /// How large the interface is drawn against the window: 1 fits the 1280x720 layout to it, less draws
    /// it smaller, edges staying at the edges and the middle in the middle.
    /// </summary>
    public float InterfaceScale
    {
        get => interfaceScale;
        set => interfaceScale = float.IsFinite(value) ? Math.Clamp(value, SmallestScale, LargestScale) : 1f;
    }

    /// <summary>True while a visible element wants a free pointer; the engine then keeps the pointer unlocked.</summary>
    public bool WantsPointer
    {
        get
        {
            CollectVisible(wantsPointerScratch);
            foreach (var element in wantsPointerScratch)
            {
                if (element.WantsPointer)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>
    /// Every visible element in draw order: canvases by sort order, then creation; inside a canvas
    /// parents before children and later siblings after earlier ones. A canvas below another canvas
    /// draws in its own place in that order. A fresh list on every call.
    /// </summary>
    public IReadOnlyList<UiElement> VisibleElements()
    {
        var elements = new List<UiElement>();
        CollectVisible(elements);
        return elements;
    }

    /// <summary>
    /// The visible elements that the player can reach, in draw order: all of them, or only those of the
    /// topmost visible <see cref="Canvas.Modal"/> canvas while one shows.
    /// </summary>
    public IReadOnlyList<UiElement> ReachableElements() => Reachable(VisibleElements());

    /// <summary>Fills <paramref name="into"/> (cleared first) with what <see cref="VisibleElements"/> returns, for callers that reuse one list frame after frame.</summary>
    /// <param name="withHiddenByPointer">Also the controls that <see cref="ShownWithPointer"/> keeps out of sight in this pointer state.</param>
    internal void CollectVisible(List<UiElement> into, bool withHiddenByPointer = false)
    {
        into.Clear();
        orderedCanvases.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.IsActiveAndEnabled)
            {
                orderedCanvases.Add(canvas);
            }
        }

        orderedCanvases.Sort(DrawOrder);
        bool? locked = withHiddenByPointer ? null : Engine.Input.IsPointerLocked;
        foreach (var canvas in orderedCanvases)
        {
            Collect(canvas.SceneObject, canvas, into, locked);
        }
    }

    internal int NextCanvasIndex() => canvasesCreated++;

    private static IReadOnlyList<UiElement> Reachable(IReadOnlyList<UiElement> visible)
    {
        var modal = TopModal(visible);
        return modal is null ? visible : OnlyOf(visible, modal);
    }

    // Its own method: the lambda's closure would otherwise be made on every call, modal or not.
    private static List<UiElement> OnlyOf(IReadOnlyList<UiElement> visible, Canvas modal) => [.. visible.Where(e => e.Canvas == modal)];

    private static Canvas? TopModal(IReadOnlyList<UiElement> visible)
    {
        for (int i = visible.Count - 1; i >= 0; i--)
        {
            if (visible[i].Canvas is { Modal: true } modal)
            {
                return modal;
            }
        }

        return null;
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

    /// <param name="pointerLocked">The pointer state whose hidden controls are left out; null leaves none out.</param>
    private static void Collect(SceneObject obj, Canvas canvas, List<UiElement> into, bool? pointerLocked)
    {
        if (!obj.ActiveSelf || (obj.GetComponent<Canvas>() is { } other && other != canvas)
            || (pointerLocked is { } locked && obj.GetComponent<ShownWithPointer>() is { } shown && shown.HidesAt(locked)))
        {
            return;
        }

        // Indexed loops: a foreach over the read-only lists would box an enumerator per object, every frame.
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is UiElement { IsActiveAndEnabled: true, IsClippedAway: false } element)
            {
                into.Add(element);
            }
        }

        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Collect(children[i].SceneObject, canvas, into, pointerLocked);
        }
    }
}
