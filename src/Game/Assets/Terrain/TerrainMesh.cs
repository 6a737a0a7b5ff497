using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>
/// Lays a <see cref="GroundShape"/> out as meshes: a grid of rings round the firing position, close
/// together near it and wider apart towards the skyline, so the ground is finest where it is seen
/// largest. The rings are cut into wedges that culling can drop when they are behind the view, and
/// each wedge in two at the edge of the flat play area, so the part a lake covers can be left out whole.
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

    /// <summary>
    /// The ground as 2 × <see cref="Wedges"/> meshes, each wedge's inner part (out to the last ring
    /// within <see cref="GroundShape.FlatRadius"/>) and then its outer part, which share that ring; its
    /// texture repeats every <paramref name="metresPerTile"/> metres.
    /// </summary>
    public static Mesh[] Build(GroundShape shape, string name, float metresPerTile, float outerRadius = GroundShape.OuterRadius)
    {
        var radii = RingRadii(outerRadius);
        int split = radii.Count(r => r <= GroundShape.FlatRadius);
        List<float>[] parts = [[.. radii.Take(split)], [.. radii.Skip(split - 1)]];
        const int perWedge = Segments / Wedges;
        return [.. Enumerable.Range(0, Wedges).SelectMany(w => parts.Select((part, i) => Wedge(shape, $"{name}-{w}-{i}", part, w * perWedge, perWedge, metresPerTile)))];
    }

    private static Mesh Wedge(GroundShape shape, string name, IReadOnlyList<float> radii, int firstSegment, int segments, float metresPerTile)
    {
        var builder = new MeshBuilder();
        int columns = segments + 1;

        // A centre ring is one point, with one vertex per column there too, which keeps the indexing uniform.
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

        bool fromCentre = radii[0] == 0f;
        if (fromCentre)
        {
            for (int s = 0; s < segments; s++)
            {
                builder.AddTriangle(s, columns + s + 1, columns + s);
            }
        }

        for (int ring = fromCentre ? 1 : 0; ring < radii.Count - 1; ring++)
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
