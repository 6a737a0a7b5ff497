using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>Spawns the next piece of an arcade track when it starts.</summary>
public sealed partial class Repeter : Component
{
    /// <summary>A Repeter spawns one object when it starts.</summary>
    public static bool isINtantiate;
}
