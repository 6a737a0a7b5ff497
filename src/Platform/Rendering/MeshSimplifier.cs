using System.Numerics;
using System.Runtime.CompilerServices;

namespace ShatterRange.Platform.Rendering;

/// <summary>
/// Simpler versions of a mesh for drawing far away, by vertex clustering: vertices that fall in the
/// same cell of a coarse grid over the mesh, and face roughly the same way, become one. The outline
/// survives; small detail melts. Results are kept per mesh.
/// </summary>
internal static class MeshSimplifier
{
    /// <summary>
    /// Per level: grid cells along the longest side, whether faces turned different ways stay apart
    /// (so boxes keep their edges), and the size below which a mesh is left as it is. Level 2 is for
    /// things a few pixels tall, where only the outline and colour count.
    /// </summary>
    private static readonly (int Cells, bool KeepFacings, int MinTriangles, float AreaTolerance)[] Levels =
        [(0, true, 0, 0f), (8, true, 48, 0.25f), (4, false, 12, 0.45f)];

    /// <summary>A view showing less than this share of the mesh's widest view hardly counts.</summary>
    private const float NegligibleViewShare = 0.1f;

    private static readonly ConditionalWeakTable<Mesh, Mesh[]> Cache = new();

    /// <summary>The mesh at detail <paramref name="level"/> (0 itself, 1 simpler, 2 simplest); the mesh itself when simplifying gains little.</summary>
    public static Mesh AtLevel(Mesh mesh, int level)
    {
        level = Math.Min(level, Levels.Length - 1);
        if (level <= 0)
        {
            return mesh;
        }

        var levels = Cache.GetValue(mesh, m => new Mesh[Levels.Length]);
        if (levels[level] is null)
        {
            var (cells, keepFacings, minTriangles, tolerance) = Levels[level];
            var simpler = mesh.TriangleCount < minTriangles ? mesh : Simplify(mesh, cells, keepFacings);
            // Keep a level only if it is a real saving over the one before and still fills the same box.
            var before = AtLevel(mesh, level - 1);
            levels[level] = simpler.TriangleCount <= before.TriangleCount * 0.7f && KeepsShape(mesh, simpler, tolerance) && KeepsReach(mesh, simpler, cells) ? simpler : before;
        }

        return levels[level];
    }

    /// <summary>Clusters the mesh's vertices on a grid of <paramref name="cells"/> along its longest side.</summary>
    public static Mesh Simplify(Mesh mesh, int cells, bool keepFacings = true)
    {
        // Cubic cells from the longest side, but never fewer than three across a thin side, which
        // would otherwise fold flat.
        var size = Vector3.Max(mesh.Bounds.Size, new Vector3(1e-6f));
        float longest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        var counts = Vector3.Max(new Vector3(3f), Vector3.Round(size / longest * cells));
        var cell = size / counts;
        var clusters = new Dictionary<(int, int, int, int), int>();
        var sums = new List<(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector4 Color, int Count)>();
        var remap = new int[mesh.Positions.Length];
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            var grid = Vector3.Min((mesh.Positions[i] - mesh.Bounds.Min) / cell, counts - Vector3.One);
            var key = ((int)grid.X, (int)grid.Y, (int)grid.Z, keepFacings ? Facing(mesh.Normals[i]) : 0);
            if (!clusters.TryGetValue(key, out int cluster))
            {
                cluster = sums.Count;
                clusters[key] = cluster;
                sums.Add(default);
            }

            var color = mesh.Colors?[i] ?? Color.White;
            var (p, n, uv, c, count) = sums[cluster];
            sums[cluster] = (p + mesh.Positions[i], n + mesh.Normals[i], uv + mesh.Uvs[i], c + new Vector4(color.R, color.G, color.B, color.A), count + 1);
            remap[i] = cluster;
        }

        var builder = new MeshBuilder();
        foreach (var (p, n, uv, c, count) in sums)
        {
            var average = c / count;
            var color = new Color((byte)average.X, (byte)average.Y, (byte)average.Z, (byte)average.W);
            builder.AddVertex(p / count, n, uv / count, color);
        }

        var kept = new HashSet<(int, int, int)>();
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            int a = remap[mesh.Indices[t]], b = remap[mesh.Indices[t + 1]], c = remap[mesh.Indices[t + 2]];
            if (a != b && b != c && a != c && kept.Add(Canonical(a, b, c)))
            {
                builder.AddTriangle(a, b, c);
            }
        }

        var simplified = builder.ToMesh(mesh.Name + " (far)");
        return mesh.Colors is null ? WithoutColors(simplified) : simplified;
    }

    /// <summary>
    /// The simpler mesh still shows about the same area seen from each axis, within
    /// <paramref name="tolerance"/> (a share): thin parts such as a table's legs or a fence's rails
    /// must not melt away. A view in which the mesh shows next to nothing (a band's rim seen from
    /// above) is held only to that next to nothing, else no thin shell could ever be simplified.
    /// </summary>
    private static bool KeepsShape(Mesh original, Mesh simpler, float tolerance)
    {
        var a = ProjectedArea(original);
        var b = ProjectedArea(simpler);
        float floor = MathF.Max(a.X, MathF.Max(a.Y, a.Z)) * NegligibleViewShare;
        for (int axis = 0; axis < 3; axis++)
        {
            bool shrank = a[axis] >= floor && b[axis] < a[axis] * (1f - tolerance);
            if (shrank || b[axis] > MathF.Max(a[axis], floor) / (1f - tolerance))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The simpler mesh's triangles still reach as far on every side as the original's, give or take
    /// one grid cell: one mesh's parts go simpler together, or not at all. A thin part that melts away
    /// at the edge of the mesh (a tree's trunk under its crown) shows little area, but leaves the rest
    /// floating.
    /// </summary>
    private static bool KeepsReach(Mesh original, Mesh simpler, int cells)
    {
        var (min, max) = DrawnExtent(original);
        var (simplerMin, simplerMax) = DrawnExtent(simpler);
        var size = max - min;
        float cell = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / cells;
        var shrink = Vector3.Max(simplerMin - min, max - simplerMax);
        return MathF.Max(shrink.X, MathF.Max(shrink.Y, shrink.Z)) <= cell;
    }

    /// <summary>The box round the vertices that triangles use: clustering leaves unused vertices behind.</summary>
    private static (Vector3 Min, Vector3 Max) DrawnExtent(Mesh mesh)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (int index in mesh.Indices)
        {
            min = Vector3.Min(min, mesh.Positions[index]);
            max = Vector3.Max(max, mesh.Positions[index]);
        }

        return (min, max);
    }

    /// <summary>Area of the mesh's shadow on each axis plane (front and back faces both count).</summary>
    private static Vector3 ProjectedArea(Mesh mesh)
    {
        var area = Vector3.Zero;
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            var p = mesh.Positions[mesh.Indices[t]];
            var cross = Vector3.Cross(mesh.Positions[mesh.Indices[t + 1]] - p, mesh.Positions[mesh.Indices[t + 2]] - p);
            area += Vector3.Abs(cross) * 0.5f;
        }

        return area;
    }

    /// <summary>Which of the six axis directions a normal leans to most, so the faces of a box stay apart.</summary>
    private static int Facing(Vector3 n)
    {
        var a = Vector3.Abs(n);
        return a.X >= a.Y && a.X >= a.Z ? (n.X >= 0 ? 0 : 1) : a.Y >= a.Z ? (n.Y >= 0 ? 2 : 3) : (n.Z >= 0 ? 4 : 5);
    }

    /// <summary>The same triangle whichever corner it starts from, winding kept.</summary>
    private static (int, int, int) Canonical(int a, int b, int c) =>
        a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b);

    private static Mesh WithoutColors(Mesh mesh) => new(mesh.Name, mesh.Positions, mesh.Normals, mesh.Uvs, mesh.Indices);
}
