/*
 * Drops bodies on a floor and counts the collision entries their objects receive. ContactLog
 * components gather the entries while the scene steps, so they have to be attached before the
 * landing. The tests pin down what counts as one landing: one entry per pair of bodies, a new one
 * after the bodies have parted, and none when colliders change during a rest. The last test
 * destroys an object from within its own hook.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Tests.Core;

namespace ShatterRange.Tests.Physics;

[Collection("Engine")]
public sealed class CollisionTests
{
    private static readonly VectorComparer Close = new(0.02f);

    [Fact]
    public void BodyLandingOnTheFloor_FiresOnceOnBothSides()
    {
        using var scene = new PhysicsScene();
        var floorLog = scene.Floor("terrain").AddComponent<ContactLog>();
        var box = PhysicsScene.DynamicBox("box", new Vector3(0, 1.5f, 0));
        var boxLog = box.SceneObject.AddComponent<ContactLog>();

        // At 0.02 s a step this is 5 s: enough to fall, land and fall asleep, which the last
        // assertion needs.
        scene.Steps(250);

        var landing = Assert.Single(boxLog.Collisions);
        Assert.Equal("terrain", landing.SceneObject.Tag);
        // The floor has no rigid body, so the box is told of none. The normal points towards the
        // receiver: up for the box, down for the floor.
        Assert.Null(landing.RigidBody);
        Assert.Equal(Vector3.UnitY, landing.Normal, Close);
        Assert.Equal(0f, landing.Point.Y, 1);

        // Free fall from 1.25 m above the floor: sqrt(2 g h) ≈ 4.95 m/s.
        Assert.InRange(landing.ImpactSpeed, 4.5f, 5.2f);
        var seenByFloor = Assert.Single(floorLog.Collisions);
        Assert.Same(box, seenByFloor.RigidBody);
        Assert.Equal(-Vector3.UnitY, seenByFloor.Normal, Close);
        Assert.True(box.IsSleeping);
    }

    [Fact]
    public void CompoundBody_FiresOncePerPairOfBodies()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var table = new SceneObject("table");
        table.Transform.Position = new Vector3(0, 1f, 0);
        var body = table.AddComponent<RigidBody>();
        // Both legs touch the floor, but they belong to one body, so the table gets one entry and
        // not two.
        foreach (float x in new[] { -0.5f, 0.5f })
        {
            var leg = new SceneObject("leg", table);
            leg.Transform.LocalPosition = new Vector3(x, 0, 0);
            leg.AddComponent<BoxCollider>().Size = new Vector3(0.2f, 0.5f, 0.2f);
        }

        var log = table.AddComponent<ContactLog>();

        scene.Steps(150);

        Assert.Single(log.Collisions);
        // The mass stays at 1 whatever the number of colliders.
        Assert.Equal(1f, body.Mass);
    }

    [Fact]
    public void BodyThatLeavesAndLandsAgain_FiresAgain()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var box = PhysicsScene.DynamicBox("box", new Vector3(0, 0.5f, 0));
        var log = box.SceneObject.AddComponent<ContactLog>();
        scene.Steps(60);

        // Moving the box up ends the contact. It then falls 1.75 m, about 0.6 s, well within the
        // 100 steps, and lands a second time.
        box.Transform.Position = new Vector3(0, 2f, 0);
        scene.Steps(100);

        Assert.Equal(2, log.Collisions.Count);
    }

    [Fact]
    public void ColliderAddedToARestingBody_DoesNotMakeItLandAgain()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var box = PhysicsScene.DynamicBox("bottle", new Vector3(0, 0.5f, 0));
        var log = box.SceneObject.AddComponent<ContactLog>();
        scene.Steps(60);

        // Both changes come while the box rests: a trigger is added and the box grows from 0.5 to
        // 0.6 m. Neither may pass for a new contact with the floor.
        var trigger = box.SceneObject.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        box.SceneObject.GetComponent<BoxCollider>()!.Size = new Vector3(0.6f);
        scene.Steps(30);

        Assert.Single(log.Collisions);
    }

    [Fact]
    public void ObjectDestroyedByItsHook_LeavesTheWorld()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var box = PhysicsScene.DynamicBox("box", new Vector3(0, 1f, 0));
        box.SceneObject.AddComponent<BreakOnLanding>();

        scene.Steps(80);

        Assert.True(box.SceneObject.IsDestroyed);
        Assert.False(box.IsInWorld);
        // The one body left is the floor's.
        Assert.Equal(1, scene.Engine.Physics.BodyCount);
    }

    /// <summary>
    /// Destroys its own object while the collision is still being reported, so the physics must
    /// cope with a body that goes away during its hooks.
    /// </summary>
    private sealed class BreakOnLanding : Component
    {
        protected override void OnCollisionEnter(Collision collision) => SceneObject.Destroy(SceneObject);
    }
}
