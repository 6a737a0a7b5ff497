using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>A swinging carrier.</summary>
public sealed partial class WheelParent1 : Component
{
    /// <summary>Swinging carriers swing.</summary>
    public static bool isRun;
}
