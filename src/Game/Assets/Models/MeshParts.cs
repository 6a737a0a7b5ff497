using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>Collects coloured primitives in place and bakes them into one vertex-coloured mesh.</summary>
internal sealed class MeshParts
{
    /// <summary>Turns a Y-axis primitive (cylinder, lathe) to lie along Z, its top towards -Z (forward).</summary>
    public static readonly Quaternion AlongZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);

    /// <summary>Turns a Y-axis primitive to lie along X, its top towards +X.</summary>
    public static readonly Quaternion AlongX = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);

    private readonly List<(Mesh Mesh, Matrix4x4 World, Color Color)> parts = [];

    public MeshParts Add(Mesh mesh, Color color, Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        var world = Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
            * Matrix4x4.CreateTranslation(position);
        parts.Add((mesh, world, color));
        return this;
    }

    public MeshParts Box(Vector3 size, Vector3 centre, Color color, Quaternion? rotation = null) =>
        Add(MeshBuilder.Box(size), color, centre, rotation);

    /// <summary>A cylinder along Z from <paramref name="front"/> (the more negative z) to <paramref name="back"/>.</summary>
    public MeshParts TubeZ(float radius, float front, float back, float x, float y, Color color, int slices = 10) =>
        Add(MeshBuilder.Cylinder(radius, back - front, slices), color, new Vector3(x, y, (front + back) * 0.5f), AlongZ);

    /// <summary>
    /// A side profile given as (z, y) points, cut out with the given width across X: stocks, grips, hulls.
    /// The outline must be convex.
    /// </summary>
    public MeshParts Profile(IEnumerable<Vector2> zy, float width, float x, Color color)
    {
        // Extrude works in XY and pushes along Z; a quarter turn about Y sends its X to -Z and its Z to X.
        var outline = zy.Select(p => new Vector2(-p.X, p.Y)).ToArray();
        return Add(MeshBuilder.Extrude(outline, width), color, new Vector3(x, 0, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f));
    }

    public Mesh ToMesh(string name) => MeshBuilder.Merge(name, parts);

    public static Quaternion Degrees(float x, float y, float z) => GameMath.FromEuler(x, y, z);
}
