/*
 * Builds boxes, flat grids and extruded outlines as ready meshes. Each public factory fills a
 * builder of its own, adding vertices first because triangles refer to them by the index AddVertex
 * returns, and ends in ToMesh. Extrude first passes its outline through a check that yields
 * counter-clockwise, convex points; the caps and the side walls both rely on that order for their
 * winding and outward normals. No vertex is given a colour, so the meshes carry no colour stream.
 */
using System.Numerics;

namespace ShatterRange.Platform.Rendering;

public sealed partial class MeshBuilder
{
    // Each face: outward normal, then the in-face axes u and v with u × v = normal, so the corner order
    // (-u-v, +u-v, +u+v, -u+v) is counter-clockwise seen from outside.
    private static readonly (Vector3 Normal, Vector3 U, Vector3 V)[] BoxFaces =
    [
        (Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
    ];

    /// <summary>A box of the given edge lengths, 24 vertices so every face has its own normal; UVs 0..1 per face.</summary>
    public static Mesh Box(Vector3 size, string name = "box")
    {
        var builder = new MeshBuilder();
        var half = size * 0.5f;
        foreach (var (normal, u, v) in BoxFaces)
        {
            // The table holds unit axes, so multiplying by half picks out one signed half-length
            // each. For size (2, 4, 6) the +X face gets centre (1, 0, 0), du (0, 0, -3) and dv (0,
            // 2, 0), making its first corner (1, -2, 3).
            var centre = normal * half;
            var du = u * half;
            var dv = v * half;
            int a = builder.AddVertex(centre - du - dv, normal, new Vector2(0, 1));
            int b = builder.AddVertex(centre + du - dv, normal, new Vector2(1, 1));
            int c = builder.AddVertex(centre + du + dv, normal, new Vector2(1, 0));
            int d = builder.AddVertex(centre - du + dv, normal, new Vector2(0, 0));
            builder.AddQuad(a, b, c, d);
        }

        return builder.ToMesh(name);
    }

    public static Mesh Box(float width, float height, float depth, string name = "box") => Box(new Vector3(width, height, depth), name);

    public static Mesh Cube(float size, string name = "cube") => Box(new Vector3(size), name);

    /// <summary>
    /// A flat grid on XZ facing +Y. <paramref name="uvTiling"/> repeats the texture that many times
    /// across each side (the texture must wrap).
    /// </summary>
    public static Mesh Plane(float width, float depth, int divisionsX = 1, int divisionsZ = 1, float uvTiling = 1f, string name = "plane")
    {
        if (divisionsX < 1 || divisionsZ < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(divisionsX), $"Plane '{name}' needs at least one division per side.");
        }

        var builder = new MeshBuilder();
        // Neighbouring cells share vertices, since all normals are equal; n divisions need n + 1
        // vertices along a side, hence the inclusive bounds.
        for (int j = 0; j <= divisionsZ; j++)
        {
            for (int i = 0; i <= divisionsX; i++)
            {
                float s = i / (float)divisionsX, t = j / (float)divisionsZ;
                var position = new Vector3((s - 0.5f) * width, 0, (t - 0.5f) * depth);
                builder.AddVertex(position, Vector3.UnitY, new Vector2(s * uvTiling, t * uvTiling));
            }
        }

        int row = divisionsX + 1;
        for (int j = 0; j < divisionsZ; j++)
        {
            for (int i = 0; i < divisionsX; i++)
            {
                int a = (j * row) + i;
                // Going +Z before +X makes the winding face +Y. With two divisions along X a row
                // is 3, so the cell i = 1, j = 0 uses 1, 4, 5, 2.
                builder.AddQuad(a, a + row, a + row + 1, a + 1);
            }
        }

        return builder.ToMesh(name);
    }

    /// <summary>
    /// A convex outline in the XY plane pushed out along Z, from -depth/2 to +depth/2, with flat sides
    /// and caps. The outline may run either way round; a concave one is refused.
    /// </summary>
    public static Mesh Extrude(IReadOnlyList<Vector2> outline, float depth, string name = "extrusion")
    {
        var points = CounterClockwiseConvex(outline, name);
        var builder = new MeshBuilder();
        float half = depth * 0.5f;
        builder.AddCap(points, half, Vector3.UnitZ);
        builder.AddCap(points, -half, -Vector3.UnitZ);

        // U along the walls is distance travelled, not 0..1: a 2 by 2 square runs from 0 to 8, so
        // texture density stays even on long and short sides.
        float perimeter = 0f;
        for (int i = 0; i < points.Length; i++)
        {
            var p = points[i];
            var q = points[(i + 1) % points.Length];
            var edge = q - p;
            // The right-hand side of a counter-clockwise edge points out: a bottom edge running
            // along +X gives (0, -1, 0).
            var normal = Vector3.Normalize(new Vector3(edge.Y, -edge.X, 0));
            float next = perimeter + edge.Length();
            int a = builder.AddVertex(new Vector3(p, -half), normal, new Vector2(perimeter, 1));
            int b = builder.AddVertex(new Vector3(q, -half), normal, new Vector2(next, 1));
            int c = builder.AddVertex(new Vector3(q, half), normal, new Vector2(next, 0));
            int d = builder.AddVertex(new Vector3(p, half), normal, new Vector2(perimeter, 0));
            builder.AddQuad(a, b, c, d);
            perimeter = next;
        }

        return builder.ToMesh(name);
    }

    private void AddCap(Vector2[] points, float z, Vector3 normal)
    {
        var min = points.Aggregate(Vector2.Min);
        // The floor keeps the UV division finite when the outline has no extent along an axis.
        var size = Vector2.Max(points.Aggregate(Vector2.Max) - min, new Vector2(1e-6f));
        int first = VertexCount;
        foreach (var p in points)
        {
            var uv = (p - min) / size;
            AddVertex(new Vector3(p, z), normal, new Vector2(uv.X, 1 - uv.Y));
        }

        bool front = normal.Z > 0;
        // A fan from the first point covers the cap only because the outline is convex. Four
        // points give 0, 1, 2 and 0, 2, 3 in front; the back swaps the last two corners to face
        // -Z.
        for (int i = 1; i < points.Length - 1; i++)
        {
            if (front)
            {
                AddTriangle(first, first + i, first + i + 1);
            }
            else
            {
                AddTriangle(first, first + i + 1, first + i);
            }
        }
    }

    private static Vector2[] CounterClockwiseConvex(IReadOnlyList<Vector2> outline, string name)
    {
        if (outline.Count < 3)
        {
            throw new ArgumentException($"Extrusion '{name}' needs an outline of at least three points.", nameof(outline));
        }

        // Works on a copy, so reversing leaves the caller's outline alone.
        var points = outline.ToArray();
        if (SignedArea(points) < 0f)
        {
            Array.Reverse(points);
        }

        for (int i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            var c = points[(i + 2) % points.Length];
            // A left turn is positive; the small tolerance lets straight runs and rounding
            // through. For (0, 0), (2, 0), (0.5, 0.5), (0, 2) the turn at the third point is -2,
            // so it is refused.
            if (Cross(b - a, c - b) < -1e-7f)
            {
                throw new ArgumentException($"Extrusion '{name}' needs a convex outline; it turns inwards at point {(i + 1) % points.Length}.", nameof(outline));
            }
        }

        return points;
    }

    /// <summary>
    /// Shoelace sum, positive for counter-clockwise points: the unit square from the origin gives
    /// (0 + 1 + 1 + 0) / 2 = 1.
    /// </summary>
    private static float SignedArea(Vector2[] points)
    {
        float area = 0f;
        for (int i = 0; i < points.Length; i++)
        {
            area += Cross(points[i], points[(i + 1) % points.Length]);
        }

        return area * 0.5f;
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
