using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>Small pieces every model family uses.</summary>
internal static class ModelKit
{
    /// <summary>A model of one vertex-coloured part named "body".</summary>
    public static Model Single(string name, Mesh mesh, AssetMaterials materials) =>
        new(name, [new ModelPart { Name = "body", Mesh = mesh, Material = materials.Painted }]);

    public static Model Single(string name, MeshParts parts, AssetMaterials materials) => Single(name, parts.ToMesh(name), materials);

    /// <summary>The lower-case name of an enum value, as used in asset names ("bottle-wine-green").</summary>
    public static string Lower<T>(T value)
        where T : struct, Enum => value.ToString().ToLowerInvariant();
}
