/*
 * Models the pistol and the revolver for GunModels.Gun. Each method fills two MeshParts, one for
 * the moving piece and one for the frame, and hands them to Assemble with the muzzle and ejection
 * points. Both pieces share one coordinate space, so the moving piece is drawn where it rests.
 */
using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

internal static partial class GunModels
{
    private static Model Pistol(AssetMaterials materials)
    {
        // Both sights and the ejection port belong to the slide and travel with it. The dark port
        // and bore stand 1 to 2 mm proud of the steel, or they would be hidden inside it.
        var slide = new MeshParts()
            .Box(new Vector3(0.028f, 0.03f, 0.19f), new Vector3(0, 0, -0.075f), Palette.GunSteel)
            .Box(new Vector3(0.002f, 0.012f, 0.04f), new Vector3(0.0145f, 0.004f, -0.06f), Palette.Bore)
            .Box(new Vector3(0.018f, 0.006f, 0.008f), new Vector3(0, 0.018f, 0.012f), Palette.GunBlack)
            .Box(new Vector3(0.004f, 0.006f, 0.006f), new Vector3(0, 0.018f, -0.162f), Palette.GunBlack)
            .TubeZ(0.0065f, -0.172f, -0.168f, 0, -0.002f, Palette.Bore, slices: 8);
        for (int i = 0; i < 4; i++)
        {
            // Grooves sit 7 mm apart, from z = 0.002 to -0.019, and stick out 1 mm on each side.
            slide.Box(new Vector3(0.03f, 0.022f, 0.003f), new Vector3(0, 0, 0.002f - (i * 0.007f)), Palette.GunBlack);
        }

        // The grip and its base plate are separate boxes with the same -15 degree tilt, which
        // swings the lower end backwards; alter both together.
        var frame = new MeshParts()
            .Box(new Vector3(0.026f, 0.022f, 0.16f), new Vector3(0, -0.025f, -0.068f), Palette.GunBlack)
            .Box(new Vector3(0.028f, 0.11f, 0.045f), new Vector3(0, -0.085f, 0.0f), Palette.GunBlack, MeshParts.Degrees(-15, 0, 0))
            .Box(new Vector3(0.03f, 0.008f, 0.05f), new Vector3(0, -0.14f, 0.016f), Palette.GunSteel, MeshParts.Degrees(-15, 0, 0))
            .TriggerGroup(-0.058f, -0.045f, Palette.GunBlack);
        return Assemble(GunKind.Pistol, frame, slide, new Vector3(0, -0.002f, -0.175f), new Vector3(0.016f, 0.006f, -0.06f), materials);
    }

    private static Model Revolver(AssetMaterials materials)
    {
        // Drawn around x = y = 0 because the part spins about its own Z axis; off centre it would
        // wobble.
        var cylinder = new MeshParts()
            .TubeZ(0.021f, -0.021f, 0.021f, 0, 0, Palette.GunBlued, slices: 12)
            .TubeZ(0.004f, -0.024f, 0.024f, 0, 0, Palette.Chrome, slices: 6);
        for (int i = 0; i < 6; i++)
        {
            // Chamber 0 is at the top, (0, 0.0125), and the others follow every 60 degrees, so a
            // sixth of a turn looks like rest again.
            float angle = MathF.Tau * i / 6f;
            cylinder.TubeZ(0.0048f, -0.0222f, -0.0205f, 0.0125f * MathF.Sin(angle), 0.0125f * MathF.Cos(angle), Palette.Bore, slices: 6);
        }

        // Equals the radius of the chamber circle, which lines the barrel up with the top chamber.
        // Keep the two equal.
        const float BarrelY = 0.0125f;
        var frame = new MeshParts()
            .TubeZ(0.0085f, -0.19f, -0.022f, 0, BarrelY, Palette.GunBlued, slices: 10)
            .TubeZ(0.0045f, -0.1915f, -0.188f, 0, BarrelY, Palette.Bore, slices: 6)
            .Box(new Vector3(0.011f, 0.012f, 0.15f), new Vector3(0, 0.0f, -0.1f), Palette.GunBlued)
            .Box(new Vector3(0.014f, 0.007f, 0.062f), new Vector3(0, 0.0255f, 0f), Palette.GunBlued)
            .Box(new Vector3(0.02f, 0.008f, 0.062f), new Vector3(0, -0.0245f, 0f), Palette.GunBlued)
            .Box(new Vector3(0.022f, 0.055f, 0.022f), new Vector3(0, -0.002f, 0.032f), Palette.GunBlued)
            .Box(new Vector3(0.003f, 0.008f, 0.01f), new Vector3(0, BarrelY + 0.011f, -0.18f), Palette.GunBlued)
            .Box(new Vector3(0.006f, 0.022f, 0.012f), new Vector3(0, 0.03f, 0.046f), Palette.GunBlued, MeshParts.Degrees(30, 0, 0))
            .Box(new Vector3(0.026f, 0.095f, 0.036f), new Vector3(0, -0.07f, 0.056f), Palette.Walnut, MeshParts.Degrees(-22, 0, 0))
            .TriggerGroup(-0.05f, 0.012f, Palette.GunBlued);
        return Assemble(GunKind.Revolver, frame, cylinder, new Vector3(0, BarrelY, -0.195f), new Vector3(0.022f, 0, 0), materials);
    }
}
