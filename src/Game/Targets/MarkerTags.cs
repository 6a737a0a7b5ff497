namespace ShatterRange.Targets;

/// <summary>Tags of the markers that moving props and track pieces react to.</summary>
public static class MarkerTags
{
    /// <summary>A cart touching it turns towards plus x.</summary>
    public const string Left1 = "left1";

    /// <summary>A cart touching it turns towards minus x.</summary>
    public const string Right1 = "right1";

    /// <summary>A track piece passing it spawns the next piece; it serves once.</summary>
    public const string InstantiateCollider = "InstantiateCollider";
}
