using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Input;

/// <summary>
/// Asks for the pointer lock while its object is shown and gives it up when the object is hidden, so
/// the mouse turns the view during play without the pointer leaving the window. A visible panel that
/// wants the pointer still frees it meanwhile.
/// </summary>
public sealed class PointerLockWhileShown : Component
{
    protected override void OnEnable() => Input.RequestPointerLock();

    protected override void OnDisable() => Input.ReleasePointerLock();
}
