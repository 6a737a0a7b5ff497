using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>Things that blow up and what they leave: the explosive crate, the guided missile, wood splinters.</summary>
internal static class ChargeModels
{
    private static readonly Color Danger = new(200, 40, 32);
    private static readonly Color Stripe = new(236, 196, 40);
    private static readonly Color MissileBody = new(214, 216, 210);

    /// <summary>A red crate banded with yellow; it stands on y = 0 like the plain one.</summary>
    public static Model ExplosiveCrate(AssetMaterials materials) => MarkedCrate("explosive-crate", Danger, Stripe, materials);

    /// <summary>An olive crate banded with white: it holds a missile.</summary>
    public static Model MissileCrate(AssetMaterials materials) => MarkedCrate("missile-crate", Palette.Olive, MissileBody, materials);

    private static Model MarkedCrate(string name, Color body, Color band, AssetMaterials materials)
    {
        const float Size = 0.6f, Band = 0.09f;
        var parts = new MeshParts().Box(new Vector3(Size - 0.02f), new Vector3(0, Size * 0.5f, 0), body);
        foreach (float y in (float[])[Size * 0.28f, Size * 0.72f])
        {
            parts.Box(new Vector3(Size, Band, Size), new Vector3(0, y, 0), band);
        }

        // A dark diamond on each face reads as a warning sign from the firing position.
        foreach (var turn in (float[])[0f, 90f, 180f, 270f])
        {
            var face = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn * MathF.PI / 180f);
            var centre = Vector3.Transform(new Vector3(0, Size * 0.5f, (Size * 0.5f) + 0.004f), face);
            parts.Box(new Vector3(0.16f, 0.16f, 0.01f), centre, Palette.Bore, face * MeshParts.Degrees(0, 0, 45));
        }

        return ModelKit.Single(name, parts, materials);
    }

    /// <summary>A small rocket pointing along -Z with its tail fins, centred on the origin.</summary>
    public static Model Missile(AssetMaterials materials)
    {
        const float Radius = 0.06f, Length = 0.7f;
        var parts = new MeshParts()
            .Add(MeshBuilder.Cylinder(Radius, Length, 12), MissileBody, Vector3.Zero, MeshParts.AlongZ)
            .Add(MeshBuilder.Cone(Radius, 0.18f, 12), Danger, new Vector3(0, 0, -Length * 0.5f), Quaternion.Inverse(MeshParts.AlongZ))
            .Add(MeshBuilder.Cylinder(Radius * 0.7f, 0.04f, 10), Palette.Bore, new Vector3(0, 0, Length * 0.5f), MeshParts.AlongZ);
        foreach (var turn in (float[])[0f, 90f, 180f, 270f])
        {
            var around = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn * MathF.PI / 180f);
            parts.Box(new Vector3(0.012f, 0.1f, 0.16f), Vector3.Transform(new Vector3(0, Radius + 0.04f, (Length * 0.5f) - 0.09f), around), Danger, around);
        }

        return ModelKit.Single("missile", parts, materials);
    }

    /// <summary>A broken board of crate wood, centred on the origin.</summary>
    public static Model Splinter(AssetMaterials materials) => ModelKit.Single("splinter", new MeshParts()
        .Box(new Vector3(0.34f, 0.03f, 0.08f), Vector3.Zero, Palette.Plank)
        .Box(new Vector3(0.1f, 0.032f, 0.05f), new Vector3(0.2f, 0, 0.012f), Palette.DarkPlank, MeshParts.Degrees(0, 24, 0)), materials);
}
