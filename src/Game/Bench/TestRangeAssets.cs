/*
 * Turns a running item index into a model by remainder, so a given index gives the same choice on
 * each run. Tree also hands back a low-poly mesh, which AddTrees sets as the LodMesh of the tree's
 * renderers. TreeStandIn builds that mesh on the first request for a kind and keeps it in
 * treeStandIns for later trees. Indexes must be zero or above, since a negative remainder would
 * fall outside the arrays.
 */
using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Bench;

/// <summary>
/// What the test range is made of, from the game's shared assets (GameAssets), so every tree of a kind
/// draws from the same mesh. Far trees get a low-poly stand-in of the same colours.
/// </summary>
internal sealed class TestRangeAssets
{
    /// <summary>
    /// Pine is listed twice, so indexes 0 to 3 give pine, oak, pine, palm, and then the row
    /// repeats.
    /// </summary>
    private static readonly TreeKind[] TreeKinds = [TreeKind.Pine, TreeKind.Oak, TreeKind.Pine, TreeKind.Palm];
    private static readonly BottleShape[] Shapes = Enum.GetValues<BottleShape>();
    private static readonly GlassColor[] Colors = Enum.GetValues<GlassColor>();
    private static readonly Color Trunk = new(96, 66, 42);

    private readonly Dictionary<TreeKind, Mesh> treeStandIns = [];

    public GameAssets GameAssets { get; } = GameAssets.Shared;

    public Material Ground { get; } = new("ground", Color.White) { Texture = GameAssets.Shared.GrassTexture };

    public Material Lane { get; } = new("lane", new Color(235, 225, 205)) { Texture = GameAssets.Shared.SandTexture };

    public Model Tree(int index, out Mesh standIn)
    {
        var kind = TreeKinds[index % TreeKinds.Length];
        standIn = TreeStandIn(kind);
        return GameAssets.Tree(kind);
    }

    /// <summary>
    /// Colour moves on at half the pace of shape: bottles 0 and 1 take the first colour, 2 and 3
    /// the second.
    /// </summary>
    public Model Bottle(int index) => GameAssets.Bottle(Shapes[index % Shapes.Length], Colors[(index / 2) % Colors.Length]);

    public Model Rock(int index) => GameAssets.Rock(index % GameAssets.RockVariants);

    public Model GrassTuft(int index) => GameAssets.GrassTuft(index % GameAssets.GrassTuftVariants);

    /// <summary>A leaning trunk and three crossed fronds, drooping from where the palm's crown sits.</summary>
    private static void AddPalmStandIn(MeshBuilder builder)
    {
        var top = new Vector3(1f, 3.9f, 0f);
        // Negative, because a positive turn about Z would swing the upright cylinder towards -X;
        // atan2(1, 3.9) is about 0.25 rad, or 14 degrees.
        var lean = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.Atan2(top.X, top.Y));
        builder.Append(MeshBuilder.Cylinder(0.13f, top.Length(), 4), Matrix4x4.CreateFromQuaternion(lean) * Matrix4x4.CreateTranslation(top / 2f), Trunk);
        for (int i = 0; i < 3; i++)
        {
            // Applied left to right: tilt, turn by 0, 60 or 120 degrees, then move to the crown.
            // Moving first would swing the frond about the trunk's foot.
            var frond = Matrix4x4.CreateRotationZ(-0.25f) * Matrix4x4.CreateRotationY(i * MathF.PI / 3f) * Matrix4x4.CreateTranslation(top);
            builder.Append(MeshBuilder.Box(3.2f, 0.04f, 0.34f), frond, new Color(70, 140, 60));
        }
    }

    private Mesh TreeStandIn(TreeKind kind)
    {
        if (treeStandIns.TryGetValue(kind, out var mesh))
        {
            return mesh;
        }

        var builder = new MeshBuilder();
        if (kind == TreeKind.Palm)
        {
            AddPalmStandIn(builder);
        }
        else
        {
            builder.Append(MeshBuilder.Cylinder(0.16f, 1.6f, 4), Matrix4x4.CreateTranslation(0, 0.8f, 0), Trunk);
            var crown = kind == TreeKind.Oak
                ? (Mesh: MeshBuilder.Sphere(1.5f, 6, 4), At: new Vector3(0, 2.8f, 0), Color: new Color(58, 120, 50))
                : (Mesh: MeshBuilder.Cone(1.1f, 3.2f, 6), At: new Vector3(0, 2.4f, 0), Color: new Color(38, 96, 52));
            builder.Append(crown.Mesh, Matrix4x4.CreateTranslation(crown.At), crown.Color);
        }

        mesh = builder.ToMesh($"tree-{kind}-far");
        treeStandIns[kind] = mesh;
        return mesh;
    }
}
