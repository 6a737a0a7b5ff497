namespace ShatterRange.Platform.UI;

/// <summary>A step of the focus ring, from the keyboard or a gamepad.</summary>
public enum FocusMove
{
    Up,
    Down,
    Left,
    Right,

    /// <summary>The next control in reading order (Tab).</summary>
    Next,

    /// <summary>The previous one (Shift+Tab).</summary>
    Previous,

    /// <summary>Presses the focused button (Enter).</summary>
    Press,
}
