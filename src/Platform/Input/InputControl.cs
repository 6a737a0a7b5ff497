namespace ShatterRange.Platform.Input;

/// <summary>One thing a player can press: a key, a mouse button, a notch of the wheel one way, or a pad's button.</summary>
public readonly record struct InputControl(InputControl.Kind Type, int Index)
{
    /// <summary>The pad's right trigger pulled past <see cref="InputState.TriggerPress"/>, as a button: after the pad's own buttons.</summary>
    public const int RightTriggerIndex = (int)PadButton.RightShoulder + 1;

    private const int ButtonCodes = 1000;
    private const int WheelCodes = 2000;
    private const int PadCodes = 3000;

    public enum Kind
    {
        Key,
        MouseButton,

        /// <summary>Index 1 is a notch up (away from the player), -1 down.</summary>
        Wheel,

        /// <summary>Index is a <see cref="PadButton"/>, or <see cref="RightTriggerIndex"/>.</summary>
        Pad,
    }

    public static InputControl WheelUp { get; } = new(Kind.Wheel, 1);

    public static InputControl WheelDown { get; } = new(Kind.Wheel, -1);

    public static InputControl RightTrigger { get; } = new(Kind.Pad, RightTriggerIndex);

    /// <summary>The name a player reads for it: "P", "Esc", "Left click", "Wheel up", "RT".</summary>
    public string Name => Type switch
    {
        Kind.Key => KeyName((Key)Index),
        Kind.MouseButton => Index switch { 0 => "Left click", 1 => "Right click", _ => "Middle click" },
        Kind.Wheel => Index > 0 ? "Wheel up" : "Wheel down",
        _ => PadName(Index),
    };

    /// <summary>A number for the store: the key's, 1000 + a button, 2000 or 2001 for the wheel, 3000 + a pad's button.</summary>
    public int Code => Type switch
    {
        Kind.Key => Index,
        Kind.MouseButton => ButtonCodes + Index,
        Kind.Wheel => WheelCodes + (Index > 0 ? 0 : 1),
        _ => PadCodes + Index,
    };

    public static InputControl Of(Key key) => new(Kind.Key, (int)key);

    public static InputControl Button(int button) => new(Kind.MouseButton, button);

    public static InputControl Of(PadButton button) => new(Kind.Pad, (int)button);

    /// <summary>The control a stored number stands for; null for a number that is none (a file edited by hand).</summary>
    public static InputControl? FromCode(int code) => code switch
    {
        _ when Enum.IsDefined((Key)code) => Of((Key)code),
        >= ButtonCodes and < ButtonCodes + InputState.ButtonCount => Button(code - ButtonCodes),
        WheelCodes => WheelUp,
        WheelCodes + 1 => WheelDown,
        >= PadCodes and <= PadCodes + RightTriggerIndex => new(Kind.Pad, code - PadCodes),
        _ => null,
    };

    private static string KeyName(Key key) => key switch
    {
        Key.Escape => "Esc",
        >= Key.Zero and <= Key.Nine => ((int)key - (int)Key.Zero).ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => key.ToString(),
    };

    private static string PadName(int index) => index switch
    {
        RightTriggerIndex => "RT",
        (int)PadButton.Up => "D-pad up",
        (int)PadButton.Down => "D-pad down",
        (int)PadButton.Left => "D-pad left",
        (int)PadButton.Right => "D-pad right",
        (int)PadButton.LeftShoulder => "LB",
        (int)PadButton.RightShoulder => "RB",
        _ => ((PadButton)index).ToString(),
    };
}
