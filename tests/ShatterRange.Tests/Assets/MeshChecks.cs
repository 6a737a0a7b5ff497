/*
 * Asserts geometric rules on a mesh's raw positions, normals and indices, so that model tests can
 * share them. Most checks walk the triangles through one iterator and rely on cross products,
 * whose direction follows the winding. AssertValid belongs first, since the others index positions
 * without checking ranges. SignedVolume only returns a number, and its caller judges the sign.
 */
using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Tests.Assets;

/// <summary>Geometry checks shared by the mesh builder and GameAssets tests.</summary>
internal static class MeshChecks
{
    public static void AssertValid(Mesh mesh)
    {
        Assert.All(mesh.Indices, i => Assert.InRange(i, 0, mesh.Positions.Length - 1));
        Assert.All(mesh.Positions, p => Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(p.Z), $"{mesh.Name}: position {p} is not finite."));
        Assert.All(mesh.Normals, n => Assert.True(MathF.Abs(n.Length() - 1f) < 1e-3f, $"{mesh.Name}: normal {n} is not unit length."));
        // The checks above pass on empty lists, so this one catches an empty mesh.
        Assert.True(mesh.TriangleCount > 0, $"{mesh.Name} has no triangles.");
    }

    /// <summary>Positive for a closed mesh whose triangles wind counter-clockwise seen from outside.</summary>
    public static float SignedVolume(Mesh mesh)
    {
        float volume = 0f;
        foreach (var (a, b, c) in Triangles(mesh))
        {
            // Volume of the tetrahedron from the origin to the triangle: corners (1,0,0), (0,1,0),
            // (0,0,1) give 1/6. Parts outside a closed mesh cancel, so the origin's place doesn't
            // matter.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6f;
        }

        return volume;
    }

    /// <summary>Every edge (corners welded by position) is used once each way: watertight and consistently wound.</summary>
    public static void AssertClosed(Mesh mesh)
    {
        var edges = new Dictionary<(Vector3, Vector3), int>();
        foreach (var (a, b, c) in Triangles(mesh))
        {
            foreach (var edge in (ReadOnlySpan<(Vector3, Vector3)>)[(a, b), (b, c), (c, a)])
            {
                // The key keeps its direction, so (a, b) and (b, a) are counted apart; welding
                // joins vertices that were duplicated at one position.
                var key = (Weld(edge.Item1), Weld(edge.Item2));
                edges[key] = edges.GetValueOrDefault(key) + 1;
            }
        }

        foreach (var ((from, to), count) in edges)
        {
            // An open edge has no reverse, which reads as 0 and fails.
            Assert.True(count == 1 && edges.GetValueOrDefault((to, from)) == 1, $"{mesh.Name}: edge {from}->{to} is used {count} times, its reverse {edges.GetValueOrDefault((to, from))} times.");
        }
    }

    /// <summary>For a convex mesh: every triangle faces away from <paramref name="centre"/>.</summary>
    public static void AssertFacesAwayFrom(Mesh mesh, Vector3 centre)
    {
        foreach (var (a, b, c) in Triangles(mesh))
        {
            var normal = Vector3.Cross(b - a, c - a);
            // A triangle without area has a zero normal and fails too.
            Assert.True(Vector3.Dot(normal, ((a + b + c) / 3f) - centre) > 0f, $"{mesh.Name}: triangle {a} {b} {c} faces inwards.");
        }
    }

    /// <summary>The winding of each triangle agrees with the normals stored at its corners.</summary>
    public static void AssertWindingMatchesNormals(Mesh mesh)
    {
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            int a = mesh.Indices[i], b = mesh.Indices[i + 1], c = mesh.Indices[i + 2];
            var face = Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
            var stored = mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c];
            // Summing the three normals lets smooth corners lean away from the face, as long as
            // together they point to its side.
            Assert.True(Vector3.Dot(face, stored) > 0f, $"{mesh.Name}: triangle {i / 3} winds against its normals.");
        }
    }

    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Mesh mesh)
    {
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            yield return (mesh.Positions[mesh.Indices[i]], mesh.Positions[mesh.Indices[i + 1]], mesh.Positions[mesh.Indices[i + 2]]);
        }
    }

    /// <summary>
    /// Four decimals: 0.12341 and 0.12344 both become 0.1234.
    /// </summary>
    private static Vector3 Weld(Vector3 p) => new(MathF.Round(p.X, 4), MathF.Round(p.Y, 4), MathF.Round(p.Z, 4));
}
