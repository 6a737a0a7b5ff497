/*
 * Takes a snapshot of everything KeyHints puts in its hint line, so that a change can be noticed
 * by comparing two values. KeyHints.OnFrame calls Now each frame and formats the line again when
 * the result differs from the snapshot it kept, relying on the record struct's member-by-member
 * equality.
 */
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Services;

namespace ShatterRange.Gameplay;

/// <summary>Everything the hint line is made from: while none of it changes, the line reads the same.</summary>
internal readonly record struct KeyHintsInputs(
    bool Pad,
    Language Language,
    InputControl Fire,
    InputControl Secondary,
    InputControl ZoomIn,
    InputControl ZoomOut,
    InputControl ZoomToggle,
    InputControl Pause,
    InputControl Back,
    InputControl? PadFire,
    InputControl? PadPause,
    InputControl? PadBack)
{
    /// <summary>
    /// Anything new that the hint line reads must be captured here too, or the line stays stale
    /// after it changes.
    /// </summary>
    public static KeyHintsInputs Now()
    {
        var bindings = Input.Bindings;
        return new(
            Input.UsingPad,
            Localisation.Current,
            bindings.BoundTo("fire"),
            bindings.BoundTo("secondary"),
            bindings.BoundTo("zoomIn"),
            bindings.BoundTo("zoomOut"),
            bindings.BoundTo("zoomToggle"),
            bindings.BoundTo("pause"),
            bindings.BoundTo("back"),
            bindings.PadBoundTo("fire"),
            bindings.PadBoundTo("pause"),
            bindings.PadBoundTo("back"));
    }
}
