using System.Numerics;
using Raylib_cs;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using Color = ShatterRange.Platform.Rendering.Color;
using RlColor = Raylib_cs.Color;
using RlRectangle = Raylib_cs.Rectangle;

namespace ShatterRange.Platform.Desktop;

/// <summary>
/// Every conversion between the engine's types and raylib's. raylib shares System.Numerics vectors,
/// but reads matrices with the translation in the last column, the transpose of System.Numerics.
/// </summary>
internal static class RaylibConvert
{
    private static readonly KeyboardKey[] RaylibKeys = [.. Enum.GetValues<Key>().Select(k => Enum.Parse<KeyboardKey>(k.ToString()))];

    public static RlColor ToRaylib(this Color color) => new(color.R, color.G, color.B, color.A);

    public static Color ToEngine(this RlColor color) => new(color.R, color.G, color.B, color.A);

    public static RlRectangle ToRaylib(this Rect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>A System.Numerics row-vector matrix as raylib reads it.</summary>
    public static Matrix4x4 ToRaylib(this Matrix4x4 rowVectorMatrix) => Matrix4x4.Transpose(rowVectorMatrix);

    /// <summary>A colour as the 0..1 vector shaders take.</summary>
    public static Vector3 ToVector3(this Color color) => new(color.R / 255f, color.G / 255f, color.B / 255f);

    /// <summary>raylib's key of the same name: the engine names its keys as raylib does.</summary>
    public static KeyboardKey ToRaylib(this Key key) => RaylibKeys[(int)key];

    public static Vector4 ToVector4(this Color color) => new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);
}
