using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>Owner of the flag that freezes the moving scenery while the action shot is under way.</summary>
public sealed class JsController : Component
{
    /// <summary>True in normal play; false while the action shot is under way, which freezes the moving scenery.</summary>
    public static bool isPlayerOFF = true;
}
