using System.Numerics;
using System.Text.Json.Serialization;
using ShatterRange.Platform.Input;

namespace ShatterRange.Autoplay;

/// <summary>The pad of a recorded frame: its sticks, triggers and buttons, so a session played on the pad replays on it.</summary>
public sealed record ReplayPad
{
    [JsonPropertyName("lx")]
    public float LeftX { get; init; }

    [JsonPropertyName("ly")]
    public float LeftY { get; init; }

    [JsonPropertyName("rx")]
    public float RightX { get; init; }

    [JsonPropertyName("ry")]
    public float RightY { get; init; }

    [JsonPropertyName("lt")]
    public float LeftTrigger { get; init; }

    [JsonPropertyName("rt")]
    public float RightTrigger { get; init; }

    /// <summary>Buttons held, one bit per <see cref="PadButton"/>.</summary>
    [JsonPropertyName("b")]
    public int Buttons { get; init; }

    /// <summary>The pad as a recording keeps it; null for a frame without one, which most recordings are all of.</summary>
    public static ReplayPad? Of(GamepadState pad) => pad.Connected
        ? new()
        {
            LeftX = pad.LeftStick.X,
            LeftY = pad.LeftStick.Y,
            RightX = pad.RightStick.X,
            RightY = pad.RightStick.Y,
            LeftTrigger = pad.LeftTrigger,
            RightTrigger = pad.RightTrigger,
            Buttons = pad.Buttons,
        }
        : null;

    public GamepadState ToState() => new(true, new Vector2(LeftX, LeftY), new Vector2(RightX, RightY), LeftTrigger, RightTrigger, Buttons);
}
