using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>Tips a fence over when a pendulum target dies.</summary>
public sealed partial class FenceDown : Component
{
    /// <summary>The fence-tipping motion has been triggered.</summary>
    public static bool isDefence;
}
