/*
 * Checks what each kind of target does when it is shot: how many hits it takes, what it pays, and
 * which shared switches it changes. Most tests place a target straight ahead with
 * TargetRange.Target or Place, hit it through TargetRange.Shoot and compare the statics of
 * GamePlayController, Weapon and Health with the values set beforehand. Death and removal are
 * separate: the reward comes with the killing hit, while the object leaves the scene in a later
 * step. Several tests depend on that gap.
 */
using System.Numerics;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using ShatterRange.Targets;
using ShatterRange.Weapons;

namespace ShatterRange.Tests.Targets;

[Collection("Engine")]
public sealed class HealthTests
{
    private static readonly Vector3 Ahead = new(0f, 0.85f, -6f);

    /// <summary>
    /// The rows fit a target with 100 hit points: at 30 a hit, three hits leave 10 and the fourth
    /// kills. Damage beyond what is left, as with 120, earns nothing extra.
    /// </summary>
    [Theory]
    [InlineData(50, 5, 2)]
    [InlineData(120, 0, 1)]
    [InlineData(100, 3, 1)]
    [InlineData(30, 0, 4)]
    public void Health_DiesOnTheHitThatEmptiesIt_AndPaysOutOnce(int damage, int addTime, int hitsToDie)
    {
        using var range = TargetRange.Open();
        var bottle = TargetRange.Target<Health>(Ahead);
        bottle.destroyEffect = TargetRange.Effect("Break");
        bottle.addTime = addTime;
        GamePlayController.timer = 10f;
        PrefsStore.SetInt(Keys.Score, 40);

        // Hits within one frame, as the pellets of one shot land: the dead target is still in the scene.
        for (int hit = 1; hit < hitsToDie; hit++)
        {
            // A non-null result shows that the shot connected, so the score of zero means the
            // target survived and not that the shot missed.
            Assert.NotNull(TargetRange.Shoot(bottle, damage));
            Assert.Equal(0, GamePlayController.score);
        }

        TargetRange.Shoot(bottle, damage);
        // The extra hit strikes a target that is dead but not yet removed, and must not pay a
        // second time.
        TargetRange.Shoot(bottle, damage);

        // The stored score is a running total, 40 + 100 = 140, while the score of the level starts
        // from zero.
        Assert.Equal((100, 15, 140, 1), (GamePlayController.score, GamePlayController.cash, PrefsStore.GetInt(Keys.Score), Weapon.bottleCounter1));
        Assert.Equal(10f + addTime, GamePlayController.timer);
        Assert.True(GamePlayController.updateScore);
        Assert.Equal(1, range.Count("Break"));
        range.Game.Step();
        Assert.Equal(0, range.Count("Target"));
    }

    /// <summary>
    /// A new kind needs a row here and an arm in the switch of the test below, whose default arm
    /// builds a HealthArcade.
    /// </summary>
    public static TheoryData<string, int, int, float, int, bool> Kinds => new()
    {
        // kind, score, cash, timer gained, bullets gained, effect spawned
        { nameof(Health), 100, 15, 0f, 0, true },
        { nameof(TimerIncrement), 0, 0, 7f, 0, true },
        { nameof(BulletIncrement), 0, 0, 0f, 3, false },
        { nameof(HealthArcade), 0, 0, 0f, 0, true },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKind_GrantsOnlyItsOwnReward(string kind, int score, int cash, float time, int bullets, bool effect)
    {
        using var range = TargetRange.Open();
        var label = new SceneObject("Label");
        label.SetActive(false);
        // Each arm hands over the same break effect and the label where the kind has a field for
        // one. HealthArcade gets no label, so its label must stay hidden.
        Component target = kind switch
        {
            nameof(Health) => Place<Health>(h => (h.destroyEffect, h.cashText) = (TargetRange.Effect("Break"), label)),
            nameof(TimerIncrement) => Place<TimerIncrement>(t => (t.destroyEffect, t.TimerText) = (TargetRange.Effect("Break"), label)),
            nameof(BulletIncrement) => Place<BulletIncrement>(b => (b.destroyEffect, b.BulletText) = (TargetRange.Effect("Break"), label)),
            _ => Place<HealthArcade>(a => a.destroyEffect = TargetRange.Effect("Break")),
        };
        // Both gates are raised so that a target which lowers them can be told from one that
        // leaves them alone.
        WheelParent.timeScale = WheelMOve.wheelMove = true;
        GamePlayController.timer = 20f;
        Weapon.bulletCounter = 5;
        range.Game.Step();

        TargetRange.Shoot(target, 100);
        range.Game.Step();

        Assert.Equal((score, cash), (GamePlayController.score, GamePlayController.cash));
        Assert.Equal(20f + time, GamePlayController.timer);
        Assert.Equal(5 + bullets, Weapon.bulletCounter);
        // BulletIncrement is given an effect like the others, yet is expected to spawn none.
        Assert.Equal(effect ? 1 : 0, range.Count("Break"));
        Assert.Equal(0, range.Count("Target"));
        Assert.Equal(kind != nameof(HealthArcade), label.ActiveSelf);
        // The bomb must leave at least one of the two gates lowered; the other kinds must leave
        // both up.
        Assert.Equal(kind != nameof(HealthArcade), WheelParent.timeScale && WheelMOve.wheelMove);
    }

    /// <summary>
    /// Only the value 1 counts as on: 2 is silent like 0. The in-level switch is on in every row,
    /// so it cannot be what decides.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(0, 1, false)]
    [InlineData(2, 1, false)]
    public void Bomb_SoundsOnlyWithTheMenuSoundSwitchOn(int sound, int gamePlaySound, bool plays)
    {
        using var range = TargetRange.Open();
        PrefsStore.SetInt(Keys.Sound, sound);
        PrefsStore.SetInt(Keys.GamePlaySound, gamePlaySound);
        TargetProps.AddSoundObjects(range.Game.ActiveScene!.RootObjects.First());
        var bomb = TargetRange.Target<HealthArcade>(Ahead);
        range.Game.Step();

        TargetRange.Shoot(bomb, 100);

        Assert.Equal(plays, range.Game.AudioCalls.Any(c => c.Clip == "bomb-blast"));
    }

    [Fact]
    public void Bomb_WithoutAnEffect_StaysInTheScene_DeadForGood()
    {
        using var range = TargetRange.Open();
        var bomb = TargetRange.Target<HealthArcade>(Ahead);
        WheelParent.timeScale = true;
        range.Game.Step();

        // Without an effect the first hit kills the bomb but neither removes it nor lowers the
        // gate.
        TargetRange.Shoot(bomb, 100);
        range.Game.Step();
        // Giving it an effect afterwards changes nothing, because a target that is already dead
        // ignores the second shot.
        bomb.destroyEffect = TargetRange.Effect("Break");
        TargetRange.Shoot(bomb, 100);
        range.Game.Step();

        Assert.Equal(1, range.Count("Target"));
        Assert.Equal(0, range.Count("Break"));
        Assert.True(WheelParent.timeScale);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void PendulumTarget_SetsTheFenceDirection_Once(bool pendulumBottle, int direction)
    {
        using var range = TargetRange.Open();
        var pendulum = Place<Health>(h => (h.isPandulam, h.isPandulamBottle) = (true, pendulumBottle));

        TargetRange.Shoot(pendulum, 100);

        // isPandulamBottle chooses between the two directions, 1 when set and 2 when not.
        Assert.Equal(direction, Health.BottleTamp);
        Assert.True(FenceDown.isDefence);
        // The target clears its own pendulum flag as it dies, so a further hit could not set the
        // direction again.
        Assert.False(pendulum.isPandulam);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void FreezingTarget_TurnsKinematic_WhenTheActionShotStarts(bool isFreeze, bool kinematic)
    {
        using var range = TargetRange.Open();
        var bottle = TargetRange.Target<Health>(Ahead with { Y = 0f }, physical: true);
        bottle.isFreeze = isFreeze;
        range.Game.Step(3);
        Assert.False(bottle.GetComponent<RigidBody>()!.IsKinematic);

        // A false value marks the action shot. It lasts one step here, and the body must still be
        // kinematic after the value has gone back to true.
        JsController.isPlayerOFF = false;
        range.Game.Step();
        JsController.isPlayerOFF = true;
        range.Game.Step();

        Assert.Equal(kinematic, bottle.GetComponent<RigidBody>()!.IsKinematic);
    }

    [Theory]
    [InlineData("Bomb", 0f, 0, "Burst")]
    [InlineData("TimeBonus", 7f, 0, "Burst")]
    [InlineData("BulletBonus", 0f, 3, null)]
    public void ReadyMadeTargets_StopShots_AndPayWhenShot(string kind, float time, int bullets, string? effect)
    {
        using var range = TargetRange.Open();
        var parent = new SceneObject("Arena");
        var label = new SceneObject("Label");
        label.SetActive(false);
        var target = kind switch
        {
            "Bomb" => TargetProps.Bomb(parent, Ahead),
            "TimeBonus" => TargetProps.TimeBonus(parent, Ahead with { Y = 0.7f }, label: label),
            _ => TargetProps.BulletBonus(parent, Ahead with { Y = 0.7f }, label: label),
        };
        range.Game.Step();

        // Shoot is given the last component on the ready-made object and must return that same
        // object, which shows that its collider stops the shot.
        Assert.Equal(target, TargetRange.Shoot(target.GetComponents<Component>()[^1], 100));
        range.Game.Step(2);

        Assert.True(target.IsDestroyed);
        // Timer and bullet counter are not set in this test, so the totals are the reward alone: 7
        // seconds or 3 bullets, and no score for any of the three.
        Assert.Equal((time, bullets, 0), (GamePlayController.timer, Weapon.bulletCounter, GamePlayController.score));
        Assert.Equal(kind != "Bomb", label.ActiveSelf);
        Assert.Equal(effect is not null, range.Game.ActiveScene!.Objects.Any(o => o.Name == effect));
    }

    /// <summary>
    /// The target is configured before any step runs, so its fields are in place by the first
    /// frame.
    /// </summary>
    private static T Place<T>(Action<T> configure)
        where T : Component, new()
    {
        var target = TargetRange.Target<T>(Ahead);
        configure(target);
        return target;
    }
}
