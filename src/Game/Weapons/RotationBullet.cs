using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Weapons;

/// <summary>Spins a bullet model for half a second of game time after each shot.</summary>
public sealed class RotationBullet : Component
{
    /// <summary>The spinning bullet model stops spinning.</summary>
    public static bool isRotate;

    /// <summary>Degrees per frame about the object's own axes.</summary>
    public float x;
    public float y;
    public float z;

    protected override void OnFrame()
    {
        if (isRotate)
        {
            return;
        }

        // Degrees per frame, not per second: the frame rate sets the spin speed.
        Transform.Rotate(new Vector3(x, y, z));
        StartSequence(stop());
    }

    public IEnumerator<Wait> stop()
    {
        yield return Wait.Seconds(0.5f);
        isRotate = true;
    }
}
