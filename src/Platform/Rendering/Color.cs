/*
 * Blends, tints and converts colours held as four bytes, always returning a new value. Float
 * inputs are clamped to 0..1 before they are scaled or mixed, which keeps the casts back to bytes
 * in range.
 */
using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.Rendering;

/// <summary>An 8-bit RGBA colour.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(230, 41, 55);
    public static readonly Color Green = new(0, 200, 80);
    public static readonly Color Yellow = new(253, 220, 40);
    public static readonly Color Gray = new(130, 130, 130);

    /// <summary>From components in 0..1.</summary>
    public static Color FromFloats(float r, float g, float b, float a = 1f) =>
        new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    public Color WithAlpha(byte alpha) => this with { A = alpha };

    public static Color Lerp(Color a, Color b, float t)
    {
        t = GameMath.Clamp01(t);
        // Alpha mixes separately from the colour channels, so halfway from Clear to White is a
        // half-transparent grey (128, 128, 128, 128).
        return new Color(Mix(a.R, b.R, t), Mix(a.G, b.G, t), Mix(a.B, b.B, t), Mix(a.A, b.A, t));
    }

    /// <summary>One colour tinted by another, channel by channel, as a texture modulates a surface's colour.</summary>
    public static Color Multiply(Color a, Color b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    /// <summary>
    /// The subtraction is done in int, so falling channels work: 200 to 100 at 0.25 gives 175.
    /// Needs t within 0..1.
    /// </summary>
    private static byte Mix(byte a, byte b, float t) => (byte)MathF.Round(a + ((b - a) * t));

    /// <summary>
    /// Halves round to even: 0.5 becomes 127.5, then 128.
    /// </summary>
    private static byte ToByte(float v) => (byte)MathF.Round(GameMath.Clamp01(v) * 255f);
}
