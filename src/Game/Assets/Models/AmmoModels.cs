/*
 * Builds small ammunition models from lathed profiles and simple solids. A profile lists (radius,
 * height) points from the base upwards; Shift moves it so that its middle lies at height 0,
 * MeshParts gathers the coloured pieces, and ModelKit.Single turns them into a model with the
 * shared materials.
 */
using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>A cartridge pointing along -Z, a spent casing, and a round bomb with a fuse; all centred on the origin.</summary>
internal static class AmmoModels
{
    public static Model Bullet(AssetMaterials materials)
    {
        // Half the full length of 0.047, so base and point end up at -0.0235 and 0.0235. Both
        // profiles take the same shift to stay aligned.
        const float Middle = 0.0235f;
        Vector2[] casing = Shift([new(0, 0), new(0.0058f, 0), new(0.0058f, 0), new(0.0058f, 0.024f), new(0.0058f, 0.024f), new(0, 0.024f)], -Middle);
        // Starts at 0.022, inside the casing that ends at 0.024, so no gap shows at the joint.
        Vector2[] tip = Shift([new(0, 0.022f), new(0.0052f, 0.022f), new(0.0052f, 0.022f), new(0.0052f, 0.03f), new(0.0035f, 0.04f), new(0.0012f, 0.046f), new(0, 0.047f)], -Middle);
        return ModelKit.Single("bullet", new MeshParts()
            .Add(MeshBuilder.Lathe(casing, 10), Palette.Brass, Vector3.Zero, MeshParts.AlongZ)
            .Add(MeshBuilder.Lathe(tip, 10), Palette.Copper, Vector3.Zero, MeshParts.AlongZ), materials);
    }

    public static Model Casing(AssetMaterials materials)
    {
        // After the rim the profile turns back down inside, to a floor at 0.006, which leaves the
        // mouth open. The shift is half of the 0.024 length.
        Vector2[] shell = Shift([new(0, 0), new(0.0058f, 0), new(0.0058f, 0), new(0.0058f, 0.024f), new(0.0048f, 0.024f), new(0.0048f, 0.006f), new(0, 0.006f)], -0.012f);
        return ModelKit.Single("casing", new MeshParts().Add(MeshBuilder.Lathe(shell, 10), Palette.Brass, Vector3.Zero), materials);
    }

    public static Model Bomb(AssetMaterials materials) => ModelKit.Single("bomb", new MeshParts()
        .Add(MeshBuilder.Sphere(0.15f, 12, 8), new Color(34, 34, 38), Vector3.Zero)
        .Add(MeshBuilder.Cylinder(0.045f, 0.05f, 10), Palette.Iron, new Vector3(0, 0.15f, 0))
        .Add(MeshBuilder.Cylinder(0.008f, 0.1f, 5), Palette.Rope, new Vector3(0.02f, 0.21f, 0), MeshParts.Degrees(0, 0, -20)), materials);

    private static Vector2[] Shift(Vector2[] profile, float dy) => [.. profile.Select(p => p with { Y = p.Y + dy })];
}
