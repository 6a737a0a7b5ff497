using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>
/// Lays a <see cref="GroundShape"/> out as meshes: a grid of rings round the firing position, close
/// together near it and wider apart towards the skyline, so the ground is finest where it is seen
/// largest. The rings are cut into wedges that culling can drop when they are behind the view.
/// </summary>
public static class TerrainMesh
{
    public const int Wedges = 8;

    /// <summary>Points round each ring: every wedge gets an equal share.</summary>
    public const int Segments = 192;

    /// <summary>Ring spacing: 1.5 m at the firing position, one more metre for every 20 m out, at most 12 m.</summary>
    public static IReadOnlyList<float> RingRadii(float outerRadius)
    {
        var radii = new List<float> { 0f };
        while (radii[^1] < outerRadius)
        {
            float r = radii[^1];
            radii.Add(MathF.Min(r + MathF.Min(1.5f + (r / 20f), 12f), outerRadius));
        }

        return radii;
    }

    /// <summary>The ground as <see cref="Wedges"/> meshes, its texture repeating every <paramref name="metresPerTile"/> metres.</summary>
    public static Mesh[] Build(GroundShape shape, string name, float metresPerTile, float outerRadius = GroundShape.OuterRadius)
    {
        var radii = RingRadii(outerRadius);
        const int perWedge = Segments / Wedges;
        return [.. Enumerable.Range(0, Wedges).Select(w => Wedge(shape, $"{name}-{w}", radii, w * perWedge, perWedge, metresPerTile))];
    }

    private static Mesh Wedge(GroundShape shape, string name, IReadOnlyList<float> radii, int firstSegment, int segments, float metresPerTile)
    {
        var builder = new MeshBuilder();
        int columns = segments + 1;

        // Ring 0 is the centre: one vertex per column there too, which keeps the indexing uniform.
        foreach (float radius in radii)
        {
            for (int s = 0; s <= segments; s++)
            {
                float angle = MathF.Tau * (firstSegment + s) / Segments;
                float x = MathF.Cos(angle) * radius, z = MathF.Sin(angle) * radius;
                float y = shape.Height(x, z);
                var normal = shape.Normal(x, z);
                builder.AddVertex(new Vector3(x, y, z), normal, new Vector2(x, z) / metresPerTile, shape.Tint(x, z, y, 1f - normal.Y));
            }
        }

        for (int s = 0; s < segments; s++)
        {
            builder.AddTriangle(s, columns + s + 1, columns + s);
        }

        for (int ring = 1; ring < radii.Count - 1; ring++)
        {
            for (int s = 0; s < segments; s++)
            {
                int a = (ring * columns) + s, b = a + 1;
                builder.AddQuad(a, b, b + columns, a + columns);
            }
        }

        return builder.ToMesh(name);
    }
}
