using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>Hides the language hint arrow once a language has been picked.</summary>
public sealed partial class arrowClose : Component
{
    /// <summary>The player has picked a language, so the language hint arrow is to be hidden now.</summary>
    public static bool arrowOff;
}
