using System.Text.Json.Serialization;
using ShatterRange.Platform.Input;

namespace ShatterRange.Autoplay;

/// <summary>One frame of a recorded session: its length and the input the game read at its start.</summary>
public sealed record ReplayFrame
{
    /// <summary>Unscaled length of the frame in seconds.</summary>
    [JsonPropertyName("t")]
    public float FrameTime { get; init; }

    [JsonPropertyName("x")]
    public float X { get; init; }

    [JsonPropertyName("y")]
    public float Y { get; init; }

    [JsonPropertyName("dx")]
    public float Dx { get; init; }

    [JsonPropertyName("dy")]
    public float Dy { get; init; }

    [JsonPropertyName("wheel")]
    public float Wheel { get; init; }

    /// <summary>Mouse buttons held, one bit each.</summary>
    [JsonPropertyName("buttons")]
    public int Buttons { get; init; }

    /// <summary>Keys held, by their numbers; null for none.</summary>
    [JsonPropertyName("keys")]
    public int[]? Keys { get; init; }

    [JsonPropertyName("w")]
    public int ScreenWidth { get; init; }

    [JsonPropertyName("h")]
    public int ScreenHeight { get; init; }

    /// <summary>The pad, when one is plugged in; null for none.</summary>
    [JsonPropertyName("pad")]
    public ReplayPad? Pad { get; init; }

    /// <summary>A level the bot started straight away in this frame, past the menu (as --mode does); null in most frames.</summary>
    [JsonPropertyName("start")]
    public ReplayStart? Start { get; init; }

    /// <summary>The frame the engine read, as a recording keeps it.</summary>
    public static ReplayFrame Of(InputFrame frame, float frameTime, ReplayStart? start) => new()
    {
        FrameTime = frameTime,
        X = frame.PointerPosition.X,
        Y = frame.PointerPosition.Y,
        Dx = frame.PointerDelta.X,
        Dy = frame.PointerDelta.Y,
        Wheel = frame.Wheel,
        Buttons = frame.ButtonsDown,
        Keys = frame.KeysDown.Count == 0 ? null : [.. frame.KeysDown.Select(k => (int)k).Order()],
        ScreenWidth = frame.ScreenWidth,
        ScreenHeight = frame.ScreenHeight,
        Pad = ReplayPad.Of(frame.Pad),
        Start = start,
    };
}
