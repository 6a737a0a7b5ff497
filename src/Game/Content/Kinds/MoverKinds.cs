using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Platform.Core;
using ShatterRange.Targets;

namespace ShatterRange.Content.Kinds;

/// <summary>
/// The kinds that move, one registration each. Speeds are per second here; the components step them in
/// fixed steps. Supports among them carry what stands on them (it rides along as their child), except
/// the tipping fence, whose load is meant to fall.
/// </summary>
internal static class MoverKinds
{
    private static readonly Surface CartLid = new(MoverProps.CartLidTop, 0.5f, 0.25f);
    private static readonly Surface TableTop = new(0.79f, 0.52f, 0.27f);
    private static readonly Surface CrateTop = new(0.6f, 0.22f, 0.22f);

    private static readonly Setting Speed = new("speed", 1.5f, 0.1f, 6f);
    private static readonly Setting Range = new("range", 6f, 1f, 40f);
    private static readonly Setting TurnRate = new("turnRate", 20f, 1f, 180f);

    public static void AddSupports(KindRegistry<PieceKind> supports)
    {
        supports.Register("movingCart", new PieceKind(MovingCart, [CartLid]) { Settings = [Speed, Range], Carries = true });
        supports.Register("wheelCarrier", new PieceKind(WheelCarrier, [CartLid]) { Settings = [Speed with { Default = 1f }, Range], Carries = true });
        supports.Register("swingingTable", new PieceKind((root, piece) => MoverProps.SwingingTable(root, piece.Setting("turnRate"), piece.Setting("phase")), [TableTop])
        {
            Settings = [TurnRate with { Default = 6f }, new("phase", 0f, 0f, 28f)],
            Carries = true,
        });
        supports.Register("rockingTable", new PieceKind((root, piece) => MoverProps.RockingTable(root, piece.Setting("turnRate"), piece.Setting("phase"), piece.Setting("clockWise") != 0f), [TableTop])
        {
            Settings = [TurnRate with { Default = 2f, Max = 20f }, new("phase", 0f, 0f, 29f), new("clockWise", 1f, 0f, 1f)],
            Carries = true,
        });
        supports.Register("spinningTable", new PieceKind((root, piece) => MoverProps.SpinningTable(root, piece.Setting("turnRate")), [TableTop]) { Settings = [TurnRate], Carries = true });
        supports.Register("tippingFence", new PieceKind((root, piece) => MoverProps.TippingFence(root, piece.Setting("angle")), [new Surface(1.06f, 0.9f, 0.06f)])
        {
            Settings = [new("angle", 80f, 10f, 120f)],
        });
        supports.Register("walker", new PieceKind(Walker, [new Surface(MoverProps.FigureHeadTop, 0.03f, 0.03f)], GameAssets.FigureVariants / 2)
        {
            Settings = [Speed with { Default = 1.2f, Max = 4f }, new("route", 6f, 0f, 40f), new("pause", 1f, 0f, 10f)],
            Carries = true,
        });
        supports.Register("hoverBot", new PieceKind(HoverBot, [CrateTop]) { Carries = true });
    }

    public static void AddProps(KindRegistry<PieceKind> props)
    {
        props.Register("bottleSpawner", new PieceKind(BottleSpawner, [], Enum.GetValues<BottleShape>().Length)
        {
            Settings = [new("maxAmount", 5f, 0f, 30f), new("maxInterval", 3f, 1f, 30f), new("maxRadius", 2f, 0f, 20f), new("maxScale", 1f, 0f, 4f)],
        });
        props.Register("track", new PieceKind(Track, []) { Settings = [Speed with { Default = 2f }, new("length", 20f, 4f, 60f), new("spacing", 4f, 1f, 20f)] });
    }

    /// <summary>A cart between a "left1" marker at the minus-x end of its range and a "right1" at the other.</summary>
    private static SceneObject MovingCart(SceneObject root, PlacedPiece piece)
    {
        float reach = (piece.Setting("range") / 2f) + MoverProps.CartHalfLength;
        MoverProps.Marker(root, MarkerTags.Left1, piece.ToLevel(new Vector3(-reach, 0f, 0f)), piece.Rotation);
        MoverProps.Marker(root, MarkerTags.Right1, piece.ToLevel(new Vector3(reach, 0f, 0f)), piece.Rotation);
        return MoverProps.Cart(root, piece.Setting("speed"));
    }

    /// <summary>
    /// An oscillating carrier between the world x of its range's ends (a level root stands at the world's
    /// origin). It is turned so that its own plus x leads towards the lower bound, as its component expects.
    /// </summary>
    private static SceneObject WheelCarrier(SceneObject root, PlacedPiece piece)
    {
        float half = piece.Setting("range") / 2f;
        float one = piece.ToLevel(new Vector3(-half, 0f, 0f)).X;
        float other = piece.ToLevel(new Vector3(half, 0f, 0f)).X;
        var carrier = MoverProps.WheelCarrier(root, piece.Setting("speed"), MathF.Min(one, other), MathF.Max(one, other));
        if (other > one)
        {
            carrier.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        }

        return carrier;
    }

    /// <summary>A walker pacing from one end of its route along its own x to the other and back.</summary>
    private static SceneObject Walker(SceneObject root, PlacedPiece piece)
    {
        float half = piece.Setting("route") / 2f;
        var route = new[] { half, -half }.Select(x =>
        {
            var point = new SceneObject("Waypoint", root);
            point.Transform.LocalPosition = piece.ToLevel(new Vector3(x, 0f, 0f));
            return point;
        }).ToList();
        // Only the bare-headed looks (the even ones) have a flat top to carry a target on.
        return MoverProps.Walker(root, 2 * piece.Variant, route, piece.Setting("speed"), piece.Setting("pause"));
    }

    /// <summary>A hover bot whose crate hovers where the file puts it, over the level's ground (height 0).</summary>
    private static SceneObject HoverBot(SceneObject root, PlacedPiece piece) =>
        MoverProps.HoverBot(root, piece.Position.Y - MoverProps.ThrusterDrop);

    private static SceneObject BottleSpawner(SceneObject root, PlacedPiece piece) =>
        MoverProps.BottleSpawner(root, Enum.GetValues<BottleShape>()[piece.Variant], (int)piece.Setting("maxAmount"), piece.Setting("maxInterval"), piece.Setting("maxRadius"), (int)piece.Setting("maxScale"));

    /// <summary>A track along the piece's own x: its lead piece passes a marker every "spacing" metres and sends a new piece each time.</summary>
    private static SceneObject Track(SceneObject root, PlacedPiece piece)
    {
        float length = piece.Setting("length");
        float spacing = piece.Setting("spacing");
        for (float x = spacing; x < length; x += spacing)
        {
            MoverProps.Marker(root, MarkerTags.InstantiateCollider, piece.ToLevel(new Vector3(x, 0f, 0f)), piece.Rotation);
        }

        return MoverProps.TrackLead(root, piece.Position, piece.Rotation, piece.Setting("speed"), length);
    }
}
