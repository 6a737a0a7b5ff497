/*
 * Checks the bullet that marks its hit with a hole, the homing missile with its lock marker, and
 * the burst that throws pieces about. Most tests open a TargetRange, set the object's fields
 * before the first step, and step until the effect shows; the marker test calls MissileGuidance
 * without any scene. Objects are counted by name, so the names given here are part of the checks.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Targets;
using ShatterRange.Tests.Core;
using ShatterRange.Tests.Targets;
using ShatterRange.Weapons.Projectiles;
using PhysicsQueries = ShatterRange.Platform.Physics.Physics;

namespace ShatterRange.Tests.Weapons.Projectiles;

[Collection("Engine")]
public sealed class ProjectileTests
{
    [Fact]
    public void Bullet_LeavesAHoleOnWhatItHit_ThatMovesWithIt_AndExpiresAfterTwoSeconds()
    {
        using var range = TargetRange.Open();
        var bottle = TargetRange.Target<Health>(new Vector3(0f, 0.85f, -5f), name: "Bottle");
        range.Game.Step();
        Assert.True(PhysicsQueries.Raycast(TargetRange.Muzzle, -Vector3.UnitZ, out var hit));

        // The bullet does not have to fly: it is handed the finished hit, and one step later its
        // hole is there.
        Bullet(hit);
        range.Game.Step();
        // The search covers just the bottle and its descendants, so finding the hole proves that
        // it is parented to the bottle. That is why it follows the move along X below.
        var hole = Assert.Single(bottle.SceneObject.SelfAndDescendants(), o => o.Name == "Hole");
        // The hole stands 0.1 off the surface along the normal, not in the surface itself.
        Assert.Equal(hit.Point + (hit.Normal * 0.1f), hole.Transform.Position);
        Assert.Equal(hit.Normal, hole.Transform.Forward, new VectorComparer(1e-4f));
        bottle.Transform.Position += Vector3.UnitX;
        Assert.Equal(hit.Point.X + 1f, hole.Transform.Position.X, 4);

        // With the step above this makes 99 steps of 0.02 s, just short of two seconds. Two more
        // pass the limit and remove the bullet, but the hole stays.
        range.Game.Step(98);
        Assert.Equal(1, range.Count("Bullet"));
        range.Game.Step(2);
        Assert.Equal((0, 1), (range.Count("Bullet"), range.Count("Hole")));
    }

    [Fact]
    public void Bullet_ThatHitNothing_LeavesNoHole_AndStillExpires()
    {
        using var range = TargetRange.Open();

        // A default RaycastHit stands for a ray that met nothing.
        Bullet(default);
        range.Game.Step(101);

        Assert.Equal((0, 0), (range.Count("Bullet"), range.Count("Hole")));
    }

    [Fact]
    public void Missile_LocksOntoABottle_TurnsToIt_AndBlowsItUp()
    {
        using var range = TargetRange.Open();
        var bottle = TargetRange.Target<Health>(new Vector3(6f, 0f, -12f), name: "Bottle");
        bottle.SceneObject.Tag = TargetTags.Finish;
        var missile = Missile(new Vector3(0f, 1.5f, 0f));
        // No object made here is tagged "Enemy", so the lock has to come from the second entry,
        // and the missile must try more than the first tag.
        missile.enemyTags = ["Enemy", TargetTags.Finish];
        missile.lockTarget = true;
        missile.activateTime = 0.2f;
        missile.speed = 300f;
        missile.safeDistance = 1f;
        missile.maxAngle = 6f;

        // The explosive added by the helper deals 100 within 2 units, enough to finish a Health of
        // 100 once the missile is close.
        Assert.True(range.Game.StepUntil(() => range.Count("Bottle") == 0, 600));

        Assert.True(missile.selfLocated);
        Assert.Equal(0, range.Count("Missile"));
    }

    [Fact]
    public void Missile_NearABottle_DropsToACrawl_AndSpeedsUpBetweenFrames()
    {
        using var range = TargetRange.Open();
        TargetRange.Target<DieTimer>(new Vector3(0f, 0f, -1.5f)).SceneObject.Tag = TargetTags.Finish;
        var missile = Missile(new Vector3(0f, 1f, 0f));
        // As a kinematic body the missile is not moved by forces or contacts, so the velocity read
        // below is the one its guidance set.
        missile.GetComponent<RigidBody>()!.IsKinematic = true;

        range.Game.Step();
        Assert.Equal(MissileGuidance.BottleSlowSpeed, missile.speed);
        // A frame of 0.04 s covers two fixed steps of 0.02 s. It ends with speed back at the slow
        // value, yet the velocity was worked out with 15 more, so speed had risen in between.
        range.Game.Engine.RunFrame(0.04f);

        Assert.Equal(MissileGuidance.BottleSlowSpeed, missile.speed);
        Assert.Equal((MissileGuidance.BottleSlowSpeed + 15f) * 0.02f, missile.GetComponent<RigidBody>()!.Velocity.Length(), 3);
    }

    /// <summary>
    /// The scale falls evenly from 0.55 at no distance to 0.1 at lockDistance, then stays there.
    /// Halfway, half of the 0.45 span is gone: 0.55 - 0.225 = 0.325.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.55f)]
    [InlineData(50f, 0.325f)]
    [InlineData(100f, 0.1f)]
    [InlineData(250f, 0.1f)]
    public void LockMarker_ShrinksWithTheTargetsDistance(float distance, float scale)
    {
        var missile = new MissileGuidance { lockDistance = 100f };

        Assert.Equal(scale, missile.MarkerScale(distance), 4);
    }

    /// <summary>
    /// An amount of 0 must run through without pieces and still clear the burst away.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void Burst_ScattersItsPieces_ThrowsThem_AndClearsAway(int amount)
    {
        using var range = TargetRange.Open();
        // Templates do not count as objects in the range: with an amount of 0 the count of "Piece"
        // has to be 0.
        var piece = SceneObject.CreateTemplate("Piece");
        piece.AddComponent<BoxCollider>().Size = new Vector3(0.2f);
        piece.AddComponent<RigidBody>().UseGravity = false;
        var burst = new SceneObject("Burst");
        burst.Transform.Position = new Vector3(0f, 5f, -5f);
        var explode = burst.AddComponent<Explode>();
        (explode.BlastPiece, explode.amount, explode.scale, explode.force) = (piece, amount, 0.9f, 2f);

        range.Game.Step(2);
        Assert.Equal(amount, range.Count("Piece"));
        Assert.All(explode.pieces, p =>
        {
            Assert.InRange(p.Transform.LocalScale.X, 0.3f, 0.9f);
            var offset = p.Transform.Position - burst.Transform.Position;
            // Two frames of flight have moved them a few centimetres off their whole-metre offsets.
            Assert.All(new[] { offset.X, offset.Y, offset.Z }, c => Assert.Contains(MathF.Round(c), new[] { -2f, -1f, 0f, 1f }));
        });
        // A piece lying exactly on the burst's centre is left out, so just those off the centre
        // have to be moving.
        Assert.All(explode.pieces.Where(p => p.Transform.Position != burst.Transform.Position), p => Assert.True(p.GetComponent<RigidBody>()!.Velocity.Length() > 0f));

        // Together with the first two steps this makes 151, just over three seconds, by which time
        // the burst itself is gone. The pieces may last longer and get another two seconds.
        range.Game.Step(149);
        Assert.Equal(0, range.Count("Burst"));
        range.Game.Step(100);
        Assert.Equal(0, range.Count("Piece"));
    }

    private static void Bullet(RaycastHit hit)
    {
        var bullet = new SceneObject("Bullet").AddComponent<GenericBullet>();
        bullet.target = hit;
        bullet.bulletHoleDecal = SceneObject.CreateTemplate("Hole");
    }

    /// <summary>
    /// Makes a missile with a small collider and no gravity, so that it does not sink on its way.
    /// Its Explosive gets its damage and radius here; tests set the guidance fields on the returned
    /// component.
    /// </summary>
    private static MissileGuidance Missile(Vector3 position)
    {
        var missile = new SceneObject("Missile");
        missile.Transform.Position = position;
        missile.AddComponent<SphereCollider>().Radius = 0.05f;
        missile.AddComponent<RigidBody>().UseGravity = false;
        var explosive = missile.AddComponent<Explosive>();
        (explosive.damage, explosive.blastRadius) = (100, 2f);
        return missile.AddComponent<MissileGuidance>();
    }
}
