/*
 * Covers bodies marked kinematic, which game code moves through their Transform while the physics
 * has to follow. Each test builds a scene of boxes, moves or switches a body, advances the scene
 * and then reads positions, velocities or ray hits back.
 */
using System.Numerics;
using ShatterRange.Platform.Physics;
using PhysicsQueries = ShatterRange.Platform.Physics.Physics;

namespace ShatterRange.Tests.Physics;

[Collection("Engine")]
public sealed class KinematicTests
{
    [Fact]
    public void KinematicObjectMovedByTheGame_MovesItsCollider()
    {
        using var scene = new PhysicsScene();
        var cart = PhysicsScene.Box("cart", new Vector3(5, 0, 0));
        cart.AddComponent<RigidBody>().IsKinematic = true;

        cart.Transform.Position = new Vector3(0, 0, 5);
        scene.Steps(1);

        Assert.False(PhysicsQueries.Raycast(Vector3.Zero, Vector3.UnitX, out _));
        Assert.True(PhysicsQueries.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        // The box's centre is 5 away and its near face half a unit closer, hence 4.5.
        Assert.Equal(4.5f, hit.Distance, 2);
        Assert.Equal(new Vector3(0, 0, 5), cart.Transform.Position);
    }

    [Fact]
    public void CartMovedEveryFrame_CarriesTheBoxOnIt()
    {
        using var scene = new PhysicsScene();
        var cart = PhysicsScene.Box("cart", new Vector3(0, 0.25f, 0), new Vector3(3, 0.5f, 2));
        cart.AddComponent<RigidBody>().IsKinematic = true;
        // The cart's top is at 0.25 + 0.25 = 0.5, so a 0.5 box centred at 0.75 starts exactly on
        // it, with an offset of 0.5 in y.
        var box = PhysicsScene.DynamicBox("box", new Vector3(0, 0.75f, 0), size: 0.5f);
        scene.Steps(50);

        // 1 m/s along x for 3 s, at the window's frame rate.
        for (int i = 0; i < 180; i++)
        {
            cart.Transform.Translate(new Vector3(1f / 60f, 0, 0));
            scene.Frames(1);
        }

        var offset = box.Transform.Position - cart.Transform.Position;
        Assert.InRange(cart.Transform.Position.X, 2.99f, 3.01f);
        // A box left behind would end about 3 m back; 0.1 allows for a little slip.
        Assert.InRange(MathF.Abs(offset.X), 0f, 0.1f);
        Assert.InRange(offset.Y, 0.45f, 0.55f);
    }

    [Fact]
    public void BodyTurnedKinematic_StopsWhereItIs()
    {
        using var scene = new PhysicsScene();
        var body = PhysicsScene.DynamicBox("bottle", new Vector3(0, 10, 0));
        // These steps give the body falling speed, which the switch to kinematic has to clear.
        scene.Steps(20);

        body.IsKinematic = true;
        float height = body.Transform.Position.Y;
        scene.Steps(20);

        Assert.Equal(height, body.Transform.Position.Y);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }
}
