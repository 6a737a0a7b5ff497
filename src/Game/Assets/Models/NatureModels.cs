/*
 * Builds the plants and stones of a scene from primitive shapes gathered in a MeshParts, which
 * bakes them into one mesh that ModelKit.Single wraps as a model. The public methods choose the
 * shape by kind or variant number, and the private ones return bare meshes. Randomness comes from
 * a generator seeded inside the method that uses it, so the same argument gives the same shape
 * again, provided the order of the draws is kept.
 */
using System.Numerics;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>Trees, cacti, rocks and grass: one vertex-coloured "body" part each, standing on y = 0.</summary>
internal static class NatureModels
{
    public static Model Tree(TreeKind kind, AssetMaterials materials) => kind switch
    {
        TreeKind.Pine => ModelKit.Single("tree-pine", Pine(), materials),
        TreeKind.Oak => ModelKit.Single("tree-oak", Oak(), materials),
        TreeKind.Palm => ModelKit.Single("tree-palm", Palm(), materials),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Unknown tree."),
    };

    /// <summary>Variant 0 is a tall armed saguaro, 1 a squat barrel cactus with a flower.</summary>
    public static Model Cactus(int variant, AssetMaterials materials) =>
        ModelKit.Single($"cactus-{variant}", variant % 2 == 0 ? Saguaro() : BarrelCactus(), materials);

    public static Model Rock(int variant, AssetMaterials materials)
    {
        var random = new SeededRandom(4100 + variant);
        // ToArray fixes the four bumps now. Left lazy, the query would draw fresh ones each time
        // Deform enumerated it, and neighbouring vertices would no longer agree on one surface.
        var bumps = Enumerable.Range(0, 4).Select(_ => (Direction: RandomDirection(random), Phase: random.Range(0f, MathF.Tau))).ToArray();
        // Variants 0, 1 and 2 give radii of 0.35, 0.6 and 0.85, then the sizes repeat.
        float radius = 0.35f + (0.25f * (variant % 3));
        var squash = new Vector3(random.Range(1f, 1.4f), random.Range(0.55f, 0.8f), random.Range(0.9f, 1.2f));

        // Smooth bumps keep the shape star-like round its centre; the flat cut lets it sit on the ground.
        Vector3 Deform(Vector3 p)
        {
            // Dividing by the radius gives small and large rocks the same number of waves. Four
            // sines at 0.06 keep the bump within 0.24 either way, so the factor below stays
            // positive and no vertex crosses the centre.
            float bump = bumps.Sum(b => MathF.Sin((Vector3.Dot(p, b.Direction) * 5f / radius) + b.Phase)) * 0.06f;
            var q = p * (1f + bump) * squash;
            // Whatever hangs below a quarter radius under the centre is flattened to that level,
            // then all is lifted by as much: at radius 0.6 the cut at -0.15 lands on y = 0.
            return q with { Y = MathF.Max(q.Y, -radius * 0.25f) + (radius * 0.25f) };
        }

        var shape = MeshBuilder.Faceted(MeshBuilder.Sphere(radius, 8, 5), Deform);
        var color = variant % 2 == 0 ? new Color(128, 124, 118) : new Color(176, 134, 96);
        return ModelKit.Single($"rock-{variant}", new MeshParts().Add(shape, color, Vector3.Zero), materials);
    }

    public static Model GrassTuft(int variant, AssetMaterials materials)
    {
        var random = new SeededRandom(5200 + variant);
        var parts = new MeshParts();
        for (int i = 0; i < 7; i++)
        {
            float height = random.Range(0.22f, 0.42f);
            var lean = MeshParts.Degrees(random.Range(-25f, 25f), random.Range(0f, 360f), random.Range(-25f, 25f));
            var offset = new Vector3(random.Range(-0.07f, 0.07f), 0, random.Range(-0.07f, 0.07f));
            var shade = Color.Lerp(Palette.GrassGreen, Palette.PineGreen, random.NextFloat() * 0.6f);
            // The half-height offset is turned by the same lean as the blade, so the blade tilts
            // about its foot and the foot stays on the ground.
            parts.Add(MeshBuilder.Cone(0.022f, height, 4), shade, offset + Vector3.Transform(new Vector3(0, height * 0.5f, 0), lean), lean);
        }

        return ModelKit.Single($"grass-tuft-{variant}", parts, materials);
    }

    /// <summary>
    /// The cones overlap: they span 0.95 to 2.45, 1.85 to 3.15 and 2.65 to 3.75, and the lowest
    /// hides the trunk's top at 1.3.
    /// </summary>
    private static Mesh Pine() => new MeshParts()
        .Add(MeshBuilder.Frustum(0.18f, 0.1f, 1.3f, 6), Palette.Bark, new Vector3(0, 0.65f, 0))
        .Add(MeshBuilder.Cone(1.1f, 1.5f, 8), Palette.PineGreen, new Vector3(0, 1.7f, 0))
        .Add(MeshBuilder.Cone(0.85f, 1.3f, 8), Color.Lerp(Palette.PineGreen, Palette.LeafGreen, 0.2f), new Vector3(0, 2.5f, 0))
        .Add(MeshBuilder.Cone(0.6f, 1.1f, 8), Color.Lerp(Palette.PineGreen, Palette.LeafGreen, 0.4f), new Vector3(0, 3.2f, 0))
        .ToMesh("tree-pine");

    private static Mesh Oak()
    {
        var parts = new MeshParts()
            .Add(MeshBuilder.Frustum(0.22f, 0.14f, 2.0f, 6), Palette.Bark, new Vector3(0, 1.0f, 0))
            .Box(new Vector3(0.1f, 0.8f, 0.1f), new Vector3(0.3f, 1.9f, 0), Palette.Bark, MeshParts.Degrees(0, 0, -40));
        // A constant seed, so repeated calls build the same oak.
        var random = new SeededRandom(4242);
        (Vector3 At, float Radius)[] crowns = [(new(0, 2.9f, 0), 1.2f), (new(0.8f, 2.5f, 0.2f), 0.85f), (new(-0.7f, 2.6f, -0.3f), 0.9f), (new(0.1f, 2.6f, 0.8f), 0.8f)];
        foreach (var (at, radius) in crowns)
        {
            var bumps = RandomDirection(random);
            // The crown is deformed about its own centre before being moved to its place, swelling
            // or shrinking by at most 12%.
            var crown = MeshBuilder.Faceted(MeshBuilder.Sphere(radius, 7, 5), p => p * (1f + (0.12f * MathF.Sin(Vector3.Dot(p, bumps) * 4f))));
            parts.Add(crown, Color.Lerp(Palette.LeafGreen, Palette.PineGreen, random.NextFloat() * 0.5f), at);
        }

        return parts.ToMesh("tree-oak");
    }

    private static Mesh Palm()
    {
        var parts = new MeshParts();
        var top = Vector3.Zero;
        for (int i = 0; i < 4; i++)
        {
            // Each trunk piece leans a little more, so the trunk bends like a palm's.
            var lean = MeshParts.Degrees(0, 0, -6f * (i + 1));
            var axis = Vector3.Transform(Vector3.UnitY, lean) * 1.0f;
            // A piece is 1.05 long but the next starts 1.0 further on, so the joints overlap. Its
            // top radius equals the next one's bottom radius, 0.14 for the first pair.
            parts.Add(MeshBuilder.Frustum(0.16f - (i * 0.02f), 0.14f - (i * 0.02f), 1.05f, 6), i % 2 == 0 ? Palette.PalmBark : Palette.Bark, top + (axis * 0.5f), lean);
            top += axis;
        }

        for (int i = 0; i < 6; i++)
        {
            // The right-hand rotation applies first: the frond droops, then turns round the trunk.
            // Swapped, the fronds would not droop evenly.
            var frond = MeshParts.Degrees(0, i * 60f, 0) * MeshParts.Degrees(0, 0, -28f);
            parts.Add(MeshBuilder.Box(1.7f, 0.03f, 0.34f), Palette.PalmGreen, top + Vector3.Transform(new Vector3(0.8f, 0, 0), frond), frond);
        }

        for (int i = 0; i < 3; i++)
        {
            // The 30 degree start puts the coconuts midway between fronds, which stand at
            // multiples of 60.
            var at = top + Vector3.Transform(new Vector3(0.14f, -0.12f, 0), MeshParts.Degrees(0, (i * 120f) + 30f, 0));
            parts.Add(MeshBuilder.Sphere(0.09f, 6, 4), Palette.Coconut, at);
        }

        return parts.ToMesh("tree-palm");
    }

    private static Mesh Saguaro()
    {
        var parts = new MeshParts()
            .Add(MeshBuilder.Cylinder(0.2f, 2.0f, 8), Palette.CactusGreen, new Vector3(0, 1.0f, 0))
            .Add(MeshBuilder.Sphere(0.2f, 8, 4), Palette.CactusGreen, new Vector3(0, 2.0f, 0));
        foreach (var (side, height, reach) in new[] { (1f, 0.9f, 0.45f), (-1f, 1.2f, 0.38f) })
        {
            // The arm starts at 0.1, inside the trunk's 0.2 radius, so no gap shows. With a reach
            // of 0.45 it ends at 0.55, where the upright stands.
            parts.Add(MeshBuilder.Cylinder(0.12f, reach, 8), Palette.CactusGreen, new Vector3(side * (0.1f + (reach * 0.5f)), height, 0), MeshParts.AlongX);
            parts.Add(MeshBuilder.Cylinder(0.12f, 0.6f, 8), Palette.CactusGreen, new Vector3(side * (0.1f + reach), height + 0.3f, 0));
            parts.Add(MeshBuilder.Sphere(0.12f, 8, 4), Palette.CactusGreen, new Vector3(side * (0.1f + reach), height + 0.6f, 0));
        }

        return parts.ToMesh("cactus-saguaro");
    }

    private static Mesh BarrelCactus()
    {
        // Points are (radius, height) from the ground up; starting and ending at radius 0 closes
        // the shape.
        Vector2[] profile = [new(0, 0), new(0.22f, 0), new(0.3f, 0.12f), new(0.3f, 0.3f), new(0.22f, 0.45f), new(0, 0.5f)];
        return new MeshParts()
            .Add(MeshBuilder.Lathe(profile, 10), Palette.CactusGreen, Vector3.Zero)
            .Add(MeshBuilder.Cone(0.09f, 0.08f, 6), Palette.Flower, new Vector3(0, 0.52f, 0))
            .ToMesh("cactus-barrel");
    }

    /// <summary>
    /// The small offset keeps an all-zero draw from being normalized into NaN.
    /// </summary>
    private static Vector3 RandomDirection(SeededRandom random) =>
        Vector3.Normalize(new Vector3(random.NextSigned(), random.NextSigned(), random.NextSigned()) + new Vector3(0.01f));
}
