using System.Numerics;
using ShatterRange.Autoplay;
using ShatterRange.Platform.Input;

namespace ShatterRange.Records;

/// <summary>One frame of a tape as it is kept while the level plays: a value, so taping allocates nothing a frame.</summary>
public readonly record struct TapeFrame(float FrameTime, Vector2 Pointer, Vector2 Delta, float Wheel, int Buttons, long KeyBits, int ScreenWidth, int ScreenHeight, GamepadState Pad)
{
    /// <summary>The frame the engine read; the keys held become one bit each, of a long: the keys number more than an int has bits.</summary>
    public static TapeFrame Of(InputFrame frame, float frameTime)
    {
        long keys = 0;

        // Most frames hold no key: the set is not walked then, which would allocate its enumerator.
        if (frame.KeysDown.Count > 0)
        {
            foreach (var key in frame.KeysDown)
            {
                keys |= 1L << (int)key;
            }
        }

        return new(frameTime, frame.PointerPosition, frame.PointerDelta, frame.Wheel, frame.ButtonsDown, keys, frame.ScreenWidth, frame.ScreenHeight, frame.Pad);
    }

    /// <summary>The frame as a recording's line holds it.</summary>
    public ReplayFrame ToReplayFrame()
    {
        long bits = KeyBits;
        return new()
        {
            FrameTime = FrameTime,
            X = Pointer.X,
            Y = Pointer.Y,
            Dx = Delta.X,
            Dy = Delta.Y,
            Wheel = Wheel,
            Buttons = Buttons,
            Keys = bits == 0 ? null : [.. Enumerable.Range(0, 64).Where(k => (bits & (1L << k)) != 0)],
            ScreenWidth = ScreenWidth,
            ScreenHeight = ScreenHeight,
            Pad = ReplayPad.Of(Pad),
        };
    }
}
