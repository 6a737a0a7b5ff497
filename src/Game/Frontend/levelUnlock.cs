using ShatterRange.Platform.Core;

namespace ShatterRange.Frontend;

/// <summary>The locked-level offer: a video opens a locked level for one play.</summary>
public sealed partial class levelUnlock : Component
{
    /// <summary>The level now played was opened by watching a video.</summary>
    public static bool isLevelClear;
}
