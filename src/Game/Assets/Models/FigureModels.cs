/*
 * Builds a walker from simple coloured solids as seven linked parts. Figure picks colours from the
 * variant, bakes one mesh for each kind of limb, takes the head from Head, then places every part
 * relative to its parent. Each mesh is drawn around its own joint, so mesh offsets and part
 * positions have to change together.
 */
using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>
/// A blocky walker facing -Z, feet on y = 0, about 1.8 m tall. Limbs hang from their joints so turning a
/// part about its own X swings it: "hips" carries "torso" and the legs, "torso" carries "head" and the arms.
/// </summary>
internal static class FigureModels
{
    private static readonly Color[] Shirts = [new(178, 52, 46), new(52, 92, 168), new(70, 130, 70), new(214, 170, 60)];
    private static readonly Color[] Trousers = [new(56, 72, 110), new(96, 70, 46), new(40, 40, 44)];

    public static Model Figure(int variant, AssetMaterials materials)
    {
        // The remainder keeps any non-negative variant in range; a negative one can give a
        // negative index and throw. Four shirts and three trousers repeat after 12 variants: 5 and
        // 17 both wear shirt 1 with trousers 2. Head splits on odd and even, so shirts 0 and 2
        // come with hair, 1 and 3 with the hat.
        var shirt = Shirts[variant % Shirts.Length];
        var trousers = Trousers[variant % Trousers.Length];
        string name = $"figure-{variant}";
        // The shoulder is y = 0 and the hand ends at -0.66. Being symmetric in x, one mesh serves
        // both arms.
        var arm = new MeshParts()
            .Box(new Vector3(0.1f, 0.58f, 0.11f), new Vector3(0, -0.27f, 0), shirt)
            .Box(new Vector3(0.09f, 0.1f, 0.1f), new Vector3(0, -0.61f, 0), Palette.Skin)
            .ToMesh($"{name}-arm");
        // The sole is at -0.91 and the hip joint at 0.95 - 0.04 = 0.91, which puts the feet on y =
        // 0; change one and the figure floats or sinks.
        var leg = new MeshParts()
            .Box(new Vector3(0.13f, 0.83f, 0.15f), new Vector3(0, -0.445f, 0), trousers)
            .Box(new Vector3(0.14f, 0.08f, 0.24f), new Vector3(0, -0.87f, -0.04f), Palette.Boot)
            .ToMesh($"{name}-leg");
        var hips = new MeshParts().Box(new Vector3(0.32f, 0.16f, 0.2f), Vector3.Zero, trousers).ToMesh($"{name}-hips");
        var torso = new MeshParts()
            .Box(new Vector3(0.38f, 0.5f, 0.22f), new Vector3(0, 0.27f, 0), shirt)
            .Box(new Vector3(0.34f, 0.05f, 0.21f), new Vector3(0, 0.02f, 0), Palette.Boot)
            .ToMesh($"{name}-torso");
        // Positions add up through the parents: the head's origin stands at 0.95 + 0.06 + 0.52 =
        // 1.53.
        return new Model(name,
        [
            new ModelPart { Name = "hips", Mesh = hips, Material = materials.Painted, Position = new Vector3(0, 0.95f, 0) },
            new ModelPart { Name = "torso", Parent = "hips", Mesh = torso, Material = materials.Painted, Position = new Vector3(0, 0.06f, 0) },
            new ModelPart { Name = "head", Parent = "torso", Mesh = Head(variant, $"{name}-head"), Material = materials.Painted, Position = new Vector3(0, 0.52f, 0) },
            new ModelPart { Name = "leftArm", Parent = "torso", Mesh = arm, Material = materials.Painted, Position = new Vector3(-0.245f, 0.48f, 0) },
            new ModelPart { Name = "rightArm", Parent = "torso", Mesh = arm, Material = materials.Painted, Position = new Vector3(0.245f, 0.48f, 0) },
            new ModelPart { Name = "leftLeg", Parent = "hips", Mesh = leg, Material = materials.Painted, Position = new Vector3(-0.09f, -0.04f, 0) },
            new ModelPart { Name = "rightLeg", Parent = "hips", Mesh = leg, Material = materials.Painted, Position = new Vector3(0.09f, -0.04f, 0) },
        ]);
    }

    private static Mesh Head(int variant, string name)
    {
        // The eyes reach z = -0.117, 7 mm in front of the face, so they are not buried in it.
        var head = new MeshParts()
            .Add(MeshBuilder.Cylinder(0.05f, 0.06f, 6), Palette.Skin, new Vector3(0, 0.02f, 0))
            .Box(new Vector3(0.2f, 0.24f, 0.22f), new Vector3(0, 0.16f, 0), Palette.Skin)
            .Box(new Vector3(0.03f, 0.03f, 0.01f), new Vector3(-0.045f, 0.18f, -0.112f), Palette.Bore)
            .Box(new Vector3(0.03f, 0.03f, 0.01f), new Vector3(0.045f, 0.18f, -0.112f), Palette.Bore);
        if (variant % 2 == 0)
        {
            head.Box(new Vector3(0.21f, 0.06f, 0.23f), new Vector3(0, 0.29f, 0.005f), Palette.Hair);
        }
        else
        {
            // A wide-brimmed hat for every other walker, so a crowd does not look cloned.
            head.Add(MeshBuilder.Cylinder(0.2f, 0.02f, 10), Palette.Walnut, new Vector3(0, 0.285f, 0))
                .Add(MeshBuilder.Frustum(0.12f, 0.1f, 0.12f, 8), Palette.Walnut, new Vector3(0, 0.35f, 0));
        }

        return head.ToMesh(name);
    }
}
