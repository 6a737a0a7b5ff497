/*
 * Tests objects whose transforms the game sets itself, mostly kinematic carts, and what the
 * physics makes of such moves. A transform can run ahead of its body until the next step, yet rays
 * and overlaps must already find the object at its new place. The body then has to follow in the
 * step: a small move carries the load on top, while a jump must not throw it. Some tests therefore
 * query before any step and others after one, and that order is what they test.
 */
using System.Numerics;
using ShatterRange.Platform.Physics;
using ShatterRange.Tests.Core;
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

        // The ray along x finds the old place empty. The one along z meets the near face at 5 -
        // 0.5 = 4.5.
        Assert.False(PhysicsQueries.Raycast(Vector3.Zero, Vector3.UnitX, out _));
        Assert.True(PhysicsQueries.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal(4.5f, hit.Distance, 2);
        // Compared exactly: the step must not write a slightly different position back to an
        // object the game moves.
        Assert.Equal(new Vector3(0, 0, 5), cart.Transform.Position);
    }

    /// <summary>
    /// Run with and without rays between the frames, because a query that brings the cart's body up
    /// to date must not spoil the carrying of the box.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CartMovedEveryFrame_CarriesTheBoxOnIt_AndRaysSeeItWhereTheGamePutIt(bool aimAtItEveryFrame)
    {
        using var scene = new PhysicsScene();
        var cart = PhysicsScene.Box("cart", new Vector3(0, 0.25f, 0), new Vector3(3, 0.5f, 2));
        cart.AddComponent<RigidBody>().IsKinematic = true;
        var box = PhysicsScene.DynamicBox("box", new Vector3(0, 0.75f, 0), size: 0.5f);
        scene.Steps(50);

        // 1 m/s along x for 3 s, at the window's frame rate; a weapon's aim ray meets the cart's front
        // face between frames, where the player sees it.
        for (int i = 0; i < 180; i++)
        {
            cart.Transform.Translate(new Vector3(1f / 60f, 0, 0));
            if (aimAtItEveryFrame)
            {
                // At y 0.1 the ray passes below the box, whose underside is at 0.5, and meets the
                // cart's face 1.5 m ahead of its centre.
                Assert.True(PhysicsQueries.Raycast(new Vector3(20, 0.1f, 0), -Vector3.UnitX, out var hit));
                Assert.Equal(cart.Transform.Position.X + 1.5f, hit.Point.X, 3);
                Assert.Equal(Vector3.UnitX, hit.Normal, new VectorComparer(1e-3f));
            }

            scene.Frames(1);
        }

        // The box rests on the cart with its centre 0.25 + 0.25 = 0.5 m above the cart's, and may
        // lag by up to 0.1 m over the 3 m ride.
        var offset = box.Transform.Position - cart.Transform.Position;
        Assert.InRange(cart.Transform.Position.X, 2.99f, 3.01f);
        Assert.InRange(MathF.Abs(offset.X), 0f, 0.1f);
        Assert.InRange(offset.Y, 0.45f, 0.55f);
    }

    [Fact]
    public void RayAtACartTheGameMoves_AllocatesNothing()
    {
        // A weapon probes its aim every fixed step, and a level's carts are moved ahead of their bodies.
        using var scene = new PhysicsScene();
        var cart = PhysicsScene.Box("cart", new Vector3(0, 0.25f, 0), new Vector3(3, 0.5f, 2));
        cart.AddComponent<RigidBody>().IsKinematic = true;
        scene.Steps(2);
        // No step follows this move, so the measured rays meet a cart that is ahead of its body.
        cart.Transform.Translate(new Vector3(0.5f, 0, 0));
        // One ray before measuring keeps allocations made on first use out of the count.
        PhysicsQueries.Raycast(new Vector3(20, 0.1f, 0), -Vector3.UnitX, out _);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The results are gathered in a flag and asserted after the measurement, so no assertion
        // runs inside it.
        bool struck = true;
        for (int i = 0; i < 100; i++)
        {
            struck &= PhysicsQueries.Raycast(new Vector3(20, 0.1f, 0), -Vector3.UnitX, out _);
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(struck);
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// The cases are a long slide, a slide with a lift, a quarter turn, and a jump of 0.6 m. Taken
    /// as motion over one 0.02 s step, even that last one would mean 30 m/s, which friction would
    /// pass on to the box.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, 0f)]
    [InlineData(-2f, 1f, 0f)]
    [InlineData(0f, 0f, 90f)]
    [InlineData(0.6f, 0f, 0f)]
    public void CartTeleported_StandsWhereItWasPut_AndDoesNotFlingItsLoad(float dx, float dy, float turnDegrees)
    {
        using var scene = new PhysicsScene();
        var cart = PhysicsScene.Box("cart", new Vector3(0, 0.25f, 0), new Vector3(3, 0.5f, 2));
        cart.AddComponent<RigidBody>().IsKinematic = true;
        var box = PhysicsScene.DynamicBox("box", new Vector3(0.5f, 0.75f, 0.5f), size: 0.5f);
        scene.Steps(50);

        var target = new Vector3(dx, 0.25f + dy, 0);
        cart.Transform.Position = target;
        cart.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turnDegrees * MathF.PI / 180f);
        // The cart's own x axis after the turn. A ray that starts 5 m out along it meets the front
        // face after 5 - 1.5 = 3.5 m, whichever way the cart points.
        var front = Vector3.Transform(Vector3.UnitX, cart.Transform.Rotation);
        for (int step = 0; step < 5; step++)
        {
            scene.Steps(1);

            // The cart's body is where its object is (its front face 1.5 m out), one step after the jump and every step after.
            var from = target + (front * 5f);
            Assert.True(PhysicsQueries.Raycast(from, -front, out var hit));
            Assert.Equal(3.5f, hit.Distance, 2);
            // Vertical speed is left out, since the box may rightly fall once the cart has gone
            // from under it.
            var sideways = box.Velocity with { Y = 0 };
            Assert.True(sideways.Length() < 0.5f, $"The load was flung at {box.Velocity} m/s.");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ObjectMovedByTheGame_IsSeenByQueriesAtOnce_KinematicOrNot(bool kinematic)
    {
        using var scene = new PhysicsScene();
        var cart = PhysicsScene.Box("cart", new Vector3(0, 0, 0));
        var body = cart.AddComponent<RigidBody>();
        body.IsKinematic = kinematic;
        // Without gravity the non-kinematic body also stays at the origin during the steps.
        body.UseGravity = false;
        scene.Steps(2);

        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 6f);
        // Position and rotation change with no step before the queries, so the queries themselves
        // must take the new pose into account.
        cart.Transform.Position = new Vector3(0, 0, 5);
        cart.Transform.Rotation = turn;

        // The ray meets the turned back face of the unit box.
        Assert.True(PhysicsQueries.Raycast(new Vector3(0, 0, -5), Vector3.UnitZ, out var hit));
        Assert.Same(cart, hit.SceneObject);
        // The centre is 10 m from the ray's start. Turned by 30 degrees, the face crosses the ray
        // 0.5 / cos 30° ≈ 0.577 m before the centre, so the hit is at about 9.423 m.
        Assert.Equal(10f - (0.5f / MathF.Cos(MathF.PI / 6f)), hit.Distance, 3);
        Assert.Equal(Vector3.Transform(-Vector3.UnitZ, turn), hit.Normal, new VectorComparer(1e-3f));
        // The old place must be empty too, for rays as well as for overlaps.
        Assert.False(PhysicsQueries.Raycast(new Vector3(-5, 0, 0), Vector3.UnitX, out _, maxDistance: 20f));
        Assert.Contains(cart.GetComponent<BoxCollider>()!, PhysicsQueries.OverlapSphere(new Vector3(0, 0, 4f), 0.5f));
        Assert.Empty(PhysicsQueries.OverlapSphere(Vector3.Zero, 0.5f));
    }

    [Fact]
    public void BodyTurnedKinematic_StopsWhereItIs()
    {
        using var scene = new PhysicsScene();
        var body = PhysicsScene.DynamicBox("bottle", new Vector3(0, 10, 0));
        scene.Steps(20);

        // The bottle is falling at about 4 m/s after 20 steps. The switch has to drop that speed,
        // or the body would drift on, as gravity no longer acts on it.
        body.IsKinematic = true;
        float height = body.Transform.Position.Y;
        scene.Steps(20);

        Assert.Equal(height, body.Transform.Position.Y);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }
}
