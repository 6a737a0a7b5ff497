using System.Numerics;
using ShatterRange.Launch;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;
using ShatterRange.Targets;
using ShatterRange.Tests.Gameplay;
using ShatterRange.Weapons;
using PhysicsQueries = ShatterRange.Platform.Physics.Physics;

namespace ShatterRange.Tests.Targets;

[Collection("Engine")]
public sealed class BottleBreakScenarioTests
{
    [Fact]
    public void DontMiss_PendulumShot_ThenABottleFallsToTheGround_FailsTheLevel()
    {
        using var run = LevelRun.Start(PlayMode.DontMiss, 1).Play();
        var bottles = SceneObject.FindAllWithTag(BottleFactory.BottleTag);
        var (pendulum, faller) = (bottles[0], bottles[1]);
        pendulum.GetComponent<Health>()!.isPandulam = true;

        Shoot(pendulum);
        Assert.True(run.Game.StepUntil(() => pendulum.IsDestroyed, 10));
        Assert.Equal(2, Health.BottleTamp);
        Assert.True(FenceDown.isDefence);
        Assert.Single(run.Game.ActiveScene!.Objects, o => o.Name == "BottleBreak");

        // What the tipping fence does to the bottles beside it: one is knocked off its post.
        faller.GetComponent<RigidBody>()!.AddForce(new Vector3(2.5f, 1f, 0f), ForceMode.VelocityChange);
        Assert.True(run.Game.StepUntil(() => faller.IsDestroyed, 200));

        Assert.True(run.Game.StepUntil(() => LevelRun.Controller.timerStop, 5));
        Assert.False(BottleDCollision.isTrue);
        Assert.True(run.Game.LogContains("is DontMissShot"));
        run.AssertTimeline((1.05f, "failure panel", () => LevelRun.Controller.LevelFieldPenal.ActiveSelf));
        Assert.Equal(1, Weapon.bottleCounter1);
    }

    [Fact]
    public void Shot_BreaksTheBottle_IntoGlassThatFallsAndClearsAway_WithTheBreakSound()
    {
        using var run = LevelRun.Start(PlayMode.Level, 1).Play();
        var bottle = SceneObject.FindWithTag(BottleFactory.BottleTag)!;
        int bottles = LevelRun.BottlesLeft;

        Shoot(bottle);
        Assert.True(run.Game.StepUntil(() => bottle.IsDestroyed, 30));
        run.Game.Step(3);

        Assert.Equal(bottles - 1, LevelRun.BottlesLeft);
        Assert.Contains(run.Game.AudioCalls, c => c.Source == BottleSound.SoundObjectName);
        var shards = Shards(run);
        Assert.NotEmpty(shards);
        Assert.Contains(shards, s => s.GetComponent<RigidBody>()!.Velocity.Y > 0.5f);
        run.Seconds(BottleDestroy.Lifetime + 0.1f);
        Assert.Equal(["GlassBase"], Shards(run).Select(s => s.Name));
        Assert.All(Shards(run), s => Assert.True(s.Transform.Position.Y > -0.05f, "rests on the ground, not under it"));
    }

    /// <summary>A shot from the player's camera at the bottle's middle, dealing a pistol's damage to what the ray meets.</summary>
    private static void Shoot(SceneObject bottle)
    {
        var eye = Camera.Main!.Transform.Position;
        var aim = bottle.GetComponent<CylinderCollider>()!.Center * bottle.Transform.LossyScale + bottle.Transform.Position;
        Assert.True(PhysicsQueries.Raycast(eye, aim - eye, out var hit));
        Assert.Equal(bottle, hit.Transform!.SceneObject);
        hit.Transform.SceneObject.GetComponent<Health>()!.ReduceHealth(100);
    }

    private static List<SceneObject> Shards(LevelRun run) =>
        [.. run.Game.ActiveScene!.Objects.Where(o => o.Name is "GlassShard" or "GlassBase" && !o.IsDestroyPending)];
}
