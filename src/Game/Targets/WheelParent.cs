using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>An oscillating wheel carrier.</summary>
public sealed partial class WheelParent : Component
{
    /// <summary>Oscillating wheel carriers move.</summary>
    public static bool timeScale;
}
