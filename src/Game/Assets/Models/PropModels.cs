/*
 * Assembles wooden props from boxes and turned solids, with sizes chosen so that neighbouring
 * pieces meet flush or overlap slightly. Most methods fill a MeshParts and let ModelKit.Single
 * bake it into one "body" part. Wheel and Cart build their ModelPart entries directly, because a
 * wheel needs a part name and a transform of its own, and both take their mesh from WheelMesh.
 * Corners supplies the four sign combinations for table legs and crate edges. Nothing is random or
 * kept between calls.
 */
using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>
/// Range furniture and farm props, standing on y = 0 with their length along X. Wheels spin about their
/// own X axis; a cart's wheels are separate parts so they can turn while the cart rolls along X.
/// </summary>
internal static class PropModels
{
    /// <summary>
    /// TargetStand derives its post (1.08 high) and board (1.08 to 1.12) from this, so changing it
    /// moves both together.
    /// </summary>
    public const float StandTop = 1.12f;

    public static Model Fence(AssetMaterials materials)
    {
        var parts = new MeshParts();
        // Posts are 0.1 wide, so their outer faces lie at x = -1 and 1, flush with the ends of the
        // 2.0 rails.
        foreach (float x in (float[])[-0.95f, 0.95f])
        {
            parts.Box(new Vector3(0.1f, 1.0f, 0.1f), new Vector3(x, 0.5f, 0), Palette.DarkPlank);
        }

        foreach (float y in (float[])[0.35f, 0.75f])
        {
            // The back of the rail is at z = 0.0505, just clear of the post face at 0.05, so the
            // two surfaces don't coincide and flicker.
            parts.Box(new Vector3(2.0f, 0.09f, 0.035f), new Vector3(0, y, 0.068f), Palette.Plank);
        }

        return ModelKit.Single("fence", parts, materials);
    }

    /// <summary>
    /// The four-sided cap is turned 45 degrees to line up with the square post. Its radius 0.085 is
    /// the post's half diagonal, 0.06 times the square root of 2.
    /// </summary>
    public static Model Post(AssetMaterials materials) => ModelKit.Single("post", new MeshParts()
        .Box(new Vector3(0.12f, 1.1f, 0.12f), new Vector3(0, 0.55f, 0), Palette.Plank)
        .Add(MeshBuilder.Cone(0.085f, 0.12f, 4), Palette.DarkPlank, new Vector3(0, 1.16f, 0), MeshParts.Degrees(0, 45, 0)), materials);

    /// <summary>A post with a square board on top (its upper face at <see cref="StandTop"/>) for one target to stand on.</summary>
    public static Model TargetStand(AssetMaterials materials) => ModelKit.Single("target-stand", new MeshParts()
        .Box(new Vector3(0.12f, StandTop - 0.04f, 0.12f), new Vector3(0, (StandTop - 0.04f) * 0.5f, 0), Palette.Plank)
        .Box(new Vector3(0.3f, 0.04f, 0.3f), new Vector3(0, StandTop - 0.02f, 0), Palette.DarkPlank), materials);

    /// <summary>
    /// The wheel is centred on the origin so that it can spin in place; unlike the other props it
    /// reaches down to y = -0.35.
    /// </summary>
    public static Model Wheel(AssetMaterials materials) =>
        new("wheel", [new ModelPart { Name = "wheel", Mesh = WheelMesh(0.35f), Material = materials.Painted }]);

    public static Model Cart(AssetMaterials materials)
    {
        var body = new MeshParts()
            .Box(new Vector3(1.2f, 0.08f, 0.7f), new Vector3(0, 0.45f, 0), Palette.Plank)
            .Box(new Vector3(1.2f, 0.3f, 0.04f), new Vector3(0, 0.62f, 0.33f), Palette.Paint)
            .Box(new Vector3(1.2f, 0.3f, 0.04f), new Vector3(0, 0.62f, -0.33f), Palette.Paint)
            .Box(new Vector3(0.04f, 0.3f, 0.62f), new Vector3(0.58f, 0.62f, 0), Palette.Paint)
            .Box(new Vector3(0.04f, 0.3f, 0.62f), new Vector3(-0.58f, 0.62f, 0), Palette.Paint)
            .Box(new Vector3(1.0f, 0.06f, 0.06f), new Vector3(0, 0.36f, 0), Palette.DarkPlank);
        // All four parts share this mesh. Its radius must match their height of 0.28, or the
        // wheels would float or sink into the ground.
        var wheel = WheelMesh(0.28f);

        // A quarter turn puts the wheel's axle across the cart (along Z); it still spins about its own X.
        var across = MeshParts.Degrees(0, 90, 0);
        var parts = new List<ModelPart> { new() { Name = "body", Mesh = body.ToMesh("cart-body"), Material = materials.Painted } };
        foreach (var (name, x, z) in new[] { ("wheelFrontLeft", -0.42f, -0.4f), ("wheelFrontRight", -0.42f, 0.4f), ("wheelBackLeft", 0.42f, -0.4f), ("wheelBackRight", 0.42f, 0.4f) })
        {
            // At z = 0.4 the 0.07 wide rim starts at 0.365, clear of the cart floor's edge at
            // 0.35.
            parts.Add(new ModelPart { Name = name, Mesh = wheel, Material = materials.Painted, Position = new Vector3(x, 0.28f, z), Rotation = across });
        }

        return new Model("cart", parts);
    }

    public static Model Table(AssetMaterials materials)
    {
        var parts = new MeshParts().Box(new Vector3(1.2f, 0.06f, 0.7f), new Vector3(0, 0.76f, 0), Palette.Plank);
        foreach (var (x, z) in Corners(0.53f, 0.29f))
        {
            // Legs are 0.73 high, which is exactly the underside of the top (0.76 less half of
            // 0.06).
            parts.Box(new Vector3(0.07f, 0.73f, 0.07f), new Vector3(x, 0.365f, z), Palette.DarkPlank);
        }

        return ModelKit.Single("table", parts, materials);
    }

    public static Model Shelf(AssetMaterials materials)
    {
        var parts = new MeshParts();
        foreach (float x in (float[])[-0.6f, 0.6f])
        {
            parts.Box(new Vector3(0.05f, 1.6f, 0.35f), new Vector3(x, 0.8f, 0), Palette.DarkPlank);
        }

        foreach (float y in (float[])[0.08f, 0.55f, 1.02f, 1.49f])
        {
            // Boards are 1.15 long to fill the space between the uprights' inner faces at -0.575
            // and 0.575.
            parts.Box(new Vector3(1.15f, 0.03f, 0.35f), new Vector3(0, y, 0), Palette.Plank);
        }

        parts.Box(new Vector3(1.15f, 0.06f, 0.02f), new Vector3(0, 1.3f, 0.165f), Palette.DarkPlank);
        return ModelKit.Single("shelf", parts, materials);
    }

    public static Model Crate(AssetMaterials materials)
    {
        const float Size = 0.6f, Edge = 0.06f;
        var parts = new MeshParts().Box(new Vector3(Size - 0.02f), new Vector3(0, Size * 0.5f, 0), Palette.Plank);
        // Places the centre of an edge bar so that its outer face is flush with the crate: 0.27 +
        // 0.03 = 0.3. The core is 0.02 smaller, so its faces sit 0.01 behind the bars.
        float h = (Size - Edge) * 0.5f;
        foreach (var (a, b) in Corners(h, h))
        {
            // Each pass adds one bar along X, Y and Z, with the pair (a, b) read as offsets on the
            // other two axes; four passes give all twelve edges.
            parts.Box(new Vector3(Size, Edge, Edge), new Vector3(0, (Size * 0.5f) + a, b), Palette.DarkPlank);
            parts.Box(new Vector3(Edge, Size, Edge), new Vector3(a, Size * 0.5f, b), Palette.DarkPlank);
            parts.Box(new Vector3(Edge, Edge, Size), new Vector3(a, (Size * 0.5f) + b, 0), Palette.DarkPlank);
        }

        return ModelKit.Single("crate", parts, materials);
    }

    public static Model Barrel(AssetMaterials materials)
    {
        Vector2[] staves = [new(0, 0), new(0.26f, 0), new(0.26f, 0), new(0.3f, 0.2f), new(0.32f, 0.45f), new(0.3f, 0.7f), new(0.26f, 0.9f), new(0.26f, 0.9f), new(0, 0.9f)];
        // Hoops taper with the barrel, widening upwards below and narrowing above, and stand a few
        // millimetres proud of it. They use the same 14 sides as the staves so that the flat faces
        // line up.
        return ModelKit.Single("barrel", new MeshParts()
            .Add(MeshBuilder.Lathe(staves, 14), Palette.Plank, Vector3.Zero)
            .Add(MeshBuilder.Frustum(0.283f, 0.298f, 0.05f, 14), Palette.Iron, new Vector3(0, 0.12f, 0))
            .Add(MeshBuilder.Frustum(0.298f, 0.283f, 0.05f, 14), Palette.Iron, new Vector3(0, 0.78f, 0)), materials);
    }

    /// <summary>One metre of rope hanging down from the origin, with a knot at the end; scale Y for other lengths.</summary>
    public static Model Rope(AssetMaterials materials) => ModelKit.Single("rope", new MeshParts()
        .Add(MeshBuilder.Cylinder(0.012f, 1.0f, 6), Palette.Rope, new Vector3(0, -0.5f, 0))
        .Add(MeshBuilder.Sphere(0.025f, 6, 4), Palette.Rope, new Vector3(0, -1.0f, 0)), materials);

    private static Mesh WheelMesh(float radius)
    {
        var parts = new MeshParts()
            .Add(MeshBuilder.Tube(radius * 0.86f, radius, 0.07f, 14), Palette.Iron, Vector3.Zero, MeshParts.AlongX)
            .Add(MeshBuilder.Cylinder(radius * 0.22f, 0.12f, 8), Palette.DarkPlank, Vector3.Zero, MeshParts.AlongX);
        for (int i = 0; i < 4; i++)
        {
            // Each bar runs through the hub and makes two spokes, so four bars at 45 degree steps
            // give eight. A half length of 0.88 of the radius ends inside the rim, which starts at
            // 0.86.
            parts.Box(new Vector3(0.035f, radius * 1.76f, 0.025f), Vector3.Zero, Palette.Plank, MeshParts.Degrees(i * 45f, 0, 0));
        }

        return parts.ToMesh("wheel");
    }

    /// <summary>
    /// Callers put the same boxes at each corner, so the order of the pairs doesn't affect the
    /// shape.
    /// </summary>
    private static IEnumerable<(float, float)> Corners(float a, float b) => [(-a, -b), (a, -b), (-a, b), (a, b)];
}
