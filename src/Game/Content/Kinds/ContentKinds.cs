using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Targets;

namespace ShatterRange.Content.Kinds;

/// <summary>
/// Every kind a level file may name. Shapes and colours follow the enums of GameAssets (a new enum value
/// is a new kind); supports and props are registered here one line each, with the boxes that stop shots
/// and the faces that hold what stands on them, measured from the models of GameAssets.
/// </summary>
public static class ContentKinds
{
    // Heights of the shelf model's boards; declared first because the registries below are built from it.
    private static readonly float[] ShelfBoards = [0.08f, 0.55f, 1.02f, 1.49f];
    private static readonly Surface CrateTop = new(0.6f, 0.22f, 0.22f);
    private static readonly Vector2[] TableLegs = [new(-0.53f, -0.29f), new(0.53f, -0.29f), new(-0.53f, 0.29f), new(0.53f, 0.29f)];

    public static KindRegistry<BottleShape> Shapes { get; } = EnumKinds<BottleShape>("shape");

    public static KindRegistry<GlassColor> Colors { get; } = EnumKinds<GlassColor>("colour");

    /// <summary>Things that bottles (and other supports) stand on.</summary>
    public static KindRegistry<PieceKind> Supports { get; } = CreateSupports();

    /// <summary>Scenery placed in a level: trees, rocks, fences, boats ...</summary>
    public static KindRegistry<PieceKind> Props { get; } = CreateProps();

    private static KindRegistry<PieceKind> CreateSupports()
    {
        var supports = new KindRegistry<PieceKind>("support");
        supports.Register("table", PieceKind.Of(a => a.Table, TableSolids(), new Surface(0.79f, 0.52f, 0.27f)));
        supports.Register("shelf", PieceKind.Of(a => a.Shelf, ShelfSolids(), [.. ShelfBoards.Select(y => new Surface(y + 0.015f, 0.47f, 0.08f))]));
        supports.Register("crate", PieceKind.Of(a => a.Crate, [Box(0.6f, 0.6f, 0.6f, 0.3f)], CrateTop));
        supports.Register("post", PieceKind.Of(a => a.TargetStand, [Box(0.12f, 1.08f, 0.12f, 0.54f), Box(0.3f, 0.04f, 0.3f, 1.1f)], new Surface(1.12f, 0.06f, 0.06f)));
        supports.Register("barrel", PieceKind.Of(a => a.Barrel, [Box(0.56f, 0.9f, 0.56f, 0.45f)], new Surface(0.9f, 0.13f, 0.13f)));
        supports.Register("explosiveCrate", new PieceKind((root, _) => TargetProps.ExplosiveCrate(root, Vector3.Zero), [CrateTop]));
        supports.Register("missileCrate", new PieceKind((root, _) => TargetProps.MissileCrate(root, Vector3.Zero), [CrateTop]));
        supports.Register("raft", PieceKind.Of(a => a.Raft, [Box(1.44f, 0.24f, 2f, 0.12f)], new Surface(0.24f, 0.55f, 0.5f)));
        MoverKinds.AddSupports(supports);
        return supports;
    }

    private static KindRegistry<PieceKind> CreateProps()
    {
        var props = new KindRegistry<PieceKind>("prop");
        props.Register("pine", PieceKind.Of(a => a.Tree(TreeKind.Pine), [Box(0.3f, 1.3f, 0.3f, 0.65f)]));
        props.Register("oak", PieceKind.Of(a => a.Tree(TreeKind.Oak), [Box(0.4f, 2f, 0.4f, 1f)]));
        props.Register("palm", PieceKind.Of(a => a.Tree(TreeKind.Palm), [Box(0.3f, 2f, 0.3f, 1f)]));
        props.Register("cactus", PieceKind.Fitted((a, v) => a.Cactus(v), ColliderKind.Box, GameAssets.CactusVariants));
        props.Register("rock", PieceKind.Fitted((a, v) => a.Rock(v), ColliderKind.Box, GameAssets.RockVariants));
        props.Register("grass", PieceKind.Modelled((a, v) => a.GrassTuft(v), [], [], GameAssets.GrassTuftVariants));
        props.Register("fence", PieceKind.Of(a => a.Fence, [Box(2f, 1f, 0.15f, 0.5f)]));
        props.Register("crate", PieceKind.Fitted((a, _) => a.Crate, ColliderKind.Box));
        props.Register("barrel", PieceKind.Fitted((a, _) => a.Barrel, ColliderKind.Cylinder));
        props.Register("cart", PieceKind.Fitted((a, _) => a.Cart, ColliderKind.Box));
        props.Register("boat", PieceKind.Fitted((a, _) => a.Boat, ColliderKind.Box));
        props.Register("raft", PieceKind.Fitted((a, _) => a.Raft, ColliderKind.Box));
        props.Register("balloon", PieceKind.Modelled((a, v) => a.Balloon(v), [], [], GameAssets.BalloonVariants));
        props.Register("bomb", new PieceKind(BombOnItsBase, []));
        props.Register("stopwatch", new PieceKind((root, _) => TargetProps.TimeBonus(root, Vector3.Zero), []));
        props.Register("ammoBox", new PieceKind((root, _) => TargetProps.BulletBonus(root, Vector3.Zero), []));
        MoverKinds.AddProps(props);
        return props;
    }

    /// <summary>A bomb resting on whatever it is put on: the ball's centre sits its radius above the piece's base.</summary>
    private static SceneObject BombOnItsBase(SceneObject root, PlacedPiece piece)
    {
        var stand = new SceneObject("BombStand", root);
        TargetProps.Bomb(stand, new Vector3(0f, 0.15f, 0f));
        return stand;
    }

    private static SolidBox[] TableSolids() =>
    [
        Box(1.2f, 0.06f, 0.7f, 0.76f),
        .. TableLegs.Select(leg => new SolidBox(new Vector3(0.07f, 0.73f, 0.07f), new Vector3(leg.X, 0.365f, leg.Y))),
    ];

    private static SolidBox[] ShelfSolids() =>
    [
        new(new Vector3(0.05f, 1.6f, 0.35f), new Vector3(-0.6f, 0.8f, 0)),
        new(new Vector3(0.05f, 1.6f, 0.35f), new Vector3(0.6f, 0.8f, 0)),
        .. ShelfBoards.Select(y => Box(1.15f, 0.03f, 0.35f, y)),
        new(new Vector3(1.15f, 0.06f, 0.02f), new Vector3(0, 1.3f, 0.165f)),
    ];

    /// <summary>A box centred over the piece's origin at height <paramref name="centreY"/>.</summary>
    private static SolidBox Box(float width, float height, float depth, float centreY) =>
        new(new Vector3(width, height, depth), new Vector3(0, centreY, 0));

    /// <summary>The enum's values under their names with a small first letter ("wine", "green").</summary>
    private static KindRegistry<T> EnumKinds<T>(string family)
        where T : struct, Enum
    {
        var registry = new KindRegistry<T>(family);
        foreach (var value in Enum.GetValues<T>())
        {
            string name = value.ToString();
            registry.Register(char.ToLowerInvariant(name[0]) + name[1..], value);
        }

        return registry;
    }
}
