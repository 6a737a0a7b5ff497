using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Content;
using ShatterRange.Platform.Animation;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Targets;

/// <summary>
/// The moving props the levels place, made from the models of GameAssets: each moves on a kinematic body in
/// fixed steps, so that rays meet it where it is drawn and what rides on it moves with it.
/// </summary>
public static class MoverProps
{
    /// <summary>Half the length of a cart along its x: a marker this far beyond its travel turns its centre there.</summary>
    public const float CartHalfLength = 0.6f;

    /// <summary>Height of the top of a bare-headed figure's hair, where a carried target stands.</summary>
    public const float FigureHeadTop = 1.85f;

    /// <summary>Height of the board that covers a moving cart, where what it carries stands in view.</summary>
    public const float CartLidTop = 0.8f;

    /// <summary>How far below a hover bot's crate its thrusters sit.</summary>
    public const float ThrusterDrop = 0.05f;

    private const string WalkState = "Walk";

    // Edge of the crate of GameAssets, whose model stands on its origin.
    private const float CrateSize = 0.6f;

    // A bot set lower than this hovers this high over the ground.
    private const float MinimumHover = 0.3f;

    // The levels keep the engine's standard gravity.
    private const float StandardGravity = 9.81f;

    /// <summary>A cart that shuttles along its own x between the markers; its wheels roll with it.</summary>
    public static SceneObject Cart(SceneObject parent, float speed)
    {
        var cart = CartBody(parent, "MovingCart");
        cart.AddComponent<MoveCartsBox>().speed = speed;
        foreach (var wheel in Wheels(cart))
        {
            wheel.AddComponent<carmove>().x = RollDegrees(speed);
        }

        return cart;
    }

    /// <summary>A cart that oscillates between two world x values, <paramref name="speed"/> metres a second.</summary>
    public static SceneObject WheelCarrier(SceneObject parent, float speed, float lesserX, float graterX)
    {
        var cart = CartBody(parent, "WheelCarrier");
        var carrier = cart.AddComponent<WheelParent>();
        (carrier.speed, carrier.lesserX, carrier.GraterX) = (speed * Time.FixedStep, lesserX, graterX);
        foreach (var wheel in Wheels(cart))
        {
            // Its own plus x leads towards lesserX, so its wheels turn backwards while it goes "right".
            wheel.AddComponent<WheelMOve>().x = -RollDegrees(speed);
        }

        return cart;
    }

    /// <summary>A marker trigger tall enough for a cart to meet, placed in the level's space.</summary>
    public static SceneObject Marker(SceneObject parent, string tag, Vector3 position, Quaternion rotation)
    {
        var marker = new SceneObject("Marker-" + tag, parent) { Tag = tag };
        marker.Transform.LocalPosition = position;
        marker.Transform.LocalRotation = rotation;
        var trigger = marker.AddComponent<BoxCollider>();
        (trigger.Size, trigger.Center, trigger.IsTrigger) = (new Vector3(0.2f, 2f, 2f), new Vector3(0f, 1f, 0f), true);
        return marker;
    }

    /// <summary>A table that swings about its upright axis, <paramref name="degreesPerSecond"/>, on a 28-second cycle.</summary>
    public static SceneObject SwingingTable(SceneObject parent, float degreesPerSecond, float phase)
    {
        var table = KinematicTable(parent, "SwingingTable");
        var swing = table.AddComponent<WheelParent1>();
        (swing.y, swing.timer) = (degreesPerSecond * Time.FixedStep, phase);
        return table;
    }

    /// <summary>A table that rocks about its own x on a 29-second cycle.</summary>
    public static SceneObject RockingTable(SceneObject parent, float degreesPerSecond, float phase, bool clockWise)
    {
        var table = KinematicTable(parent, "RockingTable");
        var rocker = table.AddComponent<RotationRotate>();
        (rocker.x, rocker.timer, rocker.clockWise) = (degreesPerSecond * Time.FixedStep, phase, clockWise);
        return table;
    }

    /// <summary>A table that turns about its upright axis for good.</summary>
    public static SceneObject SpinningTable(SceneObject parent, float degreesPerSecond)
    {
        var table = KinematicTable(parent, "SpinningTable");
        table.AddComponent<CommonRotation>().y = degreesPerSecond * Time.FixedStep;
        return table;
    }

    /// <summary>A fence with a board along its top that tips over by <paramref name="degrees"/> in 1.5 s once a pendulum target dies.</summary>
    public static SceneObject TippingFence(SceneObject parent, float degrees)
    {
        var fence = Kinematic(new SceneObject("TippingFence", parent));
        ModelSpawner.Spawn(GameAssets.Shared.Fence, fence.Transform);
        Board(fence, new Vector3(2f, 0.06f, 0.2f), 1.06f);
        AddBox(fence, new Vector3(2f, 1f, 0.15f), new Vector3(0f, 0.5f, 0f));
        AddBox(fence, new Vector3(2f, 0.06f, 0.2f), new Vector3(0f, 1.03f, 0f));
        var tipping = fence.AddComponent<FenceDown>();

        // 75 fixed steps fit in the 1.5 s of tipping.
        (tipping.z, tipping.speed) = (degrees * Time.FixedStep / FenceDown.TipSeconds, 1f);
        return fence;
    }

    /// <summary>A figure that walks its waypoints and stands still while the action shot flies.</summary>
    public static SceneObject Walker(SceneObject parent, int variant, IReadOnlyList<SceneObject> route, float speed, float pause)
    {
        var figure = ModelSpawner.Spawn(GameAssets.Shared.Figure(variant), parent.Transform, name: "Walker");

        // Shorter than the figure, so that what it carries on its head is not in the capsule's way.
        var mover = figure.AddComponent<CharacterMover>();
        (mover.Height, mover.Radius, mover.Center) = (FigureHeadTop - 0.06f, 0.28f, new Vector3(0f, (FigureHeadTop - 0.06f) / 2f, 0f));
        var patrol = figure.AddComponent<EnemyAiNew>();
        (patrol.waypoint, patrol.patrolSpeed, patrol.pauseDuration) = ([.. route], speed, pause);
        figure.AddComponent<ok>().anim = Swagger(ModelSpawner.FindPart(figure, "hips")!);
        return figure;
    }

    /// <summary>
    /// A walk's sway of the hips, which the legs, body and head follow. It turns about the upright axis
    /// only, so the top of the head, where a target may ride, stays where it is.
    /// </summary>
    private static Animator Swagger(SceneObject hips)
    {
        var sway = hips.AddComponent<Animator>();
        sway.AddState(new AnimationTrack(WalkState, 0.9f, loop: true)
            .Rotation(0f, new Vector3(0f, -7f, 0f))
            .Rotation(0.45f, new Vector3(0f, 7f, 0f))
            .Rotation(0.9f, new Vector3(0f, -7f, 0f)));
        sway.DefaultState = WalkState;
        return sway;
    }

    /// <summary>
    /// A crate hovering on four thrusters at about <paramref name="height"/> above the ground below it; the
    /// thrusters' probes reach twice that, so that there their lift holds the crate's weight.
    /// </summary>
    public static SceneObject HoverBot(SceneObject parent, float height)
    {
        var bot = new SceneObject("HoverBot", parent);
        ModelSpawner.Spawn(GameAssets.Shared.Crate, bot.Transform);
        AddBox(bot, new Vector3(CrateSize), new Vector3(0f, CrateSize / 2f, 0f));
        var body = bot.AddComponent<RigidBody>();
        (body.Mass, body.Drag, body.AngularDrag) = (1f, 2f, 3f);
        var hover = bot.AddComponent<Bot>();
        (hover.thrusterDistance, hover.thrusterStrength) = (2f * MathF.Max(height, MinimumHover), StandardGravity / (0.5f * Time.FixedStep * 4f));
        foreach (var (x, z) in new[] { (-0.25f, -0.25f), (0.25f, -0.25f), (-0.25f, 0.25f), (0.25f, 0.25f) })
        {
            // Just below the crate: a probe starting inside it would meet the crate itself.
            var thruster = new SceneObject("Thruster", bot);
            thruster.Transform.LocalPosition = new Vector3(x, -ThrusterDrop, z);
            hover.thrusters.Add(thruster);
        }

        return bot;
    }

    /// <summary>Keeps up to <paramref name="maxAmount"/> bottles (every "Finish" object counts) standing around it.</summary>
    public static SceneObject BottleSpawner(SceneObject parent, BottleShape shape, int maxAmount, float maxInterval, float maxRadius, int maxScale)
    {
        var spawner = new SceneObject("BottleSpawner", parent).AddComponent<Spawner>();
        var template = BottleFactory.Create(SceneObject.CreateTemplate("SpawnedBottle"), new BottlePlacement(shape, GlassColor.Green, Vector3.Zero, Physical: false));
        (spawner.spawnTemplate, spawner.maxAmount, spawner.maxInterval, spawner.maxRadius, spawner.maxScale) = (template, maxAmount, maxInterval, maxRadius, maxScale);
        return spawner.SceneObject;
    }

    /// <summary>
    /// The lead piece of a track: it rides along its own x, and at each "InstantiateCollider" marker it
    /// passes it sends a new piece with a bottle down the track from where it started.
    /// </summary>
    public static SceneObject TrackLead(SceneObject parent, Vector3 start, Quaternion rotation, float speed, float length)
    {
        float life = length / (speed * 0.45f);
        var lead = TrackPiece(new SceneObject("TrackLead", parent), speed, life);
        var spawnPos = new SceneObject("TrackStart", parent);
        spawnPos.Transform.LocalPosition = start;
        spawnPos.Transform.LocalRotation = rotation;
        var repeater = lead.AddComponent<Repeter>();
        repeater.SpawnPos = spawnPos;
        var shapes = new[] { BottleShape.Beer, BottleShape.Wine, BottleShape.Soda };

        // The pieces it sends carry no Repeter of their own: one starting while the switch is up would spawn without end.
        repeater.Obj = [.. shapes.Select(shape => TrackPiece(SceneObject.CreateTemplate("TrackPiece"), speed, life, shape))];
        return lead;
    }

    private static SceneObject TrackPiece(SceneObject piece, float speed, float life, BottleShape? carried = null)
    {
        Kinematic(piece);
        ModelSpawner.Spawn(GameAssets.Shared.Crate, piece.Transform);
        AddBox(piece, new Vector3(CrateSize), new Vector3(0f, CrateSize / 2f, 0f));
        var mover = piece.AddComponent<Movement>();
        (mover.x, mover.speed, mover.destroyTimer) = (1f, speed, life);
        if (carried is { } shape)
        {
            var bottle = BottleFactory.Create(piece, new BottlePlacement(shape, GlassColor.Brown, new Vector3(0f, CrateSize, 0f), Physical: false));
            bottle.Name = "TrackBottle";
        }

        return piece;
    }

    private static SceneObject CartBody(SceneObject parent, string name)
    {
        var cart = ModelSpawner.Spawn(GameAssets.Shared.Cart, parent.Transform, name: name);

        // Covered by a board, so that what it carries stands above its sides, in the player's view.
        Board(cart, new Vector3(1.2f, 0.04f, 0.7f), CartLidTop);
        AddBox(cart, new Vector3(1.2f, 0.5f, 0.7f), new Vector3(0f, CartLidTop - 0.25f, 0f));
        return Kinematic(cart);
    }

    private static SceneObject KinematicTable(SceneObject parent, string name)
    {
        var table = ModelSpawner.Spawn(GameAssets.Shared.Table, parent.Transform, name: name);
        AddBox(table, new Vector3(1.2f, 0.06f, 0.7f), new Vector3(0f, 0.76f, 0f));
        AddBox(table, new Vector3(0.1f, 0.73f, 0.1f), new Vector3(0f, 0.365f, 0f));
        return Kinematic(table);
    }

    /// <summary>A plank of the crate's wood, <paramref name="size"/> large, its top at <paramref name="top"/>.</summary>
    private static void Board(SceneObject obj, Vector3 size, float top)
    {
        var board = ModelSpawner.Spawn(GameAssets.Shared.Crate, obj.Transform, name: "Board");
        board.Transform.LocalPosition = new Vector3(0f, top - size.Y, 0f);
        board.Transform.LocalScale = size / CrateSize;
    }

    private static IEnumerable<SceneObject> Wheels(SceneObject cart) =>
        cart.Transform.Children.Select(c => c.SceneObject).Where(c => c.Name.StartsWith("wheel", StringComparison.Ordinal)).ToList();

    /// <summary>Degrees a cart wheel turns in a fixed step to roll at <paramref name="speed"/>.</summary>
    private static float RollDegrees(float speed) => float.RadiansToDegrees(speed * Time.FixedStep / 0.28f);

    private static SceneObject Kinematic(SceneObject obj)
    {
        obj.AddComponent<RigidBody>().IsKinematic = true;
        return obj;
    }

    private static void AddBox(SceneObject obj, Vector3 size, Vector3 centre)
    {
        var box = obj.AddComponent<BoxCollider>();
        (box.Size, box.Center) = (size, centre);
    }
}
