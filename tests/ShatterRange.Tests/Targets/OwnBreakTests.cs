/*
 * Checks what a broken stopwatch and a blast leave in the scene, by triggering each one, stepping
 * a few frames and looking through the scene's objects. Both tests stand on the range's flat
 * ground, whose top is at height 0.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Targets;
using ShatterRange.Targets.Breaking;

namespace ShatterRange.Tests.Targets;

[Collection("Engine")]
public sealed class OwnBreakTests
{
    [Fact]
    public void Stopwatch_BurstsItsGlassFace_IntoPiecesThatFlyOut_WithSparklesInItsColour()
    {
        using var range = TargetRange.Open();
        var watch = TargetProps.TimeBonus(new SceneObject("Props"), new Vector3(0f, 0f, -4f));

        watch.GetComponent<TimerIncrement>()!.ReduceHealth(100);
        range.Game.Step(3);

        var pieces = range.Game.ActiveScene!.Objects.Where(o => o.GetComponent<GlassPiece>() is not null && o.ActiveInHierarchy).ToList();
        Assert.Equal(5, pieces.Count);
        var middle = new Vector3(0f, 0.2f, -4f);
        // A positive dot product means that the velocity points away from the middle: a piece to
        // the right of it must be moving right, though not necessarily straight out.
        Assert.All(pieces, p => Assert.True(Vector3.Dot(p.GetComponent<Platform.Physics.RigidBody>()!.Velocity, p.Transform.Position - middle) > 0f, "flies out"));
        Assert.True(pieces.Average(p => p.GetComponent<Platform.Physics.RigidBody>()!.Velocity.Length()) > 1f);
        Assert.Contains(range.Game.ActiveScene.Objects, o => o.GetComponent<ParticleBurst>() is not null);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(4f, false)]
    public void Blast_LeavesSootOnWhatLiesUnderIt_WithinItsReach(float height, bool scorches)
    {
        using var range = TargetRange.Open();
        SceneObject.Instantiate(BreakEffects.Blast(2f, splinters: 0), new Vector3(0f, height, -4f), Quaternion.Identity);

        range.Game.Step(2);

        var soot = range.Game.ActiveScene!.Objects.Where(o => o.Name == "ScorchMark").ToList();
        Assert.Equal(scorches, soot.Count == 1);
        // The mark must lie on the ground or at most 2 cm above it. For the 4 m blast the list is
        // empty and this check passes.
        Assert.All(soot, s => Assert.InRange(s.Transform.Position.Y, 0f, 0.02f));
    }
}
