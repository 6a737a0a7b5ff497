using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>A cart wheel: spins with the carts' shared direction, action shot or not.</summary>
// Named as the rest of the game knows it, all lower case.
#pragma warning disable CS8981
public sealed class carmove : Component
#pragma warning restore CS8981
{
    /// <summary>Degrees per fixed step about the wheel's own axes.</summary>
    public float x;

    /// <inheritdoc cref="x"/>
    public float y;

    /// <inheritdoc cref="x"/>
    public float z;

    // Turns in the fixed steps its cart moves in: it then rolls at one pace whatever the frame rate, and
    // stands still with its cart while the level waits behind a panel at time scale 0.
    protected override void OnFixedStep()
    {
        if (MoveCartsBox.left)
        {
            Transform.Rotate(new Vector3(-x, -y, -z));
        }

        if (MoveCartsBox.right)
        {
            Transform.Rotate(new Vector3(x, y, z));
        }
    }
}
