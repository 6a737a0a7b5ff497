using System.Numerics;
using ShatterRange.Platform.Input;

namespace ShatterRange.Platform.UI;

// The focus ring: the interface without a pointer. Arrows and Tab move it over the controls a click
// could reach, Enter presses the button under it, Left and Right move a slider under it. It shows from
// the first such key and goes when the pointer moves; while the pointer is locked the keys are the game's.
public sealed partial class UiSystem
{
    /// <summary>Share of a slider's range that one Left or Right moves it.</summary>
    public const float SliderFocusStep = 0.05f;

    // Rows of reading order: controls whose centres lie within this many pixels count as one row.
    private const float RowPixels = 24f;

    private FocusMove? queuedMove;
    private Vector2 lastPointer;

    /// <summary>The control the focus ring is on: a button or slider a click could reach now; null while the ring is not shown.</summary>
    public UiElement? Focused { get; private set; }

    /// <summary>Moves the focus ring at the next frame as the keyboard would: for other devices (a gamepad).</summary>
    public void Navigate(FocusMove move) => queuedMove = move;

    private void RunFocus(IReadOnlyList<UiElement> elements, bool free, bool enterTaken)
    {
        var input = Engine.Input;
        var move = queuedMove ?? KeyMove(input, enterTaken);
        queuedMove = null;
        bool pointerMoved = input.RawPointerPosition != lastPointer;
        lastPointer = input.RawPointerPosition;
        if (!free || pointerMoved)
        {
            Focused = null;
            return;
        }

        if (move is not { } step)
        {
            // Most frames move nothing: only check the ring's control can still be reached.
            if (Focused is not null && !IsFocusable(elements, Focused))
            {
                Focused = null;
            }

            return;
        }

        var controls = Focusable(elements);
        if (Focused is not null && !controls.Contains(Focused))
        {
            Focused = null;
        }

        if (controls.Count == 0)
        {
            return;
        }

        if (Focused is null)
        {
            Focused = MainControl(controls, new Vector2(input.ScreenWidth / 2f, input.ScreenHeight / 2f));
            return;
        }

        Apply(step, controls, Focused);
    }

    private void Apply(FocusMove step, List<UiElement> controls, UiElement focused)
    {
        switch (step)
        {
            case FocusMove.Press when focused is Button button:
                RunHandler(button, PointerDownHandler, button.Press);
                RunHandler(button, ClickHandler, button.Click);
                break;
            case FocusMove.Left or FocusMove.Right when focused is Slider slider:
                float change = (slider.Max - slider.Min) * SliderFocusStep * (step == FocusMove.Left ? -1f : 1f);
                RunHandler(slider, ValueHandler, () => slider.SetValueAsPlayer(slider.Value + change));
                break;
            case FocusMove.Next or FocusMove.Previous:
                var order = ReadingOrder(controls);
                int index = order.IndexOf(focused) + (step == FocusMove.Next ? 1 : -1);
                Focused = order[((index % order.Count) + order.Count) % order.Count];
                break;
            case FocusMove.Up or FocusMove.Down or FocusMove.Left or FocusMove.Right:
                Focused = Nearest(controls, focused, Direction(step)) ?? focused;
                break;
        }
    }

    private static FocusMove? KeyMove(InputState input, bool enterTaken)
    {
        bool shift = input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift);
        return input.GetKeyDown(Key.Tab) ? (shift ? FocusMove.Previous : FocusMove.Next)
            : input.GetKeyDown(Key.Up) ? FocusMove.Up
            : input.GetKeyDown(Key.Down) ? FocusMove.Down
            : input.GetKeyDown(Key.Left) ? FocusMove.Left
            : input.GetKeyDown(Key.Right) ? FocusMove.Right
            : input.GetKeyDown(Key.Enter) && !enterTaken ? FocusMove.Press
            : null;
    }

    /// <summary>The interactable buttons and sliders a click at their centre would reach: none under a panel that covers them.</summary>
    private static List<UiElement> Focusable(IReadOnlyList<UiElement> elements)
    {
        var controls = new List<UiElement>();
        foreach (var element in elements)
        {
            if (IsFocusable(elements, element))
            {
                controls.Add(element);
            }
        }

        return controls;
    }

    private static bool IsFocusable(IReadOnlyList<UiElement> elements, UiElement element) =>
        element is Button { Interactable: true } or Slider { Interactable: true } && elements.Contains(element) && TargetAt(elements, element.Rect.Center) == element;

    /// <summary>Where the first key puts the ring: the screen's main control, large and near the middle (START, a panel's own button).</summary>
    private static UiElement MainControl(List<UiElement> controls, Vector2 middle) =>
        controls.MaxBy(c => c.Rect.Width * c.Rect.Height / (1f + (Vector2.Distance(c.Rect.Center, middle) / (middle.Y / 2f))))!;

    private static List<UiElement> ReadingOrder(List<UiElement> controls) =>
        [.. controls.OrderBy(c => MathF.Round(c.Rect.Center.Y / RowPixels)).ThenBy(c => c.Rect.Center.X)];

    private static Vector2 Direction(FocusMove step) => step switch
    {
        FocusMove.Up => -Vector2.UnitY,
        FocusMove.Down => Vector2.UnitY,
        FocusMove.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    /// <summary>The control nearest along <paramref name="direction"/> from <paramref name="from"/>, straying sideways counting double; null when none lies that way.</summary>
    private static UiElement? Nearest(List<UiElement> controls, UiElement from, Vector2 direction)
    {
        var origin = from.Rect.Center;
        UiElement? best = null;
        float bestScore = float.MaxValue;
        foreach (var control in controls)
        {
            var offset = control.Rect.Center - origin;
            float along = Vector2.Dot(offset, direction);
            float across = MathF.Abs((offset.X * direction.Y) - (offset.Y * direction.X));
            float score = along + (2f * across);
            if (control != from && along > 1f && score < bestScore)
            {
                (best, bestScore) = (control, score);
            }
        }

        return best;
    }
}
