using System.Numerics;

namespace ShatterRange.Platform.Input;

/// <summary>What an input source reports at the start of a frame.</summary>
public readonly record struct InputFrame(
    Vector2 PointerPosition,
    Vector2 PointerDelta,
    float Wheel,
    int ButtonsDown,
    IReadOnlySet<Key> KeysDown,
    int ScreenWidth,
    int ScreenHeight,
    GamepadState Pad = default)
{
    /// <summary>The keys of a frame that holds none: one shared set, as most frames of play hold no key and a new set each was garbage.</summary>
    public static IReadOnlySet<Key> NoKeys { get; } = new HashSet<Key>();
}
