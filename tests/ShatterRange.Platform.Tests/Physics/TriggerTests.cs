/*
 * Checks when trigger colliders report an entry, and how often. Each test attaches a ContactLog to
 * one or both objects, runs the scene and then reads the log's Triggers, which hold the other
 * side's collider. Assert.Single therefore shows both that the entry came and that it was not
 * repeated. Time moves in fixed steps, except for the cart, which the test itself moves between
 * frames at the window's rate.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;

namespace ShatterRange.Tests.Physics;

[Collection("Engine")]
public sealed class TriggerTests
{
    [Fact]
    public void BallFallingThroughAZone_EntersOnceAndIsNotSlowed()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var zone = PhysicsScene.Box("zone", new Vector3(0, 3, 0), new Vector3(2, 1, 2), trigger: true).AddComponent<ContactLog>();
        var ball = new SceneObject("ball");
        ball.Transform.Position = new Vector3(0, 5, 0);
        ball.AddComponent<SphereCollider>().Radius = 0.2f;
        var body = ball.AddComponent<RigidBody>();
        var ballLog = ball.AddComponent<ContactLog>();

        // Free fall to the zone's bottom at y 2.5: 2.5 m, about 0.71 s.
        scene.Steps(40);
        Assert.Same(ball.GetComponent<SphereCollider>(), Assert.Single(zone.Triggers));
        Assert.Same(zone.GetComponent<BoxCollider>(), Assert.Single(ballLog.Triggers));
        // A free fall of 0.71 s ends at about 7 m/s, which is inside this range. A ball braked by
        // the zone would be slower.
        Assert.InRange(-body.Velocity.Y, 6.5f, 8f);

        scene.Steps(100);
        // By now the ball has left the zone and lies on the floor, its centre one radius (0.2) up.
        // Neither leaving nor landing may add an entry.
        Assert.Single(zone.Triggers);
        Assert.Equal(0.2f, ball.Transform.Position.Y, 1);
    }

    [Fact]
    public void KinematicCartMovedByTheGame_TripsAStaticMarkerOnce()
    {
        using var scene = new PhysicsScene();
        var marker = PhysicsScene.Box("marker", new Vector3(3, 0, 0), trigger: true);
        marker.Tag = "left1";
        var cart = PhysicsScene.Box("cart", Vector3.Zero);
        cart.AddComponent<RigidBody>().IsKinematic = true;
        var log = cart.AddComponent<ContactLog>();

        for (int i = 0; i < 120; i++)
        {
            // The cart covers 6 units in 120 moves. Its front, at 0.5, reaches the marker's face
            // at 2.5 after about 40 of them, and it is clear of the marker after about 80, so it
            // overlaps for many frames but may be logged once.
            cart.Transform.Translate(new Vector3(0.05f, 0, 0));
            scene.Frames(1);
        }

        Assert.Equal("left1", Assert.Single(log.Triggers).SceneObject.Tag);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FastBullet_CrossingABottleBetweenSteps_EntersOnce(bool bottleIsTrigger)
    {
        using var scene = new PhysicsScene();
        var bottle = new SceneObject("bottle");
        bottle.Transform.Position = new Vector3(5, 0, 0);
        var zone = bottle.AddComponent<SphereCollider>();
        zone.Radius = 0.1f;
        zone.IsTrigger = bottleIsTrigger;
        var bottleLog = bottle.AddComponent<ContactLog>();
        var bullet = new SceneObject("bullet");
        var tip = bullet.AddComponent<SphereCollider>();
        tip.Radius = 0.02f;
        // Exactly one of the two is a trigger, and the theory swaps which one, so the entry must
        // arrive whichever side carries the flag.
        tip.IsTrigger = !bottleIsTrigger;
        var body = bullet.AddComponent<RigidBody>();
        body.UseGravity = false;
        // The radii add up to 0.12, so the two overlap along only 0.24 units of the path, about 5
        // ms at this speed. Comparing positions at the steps alone could miss that.
        body.Velocity = new Vector3(45, 0, 0);

        scene.Steps(20);

        Assert.Same(tip, Assert.Single(bottleLog.Triggers));
        Assert.True(bullet.Transform.Position.X > 10f);
    }

    [Fact]
    public void SleeperInsideATrigger_DoesNotEnterAgain()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var zone = PhysicsScene.Box("zone", new Vector3(0, 0.5f, 0), trigger: true).AddComponent<ContactLog>();
        // The box starts inside the zone, which spans y 0 to 1, and drops only 0.1 before it rests
        // and falls asleep there.
        var box = PhysicsScene.DynamicBox("box", new Vector3(0, 0.3f, 0), size: 0.4f);

        scene.Steps(300);

        Assert.True(box.IsSleeping);
        Assert.Single(zone.Triggers);
    }

    [Fact]
    public void TwoStaticColliders_NeverReportAnEntry()
    {
        using var scene = new PhysicsScene();
        var zone = PhysicsScene.Box("zone", Vector3.Zero, trigger: true).AddComponent<ContactLog>();
        // The shelf overlaps most of the zone, but neither has a rigid body, so the overlap must
        // not count as an entry.
        PhysicsScene.Box("shelf", new Vector3(0.2f, 0, 0));

        scene.Steps(5);

        Assert.Empty(zone.Triggers);
    }
}
