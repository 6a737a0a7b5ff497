namespace ShatterRange.Platform.Input;

/// <summary>Gamepad buttons by place, as an Xbox-style pad names them: A is the bottom face button.</summary>
public enum PadButton
{
    A,
    B,
    X,
    Y,
    Up,
    Down,
    Left,
    Right,
    Start,
    Select,
    LeftShoulder,
    RightShoulder,
}
