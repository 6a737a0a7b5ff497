using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>A cart that shuttles between the "left1" and "right1" markers; all carts share one direction.</summary>
public sealed partial class MoveCartsBox : Component
{
    /// <summary>All carts move towards their local minus x.</summary>
    public static bool left;

    /// <summary>All carts move towards their local plus x.</summary>
    public static bool right;
}
