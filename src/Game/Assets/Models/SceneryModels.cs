using System.Numerics;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>
/// Landmarks of the sceneries, seen from afar beyond the levels: a barn, a silo and hay bales for the
/// fields, flat-topped rock buttes for the desert, a jetty for the lake. Each stands on y = 0.
/// </summary>
internal static class SceneryModels
{
    private static readonly Color BarnRed = new(150, 40, 34);
    private static readonly Color Trim = new(236, 232, 220);
    private static readonly Color Roof = new(70, 66, 64);
    private static readonly Color SiloSteel = new(176, 182, 186);
    private static readonly Color Hay = new(222, 188, 104);
    private static readonly Color HayEnd = new(196, 160, 84);

    /// <summary>A red barn, its ridge along X and its big doors on the +X gable end.</summary>
    public static Model Barn(AssetMaterials materials)
    {
        const float length = 10f, depth = 7f, wall = 4f, ridge = 6.6f;
        var parts = new MeshParts()
            .Box(new Vector3(length, wall, depth), new Vector3(0, wall * 0.5f, 0), BarnRed)
            .Profile([new(-depth * 0.5f, wall), new(depth * 0.5f, wall), new(0, ridge)], length, 0, BarnRed);

        // Two roof slabs along the slopes of the gable, overhanging a little all round.
        float halfSpan = depth * 0.5f, rise = ridge - wall;
        float slope = MathF.Atan2(rise, halfSpan) * (180f / MathF.PI);
        float slab = MathF.Sqrt((halfSpan * halfSpan) + (rise * rise)) + 0.5f;
        foreach (float side in (float[])[-1f, 1f])
        {
            var centre = new Vector3(0, wall + (rise * 0.5f) + 0.12f, side * halfSpan * 0.5f);
            parts.Box(new Vector3(length + 0.6f, 0.16f, slab), centre, Roof, MeshParts.Degrees(side * slope, 0, 0));
        }

        // Doors with a white frame and cross on the gable end, and trim at the corners.
        float face = (length * 0.5f) + 0.03f;
        parts.Box(new Vector3(0.06f, 3f, 3.2f), new Vector3(face, 1.5f, 0), new Color(120, 30, 26))
            .Box(new Vector3(0.08f, 0.18f, 3.4f), new Vector3(face + 0.01f, 3.05f, 0), Trim)
            .Box(new Vector3(0.08f, 3.1f, 0.18f), new Vector3(face + 0.01f, 1.55f, -1.65f), Trim)
            .Box(new Vector3(0.08f, 3.1f, 0.18f), new Vector3(face + 0.01f, 1.55f, 1.65f), Trim)
            .Box(new Vector3(0.08f, 0.16f, 4.3f), new Vector3(face + 0.02f, 1.5f, 0), Trim, MeshParts.Degrees(43, 0, 0))
            .Box(new Vector3(0.08f, 0.16f, 4.3f), new Vector3(face + 0.02f, 1.5f, 0), Trim, MeshParts.Degrees(-43, 0, 0));
        foreach (var (x, z) in new[] { (-1f, -1f), (-1f, 1f), (1f, -1f), (1f, 1f) })
        {
            parts.Box(new Vector3(0.2f, wall, 0.2f), new Vector3(x * length * 0.5f, wall * 0.5f, z * depth * 0.5f), Trim);
        }

        return ModelKit.Single("barn", parts, materials);
    }

    public static Model Silo(AssetMaterials materials) => ModelKit.Single("silo", new MeshParts()
        .Add(MeshBuilder.Cylinder(2f, 9f, 14), SiloSteel, new Vector3(0, 4.5f, 0))
        .Add(MeshBuilder.Sphere(2.05f, 14, 8), new Color(122, 58, 48), new Vector3(0, 9f, 0))
        .Add(MeshBuilder.Cylinder(2.04f, 0.2f, 14), new Color(140, 146, 150), new Vector3(0, 3f, 0))
        .Add(MeshBuilder.Cylinder(2.04f, 0.2f, 14), new Color(140, 146, 150), new Vector3(0, 6f, 0)), materials);

    /// <summary>A round bale lying on its side, its axis along Z.</summary>
    public static Model HayBale(AssetMaterials materials) => ModelKit.Single("hay-bale", new MeshParts()
        .Add(MeshBuilder.Cylinder(0.75f, 1.2f, 12), Hay, new Vector3(0, 0.75f, 0), MeshParts.AlongZ)
        .Add(MeshBuilder.Cylinder(0.6f, 1.22f, 12), HayEnd, new Vector3(0, 0.75f, 0), MeshParts.AlongZ), materials);

    /// <summary>
    /// A butte two units across and about one high, in red and ochre layers, its sides broken into facets;
    /// the scenery scales it up to tens of metres.
    /// </summary>
    public static Model Mesa(int variant, AssetMaterials materials)
    {
        var random = new SeededRandom(6100 + variant);
        Color[] layers = [new(170, 92, 58), new(204, 128, 80), new(182, 104, 66), new(214, 150, 98)];
        float bottom = 1f, y = 0f;
        var parts = new MeshParts();
        for (int i = 0; i < layers.Length; i++)
        {
            float height = random.Range(0.18f, 0.3f);
            float top = bottom * random.Range(0.8f, 0.92f);
            parts.Add(MeshBuilder.Frustum(bottom, top, height, 9), layers[i], new Vector3(0, y + (height * 0.5f), 0));
            y += height;
            bottom = top * random.Range(0.96f, 1f);
        }

        float phase = random.Range(0f, MathF.Tau);
        Vector3 Rough(Vector3 p) => p with
        {
            X = p.X * (1f + (0.06f * MathF.Sin((p.Y * 23f) + phase))),
            Z = p.Z * (1f + (0.06f * MathF.Cos((p.Y * 17f) + phase))),
        };
        return ModelKit.Single($"mesa-{variant}", MeshBuilder.Faceted(parts.ToMesh($"mesa-{variant}"), Rough), materials);
    }

    /// <summary>A plank jetty 16 m long and 2 m wide running from the origin towards -Z, its deck 0.5 m up on posts that reach 2 m down.</summary>
    public static Model Jetty(AssetMaterials materials)
    {
        const float length = 16f, deck = 0.5f;
        var parts = new MeshParts();
        for (float z = 0.16f; z < length; z += 0.34f)
        {
            var shade = Color.Lerp(Palette.Plank, Palette.DarkPlank, ((int)(z * 7f) % 3) * 0.3f);
            parts.Box(new Vector3(2f, 0.08f, 0.3f), new Vector3(0, deck, -z), shade);
        }

        for (float z = 0.2f; z < length; z += 2.6f)
        {
            foreach (float x in (float[])[-0.95f, 0.95f])
            {
                parts.Box(new Vector3(0.18f, 2.9f, 0.18f), new Vector3(x, deck - 1.2f, -z), Palette.Log);
            }
        }

        parts.Box(new Vector3(0.12f, 0.12f, length), new Vector3(-0.98f, deck - 0.1f, -length * 0.5f), Palette.DarkPlank)
            .Box(new Vector3(0.12f, 0.12f, length), new Vector3(0.98f, deck - 0.1f, -length * 0.5f), Palette.DarkPlank)
            .Add(MeshBuilder.Cylinder(0.12f, 0.4f, 8), Palette.Iron, new Vector3(0.7f, deck + 0.2f, -length + 0.4f))
            .Add(MeshBuilder.Cylinder(0.12f, 0.4f, 8), Palette.Iron, new Vector3(-0.7f, deck + 0.2f, -length + 0.4f));
        return ModelKit.Single("jetty", parts, materials);
    }

    /// <summary>A float half a metre across, red over a white band, with a little cage and light on top.</summary>
    public static Model Buoy(AssetMaterials materials) => ModelKit.Single("buoy", new MeshParts()
        .Add(MeshBuilder.Sphere(0.35f, 12, 8), new Color(206, 44, 36), new Vector3(0, 0.3f, 0))
        .Add(MeshBuilder.Cylinder(0.36f, 0.12f, 12), Trim, new Vector3(0, 0.34f, 0))
        .Add(MeshBuilder.Frustum(0.16f, 0.05f, 0.5f, 6), new Color(190, 40, 34), new Vector3(0, 0.85f, 0))
        .Add(MeshBuilder.Sphere(0.06f, 8, 5), new Color(250, 230, 140), new Vector3(0, 1.12f, 0)), materials);
}
