/*
 * Builds levels holding moving supports and props, steps the game by hand and checks where things
 * end up. Build reads the shared Snippet, builds it under a new root, activates it and runs one
 * step; the tests then look objects up by name with Find. Static flags such as Movement.isRun and
 * WheelParent.timeScale act as gates, and tests that need them set them after that first step.
 * Because those flags are shared by the whole process, the class belongs to the "Engine"
 * collection, whose tests do not run in parallel with one another. The last theory needs no game,
 * since its levels must already fail in the reader.
 */
using System.Numerics;
using ShatterRange.Content;
using ShatterRange.Platform.Core;
using ShatterRange.Targets;
using ShatterRange.Tests.Targets;

namespace ShatterRange.Tests.Content;

/// <summary>Every moving kind, built from a level file as a level designer writes one, and set going.</summary>
[Collection("Engine")]
public sealed class MoverKindsTests
{
    /// <summary>
    /// The order of entries matters. Bottles are found later as Bottle1 to Bottle8 by their place
    /// in this list, and a support must come before whatever names it in 'on', which is why the
    /// crate on the cart follows the cart. Inserting a bottle in the middle shifts the numbers used
    /// in Rides and in the fence and cart tests.
    /// </summary>
    private const string Snippet = """
        {
          'playerPoz': {'position': [0, 1.6, 0]},
          'supports': [
            {'id': 'cart', 'kind': 'movingCart', 'position': [-6, 0, -12], 'settings': {'speed': 2, 'range': 3}},
            {'id': 'carrier', 'kind': 'wheelCarrier', 'position': [6, 0, -12], 'yaw': 30, 'settings': {'range': 4}},
            {'id': 'swing', 'kind': 'swingingTable', 'position': [-3, 0, -16]},
            {'id': 'rocker', 'kind': 'rockingTable', 'position': [0, 0, -16], 'settings': {'turnRate': 3, 'clockWise': 0}},
            {'id': 'spinner', 'kind': 'spinningTable', 'position': [3, 0, -16]},
            {'id': 'fence', 'kind': 'tippingFence', 'position': [0, 0, -9]},
            {'id': 'walker', 'kind': 'walker', 'variant': 1, 'position': [0, 0, -20], 'settings': {'route': 4, 'pause': 0}},
            {'id': 'bot', 'kind': 'hoverBot', 'position': [-8, 1.5, -18]},
            {'id': 'crateOnCart', 'kind': 'crate', 'on': 'cart'}
          ],
          'bottles': [
            {'shape': 'beer', 'color': 'green', 'on': 'crateOnCart'},
            {'shape': 'wine', 'color': 'brown', 'on': 'carrier'},
            {'shape': 'soda', 'color': 'clear', 'on': 'swing', 'position': [0.3, 0, 0]},
            {'shape': 'jug', 'color': 'blue', 'on': 'rocker', 'physical': false},
            {'shape': 'flask', 'color': 'green', 'on': 'spinner', 'position': [0.3, 0, 0]},
            {'shape': 'potion', 'color': 'clear', 'on': 'fence', 'position': [0.5, 0, 0]},
            {'shape': 'beer', 'color': 'brown', 'on': 'walker', 'physical': false},
            {'shape': 'soda', 'color': 'green', 'on': 'bot', 'physical': false}
          ],
          'props': [
            {'kind': 'bottleSpawner', 'variant': 1, 'position': [8, 0, -22], 'settings': {'maxAmount': 30, 'maxInterval': 1}},
            {'kind': 'track', 'position': [-10, 0, -26], 'settings': {'speed': 3, 'length': 12, 'spacing': 2}}
          ]
        }
        """;

    // What each carried bottle stands on, by its number in the snippet.
    private static readonly (string Bottle, string Carrier)[] Rides =
    [
        ("Bottle1", "crate"), ("Bottle2", "WheelCarrier"), ("Bottle3", "SwingingTable"), ("Bottle4", "RockingTable"),
        ("Bottle5", "SpinningTable"), ("Bottle7", "Walker"), ("Bottle8", "HoverBot"),
    ];

    [Fact]
    public void EveryMovingKind_MovesOnceTheGatesAreUp_CarryingWhatStandsOnIt()
    {
        using var range = TargetRange.Open();
        var root = Build(range);
        // Poses are taken before the gates open, so the later comparison measures only what
        // happened in the three seconds after.
        var movers = new[] { "MovingCart", "WheelCarrier", "SwingingTable", "RockingTable", "SpinningTable", "Walker", "TrackLead" }
            .ToDictionary(name => name, name => Pose(Find(root, name)));
        // These offsets are in world space, not in the carrier's own frame, so they change when a
        // carrier turns under its bottle. The half metre allowed below leaves room for that while
        // still catching a bottle left behind.
        var rides = Rides.ToDictionary(r => r.Bottle, r => Find(root, r.Bottle).Transform.Position - Find(root, r.Carrier).Transform.Position);

        (Movement.isRun, WheelParent.timeScale, WheelMOve.wheelMove, WheelParent1.isRun) = (true, true, true, true);
        range.Game.StepSeconds(3f);

        // Objects are looked up again by name, and the message names the kind that stood still.
        Assert.All(movers, m => Assert.True(Moved(m.Value, Pose(Find(root, m.Key))), $"{m.Key} stood still."));
        foreach (var (bottle, carrier) in Rides)
        {
            var riding = Find(root, bottle);
            Assert.Same(Find(root, carrier).Transform, riding.Transform.Parent);
            Assert.True(Vector3.Distance(rides[bottle], riding.Transform.Position - Find(root, carrier).Transform.Position) < 0.5f, $"{bottle} slid off its {carrier}.");
            // The offset check alone would pass if carrier and bottle sank together, so the height
            // is checked by itself.
            Assert.True(riding.Transform.Position.Y > 0.45f, $"{bottle} fell.");
        }

        // The bot is placed at 1.5 m and is not among the movers above; it only has to stay within
        // a height band around that.
        Assert.InRange(Find(root, "HoverBot").Transform.Position.Y, 0.8f, 2.5f);
        Assert.True(Find(root, "BottleSpawner").Transform.ChildCount >= 2);
        // Objects waiting to be destroyed are still listed in the scene, so they are filtered out
        // and only pieces that remain count.
        Assert.True(range.Game.ActiveScene!.Objects.Count(o => o.Name == "TrackPiece" && !o.IsDestroyPending) >= 2);

        // A piece that the track sends must not send pieces of its own: in arcade mode that would never end.
        var pieces = Find(root, "TrackLead").GetComponent<Repeter>()!.Obj;
        Assert.Equal(Repeter.PieceChoices, pieces.Count);
        // Inactive children are searched as well, so a Repeter on a switched-off part of a piece
        // is also found.
        Assert.All(pieces, piece => Assert.Empty(piece.GetComponentsInChildren<Repeter>(includeInactive: true)));
    }

    [Fact]
    public void TippingFence_StandsUntilItsPendulumDies_ThenTipsItsBottleOff()
    {
        using var range = TargetRange.Open();
        var root = Build(range);
        var fence = Find(root, "TippingFence");
        var bottle = Find(root, "Bottle6");
        // A second with the flags untouched shows that the fence stands by itself, with the bottle
        // still above 1 m.
        range.Game.StepSeconds(1f);
        Assert.True(bottle.Transform.Position.Y > 1f);

        (Health.BottleTamp, FenceDown.isDefence) = (1, true);
        range.Game.StepSeconds(3f);

        // The angle is taken about the level's Z axis, which is the fence's own because the
        // snippet gives it no yaw. The narrow band checks that it comes to rest short of lying
        // flat at 90 degrees.
        Assert.InRange(PropRig.DegreesAbout(fence.Transform.Rotation, Vector3.UnitZ), 78f, 81f);
        // Either outcome counts as tipped off: the bottle has left the scene's list, or it lies
        // below half a metre. The list is checked first, so the position is read only from a
        // bottle still in the scene.
        Assert.True(!range.Game.ActiveScene!.Objects.Contains(bottle) || bottle.Transform.Position.Y < 0.5f, "The bottle stayed on the tipped fence.");
    }

    [Fact]
    public void BottleOnACart_IsHeldByIt_ThroughEveryTurn()
    {
        using var range = TargetRange.Open();
        var root = Build(range);
        var cart = Find(root, "MovingCart");
        var bottle = Find(root, "Bottle1");
        // The bottle's place is kept in the cart's own frame, where it must stay constant however
        // the cart moves.
        var onCart = cart.Transform.InverseTransformPoint(bottle.Transform.Position);
        // Starting at the opposite extremes makes the first sample replace both values.
        float least = float.MaxValue, most = float.MinValue;
        for (int i = 0; i < 300; i++)
        {
            // Steps run one at a time so that a slip during a turn is seen even if the bottle
            // later returns. The 300 steps make six seconds, or 0.02 s each.
            range.Game.Step(1);
            (least, most) = (MathF.Min(least, cart.Transform.Position.X), MathF.Max(most, cart.Transform.Position.X));
            Assert.True(Vector3.Distance(onCart, cart.Transform.InverseTransformPoint(bottle.Transform.Position)) < 0.01f, $"The bottle moved on the cart at step {i}.");
        }

        // Three metres of range at 2 m/s: back and forth twice in six seconds.
        Assert.InRange(least, -7.6f, -7.4f);
        // The cart starts at x = -6 and swings half its range to either side, 1.5 m, so its ends
        // are -7.5 and -4.5.
        Assert.InRange(most, -4.6f, -4.4f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(150f)]
    [InlineData(-120f)]
    public void WheelCarrier_TravelsTheWholeRangeAndBack_WhicheverWayItFaces(float yaw)
    {
        using var range = TargetRange.Open();
        // Three dollar signs make only triple braces a placeholder, which lets the JSON's own "}}"
        // after the settings stand as plain text.
        string document = $$$"""
            {'playerPoz': {'position': [0, 1.6, 0]}, 'supports': [{'kind': 'wheelCarrier', 'position': [2, 0, -9], 'yaw': {{{yaw}}}, 'settings': {'speed': 2, 'range': 4}}],
             'bottles': [{'shape': 'beer', 'color': 'green', 'position': [0, 0, -8]}]}
            """;
        var root = LevelBuilder.Build(new SceneObject("Levels"), "Carrier", LevelReader.Read(document.Replace('\'', '"'), "levels/test.json", "test level"));
        root.SetActive(true);
        range.Game.Step(1);
        WheelParent.timeScale = true;
        var carrier = Find(root, "WheelCarrier");
        float least = float.MaxValue, most = float.MinValue;
        // At 2 m/s, 500 steps of 0.02 s cover 20 m. A full round trip is 8 m, so both ends are
        // reached more than once.
        for (int i = 0; i < 500; i++)
        {
            range.Game.Step(1);
            (least, most) = (MathF.Min(least, carrier.Transform.Position.X), MathF.Max(most, carrier.Transform.Position.X));
        }

        // The ends of a 4 m range turned by the yaw, on the level's x. The step that crosses the lower end
        // turns back within itself, so the carrier is seen up to one step (4 cm along its way) short of it;
        // at the upper end it turns at the next step, up to one step beyond it.
        float along = MathF.Abs(MathF.Cos(float.DegreesToRadians(yaw)));
        // Half the range is 2 m and one step is 2 m/s times 0.02 s. At yaw -120 the cosine is
        // -0.5, so reach is 1 and step 0.02: x must bottom out between 1 and 1.02 and peak between
        // 3 and 3.02, give or take a millimetre.
        float reach = 2f * along, step = 0.04f * along;
        Assert.InRange(least, 2f - reach - 0.001f, 2f - reach + step + 0.001f);
        Assert.InRange(most, 2f + reach - 0.001f, 2f + reach + step + 0.001f);
    }

    /// <summary>
    /// The rows cover a misspelt name, a value above the limit and a value of the wrong type. The
    /// first message also pins the cart's known settings with their ranges and defaults.
    /// </summary>
    [Theory]
    [InlineData("{'speed': 2, 'rang': 3}", "supports[0].settings.rang: unknown setting (known: speed (0.1 to 6, default 1.5), range (1 to 40, default 6))")]
    [InlineData("{'speed': 9}", "supports[0].settings.speed: 9 is out of range 0.1 to 6")]
    [InlineData("{'speed': 'fast'}", "supports[0].settings.speed: expected a number")]
    public void CartSettings_ThatTheKindDoesNotKnowOrAllow_StopTheLevel(string settings, string problem)
    {
        string document = $$"""
            {'playerPoz': {'position': [0, 1.6, 0]}, 'supports': [{'kind': 'movingCart', 'position': [0, 0, -9], 'settings': {{settings}}}],
             'bottles': [{'shape': 'beer', 'color': 'green', 'position': [0, 0, -8]}]}
            """;

        var error = Assert.Throws<LevelDataException>(() => LevelReader.Read(document.Replace('\'', '"'), "levels/test.json", "test level"));

        Assert.Equal($"levels/test.json: test level: {problem}", error.Message);
    }

    /// <summary>
    /// The root must be activated before the step. Callers receive a level that has already run one
    /// step, with the static gates left for them to set.
    /// </summary>
    private static SceneObject Build(TargetRange range)
    {
        var layout = LevelReader.Read(Snippet.Replace('\'', '"'), "levels/movers.json", "movers");
        var root = LevelBuilder.Build(new SceneObject("Levels"), "Movers", layout);
        root.SetActive(true);
        range.Game.Step(1);
        return root;
    }

    /// <summary>
    /// Takes the first match in the tree and throws when there is none, so a part that was not
    /// built fails the test here. Names looked up this way should be unique in the snippet, as the
    /// single crate is.
    /// </summary>
    private static SceneObject Find(SceneObject root, string name) =>
        root.SelfAndDescendants().First(o => o.Name == name);

    private static (Vector3, Quaternion) Pose(SceneObject obj) => (obj.Transform.Position, obj.Transform.Rotation);

    /// <summary>
    /// Either a shift of more than 5 cm or a turn counts. The dot product of two unit quaternions
    /// is the cosine of half the angle between them, so 0.9999 is about 1.6 degrees. The absolute
    /// value is needed because q and -q are the same rotation.
    /// </summary>
    private static bool Moved((Vector3 Position, Quaternion Rotation) before, (Vector3 Position, Quaternion Rotation) after) =>
        Vector3.Distance(before.Position, after.Position) > 0.05f || MathF.Abs(Quaternion.Dot(before.Rotation, after.Rotation)) < 0.9999f;
}
