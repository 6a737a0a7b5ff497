using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>Breaks a falling bottle on the ground ("terrain").</summary>
public sealed partial class BottleDCollision : Component
{
    /// <summary>A bottle has broken on the ground; lowered by the don't-miss level step and at level set-up.</summary>
    public static bool isTrue;
}
