using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;

namespace ShatterRange.Platform.UI;

public sealed partial class UiSystem
{
    private const string ClickHandler = "its click handler";
    private const string PointerDownHandler = "its pointer-down handler";
    private const string ValueHandler = "its value handler";
    private const string PageHandler = "its page handler";

    private Slider? dragged;
    private PageDrag? pageDrag;

    /// <summary>The element that would take a press at the free pointer this frame; null over nothing or while the pointer is locked.</summary>
    public UiElement? Hovered { get; private set; }

    /// <summary>The button a press began on and that has not been released yet.</summary>
    public Button? Pressed { get; private set; }

    /// <summary>What a press at <paramref name="point"/> would reach now: the topmost reachable element there that takes presses, or null.</summary>
    public UiElement? ElementAt(Vector2 point) => TargetAt(ReachableElements(), point);

    /// <summary>
    /// Runs once per frame right after input is read, before the fixed steps, and after the start
    /// hooks of a frame that has components still to start: button and slider handlers run here. Primary button only, and only while the pointer is free: a press
    /// goes to the topmost visible element under the pointer that takes presses, and is hidden from
    /// the game (<see cref="InputState.CapturePress"/>). Then shortcut keys and the wheel. Only the
    /// <see cref="ReachableElements"/> take part: under a modal canvas nothing acts, and a press or drag
    /// begun there before it opened is dropped.
    /// </summary>
    internal void ProcessPointer()
    {
        var input = Engine.Input;
        CollectVisible(pointerScratch);
        var elements = Reachable(pointerScratch);
        DropWhatIsOutOfReach(elements);
        bool free = !input.IsPointerLocked;
        var point = input.RawPointerPosition;
        Hovered = free ? TargetAt(elements, point) : null;
        if (free && input.RawButtonPressed(0))
        {
            Press(point);
        }
        else if (input.RawButtonDown(0))
        {
            Drag(free, point);
            DragPages(free, point);
        }

        if (input.RawButtonReleased(0))
        {
            ReleasePages(point);
            Release(free);
        }

        var shortcutElements = ShortcutElements(elements, free);
        RunBack(shortcutElements);
        bool enterTaken = RunShortcuts(shortcutElements);
        RunFocus(elements, free, enterTaken);
        RunWheel(elements, input.Wheel);
    }

    /// <summary>
    /// The topmost element at <paramref name="point"/> that takes presses, or null. A graphic inside a
    /// button or slider (its icon, its frame) stands for that control, as players expect of a button
    /// with an icon; a separate panel over a button is not inside it, and blocks it.
    /// </summary>
    private static UiElement? TargetAt(IReadOnlyList<UiElement> elements, Vector2 point)
    {
        for (int i = elements.Count - 1; i >= 0; i--)
        {
            if (elements[i].TakesPointer && elements[i].ContainsPoint(point))
            {
                return ControlOwning(elements[i]);
            }
        }

        return null;
    }

    /// <summary>The element itself when it is a control, else the nearest live control above it in its canvas, else the element.</summary>
    private static UiElement ControlOwning(UiElement element)
    {
        for (var obj = element.SceneObject; obj is not null; obj = obj.Parent)
        {
            if (obj.GetComponent<UiElement>() is { IsActiveAndEnabled: true } control and (Button or Slider))
            {
                return control;
            }

            if (obj.GetComponent<Canvas>() is not null)
            {
                break;
            }
        }

        return element;
    }

    private void Press(Vector2 point)
    {
        if (Hovered is null)
        {
            return;
        }

        Engine.Input.CapturePress(0);
        if (PageViewUnder(Hovered) is { } view)
        {
            pageDrag = new PageDrag(view, point, Engine.Clock.UnscaledTime);
        }

        switch (Hovered)
        {
            case Button { Interactable: true } button:
                Pressed = button;
                RunHandler(button, PointerDownHandler, button.Press);
                break;
            case Slider { Interactable: true } slider:
                dragged = slider;
                RunHandler(slider, ValueHandler, () => slider.DragTo(point));
                break;
        }
    }

    private void Drag(bool free, Vector2 point)
    {
        if (dragged is null)
        {
            return;
        }

        if (free && dragged.IsVisible && dragged.Interactable)
        {
            var slider = dragged;
            RunHandler(slider, ValueHandler, () => slider.DragTo(point));
        }
        else
        {
            dragged = null;
        }
    }

    /// <summary>The draggable page view that holds <paramref name="element"/> (or is it), if any.</summary>
    private static PageView? PageViewUnder(UiElement element)
    {
        for (var obj = element.SceneObject; obj is not null; obj = obj.Parent)
        {
            if (obj.GetComponent<PageView>() is { Draggable: true, IsVisible: true } view)
            {
                return view;
            }
        }

        return null;
    }

    private void DragPages(bool free, Vector2 point)
    {
        if (pageDrag is null)
        {
            return;
        }

        if (!free || !pageDrag.View.IsVisible)
        {
            CancelPageDrag();
        }
        else if (pageDrag.MoveTo(point))
        {
            // The press was a drag after all: the button it began on must not click.
            Pressed = null;
        }
    }

    private void ReleasePages(Vector2 point)
    {
        if (pageDrag is { IsDragging: true } drag)
        {
            var view = drag.View;
            int swipe = drag.SwipeAt(point, Engine.Clock.UnscaledTime);
            RunHandler(view, PageHandler, () => view.EndDrag(swipe));
        }

        pageDrag = null;
    }

    private void CancelPageDrag()
    {
        if (pageDrag is { IsDragging: true } drag)
        {
            var view = drag.View;
            RunHandler(view, PageHandler, () => view.EndDrag(0));
        }

        pageDrag = null;
    }

    private void Release(bool free)
    {
        var button = Pressed;
        Pressed = null;
        dragged = null;
        if (free && button is { Interactable: true } && Hovered == button)
        {
            RunHandler(button, ClickHandler, button.Click);
        }
    }

    private void DropWhatIsOutOfReach(IReadOnlyList<UiElement> elements)
    {
        if (Pressed is not null && !elements.Contains(Pressed))
        {
            Pressed = null;
        }

        if (dragged is not null && !elements.Contains(dragged))
        {
            dragged = null;
        }

        if (pageDrag is not null && !elements.Contains(pageDrag.View))
        {
            CancelPageDrag();
        }
    }

    /// <summary>The buttons whose keys count: a control hidden while the pointer is locked still answers its key (P pauses, Z zooms).</summary>
    private IReadOnlyList<UiElement> ShortcutElements(IReadOnlyList<UiElement> elements, bool free)
    {
        if (free)
        {
            return elements;
        }

        CollectVisible(shortcutScratch, withHiddenByPointer: true);
        return Reachable(shortcutScratch);
    }

    /// <summary>Presses the buttons whose shortcut key went down; true when one did.</summary>
    private bool RunShortcuts(IReadOnlyList<UiElement> elements)
    {
        // Most frames press no shortcut: look before making the list of those due. Indexed loops: a
        // foreach over the read-only list would box its enumerator every frame.
        List<Button>? due = null;
        for (int i = 0; i < elements.Count; i++)
        {
            if (elements[i] is Button { Shortcut: { } key } candidate && Engine.Input.GetKeyDown(key))
            {
                (due ??= []).Add(candidate);
            }
        }

        if (due is null)
        {
            return false;
        }

        foreach (var button in due)
        {
            // An earlier shortcut's handler may have closed this button's panel.
            if (button.IsVisible && button.Interactable)
            {
                RunHandler(button, ClickHandler, button.Click);
            }
        }

        return true;
    }

    private void RunWheel(IReadOnlyList<UiElement> elements, float notches)
    {
        if (notches == 0f)
        {
            return;
        }

        for (int i = 0; i < elements.Count; i++)
        {
            if (elements[i] is Slider { WheelStep: > 0f, Interactable: true } slider)
            {
                TurnWheel(slider, notches);
            }
        }
    }

    // Its own method: a lambda here capturing RunWheel's parameter would allocate its closure on every
    // call, wheel turned or not.
    private void TurnWheel(Slider slider, float notches) => RunHandler(slider, ValueHandler, () => slider.TurnWheel(notches));

    /// <summary>A failing handler fails as a hook does: logged in full and its element disabled (see <see cref="Engine"/>'s Fail); in tests it rethrows.</summary>
    private void RunHandler(UiElement source, string handlerName, Action handler) => Engine.Guard(source, handlerName, handler);
}
