using System.Numerics;

namespace ShatterRange.Platform.Rendering;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Revolves a (radius, height) profile around +Y. An open profile runs bottom to top along the outside;
    /// a closed one (a ring) runs counter-clockwise in the (radius, height) plane. A point with radius 0 is
    /// a pole, closed by a fan. Normals are smoothed between neighbouring segments; repeat a point to get a
    /// sharp edge there. U runs once around, V from 1 at the first point to 0 at the last (texture rows top down).
    /// </summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> profile, int slices, string name = "lathe")
    {
        if (profile.Count < 2 || profile.Any(p => p.X < 0f))
        {
            throw new ArgumentException($"Lathe '{name}' needs at least two profile points with radii of 0 or more.", nameof(profile));
        }

        var points = profile.ToArray();
        var builder = new MeshBuilder();
        builder.AddRevolution(points, SmoothProfileNormals(points), slices, name);
        return builder.ToMesh(name);
    }

    /// <summary>A capped cylinder along Y, centred on the origin.</summary>
    public static Mesh Cylinder(float radius, float height, int slices, string name = "cylinder") =>
        Frustum(radius, radius, height, slices, name);

    /// <summary>A cone along Y, centred on the origin: base at -height/2, tip at +height/2.</summary>
    public static Mesh Cone(float radius, float height, int slices, string name = "cone") =>
        Frustum(radius, 0f, height, slices, name);

    /// <summary>A capped tapered cylinder along Y, centred on the origin; a radius of 0 makes that end a point.</summary>
    public static Mesh Frustum(float bottomRadius, float topRadius, float height, int slices, string name = "frustum")
    {
        if (bottomRadius < 0f || topRadius < 0f || bottomRadius + topRadius <= 0f || height <= 0f)
        {
            throw new ArgumentException($"Frustum '{name}' needs a positive height and radii of 0 or more, not both 0.");
        }

        float half = height * 0.5f;
        Vector2[] side = [new(bottomRadius, -half), new(topRadius, half)];
        var normal = Vector2.Normalize(new Vector2(height, bottomRadius - topRadius));
        var builder = new MeshBuilder();
        builder.AddRevolution(side, [normal, normal], slices, name);
        if (bottomRadius > 0f)
        {
            builder.AddDisc(-half, bottomRadius, slices, facesUp: false);
        }

        if (topRadius > 0f)
        {
            builder.AddDisc(half, topRadius, slices, facesUp: true);
        }

        return builder.ToMesh(name);
    }

    /// <summary>A thick-walled pipe or ring along Y, centred on the origin, with flat ends: wheel rims, hoops, bands.</summary>
    public static Mesh Tube(float innerRadius, float outerRadius, float height, int slices, string name = "tube")
    {
        if (innerRadius <= 0f || outerRadius <= innerRadius || height <= 0f)
        {
            throw new ArgumentException($"Tube '{name}' needs 0 < inner radius < outer radius and a positive height.");
        }

        float half = height * 0.5f;
        Vector2 a = new(innerRadius, -half), b = new(outerRadius, -half), c = new(outerRadius, half), d = new(innerRadius, half);
        return Lathe([a, b, b, c, c, d, d, a], slices, name);
    }

    /// <summary>A UV sphere centred on the origin with exact normals.</summary>
    public static Mesh Sphere(float radius, int slices, int stacks, string name = "sphere")
    {
        if (stacks < 2 || radius <= 0f)
        {
            throw new ArgumentException($"Sphere '{name}' needs a positive radius and at least two stacks.");
        }

        var normals = new Vector2[stacks + 1];
        for (int i = 0; i <= stacks; i++)
        {
            float angle = MathF.PI * i / stacks;
            normals[i] = i == 0 || i == stacks ? new Vector2(0, i == 0 ? -1 : 1) : new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        }

        var builder = new MeshBuilder();
        builder.AddRevolution([.. normals.Select(n => n * radius)], normals, slices, name);
        return builder.ToMesh(name);
    }

    private void AddRevolution(Vector2[] profile, Vector2[] profileNormals, int slices, string name)
    {
        if (slices < 3)
        {
            throw new ArgumentOutOfRangeException(nameof(slices), $"Mesh '{name}' needs at least three slices around.");
        }

        var v = ProfileV(profile);
        int columns = slices + 1;
        int first = VertexCount;
        for (int i = 0; i < profile.Length; i++)
        {
            for (int j = 0; j < columns; j++)
            {
                float angle = MathF.Tau * j / slices;
                float cos = MathF.Cos(angle), sin = MathF.Sin(angle);
                var position = new Vector3(profile[i].X * cos, profile[i].Y, profile[i].X * sin);
                var normal = new Vector3(profileNormals[i].X * cos, profileNormals[i].Y, profileNormals[i].X * sin);
                AddVertex(position, normal, new Vector2(j / (float)slices, v[i]));
            }
        }

        for (int i = 0; i < profile.Length - 1; i++)
        {
            bool lowerPole = profile[i].X == 0f, upperPole = profile[i + 1].X == 0f;
            if (profile[i] == profile[i + 1] || (lowerPole && upperPole))
            {
                continue;
            }

            for (int j = 0; j < slices; j++)
            {
                int k = first + (i * columns) + j;
                if (!upperPole)
                {
                    AddTriangle(k + 1, k + columns, k + columns + 1);
                }

                if (!lowerPole)
                {
                    AddTriangle(k, k + columns, k + 1);
                }
            }
        }
    }

    private void AddDisc(float y, float radius, int slices, bool facesUp)
    {
        var normal = facesUp ? Vector3.UnitY : -Vector3.UnitY;
        int centre = AddVertex(new Vector3(0, y, 0), normal, new Vector2(0.5f, 0.5f));
        for (int j = 0; j < slices; j++)
        {
            float angle = MathF.Tau * j / slices;
            float cos = MathF.Cos(angle), sin = MathF.Sin(angle);
            AddVertex(new Vector3(radius * cos, y, radius * sin), normal, new Vector2(0.5f + (0.5f * cos), 0.5f + (0.5f * sin)));
        }

        for (int j = 0; j < slices; j++)
        {
            int a = centre + 1 + j, b = centre + 1 + ((j + 1) % slices);
            if (facesUp)
            {
                AddTriangle(centre, b, a);
            }
            else
            {
                AddTriangle(centre, a, b);
            }
        }
    }

    // The outward side of a profile segment is to the right of its direction of travel.
    private static Vector2[] SmoothProfileNormals(Vector2[] profile)
    {
        var normals = new Vector2[profile.Length];
        for (int i = 0; i < profile.Length; i++)
        {
            var sum = Vector2.Zero;
            if (i > 0)
            {
                sum += SegmentNormal(profile[i - 1], profile[i]);
            }

            if (i < profile.Length - 1)
            {
                sum += SegmentNormal(profile[i], profile[i + 1]);
            }

            normals[i] = sum == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(sum);
        }

        return normals;
    }

    private static Vector2 SegmentNormal(Vector2 from, Vector2 to)
    {
        var d = to - from;
        return d == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(new Vector2(d.Y, -d.X));
    }

    private static float[] ProfileV(Vector2[] profile)
    {
        var v = new float[profile.Length];
        for (int i = 1; i < profile.Length; i++)
        {
            v[i] = v[i - 1] + Vector2.Distance(profile[i - 1], profile[i]);
        }

        float total = MathF.Max(v[^1], 1e-6f);
        return [.. v.Select(length => 1f - (length / total))];
    }
}
