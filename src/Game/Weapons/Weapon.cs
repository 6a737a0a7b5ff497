using ShatterRange.Platform.Core;

namespace ShatterRange.Weapons;

/// <summary>The gun the player holds: fire control, shots, magazine display, crosshair, zoom and the action shot.</summary>
public sealed partial class Weapon : Component
{
    /// <summary>Bullets left in this level.</summary>
    public static int bulletCounter;

    /// <summary>Shots fired in this level.</summary>
    public static int ShootedBullet;

    /// <summary>Shots of this level that struck a target: a shotgun's shot counts once, whatever its pellets hit.</summary>
    public static int shotsOnTarget;

    /// <summary>Health targets destroyed in this level.</summary>
    public static int bottleCounter1;

    /// <summary>The aim rests on the last bottle of a level-mode level below 30, so the next shot is the action shot.</summary>
    public static bool isLastBottle;

    /// <summary>The weapon may play its "Reload" animation when its clip is empty; nothing sets it true again once cleared.</summary>
    public static bool isAnimatorStop = true;
}
