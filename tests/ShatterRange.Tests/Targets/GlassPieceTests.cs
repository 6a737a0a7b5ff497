/*
 * Checks the pieces a bottle breaks into: which there are, how they fly for a given blow, that
 * they stay on top of a board, and that they are pooled. Break spawns the effect for one bottle
 * shape and hands it the impact; the pieces appear only once the game steps, so each test steps
 * before it looks. Pieces lists those in play, while AllPieces also counts the ones switched off
 * and waiting for reuse.
 */
using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;
using ShatterRange.Targets;
using ShatterRange.Targets.Breaking;

namespace ShatterRange.Tests.Targets;

[Collection("Engine")]
public sealed class GlassPieceTests
{
    private const float BoardTop = 0.79f;

    /// <summary>
    /// Every shape broken on a board at once by a blow driven down into it: no piece that lies over the
    /// board ever passes from above its top to below it, on a table's 6 cm top or a shelf's 3 cm board.
    /// </summary>
    [Theory]
    [InlineData(0.06f)]
    [InlineData(0.03f)]
    public void BrokenGlass_NeverFallsThroughATableTop(float thickness)
    {
        using var range = TargetRange.Open();
        var board = new SceneObject("Board");
        // The collider is centred on its object, so the centre lies half a thickness under the
        // top: at 0.76 for the 6 cm board, whose underside is then at 0.73.
        board.Transform.Position = new Vector3(0f, BoardTop - (thickness / 2f), -4f);
        board.AddComponent<BoxCollider>().Size = new Vector3(4f, thickness, 1.2f);
        var shapes = Enum.GetValues<BottleShape>();
        for (int i = 0; i < shapes.Length; i++)
        {
            // The bottles stand 0.6 m apart along the board, starting 0.5 m in from its left end:
            // the third is at x = -0.3.
            var foot = new Vector3(-1.5f + (0.6f * i), BoardTop, -4f);
            Break(shapes[i], foot, new BreakImpact(foot + new Vector3(0f, 0.2f, 0.05f), Vector3.Normalize(new Vector3(0.2f, -1f, -0.4f)), 1f));
        }

        var last = new Dictionary<SceneObject, Vector3>();
        for (int frame = 0; frame < 150; frame++)
        {
            range.Game.Step();
            foreach (var piece in Pieces(range))
            {
                var now = piece.Transform.Position;
                // Compares only pieces that were over the board in both frames, so glass that
                // slides off the edge and drops beside it doesn't count as falling through.
                if (last.TryGetValue(piece, out var before) && OverBoard(before) && OverBoard(now))
                {
                    // For the 6 cm board this catches a step from 0.78 or higher to under 0.73
                    // within one frame.
                    Assert.False(before.Y >= BoardTop - 0.01f && now.Y < BoardTop - thickness, $"{piece.Name} fell through the board at frame {frame}");
                }

                last[piece] = now;
            }
        }

        // Some glass must still lie on the board at the end; otherwise the loop could pass just
        // because it had all flown off.
        Assert.Contains(Pieces(range), p => OverBoard(p.Transform.Position) && p.Transform.Position.Y > BoardTop - 0.01f);
    }

    [Fact]
    public void Bottle_BreaksIntoItsWholeBaseAndNeck_WallPieces_AndItsCap_ThrownAlongTheShot()
    {
        using var range = TargetRange.Open();
        var foot = new Vector3(0f, 0f, -4f);
        var along = -Vector3.UnitZ;
        Break(BottleShape.Beer, foot, new BreakImpact(foot + new Vector3(0f, 0.1f, 0.03f), along, 1f));

        range.Game.Step(3);

        var pieces = Pieces(range);
        Assert.Equal(1, pieces.Count(p => p.Name == "GlassBase"));
        Assert.Equal(1, pieces.Count(p => p.Name == "GlassNeck"));
        Assert.Equal(1, pieces.Count(p => p.Name == "GlassStopper"));
        Assert.True(pieces.Count(p => p.Name == "GlassShard") >= 3);
        var walls = pieces.Where(p => p.Name == "GlassShard").Select(p => p.GetComponent<RigidBody>()!).ToList();
        // The dot product with the shot's direction gives each piece's speed along it, so sideways
        // scatter adds nothing to the average.
        Assert.True(walls.Average(w => Vector3.Dot(w.Velocity, along)) > 1f, "the wall flies on along the shot");
        Assert.Contains(walls, w => w.AngularVelocity.Length() > 2f);
        var heavy = pieces.First(p => p.Name == "GlassBase").GetComponent<RigidBody>()!;
        Assert.True(heavy.Mass > walls.Max(w => w.Mass) * 3f, "the base falls heavy");
    }

    /// <summary>Square on, the whole wall is blown on along the shot; grazed, the glass by the hit flies on and the rest only sags apart.</summary>
    [Theory]
    [InlineData(1f, true)]
    [InlineData(0.1f, false)]
    public void SquareHit_BurstsTheWholeBottleOn_AGrazeOnlyWhereItStruck(float squareness, bool farSideFlies)
    {
        using var range = TargetRange.Open();
        var foot = new Vector3(0f, 0f, -4f);
        var hit = foot + new Vector3(0.037f, 0.12f, 0f);
        Break(BottleShape.Wine, foot, new BreakImpact(hit, -Vector3.UnitZ, squareness));
        range.Game.Step(2);

        // The hit is on the bottle's right (+x): the left half is its far side, which a shot along -z passes by.
        var walls = Pieces(range).Where(p => p.Name == "GlassShard").OrderByDescending(p => p.Transform.Position.X).ToList();
        // The shot flies along -z, so the sign is turned to make onward speed positive.
        float Onward(SceneObject piece) => -piece.GetComponent<RigidBody>()!.Velocity.Z;
        Assert.True(Onward(walls[0]) > 1f, "the glass by the hit flies on");
        float farSide = walls.Where(p => p.Transform.Position.X < 0f).Average(Onward);
        // The comparison with 1 m/s is made first and its result must equal the flag, so a graze
        // fails the test if the far side flies too fast.
        Assert.True(farSideFlies == farSide > 1f, $"the far side flies on at {farSide:0.00} m/s");
    }

    /// <summary>The bottle is gone from the picture of the frame it dies in: its glitter must already be there.</summary>
    [Fact]
    public void Death_BurstsTheGlitter_InTheFrameTheBottleLeaves_AndThePiecesFlyInTheNext()
    {
        using var range = TargetRange.Open();
        var bottle = TargetRange.Target<Health>(new Vector3(0f, 0f, -4f));
        bottle.destroyEffect = BreakEffects.Glass(GlassColor.Green, 0.3f);

        bottle.ReduceHealth(100);

        // No frame is stepped since the damage, so the burst must come from the ReduceHealth call
        // itself; the pieces wait for the next step.
        Assert.Contains(range.Game.ActiveScene!.Objects, o => o.GetComponent<ParticleBurst>() is not null);
        Assert.Empty(Pieces(range));
        range.Game.Step();
        Assert.NotEmpty(Pieces(range));
    }

    /// <summary>The action shot's bottle breaks in slow motion: its glass flies at the pace its crash is drawn out to.</summary>
    [Fact]
    public void ActionShotsBottle_ThrowsItsGlassInSlowMotion()
    {
        // Each call opens and closes a range of its own, so the two breaks can't mix and differ in
        // nothing but the action-shot flag.
        float Speed(bool actionShot)
        {
            using var range = TargetRange.Open();
            var foot = new Vector3(0f, 0f, -4f);
            Break(BottleShape.Wine, foot, new BreakImpact(foot + new Vector3(0f, 0.12f, 0.037f), -Vector3.UnitZ, 1f, actionShot));
            range.Game.Step(1);
            return Pieces(range).Where(p => p.Name == "GlassShard").Average(p => p.GetComponent<RigidBody>()!.Velocity.Length());
        }

        float ratio = Speed(actionShot: true) / Speed(actionShot: false);

        Assert.InRange(ratio, 0.3f, 0.5f);
    }

    [Fact]
    public void BottleBreakingOnTheGround_BurstsUpOffIt()
    {
        using var range = TargetRange.Open();
        // The value is static and other tests change it, so it is set here before the bottle
        // falls.
        Health.BottleTamp = 1;
        var bottle = TargetRange.Target<Health>(new Vector3(0f, 1.5f, -4f), physical: true);
        bottle.SceneObject.AddComponent<BottleDCollision>().destroyEffect = BreakEffects.Glass(GlassColor.Brown, 0.3f);

        // The bottle starts 1.5 m up and nothing shoots it; the landing has to break it within 120
        // frames, or 2.4 s.
        Assert.True(range.Game.StepUntil(() => Pieces(range).Count > 0, 120));

        var walls = Pieces(range).Where(p => p.Name == "GlassShard").Select(p => p.GetComponent<RigidBody>()!).ToList();
        Assert.True(walls.Average(w => w.Velocity.Y) > 0.5f, "the glass bursts up off the ground");

        // No shot carries it anywhere: it splays out all round.
        var drift = new Vector3(walls.Average(w => w.Velocity.X), 0f, walls.Average(w => w.Velocity.Z));
        // Pieces thrown evenly in all directions cancel out in the average, so only a common push
        // would leave a large drift.
        Assert.True(drift.Length() < 0.7f, $"the glass drifts {drift} as if shot");
    }

    [Fact]
    public void QualityLevel_ScalesTheWallPieces_NotTheBaseNeckOrCap()
    {
        int AtLevel(int level)
        {
            using var range = TargetRange.Open();
            // Set before the break, because the number of wall pieces is settled when the glass
            // comes apart.
            QualitySettings.Level = level;
            Break(BottleShape.Wine, new Vector3(0f, 0f, -4f), null);
            range.Game.Step(3);
            // The base and neck must number two at each level tried, so the count returned below
            // is the only one that varies.
            Assert.Equal(2, Pieces(range).Count(p => p.Name is "GlassBase" or "GlassNeck"));
            return Pieces(range).Count(p => p.Name == "GlassShard");
        }

        Assert.True(AtLevel(0) < AtLevel(2));
        Assert.True(AtLevel(2) < AtLevel(3));
    }

    [Fact]
    public void BrokenGlass_ComesFromThePool_AndGoesBackToIt_SoASecondBreakBuildsNoPieces()
    {
        using var range = TargetRange.Open();
        Break(BottleShape.Soda, new Vector3(0f, 0f, -4f), null);
        range.Game.Step(3);
        int built = AllPieces(range);
        // Waits past the longest lifetime among the pieces, that of the base and neck, so that all
        // of them have left play.
        range.Game.StepSeconds(Part0Destroy.Lifetime + 0.5f);
        Assert.Empty(Pieces(range));

        Break(BottleShape.Soda, new Vector3(1f, 0f, -4f), null);
        range.Game.Step(3);

        Assert.NotEmpty(Pieces(range));
        // The total includes pieces that are switched off, so an equal count after the second
        // break means the first bottle's pieces were used again.
        Assert.Equal(built, AllPieces(range));
    }

    /// <summary>
    /// Takes the height from the bottle's own mesh, so the glass matches the shape. The impact is
    /// set after the effect is created but before the caller's next step, when the pieces appear;
    /// null stands for a break without a blow.
    /// </summary>
    private static void Break(BottleShape shape, Vector3 foot, BreakImpact? impact)
    {
        float height = GameAssets.Shared.Bottle(shape, GlassColor.Green).Bounds.Size.Y;
        var effect = SceneObject.Instantiate(BreakEffects.Glass(GlassColor.Green, height, shape), foot, Quaternion.Identity);
        effect.GetComponent<GlassBreak>()!.impact = impact;
    }

    /// <summary>
    /// The board reaches 2 m to each side and 0.6 m to front and back of z = -4; staying 5 cm
    /// inside that leaves out pieces tipping over the edge. Height is not looked at.
    /// </summary>
    private static bool OverBoard(Vector3 at) => MathF.Abs(at.X) < 1.95f && MathF.Abs(at.Z + 4f) < 0.55f;

    private static int AllPieces(TargetRange range) => range.Game.ActiveScene!.Objects.Count(o => o.GetComponent<GlassPiece>() is not null);

    /// <summary>
    /// Pieces back in the pool stay in the scene switched off, so the active check is what tells
    /// glass in play from spare glass.
    /// </summary>
    private static List<SceneObject> Pieces(TargetRange range) =>
        [.. range.Game.ActiveScene!.Objects.Where(o => o.GetComponent<GlassPiece>() is not null && o.ActiveInHierarchy)];
}
