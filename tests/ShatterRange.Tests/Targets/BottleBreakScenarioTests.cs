/*
 * Plays whole levels through LevelRun and follows what one shot sets off: breaking glass, sounds,
 * slow motion, score, and a failed level. Tests pick their targets by tag or name, fire with Shoot
 * or a single click, then step frames until a condition holds or a frame limit runs out. Much of
 * what they check is static (Time.Scale, the score, Health.BottleTamp, the current controller), so
 * they share the collection that keeps engine tests from running in parallel.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.State;
using ShatterRange.Targets;
using ShatterRange.Tests.Gameplay;
using ShatterRange.Gameplay;
using ShatterRange.Weapons;
using ShatterRange.Weapons.Projectiles;
using ShatterRange.Scenes;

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
        // The flag is set by hand, so an ordinary bottle of level 1 plays the pendulum's part.
        pendulum.GetComponent<Health>()!.isPandulam = true;

        Shoot(run, pendulum);
        // Shoot already returns when the destruction is only pending, so the removal itself still
        // has to be waited for.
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
        // Two bottles are gone by now, yet the counter stands at 1.
        Assert.Equal(1, Weapon.bottleCounter1);
    }

    [Fact]
    public void Shot_BreaksTheBottle_IntoGlassThatFallsAndClearsAway_WithTheBreakSound()
    {
        using var run = LevelRun.Start(PlayMode.Level, 1).Play();
        var bottle = SceneObject.FindWithTag(BottleFactory.BottleTag)!;
        int bottles = LevelRun.BottlesLeft;

        Assert.True(run.Game.AimAt(bottle));
        // With one hit point left, a single click is enough and the test doesn't depend on the
        // weapon's damage.
        bottle.GetComponent<Health>()!.HP = 1;
        run.Game.ClickButton(0);
        Assert.True(run.Game.StepUntil(() => bottle.IsDestroyed, 30));
        run.Game.Step(3);

        Assert.Equal(bottles - 1, LevelRun.BottlesLeft);
        Assert.Contains(run.Game.AudioCalls, c => c.Source == BottleSound.SoundObjectName);
        var shards = Shards(run);
        Assert.NotEmpty(shards);
        Assert.Contains(shards, s => s.GetComponent<RigidBody>()!.Velocity.Y > 0.5f);
        // Just past the wall pieces' lifetime only the base and neck are left. Sorting the names
        // keeps the check independent of the order of objects in the scene.
        run.Seconds(BottleDestroy.Lifetime + 0.1f);
        Assert.Equal(["GlassBase", "GlassNeck"], Shards(run).Select(s => s.Name).Order());
        Assert.All(Shards(run), s => Assert.True(s.Transform.Position.Y > -0.05f, "rests on the ground, not under it"));
    }

    [Fact]
    public void ExplosiveCrate_Shot_SlowsTheGame_BreaksTheBottlesOnIt_ThenNormalSpeedReturns()
    {
        using var run = LevelRun.Start(PlayMode.Level, 25).Play();
        var crate = SceneObject.Find("ExplosiveCrate")!;
        // Bottles less than 1 m from the crate's centre count as standing on it. The list is taken
        // before the shot, because destroyed bottles could no longer be found by tag.
        var onTop = SceneObject.FindAllWithTag(BottleFactory.BottleTag).Where(b => Vector3.Distance(b.Transform.Position, crate.Transform.Position) < 1f).ToList();
        Assert.NotEmpty(onTop);

        Shoot(run, crate);
        run.Game.Step();
        Assert.Equal(Explosive.ArmedTimeScale, Time.Scale);
        Assert.True(run.Game.StepUntil(() => onTop.All(b => b.IsDestroyed), 400));

        Assert.True(run.Game.StepUntil(() => Time.Scale == 1f, 400));
        // The crate and each bottle on it score 100: with three bottles that makes 400.
        Assert.Equal(100 * (1 + onTop.Count), GamePlayController.score);
    }

    [Fact]
    public void Arcade_MissileCrate_Shot_LaunchesAMissile_ThatSeeksOutABottle()
    {
        using var run = LevelRun.Start(PlayMode.Arcade).Play();

        // The arena keeps bottles coming (and its track takes its own away), so one of those standing must break: the count may not fall.
        var standing = SceneObject.FindAllWithTag("Finish").Where(b => b.Name != "TrackBottle").ToList();

        Shoot(run, SceneObject.Find("MissileCrate")!);
        Assert.True(run.Game.StepUntil(() => SceneObject.Find("Missile") is not null, 5));
        var missile = SceneObject.Find("Missile")!.GetComponent<MissileGuidance>()!;
        Assert.True(run.Game.StepUntil(() => missile.selfLocated, 200));

        // A pending destruction counts as well, so the wait can end in the very frame the bottle
        // is hit.
        Assert.True(run.Game.StepUntil(() => standing.Any(b => b.IsDestroyPending || b.IsDestroyed), 1500));
        Assert.True(run.Game.StepUntil(() => Time.Scale == 1f, 400));
    }

    [Fact]
    public void Target_DyingAfterTheLevelIsLeft_LeavesTheOldControllerAlone()
    {
        using var run = LevelRun.Start(PlayMode.Level, 2).Play();
        var stale = LevelRun.Controller;
        // Far from the next call-out, so that a call shows in the count.
        stale.randomNumber = 100;
        int calledOut = stale.counter;
        // An empty builder for the boot scene lets the run leave the level without setting up
        // anything new.
        run.Game.Engine.Scenes.Register(GameScenes.Boot, () => { });
        run.Game.Boot();
        var target = TargetRange.Target<Health>(new Vector3(0f, 0f, -3f));
        target.destroyEffect = TargetRange.Effect();

        target.ReduceHealth(100);
        run.Game.Step();

        // The static instance still points to the controller of the level that was left. The death
        // must add its 100 points but make no call-out on that controller.
        Assert.Same(stale, GamePlayController.instance);
        Assert.Equal(calledOut, stale.counter);
        Assert.Equal(100, GamePlayController.score);
    }

    /// <summary>Aims at the target as a player does and fires until it breaks, a shot at a time.</summary>
    private static void Shoot(LevelRun run, SceneObject target)
    {
        // Aims afresh before each shot, since the target may have moved, and stops as soon as it
        // is breaking. The 30 frames after a click also pass after the last shot, so callers look
        // at the scene that much later.
        for (int shot = 0; shot < 4 && !target.IsDestroyPending && !target.IsDestroyed; shot++)
        {
            Assert.True(run.Game.AimAt(target));
            run.Game.ClickButton(0);
            run.Game.Step(30);
        }

        Assert.True(target.IsDestroyPending || target.IsDestroyed, $"{target.Name} still stands after four shots");
    }

    /// <summary>
    /// The "or" belongs to the name pattern, so the two conditions after it hold for all four
    /// names: pieces that are switched off or about to go are left out.
    /// </summary>
    private static List<SceneObject> Shards(LevelRun run) =>
        [.. run.Game.ActiveScene!.Objects.Where(o => o.Name is "GlassShard" or "GlassBase" or "GlassNeck" or "GlassStopper" && o.ActiveInHierarchy && !o.IsDestroyPending)];
}
