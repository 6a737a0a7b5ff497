using System.Numerics;

namespace ShatterRange.Platform.Rendering;

/// <summary>
/// Triangle mesh data made in code, kept on the CPU (ray picking and merging read it); the renderer
/// uploads it on first use. Triangles wind counter-clockwise seen from outside.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name, Vector3[] positions, Vector3[] normals, Vector2[] uvs, int[] indices, Color[]? colors = null)
    {
        if (normals.Length != positions.Length || uvs.Length != positions.Length || (colors is not null && colors.Length != positions.Length))
        {
            throw new ArgumentException($"Mesh '{name}': every vertex stream needs {positions.Length} entries.");
        }

        if (indices.Length % 3 != 0 || indices.Any(i => i < 0 || i >= positions.Length))
        {
            throw new ArgumentException($"Mesh '{name}': indices must form whole triangles over the vertices.");
        }

        Name = name;
        Positions = positions;
        Normals = normals;
        Uvs = uvs;
        Indices = indices;
        Colors = colors;
        Bounds = BoundingBox.Of(positions);
    }

    public string Name { get; }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    public Vector2[] Uvs { get; }

    /// <summary>Per-vertex colours multiplied into the material colour; null means white.</summary>
    public Color[]? Colors { get; }

    public int[] Indices { get; }

    public int TriangleCount => Indices.Length / 3;

    public BoundingBox Bounds { get; }

    /// <summary>Renderer-owned GPU handle; null until first drawn.</summary>
    internal object? NativeHandle { get; set; }
}
