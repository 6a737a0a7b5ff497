namespace ShatterRange.Platform.Input;

/// <summary>Keys the game and the desktop shell read. Escape is the back key; holding Alt frees the pointer.</summary>
public enum Key
{
    Escape,
    Space,
    Enter,
    P,
    Z,
    R,
    Q,
    F11,
    F12,
    Left,
    Right,
    Up,
    Down,

    // Added after the others, so that recorded key numbers keep their meaning.
    F5,
    LeftAlt,
    RightAlt,
    Tab,
    LeftShift,
    RightShift,
}
