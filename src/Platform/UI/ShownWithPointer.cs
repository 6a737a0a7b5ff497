using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.UI;

/// <summary>
/// Shows its object's interface (itself and what lies under it) in one pointer state only. By default
/// only while the pointer is free: on-screen controls that a locked pointer cannot reach are neither
/// drawn nor pressed while the mouse turns the view, yet stay active, so whatever asks whether they
/// are shown still finds them. With <see cref="WhileLocked"/>, only while the pointer is locked: the
/// hints of the keys that do their work meanwhile.
/// </summary>
public sealed class ShownWithPointer : Component
{
    public bool WhileLocked { get; set; }

    internal bool HidesAt(bool pointerLocked) => Enabled && WhileLocked != pointerLocked;
}
