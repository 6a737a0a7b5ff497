using ShatterRange.Platform.Core;

namespace ShatterRange.Frontend;

/// <summary>The back key: leaves the menu page shown, or opens the exit panel.</summary>
public sealed partial class ExitGame : Component
{
    /// <summary>Which menu page the back key leaves: 1 gun selection, 2 mode panel, 3 level selection.</summary>
    public static int PannelNumber;

    /// <summary>Request to hide the fire button because the exit panel opened.</summary>
    public static bool isFireButtonOff;
}
