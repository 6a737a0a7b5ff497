/*
 * Fires a hand-built bullet at targets in an open range and checks what its touch does. Each test
 * opens a TargetRange, places its targets, builds the bullet with Bullet and launches it with Fly,
 * then steps frames until a target is gone. Score and timer are static on GamePlayController, so
 * they are read there and not from the range.
 */
using System.Numerics;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Targets;

namespace ShatterRange.Tests.Targets;

[Collection("Engine")]
public sealed class ActionBulletTests
{
    [Fact]
    public void ActionBullet_EnteringABottle_KillsItWhateverItsHitPoints()
    {
        using var range = TargetRange.Open();
        var bottle = TargetRange.Target<Health>(new Vector3(0f, 0.85f, -5f), name: "Bottle");
        bottle.HP = 10_000;
        bottle.destroyEffect = TargetRange.Effect("Break");
        Fly(Bullet());

        // 120 steps of 0.02 s at 8 m/s give the bullet 19.2 m, ample for a bottle at z = -5.
        Assert.True(range.Game.StepUntil(() => range.Count("Bottle") == 0, 120));

        Assert.Equal(0, range.Count("ActionBullet"));
        Assert.Equal((100, 1), (GamePlayController.score, range.Count("Break")));
    }

    [Fact]
    public void Obstacle_InTheBulletsPath_TakesTheBulletWithIt_AndScoresNothing()
    {
        using var range = TargetRange.Open();
        var bottle = TargetRange.Target<Health>(new Vector3(0f, 0.85f, -5f), name: "Bottle");
        bottle.destroyEffect = TargetRange.Effect("Break");
        var wall = TargetRange.Target<Dewstroy>(new Vector3(0f, 0.85f, -2.5f), name: "Wall");
        wall.GetComponent<BoxCollider>()!.Size = new Vector3(1f, 1f, 0.2f);
        Fly(Bullet());

        Assert.True(range.Game.StepUntil(() => range.Count("Wall") == 0, 120));
        // If the bullet had outlived the wall, 60 more steps would carry it 9.6 m, well past the
        // bottle 2.5 m further on.
        range.Game.Step(60);

        Assert.Equal((0, 1), (range.Count("ActionBullet"), range.Count("Bottle")));
        Assert.Equal((0, 0f), (GamePlayController.score, GamePlayController.timer));
    }

    private static RigidBody Bullet()
    {
        var bullet = new SceneObject("ActionBullet") { Tag = TargetTags.Victory };
        bullet.Transform.Position = TargetRange.Muzzle;
        var sphere = bullet.AddComponent<SphereCollider>();
        sphere.Radius = 0.03f;
        sphere.IsTrigger = true;
        var body = bullet.AddComponent<RigidBody>();
        body.UseGravity = false;
        body.IsKinematic = true;
        return body;
    }

    /// <summary>
    /// The body is kinematic and free of gravity, so this one velocity holds it level all the way.
    /// </summary>
    private static void Fly(RigidBody bullet) => bullet.Velocity = new Vector3(0f, 0f, -8f);
}
