using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>A racing object whose speed phase follows the shared race clock.</summary>
public sealed partial class Movement : Component
{
    /// <summary>Moving objects advance.</summary>
    public static bool isRun;

    /// <summary>Shared race clock that picks the speed phase of all moving objects; wraps to 0 above 30.</summary>
    public static float SpeedRace;
}
