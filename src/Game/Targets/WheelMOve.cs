using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>A spinning wheel.</summary>
public sealed partial class WheelMOve : Component
{
    /// <summary>Wheels spin.</summary>
    public static bool wheelMove;
}
