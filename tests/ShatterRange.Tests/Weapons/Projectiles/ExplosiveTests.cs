/*
 * Checks a charge's timing and its blast: how it slows time while armed and in flight, what sets
 * it off, and which targets near it take damage. Tests open a TargetRange, make the charge with
 * the helper at the end and step the engine or call Detonate themselves. Durations are read from
 * Time.GameTime, because the charge changes Time.Scale while they run. Objects are counted by
 * name, so a count of zero for "Charge" means that it has gone off.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Targets;
using ShatterRange.Tests.Targets;
using ShatterRange.Weapons.Projectiles;

namespace ShatterRange.Tests.Weapons.Projectiles;

[Collection("Engine")]
public sealed class ExplosiveTests
{
    /// <summary>
    /// The surface decides the time scale after the impact: an untagged one leaves time slowed to
    /// 0.2, one tagged Cube brings it back to 1.
    /// </summary>
    [Theory]
    [InlineData("Untagged", 0.2f)]
    [InlineData(TargetTags.Cube, 1f)]
    public void Charge_SlowsTimeDeeply_ThenLess_AndAgainOnImpact(string landsOn, float afterImpact)
    {
        using var range = TargetRange.Open();
        TargetRange.Ground(new Vector3(0f, 0.5f, -3f), landsOn);
        var charge = Charge(new Vector3(0f, 1.6f, -3f), physical: true);
        // Starts as false, so that finding it true later can be put down to the impact.
        JsController.isPlayerOFF = false;

        range.Game.Step();
        float armed = Time.GameTime;
        Assert.Equal(Explosive.ArmedTimeScale, Time.Scale);
        Assert.Equal(Explosive.ArmedTimeScale, charge.ChekTimeScale);
        range.Game.StepUntil(() => Time.Scale != Explosive.ArmedTimeScale, 100);
        Assert.Equal(Explosive.FlightTimeScale, Time.Scale);
        // The change is seen at the end of a step and so can show slightly late, which is why the
        // upper tolerance is the wider one.
        Assert.InRange(Time.GameTime - armed, Explosive.ArmedSeconds - 0.001f, Explosive.ArmedSeconds + 0.01f);
        Assert.False(JsController.isPlayerOFF);

        range.Game.StepUntil(() => Time.Scale != Explosive.FlightTimeScale, 200);

        Assert.Equal(afterImpact, Time.Scale);
        Assert.True(JsController.isPlayerOFF);
        // Landing does not set this charge off; that takes Detonation.CollisionBased, as in the
        // collision test below.
        Assert.Equal(1, range.Count("Charge"));
    }

    [Fact]
    public void Charge_GoesOffAfterItsLifetimeOfGameTime_EvenWithoutAnImpact()
    {
        using var range = TargetRange.Open();
        // Without a collider or a body it can strike nothing, which leaves its lifetime as the one
        // thing that can end it.
        var charge = Charge(new Vector3(0f, 3f, -3f), physical: false);
        charge.Effect = TargetRange.Effect("Blast");
        range.Game.Step();
        float armed = Time.GameTime;

        // Stops just short of three seconds of game time to show the charge still whole and no
        // blast yet, then allows a few more steps for it to go off.
        range.Game.StepUntil(() => Time.GameTime - armed >= 2.98f, 2000);
        Assert.Equal((1, 0), (range.Count("Charge"), range.Count("Blast")));
        range.Game.StepUntil(() => range.Count("Charge") == 0, 10);

        Assert.Equal(1, range.Count("Blast"));
        Assert.InRange(Time.GameTime - armed, 2.99f, 3.03f);
    }

    [Fact]
    public void CollisionCharge_GoesOffOnItsFirstImpact()
    {
        using var range = TargetRange.Open();
        var charge = Charge(new Vector3(0f, 0.6f, -3f), physical: true);
        charge.detonation = Detonation.CollisionBased;

        range.Game.StepUntil(() => range.Count("Charge") == 0, 400);

        Assert.True(Time.GameTime < 1f, "long before its timer");
    }

    [Fact]
    public void Blast_DamagesTheTargetsInItsSphere_PushesBodies_AndLeavesBombsAlone()
    {
        using var range = TargetRange.Open();
        var near = TargetRange.Target<Health>(new Vector3(1f, 0f, -3f), name: "Near");
        var far = TargetRange.Target<Health>(new Vector3(5f, 0f, -3f), name: "Far");
        var clock = TargetRange.Target<TimerIncrement>(new Vector3(-1f, 0f, -3f), name: "Clock");
        var ammo = TargetRange.Target<BulletIncrement>(new Vector3(0f, 0f, -4.5f), name: "Ammo");
        var bomb = TargetRange.Target<HealthArcade>(new Vector3(0f, 0f, -1.5f), name: "Bomb");
        bomb.destroyEffect = TargetRange.Effect();
        var crate = TargetRange.Target<DieTimer>(new Vector3(-1.5f, 0f, -1.5f), physical: true, name: "Crate");
        // The blast reaches 3 units from here. Near is about 1 unit away and Far about 5, while
        // the bomb at 1.5 is well inside, so its full 100 is not a matter of distance.
        var charge = Charge(new Vector3(0f, 0.2f, -3f), physical: false);
        charge.damage = 60;
        charge.blastRadius = 3f;
        charge.force = 5;
        range.Game.Step(3);

        charge.Detonate();
        // The second call must do nothing: one blast leaves 100 - 60 = 40, and another would take
        // more.
        charge.Detonate();

        Assert.Equal((40, 100), (near.HP, far.HP));
        Assert.Equal((40, 40), (clock.HP, ammo.HP));
        Assert.Equal(100, bomb.HP);
        Assert.True(crate.GetComponent<RigidBody>()!.Velocity.Length() > 1f);
        // The charge is counted after one more step, not straight after the call to Detonate.
        range.Game.Step();
        Assert.Equal(0, range.Count("Charge"));
    }

    [Fact]
    public void Blast_DamagesEveryKindOneObjectCarries_ButItsBomb()
    {
        using var range = TargetRange.Open();
        var health = TargetRange.Target<Health>(new Vector3(1f, 0f, -3f), name: "Prize");
        // All four kinds share one object, so the blast must reach each component and not stop at
        // the first. Three of them end at 100 - 30 = 70, and HealthArcade keeps its 100.
        var target = health.SceneObject;
        var kinds = (target.AddComponent<TimerIncrement>(), target.AddComponent<BulletIncrement>(), target.AddComponent<HealthArcade>());
        var charge = Charge(new Vector3(0f, 0.2f, -3f), physical: false);
        charge.damage = 30;
        charge.blastRadius = 3f;
        range.Game.Step(3);

        charge.Detonate();

        Assert.Equal((70, 70, 70, 100), (health.HP, kinds.Item1.HP, kinds.Item2.HP, kinds.Item3.HP));
    }

    /// <summary>
    /// Makes a charge at the given place. With "physical" it gets a small sphere and a body, so it
    /// falls and can strike things; without, it hangs where it was put. Callers change damage,
    /// radius or detonation on the returned component before they step.
    /// </summary>
    private static Explosive Charge(Vector3 position, bool physical)
    {
        var charge = new SceneObject("Charge");
        charge.Transform.Position = position;
        if (physical)
        {
            charge.AddComponent<SphereCollider>().Radius = 0.1f;
            charge.AddComponent<RigidBody>();
        }

        return charge.AddComponent<Explosive>();
    }
}
