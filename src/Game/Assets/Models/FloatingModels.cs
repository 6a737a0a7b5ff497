/*
 * Builds each floating object from coloured primitives gathered in a MeshParts. The balloon is
 * baked into two meshes, so its string stays a part of its own, while the boat and raft go through
 * ModelKit.Single. Each call builds its meshes anew, and only the balloon varies, by its colour.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>Things that float: balloons on strings, a rowing boat and a log raft (bow towards -Z).</summary>
internal static class FloatingModels
{
    public static readonly Color[] BalloonColors = [new(220, 40, 48), new(240, 200, 40), new(40, 110, 220), new(60, 180, 80), new(150, 70, 190)];

    /// <summary>The origin is the knot; the balloon rises above it and the "string" hangs 0.8 m below.</summary>
    public static Model Balloon(int variant, AssetMaterials materials)
    {
        // Points are (radius, height) from the knot up; radius 0 at both ends closes the skin.
        Vector2[] skin = [new(0, 0), new(0.05f, 0.02f), new(0.17f, 0.12f), new(0.24f, 0.28f), new(0.245f, 0.38f), new(0.2f, 0.5f), new(0.12f, 0.57f), new(0, 0.6f)];
        // Wraps past the fifth colour, so variant 7 takes index 2; a negative variant can throw.
        var color = BalloonColors[variant % BalloonColors.Length];
        string name = $"balloon-{variant}";
        var body = new MeshParts()
            .Add(MeshBuilder.Lathe(skin, 12), color, Vector3.Zero)
            .Add(MeshBuilder.Cone(0.025f, 0.03f, 6), color, new Vector3(0, -0.005f, 0))
            .ToMesh($"{name}-balloon");
        var line = new MeshParts().Add(MeshBuilder.Cylinder(0.003f, 0.8f, 4), Palette.Cream, new Vector3(0, -0.4f, 0)).ToMesh($"{name}-string");
        return new Model(name,
        [
            new ModelPart { Name = "balloon", Mesh = body, Material = materials.Painted },
            new ModelPart { Name = "string", Mesh = line, Material = materials.Painted },
        ]);
    }

    public static Model Boat(AssetMaterials materials)
    {
        // Top view, (x, z), bow at -Z.
        Vector2[] hull = [new(-0.5f, 1.2f), new(0.5f, 1.2f), new(0.62f, -0.3f), new(0f, -1.3f), new(-0.62f, -0.3f)];
        // Extrude draws in XY, and the -90 degree turn sends its Y to -Z. Negating z first cancels
        // that: the bow at z = -1.3 goes in as 1.3 and comes out at -1.3.
        var parts = new MeshParts()
            .Add(MeshBuilder.Extrude([.. hull.Select(p => new Vector2(p.X, -p.Y))], 0.06f), Palette.DarkPlank, new Vector3(0, 0.03f, 0), MeshParts.Degrees(-90, 0, 0));
        for (int i = 0; i < hull.Length; i++)
        {
            // The remainder joins the last corner back to the first, closing the hull.
            var (p, q) = (hull[i], hull[(i + 1) % hull.Length]);
            var along = q - p;
            // A yaw turns the box's X axis towards -Z, hence the minus: the side running (0.12,
            // -1.5) gets about 85 degrees.
            float yaw = GameMath.ToDegrees(MathF.Atan2(-along.Y, along.X));
            var middle = (p + q) * 0.5f;
            // The extra 0.05 matches the wall thickness, so neighbouring walls overlap at the
            // corners.
            parts.Box(new Vector3(along.Length() + 0.05f, 0.38f, 0.05f), new Vector3(middle.X, 0.22f, middle.Y), new Color(58, 96, 150), MeshParts.Degrees(0, yaw, 0));
        }

        parts.Box(new Vector3(1.0f, 0.04f, 0.22f), new Vector3(0, 0.3f, 0.45f), Palette.Plank)
            .Box(new Vector3(1.05f, 0.04f, 0.22f), new Vector3(0, 0.3f, -0.35f), Palette.Plank);
        return ModelKit.Single("boat", parts, materials);
    }

    public static Model Raft(AssetMaterials materials)
    {
        var parts = new MeshParts();
        for (int i = 0; i < 6; i++)
        {
            float length = i % 2 == 0 ? 2.0f : 1.9f;
            // Spacing equals the 0.24 diameter, so logs lie side by side from x = -0.6 to 0.6 and
            // rest on y = 0.
            parts.Add(MeshBuilder.Cylinder(0.12f, length, 8), i % 2 == 0 ? Palette.Log : Palette.Bark, new Vector3((i - 2.5f) * 0.24f, 0.12f, 0), MeshParts.AlongZ);
        }

        foreach (float z in (float[])[-0.7f, 0.7f])
        {
            parts.Box(new Vector3(1.5f, 0.06f, 0.12f), new Vector3(0, 0.26f, z), Palette.DarkPlank);
        }

        return ModelKit.Single("raft", parts, materials);
    }
}
