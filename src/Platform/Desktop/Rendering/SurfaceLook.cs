/*
 * Copies five drawing properties out of a material into a value that compares member by member,
 * with Transparent becoming Glass.
 */
using ShatterRange.Platform.Rendering;
namespace ShatterRange.Platform.Desktop;

/// <summary>The material properties the lit shader reads.</summary>
internal readonly record struct SurfaceLook(Texture? Texture, Color Color, Color Emission, bool Unlit, bool Glass)
{
    public static SurfaceLook Of(Material material) =>
        new(material.Texture, material.Color, material.Emission, material.Unlit, material.Transparent);
}
