using System.Numerics;

namespace ShatterRange.Platform.Rendering;

/// <summary>
/// Collects vertices and triangles into a <see cref="Mesh"/>. The static factories build the usual
/// primitives, all centred on the origin, with outward normals and triangles that wind
/// counter-clockwise seen from outside.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<int> indices = [];
    private bool hasColors;

    public int VertexCount => positions.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv) => AddVertex(position, normal, uv, Color.White, false);

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color color) => AddVertex(position, normal, uv, color, true);

    /// <summary>Adds a triangle; give the corners counter-clockwise as seen from the side it faces.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>Adds a quad as two triangles; corners counter-clockwise as seen from the side it faces.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>
    /// Appends <paramref name="mesh"/> moved by <paramref name="world"/> (row-vector, scale * rotation *
    /// translation) and tinted by <paramref name="tint"/>, which multiplies any colours it already has.
    /// </summary>
    public void Append(Mesh mesh, Matrix4x4 world, Color tint) => AppendMoved(mesh, world, tint);

    /// <summary>Appends <paramref name="mesh"/> moved by <paramref name="world"/>; a null tint keeps its colours, or none.</summary>
    private void AppendMoved(Mesh mesh, Matrix4x4 world, Color? tint)
    {
        if (!Matrix4x4.Invert(world, out var inverse))
        {
            throw new ArgumentException($"Mesh '{mesh.Name}' cannot be placed with a matrix that flattens it.", nameof(world));
        }

        var normalMatrix = Matrix4x4.Transpose(inverse);
        int first = positions.Count;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            var position = Vector3.Transform(mesh.Positions[i], world);
            var normal = Vector3.TransformNormal(mesh.Normals[i], normalMatrix);
            var color = (mesh.Colors?[i], tint) switch
            {
                (Color own, Color t) => Multiply(own, t),
                (Color own, null) => own,
                (null, Color t) => t,
                _ => (Color?)null,
            };
            AddVertex(position, normal, mesh.Uvs[i], color ?? Color.White, color is not null);
        }

        // A mirroring matrix turns the winding inside out; swapping two corners turns it back.
        bool mirrored = world.GetDeterminant() < 0f;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            int a = first + mesh.Indices[i], b = first + mesh.Indices[i + 1], c = first + mesh.Indices[i + 2];
            if (mirrored)
            {
                AddTriangle(a, c, b);
            }
            else
            {
                AddTriangle(a, b, c);
            }
        }
    }

    /// <summary>The collected mesh; normals are normalised, colours kept only if any vertex was given one.</summary>
    public Mesh ToMesh(string name) =>
        new(name, [.. positions], [.. normals.Select(SafeNormalize)], [.. uvs], [.. indices], hasColors ? [.. colors] : null);

    private int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color color, bool colored)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(color);
        hasColors |= colored;
        return positions.Count - 1;
    }

    private static Vector3 SafeNormalize(Vector3 v)
    {
        float length = v.Length();
        return length > 1e-12f ? v / length : Vector3.UnitY;
    }

    private static Color Multiply(Color a, Color b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));
}
