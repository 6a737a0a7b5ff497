namespace ShatterRange.Platform.Input;

/// <summary>One thing a player can press: a key, a mouse button, or a notch of the wheel one way.</summary>
public readonly record struct InputControl(InputControl.Kind Type, int Index)
{
    private const int ButtonCodes = 1000;
    private const int WheelCodes = 2000;

    public enum Kind
    {
        Key,
        MouseButton,

        /// <summary>Index 1 is a notch up (away from the player), -1 down.</summary>
        Wheel,
    }

    public static InputControl WheelUp { get; } = new(Kind.Wheel, 1);

    public static InputControl WheelDown { get; } = new(Kind.Wheel, -1);

    /// <summary>The name a player reads for it: "P", "Esc", "Left click", "Wheel up".</summary>
    public string Name => Type switch
    {
        Kind.Key => KeyName((Key)Index),
        Kind.MouseButton => Index switch { 0 => "Left click", 1 => "Right click", _ => "Middle click" },
        _ => Index > 0 ? "Wheel up" : "Wheel down",
    };

    /// <summary>A number for the store: the key's, 1000 + a button, 2000 or 2001 for the wheel.</summary>
    public int Code => Type switch
    {
        Kind.Key => Index,
        Kind.MouseButton => ButtonCodes + Index,
        _ => WheelCodes + (Index > 0 ? 0 : 1),
    };

    public static InputControl Of(Key key) => new(Kind.Key, (int)key);

    public static InputControl Button(int button) => new(Kind.MouseButton, button);

    /// <summary>The control a stored number stands for; null for a number that is none (a file edited by hand).</summary>
    public static InputControl? FromCode(int code) => code switch
    {
        _ when Enum.IsDefined((Key)code) => Of((Key)code),
        >= ButtonCodes and < ButtonCodes + InputState.ButtonCount => Button(code - ButtonCodes),
        WheelCodes => WheelUp,
        WheelCodes + 1 => WheelDown,
        _ => null,
    };

    private static string KeyName(Key key) => key switch
    {
        Key.Escape => "Esc",
        >= Key.Zero and <= Key.Nine => ((int)key - (int)Key.Zero).ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => key.ToString(),
    };
}
