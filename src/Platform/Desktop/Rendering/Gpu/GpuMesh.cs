/*
 * Copies a mesh's arrays into raylib's native layout and sends them to the GPU, then owns both
 * copies until disposal. Upload chooses once between shared, indexed vertices and one vertex per
 * index, and passes that choice to every fill, so slot i means the same corner in positions,
 * normals, texture coordinates and colours.
 */
using System.Numerics;
using ShatterRange.Platform.Rendering;
using static Raylib_cs.Raylib;
using RlMesh = Raylib_cs.Mesh;

namespace ShatterRange.Platform.Desktop;

/// <summary>A mesh uploaded to the GPU. raylib's indices are 16-bit, so a bigger mesh goes up unindexed.</summary>
internal sealed class GpuMesh : IDisposable
{
    private GpuMesh(RlMesh mesh, int triangles)
    {
        Native = mesh;
        TriangleCount = triangles;
    }

    public RlMesh Native { get; }

    public int TriangleCount { get; }

    public static GpuMesh Upload(Mesh mesh) => Upload(mesh.Positions, mesh.Normals, mesh.Uvs, mesh.Colors, mesh.Indices);

    public static GpuMesh Upload(Vector3[] positions, Vector3[] normals, Vector2[] uvs, Color[]? colors, int[] indices)
    {
        // With 65,535 positions the highest index, 65,534, still fits a ushort. With 70,000
        // positions and 300,000 indices the mesh gets 300,000 vertices instead, three in a row per
        // triangle.
        bool indexed = positions.Length <= ushort.MaxValue;
        int vertices = indexed ? positions.Length : indices.Length;
        var native = new RlMesh { VertexCount = vertices, TriangleCount = indices.Length / 3 };
        native.AllocVertices();
        native.AllocNormals();
        native.AllocTexCoords();
        Fill(native.VerticesAs<Vector3>(), positions, indices, indexed);
        Fill(native.NormalsAs<Vector3>(), normals, indices, indexed);
        Fill(native.TexCoordsAs<Vector2>(), uvs, indices, indexed);
        if (colors is not null)
        {
            native.AllocColors();
            var target = native.ColorsAs<Raylib_cs.Color>();
            for (int i = 0; i < vertices; i++)
            {
                target[i] = colors[indexed ? i : indices[i]].ToRaylib();
            }
        }

        if (indexed)
        {
            native.AllocIndices();
            var target = native.IndicesAs<ushort>();
            for (int i = 0; i < indices.Length; i++)
            {
                target[i] = (ushort)indices[i];
            }
        }

        // Uploading needs raylib's window and its graphics context; false asks for static buffers,
        // as the vertices are not rewritten afterwards.
        UploadMesh(ref native, false);
        return new GpuMesh(native, indices.Length / 3);
    }

    /// <summary>
    /// UnloadMesh frees the GPU buffers and the native arrays together, so call this once, after
    /// the last draw.
    /// </summary>
    public void Dispose() => UnloadMesh(Native);

    private static void Fill<T>(Span<T> target, T[] source, int[] indices, bool indexed)
    {
        if (indexed)
        {
            source.CopyTo(target);
            return;
        }

        for (int i = 0; i < indices.Length; i++)
        {
            target[i] = source[indices[i]];
        }
    }
}
