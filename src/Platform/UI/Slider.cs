using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Platform.UI;

/// <summary>
/// A horizontal bar from <see cref="Min"/> (left) to <see cref="Max"/> (right). Setting
/// <see cref="Value"/> in code clamps it and never calls <see cref="ValueChanged"/>, so restoring a
/// setting cannot overwrite the stored one; only the player's changes do: dragging it with the
/// pointer, or the wheel when <see cref="WheelStep"/> is set.
/// </summary>
/// <remarks>
/// Drawn as <see cref="UiElement.Rect"/> in <see cref="TrackColor"/>, <see cref="FillRect"/> in
/// <see cref="FillColor"/> over it, then <see cref="HandleRect"/> (when there is a handle) in
/// <see cref="HandleDrawColor"/>. A slider that is not interactable still takes presses.
/// </remarks>
public sealed class Slider : UiElement
{
    private float min;
    private float max = 1f;
    private float value;

    public float Min
    {
        get => min;
        set
        {
            min = value;
            Value = this.value;
        }
    }

    public float Max
    {
        get => max;
        set
        {
            max = value;
            Value = this.value;
        }
    }

    /// <summary>Clamped to <see cref="Min"/>..<see cref="Max"/>; a NaN leaves the value as it was.</summary>
    public float Value
    {
        get => value;
        set
        {
            if (!float.IsNaN(value))
            {
                this.value = GameMath.Clamp(value, min, max);
            }
        }
    }

    /// <summary>Where the value lies between <see cref="Min"/> and <see cref="Max"/>, as 0..1.</summary>
    public float NormalizedValue => max > min ? (value - min) / (max - min) : 0f;

    public bool Interactable { get; set; } = true;

    /// <summary>Called with the new value after each change the player makes.</summary>
    public Action<float>? ValueChanged { get; set; }

    /// <summary>How far one wheel notch moves a visible interactable slider; 0 leaves it to the pointer.</summary>
    public float WheelStep { get; set; }

    /// <summary>
    /// Called with the new value after <see cref="ValueChanged"/> when the wheel (not a drag) moved the
    /// slider: for a wheel that does more than a drag would, such as a desktop zoom that puts the scope on.
    /// </summary>
    public Action<float>? WheelTurned { get; set; }

    public Color TrackColor { get; set; } = new(60, 60, 60);

    public Color FillColor { get; set; } = new(240, 200, 60);

    public Color HandleColor { get; set; } = Color.White;

    /// <summary>Width of the handle in reference pixels; 0 draws a bar without one, as rating and progress bars are.</summary>
    public float HandleWidth { get; set; }

    public Color DisabledTint { get; set; } = new(200, 200, 200, 128);

    /// <summary>The filled part of the bar, from the left edge to the value.</summary>
    public Rect FillRect
    {
        get
        {
            var rect = Rect;
            return rect with { Width = rect.Width * NormalizedValue };
        }
    }

    /// <summary>The handle, centred on the value and as tall as the bar; null without a handle.</summary>
    public Rect? HandleRect
    {
        get
        {
            if (HandleWidth <= 0f)
            {
                return null;
            }

            var rect = Rect;
            float width = HandleWidth * PixelScale.X;
            return rect with { X = rect.X + (rect.Width * NormalizedValue) - (width / 2f), Width = width };
        }
    }

    public Color HandleDrawColor => Interactable ? HandleColor : ColorTint.Multiply(HandleColor, DisabledTint);

    internal override bool TakesPointer => true;

    /// <summary>A change by the player: clamps, and calls <see cref="ValueChanged"/> when the value moved.</summary>
    internal void SetValueAsPlayer(float newValue)
    {
        float before = value;
        Value = newValue;
        if (value != before)
        {
            ValueChanged?.Invoke(value);
        }
    }

    internal void TurnWheel(float notches)
    {
        float before = value;
        SetValueAsPlayer(value + (WheelStep * notches));
        if (value != before)
        {
            WheelTurned?.Invoke(value);
        }
    }

    internal void DragTo(Vector2 point)
    {
        var rect = Rect;
        float fraction = rect.Width > 0f ? GameMath.Clamp01((point.X - rect.X) / rect.Width) : 0f;
        SetValueAsPlayer(min + (fraction * (max - min)));
    }
}
