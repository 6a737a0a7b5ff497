using ShatterRange.Platform.Core;

namespace ShatterRange.Weapons;

/// <summary>Spins the action bullet's model while it flies.</summary>
public sealed partial class RotationBullet : Component
{
    /// <summary>The spinning bullet model stops spinning.</summary>
    public static bool isRotate;
}
