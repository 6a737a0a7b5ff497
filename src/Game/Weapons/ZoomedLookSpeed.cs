using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.State;

namespace ShatterRange.Weapons;

/// <summary>
/// Slows the look in step with the zoom: the same hand movement sweeps the same part of the screen at
/// any field of view, so a zoomed view can still be laid on a far bottle. The player's speed settings
/// scale it, and inverted Y turns the vertical speed round.
/// </summary>
public sealed class ZoomedLookSpeed : Component
{
    /// <summary>The look whose speed is set.</summary>
    public MouseLook? look;

    /// <summary>Degrees per axis unit at the field of view at rest.</summary>
    public float sensitivity = 1f;

    /// <summary>The field of view at rest.</summary>
    public float restFieldOfView = 36f;

    protected override void OnFrame()
    {
        if (look is null || Camera.Main is not { } camera)
        {
            return;
        }

        float zoom = MathF.Min(1f, camera.FieldOfView / restFieldOfView);
        float player = ControlSettings.MouseSpeed * (zoom < 1f ? ControlSettings.ZoomedMouseSpeed : 1f);
        float speed = sensitivity * zoom * player;
        look.sensitivityX = speed;
        look.sensitivityY = ControlSettings.InvertY ? -speed : speed;
    }
}
