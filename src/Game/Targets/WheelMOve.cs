using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>A wheel of an oscillating carrier (the <see cref="WheelParent"/> on its parent object): spins by its carrier's direction.</summary>
public sealed class WheelMOve : Component
{
    /// <summary>Wheels spin.</summary>
    public static bool wheelMove;

    /// <summary>Degrees per fixed step about the wheel's own axes; zeroed for good by the action shot.</summary>
    public float x;

    /// <inheritdoc cref="x"/>
    public float y;

    /// <inheritdoc cref="x"/>
    public float z;

    // Turns in the fixed steps its carrier moves in: at one pace whatever the frame rate, and still while
    // the level waits behind a panel at time scale 0, even with its gate left raised by the last level.
    protected override void OnFixedStep()
    {
        if (!wheelMove)
        {
            return;
        }

        if (!JsController.isPlayerOFF)
        {
            (x, y, z) = (0f, 0f, 0f);
            return;
        }

        if (SceneObject.Parent?.GetComponent<WheelParent>() is not { } carrier)
        {
            return;
        }

        if (carrier.left)
        {
            Transform.Rotate(new Vector3(x, y, z));
        }

        if (carrier.right)
        {
            Transform.Rotate(new Vector3(-x, -y, -z));
        }
    }
}
