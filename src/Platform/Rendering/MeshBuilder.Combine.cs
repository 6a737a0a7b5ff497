using System.Numerics;

namespace ShatterRange.Platform.Rendering;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Bakes parts into one vertex-coloured mesh, so many small props cost one draw. Each part is moved by
    /// its row-vector matrix (scale * rotation * translation) and tinted by its colour.
    /// </summary>
    public static Mesh Merge(string name, IEnumerable<(Mesh Mesh, Matrix4x4 World, Color Color)> parts)
    {
        var builder = new MeshBuilder();
        foreach (var (mesh, world, color) in parts)
        {
            builder.Append(mesh, world, color);
        }

        return builder.ToMesh(name);
    }

    /// <summary>A copy of <paramref name="mesh"/> moved by <paramref name="world"/>; colours are kept as they are.</summary>
    public static Mesh Transform(Mesh mesh, Matrix4x4 world, string? name = null)
    {
        var builder = new MeshBuilder();
        builder.AppendMoved(mesh, world, null);
        return builder.ToMesh(name ?? mesh.Name);
    }

    /// <summary>
    /// A flat-shaded copy: every triangle gets its own corners and its face normal. <paramref name="deform"/>
    /// moves each corner first (rocks from a sphere); triangles it squashes to nothing are dropped.
    /// </summary>
    public static Mesh Faceted(Mesh mesh, Func<Vector3, Vector3>? deform = null, string? name = null)
    {
        var builder = new MeshBuilder();
        var moved = deform is null ? mesh.Positions : [.. mesh.Positions.Select(deform)];
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            int a = mesh.Indices[i], b = mesh.Indices[i + 1], c = mesh.Indices[i + 2];
            var normal = Vector3.Cross(moved[b] - moved[a], moved[c] - moved[a]);
            if (normal.LengthSquared() < 1e-14f)
            {
                continue;
            }

            int first = builder.VertexCount;
            foreach (int corner in (int[])[a, b, c])
            {
                if (mesh.Colors is null)
                {
                    builder.AddVertex(moved[corner], normal, mesh.Uvs[corner]);
                }
                else
                {
                    builder.AddVertex(moved[corner], normal, mesh.Uvs[corner], mesh.Colors[corner]);
                }
            }

            builder.AddTriangle(first, first + 1, first + 2);
        }

        return builder.ToMesh(name ?? mesh.Name);
    }
}
