using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>
/// Glass bottles: a see-through "glass" part, an opaque "label" band (with any neck band) and, for capped
/// or corked shapes, a "stopper". The origin is the centre of the base; a bottle stands on y = 0.
/// </summary>
internal static class BottleModels
{
    private const int Slices = 14;
    private const float LabelLift = 0.0015f;

    public static Model Bottle(BottleShape shape, GlassColor color, AssetMaterials materials)
    {
        var design = BottleDesigns.For(shape);
        string name = $"bottle-{ModelKit.Lower(shape)}-{ModelKit.Lower(color)}";
        var parts = new List<ModelPart>
        {
            new() { Name = "glass", Mesh = GlassMesh(design, $"{name}-glass"), Material = materials.Glass(color) },
            new() { Name = "label", Mesh = LabelMesh(design, $"{name}-label"), Material = materials.Painted },
        };
        if (design.Stopper is { } stopper)
        {
            parts.Add(new ModelPart { Name = "stopper", Mesh = StopperMesh(design, stopper, $"{name}-stopper"), Material = materials.Painted });
        }

        return new Model(name, parts);
    }

    private static Mesh GlassMesh(BottleDesign design, string name)
    {
        var body = MeshBuilder.Lathe(design.GlassProfile(), Slices, name);
        return design.HasHandle ? MeshBuilder.Merge(name, [(body, Matrix4x4.Identity, Color.White), .. HandlePieces(design)]) : body;
    }

    // A loop of three glass bars from the shoulder out and down to the body.
    private static IEnumerable<(Mesh, Matrix4x4, Color)> HandlePieces(BottleDesign design)
    {
        const float Thick = 0.014f, Outer = 0.112f, Top = 0.2f, Bottom = 0.1f;
        float shoulder = design.RadiusAt(Top) - 0.004f, body = design.RadiusAt(Bottom) - 0.004f;
        yield return Bar(new Vector3(Outer - shoulder + Thick, Thick, Thick), new Vector3((shoulder + Outer) * 0.5f, Top, 0));
        yield return Bar(new Vector3(Thick, Top - Bottom + Thick, Thick), new Vector3(Outer, (Top + Bottom) * 0.5f, 0));
        yield return Bar(new Vector3(Outer - body + Thick, Thick, Thick), new Vector3((body + Outer) * 0.5f, Bottom, 0));
    }

    private static (Mesh, Matrix4x4, Color) Bar(Vector3 size, Vector3 centre) =>
        (MeshBuilder.Box(size), Matrix4x4.CreateTranslation(centre), Color.White);

    private static Mesh LabelMesh(BottleDesign design, string name)
    {
        var rings = new List<(Mesh, Matrix4x4, Color)> { (Ring(design, design.LabelBottom, design.LabelTop), Matrix4x4.Identity, design.LabelColor) };
        if (design.Band is { } band)
        {
            rings.Add((Ring(design, band.Bottom, band.Top), Matrix4x4.Identity, band.Color));
        }

        return MeshBuilder.Merge(name, rings);
    }

    // A thin closed ring hugging the outside between two heights: its outer face sits just proud of the
    // glass, its inner face hides inside it.
    private static Mesh Ring(BottleDesign design, float bottom, float top)
    {
        var radii = Enumerable.Range(0, 9).Select(i => design.RadiusAt(float.Lerp(bottom, top, i / 8f))).ToArray();
        float outer = radii.Max() + LabelLift, inner = radii.Min() - 0.002f;
        Vector2 a = new(inner, bottom), b = new(outer, bottom), c = new(outer, top), d = new(inner, top);
        return MeshBuilder.Lathe([a, b, b, c, c, d, d, a], Slices, "label-ring");
    }

    public static Mesh StopperMesh(BottleDesign design, (float Radius, float Height, Color Color) stopper, string name)
    {
        // Caps sit on the lip. A cork fills the mouth down to its floor and stands out above the lip:
        // seen through the glass, a cork that stopped short left an empty band under it, a gap
        // between the stopper and the neck.
        float bottom = design.MouthDepth > 0f ? design.Height - design.MouthDepth : design.Height - 0.003f;
        float top = design.MouthDepth > 0f ? design.Height + (stopper.Height * 0.55f) : bottom + stopper.Height;
        var centre = new Vector3(0, (bottom + top) * 0.5f, 0);
        var cylinder = MeshBuilder.Cylinder(stopper.Radius, top - bottom, Slices);
        return MeshBuilder.Merge(name, [(cylinder, Matrix4x4.CreateTranslation(centre), stopper.Color)]);
    }
}
