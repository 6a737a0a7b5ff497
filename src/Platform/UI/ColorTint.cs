using ShatterRange.Platform.Rendering;
namespace ShatterRange.Platform.UI;

/// <summary>Colour multiplication, the way state looks tint a base colour.</summary>
internal static class ColorTint
{
    public static Color Multiply(Color a, Color b) =>
        new(Mul(a.R, b.R), Mul(a.G, b.G), Mul(a.B, b.B), Mul(a.A, b.A));

    private static byte Mul(byte a, byte b) => (byte)(((a * b) + 127) / 255);
}
