using System.Numerics;

namespace ShatterRange.Platform.Rendering;

/// <summary>
/// A named set of parts made in code. Parts are listed parents first, so spawning them in order always
/// finds a part's parent already made. Models are shared templates: do not change them per object.
/// </summary>
public sealed class Model
{
    private readonly Dictionary<string, ModelPart> byName = new(StringComparer.Ordinal);

    public Model(string name, IEnumerable<ModelPart> parts)
    {
        Name = name;
        Parts = [.. parts];
        foreach (var part in Parts)
        {
            Validate(part);
            byName.Add(part.Name, part);
        }

        Bounds = MeshBounds();
    }

    public string Name { get; }

    public IReadOnlyList<ModelPart> Parts { get; }

    /// <summary>The box around every part's mesh in the model's own space, at rest.</summary>
    public BoundingBox Bounds { get; }

    public int TriangleCount => Parts.Sum(p => p.Mesh?.TriangleCount ?? 0);

    public ModelPart Part(string name) =>
        byName.TryGetValue(name, out var part) ? part : throw new KeyNotFoundException($"Model '{Name}' has no part '{name}'.");

    public bool HasPart(string name) => byName.ContainsKey(name);

    /// <summary>The part's pose in the model's space at rest, through its chain of parents.</summary>
    public Matrix4x4 ModelMatrix(ModelPart part)
    {
        var matrix = part.LocalMatrix;
        for (var parent = part.Parent; parent is not null; parent = byName[parent].Parent)
        {
            matrix *= byName[parent].LocalMatrix;
        }

        return matrix;
    }

    private void Validate(ModelPart part)
    {
        if (string.IsNullOrWhiteSpace(part.Name) || byName.ContainsKey(part.Name))
        {
            throw new ArgumentException($"Model '{Name}': part names must be present and unique ('{part.Name}').");
        }

        if (part.Parent is not null && !byName.ContainsKey(part.Parent))
        {
            throw new ArgumentException($"Model '{Name}': part '{part.Name}' hangs from '{part.Parent}', which is not listed before it.");
        }

        if (part.Mesh is not null && part.Material is null)
        {
            throw new ArgumentException($"Model '{Name}': part '{part.Name}' has a mesh but no material.");
        }
    }

    private BoundingBox MeshBounds()
    {
        var corners = new List<Vector3>();
        foreach (var part in Parts.Where(p => p.Mesh is not null))
        {
            var box = part.Mesh!.Bounds.Transformed(ModelMatrix(part));
            corners.Add(box.Min);
            corners.Add(box.Max);
        }

        return BoundingBox.Of(corners);
    }
}
