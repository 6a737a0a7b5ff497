/*
 * Assembles two bonus targets from primitive solids, placed by hand so that the lowest piece rests
 * on y = 0. Boxes and cylinders are positioned by their centres, so a piece's offset has to change
 * along with its size.
 */
using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>Targets that pay in time or bullets: a stopwatch and an ammunition box, standing on y = 0 and facing +Z.</summary>
internal static class BonusModels
{
    private const float Radius = 0.16f;

    public static Model Stopwatch(AssetMaterials materials)
    {
        // A quarter turn about X swings a cylinder's axis from Y to Z, so its flat end faces the
        // player.
        var face = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        // The foot is 0.03 high, so the rim's lowest point rests exactly on top of it.
        float centre = Radius + 0.03f;
        // Depths are layered along Z: the rim's front is at 0.03, the cream dial's at 0.038, and
        // the hands begin at 0.039, just clear of the dial.
        var parts = new MeshParts()
            .Add(MeshBuilder.Cylinder(Radius, 0.06f, 20), Palette.Gold, new Vector3(0, centre, 0), face)
            .Add(MeshBuilder.Cylinder(Radius * 0.86f, 0.06f, 20), Palette.Cream, new Vector3(0, centre, 0.008f), face)
            .Add(MeshBuilder.Cylinder(0.025f, 0.05f, 8), Palette.Gold, new Vector3(0, centre + Radius + 0.02f, 0))
            .Box(new Vector3(0.08f, 0.03f, 0.03f), new Vector3(0, centre + Radius + 0.05f, 0), Palette.Gold)
            .Box(new Vector3(0.012f, Radius * 0.7f, 0.01f), new Vector3(0, centre + (Radius * 0.3f), 0.044f), Palette.Bore)
            .Box(new Vector3(Radius * 0.5f, 0.012f, 0.01f), new Vector3(Radius * 0.22f, centre, 0.044f), Palette.Bore)
            .Box(new Vector3(0.06f, 0.03f, 0.08f), new Vector3(0, 0.015f, 0), Palette.Iron);
        return ModelKit.Single("stopwatch", parts, materials);
    }

    public static Model AmmoBox(AssetMaterials materials)
    {
        var parts = new MeshParts()
            .Box(new Vector3(0.36f, 0.2f, 0.22f), new Vector3(0, 0.1f, 0), Palette.Olive)
            .Box(new Vector3(0.37f, 0.03f, 0.23f), new Vector3(0, 0.2f, 0), Palette.Iron)
            .Box(new Vector3(0.2f, 0.07f, 0.01f), new Vector3(0, 0.11f, 0.112f), Palette.Brass);
        // Each cartridge body spans 0.215 to 0.335: it starts at the top of the lid (0.2 + 0.015),
        // and its tip begins where it ends.
        foreach (float x in (float[])[-0.1f, 0f, 0.1f])
        {
            parts.Add(MeshBuilder.Cylinder(0.022f, 0.12f, 10), Palette.Brass, new Vector3(x, 0.275f, 0))
                .Add(MeshBuilder.Cone(0.022f, 0.05f, 10), Palette.Copper, new Vector3(x, 0.36f, 0));
        }

        return ModelKit.Single("ammo-box", parts, materials);
    }
}
