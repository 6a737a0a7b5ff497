namespace ShatterRange.Platform.Rendering;

/// <summary>How the desktop window takes the screen, in the order the player cycles through them.</summary>
public enum WindowMode
{
    /// <summary>A plain window the player can move and size.</summary>
    Windowed,

    /// <summary>A window without a border covering its monitor at the monitor's own size.</summary>
    Borderless,

    /// <summary>The monitor given to the game at the chosen size.</summary>
    FullScreen,
}
