using ShatterRange.Platform.Core;

namespace ShatterRange.Frontend;

/// <summary>The gun page: browses the five guns with their ratings and the coin balance.</summary>
public sealed partial class GunSelections : Component
{
    /// <summary>Index of the selected gun, 0 to 4.</summary>
    public static int GunCount;
}
