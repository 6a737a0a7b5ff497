namespace ShatterRange.Targets;

/// <summary>The tags the targets look for, as the scenes set them.</summary>
public static class TargetTags
{
    /// <summary>A bottle target.</summary>
    public const string Finish = "Finish";

    /// <summary>The action bullet.</summary>
    public const string Victory = "victory";

    /// <summary>The ground on which falling bottles may break.</summary>
    public const string Terrain = "terrain";

    /// <summary>The object that holds the bomb's sound.</summary>
    public const string BombSound = "bombSound";

    /// <summary>An object against which an explosive charge restores normal time.</summary>
    public const string Cube = "Cube";
}
