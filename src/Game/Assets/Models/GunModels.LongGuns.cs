/*
 * Models the shotgun, rifle and sniper rifle for GunModels.Gun. Each method draws its moving piece
 * around the model's origin, builds the frame to fit around that piece, and passes both to
 * Assemble with the muzzle and ejection points. The muzzle point lies a few millimetres in front
 * of the foremost geometry, so it has to move whenever a barrel changes length.
 */
using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

internal static partial class GunModels
{
    private static Model Shotgun(AssetMaterials materials)
    {
        // Centred on the origin, which is also the axis of the magazine tube in the frame, so the
        // pump slides along that tube.
        var pump = new MeshParts().TubeZ(0.019f, -0.08f, 0.08f, 0, 0, Palette.Walnut, slices: 10);
        for (int i = 0; i < 5; i++)
        {
            // Five rings, 6 mm wide and 25 mm apart, from z = -0.05 to 0.056. Their radius is 0.5
            // mm larger than the pump's, which keeps them visible.
            pump.TubeZ(0.0195f, -0.05f + (i * 0.025f), -0.044f + (i * 0.025f), 0, 0, Palette.DarkWalnut, slices: 10);
        }

        // The magazine tube occupies y = 0, so the barrel, its bore, the bead and the muzzle point
        // are all raised by this much.
        const float BarrelY = 0.03f;
        // The receiver starts at z = 0.12 and the resting pump ends at 0.08, leaving 4 cm of
        // travel before they meet. The stock outline is in (z, y) and starts at 0.32, the
        // receiver's back face.
        var frame = new MeshParts()
            .TubeZ(0.012f, -0.5f, 0.13f, 0, BarrelY, Palette.GunBlued, slices: 10)
            .TubeZ(0.0075f, -0.502f, -0.49f, 0, BarrelY, Palette.Bore, slices: 6)
            .TubeZ(0.011f, -0.42f, 0.13f, 0, 0, Palette.GunBlued, slices: 8)
            .Box(new Vector3(0.004f, 0.006f, 0.006f), new Vector3(0, BarrelY + 0.014f, -0.49f), Palette.Chrome)
            .Box(new Vector3(0.04f, 0.065f, 0.2f), new Vector3(0, 0.02f, 0.22f), Palette.GunBlued)
            .Box(new Vector3(0.002f, 0.018f, 0.06f), new Vector3(0.0205f, 0.03f, 0.2f), Palette.Bore)
            .Profile([new(0.32f, 0.045f), new(0.64f, 0.0f), new(0.64f, -0.115f), new(0.32f, -0.012f)], 0.036f, 0, Palette.Walnut)
            .Box(new Vector3(0.04f, 0.12f, 0.02f), new Vector3(0, -0.058f, 0.645f), Palette.GunBlack)
            .TriggerGroup(-0.028f, 0.25f, Palette.GunBlued);
        return Assemble(GunKind.Shotgun, frame, pump, new Vector3(0, BarrelY, -0.505f), new Vector3(0.024f, 0.03f, 0.2f), materials);
    }

    private static Model Rifle(AssetMaterials materials)
    {
        // Lies off centre, on the receiver's right side: the receiver ends at x = 0.015 and the
        // bolt reaches 0.0185, so its outer face shows.
        var bolt = new MeshParts()
            .Box(new Vector3(0.006f, 0.014f, 0.05f), new Vector3(0.0155f, 0.002f, 0), Palette.Chrome)
            .Box(new Vector3(0.02f, 0.008f, 0.01f), new Vector3(0.025f, 0.002f, 0.02f), Palette.GunBlack);

        // Handguard, barrel and muzzle piece meet end to end at z = -0.36 and -0.5, so resizing
        // one means moving its neighbour. The magazine's positive tilt swings its foot forwards,
        // the grip's negative one backwards.
        var frame = new MeshParts()
            .Box(new Vector3(0.03f, 0.036f, 0.22f), new Vector3(0, 0, 0), Palette.GunBlack)
            .Box(new Vector3(0.028f, 0.03f, 0.14f), new Vector3(0, -0.032f, 0.02f), Palette.GunBlack)
            .Box(new Vector3(0.012f, 0.022f, 0.08f), new Vector3(0, 0.029f, 0.05f), Palette.GunBlack)
            .TubeZ(0.021f, -0.36f, -0.11f, 0, 0, Palette.GunSteel, slices: 10)
            .TubeZ(0.007f, -0.5f, -0.36f, 0, 0, Palette.GunBlack, slices: 8)
            .TubeZ(0.011f, -0.545f, -0.5f, 0, 0, Palette.GunBlack, slices: 8)
            .Box(new Vector3(0.006f, 0.05f, 0.012f), new Vector3(0, 0.03f, -0.35f), Palette.GunBlack)
            .Box(new Vector3(0.022f, 0.12f, 0.045f), new Vector3(0, -0.1f, -0.055f), Palette.GunSteel, MeshParts.Degrees(12, 0, 0))
            .Box(new Vector3(0.024f, 0.085f, 0.032f), new Vector3(0, -0.075f, 0.085f), Palette.GunBlack, MeshParts.Degrees(-20, 0, 0))
            .TubeZ(0.015f, 0.11f, 0.32f, 0, -0.006f, Palette.GunBlack, slices: 8)
            .Profile([new(0.25f, 0.012f), new(0.36f, 0.02f), new(0.36f, -0.11f), new(0.3f, -0.08f), new(0.25f, -0.03f)], 0.034f, 0, Palette.GunSteel)
            .TriggerGroup(-0.052f, 0.045f, Palette.GunBlack);
        return Assemble(GunKind.Rifle, frame, bolt, new Vector3(0, 0, -0.55f), new Vector3(0.02f, 0.004f, 0f), materials);
    }

    private static Model Sniper(AssetMaterials materials)
    {
        // The receiver tube ends at z = 0.02, and the handle sits behind it at 0.03, so it can
        // move back without cutting through the tube.
        var bolt = new MeshParts()
            .TubeZ(0.0085f, -0.035f, 0.035f, 0.0f, 0.0f, Palette.Chrome, slices: 8)
            .Box(new Vector3(0.032f, 0.006f, 0.006f), new Vector3(0.02f, 0, 0.03f), Palette.Chrome)
            .Add(MeshBuilder.Sphere(0.008f, 8, 4), Palette.GunBlack, new Vector3(0.038f, -0.004f, 0.03f));

        // Moves the scope's tube, bell, lens, eyepiece and turret, but not the two mounts. Those
        // end at y = 0.052 and the tube's underside is at 0.043, so a rise of more than 9 mm opens
        // a gap.
        const float ScopeY = 0.058f;
        // AlongZ points a frustum's second radius forwards, which narrows the barrel towards the
        // muzzle. The scope's bell takes the opposite quarter turn, so its wide end faces forwards
        // and its 0.015 end meets the tube at z = -0.11.
        var frame = new MeshParts()
            .TubeZ(0.016f, -0.1f, 0.02f, 0, 0, Palette.GunBlued, slices: 10)
            .Add(MeshBuilder.Frustum(0.011f, 0.0085f, 0.62f, 10), Palette.GunBlued, new Vector3(0, 0, -0.41f), MeshParts.AlongZ)
            .TubeZ(0.014f, -0.76f, -0.71f, 0, 0, Palette.GunBlack, slices: 8)
            .TubeZ(0.0055f, -0.762f, -0.755f, 0, 0, Palette.Bore, slices: 6)
            .TubeZ(0.015f, -0.11f, 0.11f, 0, ScopeY, Palette.GunBlack, slices: 10)
            .Add(MeshBuilder.Frustum(0.024f, 0.015f, 0.06f, 10), Palette.GunBlack, new Vector3(0, ScopeY, -0.14f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f))
            .TubeZ(0.021f, -0.172f, -0.168f, 0, ScopeY, Palette.Lens, slices: 10)
            .TubeZ(0.019f, 0.11f, 0.15f, 0, ScopeY, Palette.GunBlack, slices: 10)
            .TubeZ(0.007f, -0.012f, 0.012f, 0, ScopeY + 0.018f, Palette.GunBlack, slices: 6)
            .Box(new Vector3(0.012f, 0.04f, 0.014f), new Vector3(0, 0.032f, -0.07f), Palette.GunBlack)
            .Box(new Vector3(0.012f, 0.04f, 0.014f), new Vector3(0, 0.032f, 0.07f), Palette.GunBlack)
            .Box(new Vector3(0.04f, 0.038f, 0.42f), new Vector3(0, -0.024f, -0.24f), Palette.Olive)
            .Profile([new(-0.03f, -0.005f), new(0.56f, 0.01f), new(0.56f, -0.13f), new(0.2f, -0.1f), new(-0.03f, -0.045f)], 0.042f, 0, Palette.Olive)
            .Box(new Vector3(0.022f, 0.04f, 0.05f), new Vector3(0, -0.058f, -0.02f), Palette.GunBlack)
            .TriggerGroup(-0.07f, 0.06f, Palette.GunBlack);
        return Assemble(GunKind.Sniper, frame, bolt, new Vector3(0, 0, -0.765f), new Vector3(0.02f, 0.006f, 0), materials);
    }
}
