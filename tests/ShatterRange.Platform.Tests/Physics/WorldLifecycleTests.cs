/*
 * Checks that the physics world keeps up when colliders and bodies are disabled, resized or
 * replaced by a scene reload. The tests make such a change and then look at the world from
 * outside, either with a ray from the origin towards a box at x = 5 or through the engine's body
 * count.
 */
using System.Numerics;
using ShatterRange.Platform.Physics;
using PhysicsQueries = ShatterRange.Platform.Physics.Physics;

namespace ShatterRange.Tests.Physics;

[Collection("Engine")]
public sealed class WorldLifecycleTests
{
    [Fact]
    public void DisabledCollider_LeavesTheWorldUntilEnabledAgain()
    {
        using var scene = new PhysicsScene();
        var wall = PhysicsScene.Box("wall", new Vector3(5, 0, 0)).GetComponent<BoxCollider>()!;

        wall.Enabled = false;
        Assert.False(PhysicsQueries.Raycast(Vector3.Zero, Vector3.UnitX, out _));

        wall.Enabled = true;
        Assert.True(PhysicsQueries.Raycast(Vector3.Zero, Vector3.UnitX, out _));
    }

    [Fact]
    public void ColliderResizedInTheWorld_TakesItsNewSize()
    {
        using var scene = new PhysicsScene();
        var wall = PhysicsScene.Box("wall", new Vector3(5, 0, 0)).GetComponent<BoxCollider>()!;

        wall.Size = new Vector3(3, 1, 1);
        wall.Transform.LocalScale = new Vector3(2, 1, 1);

        Assert.True(PhysicsQueries.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));
        // The expected 3.5 is 5 minus half the Size of 3, so the LocalScale of 2 does not enter
        // the collider's width here.
        Assert.Equal(3.5f, hit.Distance, 3);
    }

    [Fact]
    public void DisabledRigidBody_LeavesItsColliderStatic()
    {
        using var scene = new PhysicsScene();
        var body = PhysicsScene.DynamicBox("crate", new Vector3(5, 0, 0));

        body.Enabled = false;
        scene.Steps(20);

        // The comparison has no tolerance: with its body disabled the crate must not fall at all
        // in twenty steps.
        Assert.Equal(new Vector3(5, 0, 0), body.Transform.Position);
        Assert.True(PhysicsQueries.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));
        Assert.Null(hit.RigidBody);
        Assert.Same(body.SceneObject, hit.SceneObject);
    }

    [Fact]
    public void SceneReload_LeavesOnlyTheNewScenesBodies()
    {
        // The same action builds the scene again on reload, so a count of 1 below means that the
        // old body went and a new one came. A count of 2 would mean the old one had stayed behind.
        using var scene = new PhysicsScene(() => PhysicsScene.Box("floor", Vector3.Zero).AddComponent<RigidBody>());
        scene.Steps(5);

        scene.Engine.Scenes.LoadNow(0);
        scene.Steps(5);

        Assert.Equal(1, scene.Engine.Physics.BodyCount);
    }
}
