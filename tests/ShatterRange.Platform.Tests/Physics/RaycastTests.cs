/*
 * Checks what a ray cast through the physics world hits and what it reports about the hit. Each
 * test opens a PhysicsScene, places boxes in it and casts from the origin or near it, mostly
 * without running a step in between. A box is one unit wide unless a size is given, so one centred
 * at x = 5 shows the ray its face at 4.5, and the expected distances follow from that. The scene
 * has to be open before any object is made, and it is disposed when the test ends.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Tests.Core;
using PhysicsQueries = ShatterRange.Platform.Physics.Physics;

namespace ShatterRange.Tests.Physics;

[Collection("Engine")]
public sealed class RaycastTests
{
    private static readonly VectorComparer Close = new(1e-3f);

    [Fact]
    public void Ray_ReportsTheNearestColliderWithPointNormalAndDistance()
    {
        using var scene = new PhysicsScene();
        var near = PhysicsScene.Box("near", new Vector3(5, 0, 0));
        PhysicsScene.Box("far", new Vector3(9, 0, 0));
        PhysicsScene.Box("behind", new Vector3(-5, 0, 0));

        // The direction has length 2, yet the distance below is expected as 4.5 world units, so
        // the length of the direction must not scale the result. Starting at y = 0.2 keeps the hit
        // point apart from the centre of the face.
        bool hit = PhysicsQueries.Raycast(new Vector3(0, 0.2f, 0), new Vector3(2, 0, 0), out var result);

        Assert.True(hit);
        Assert.Same(near, result.SceneObject);
        Assert.Same(near.GetComponent<BoxCollider>(), result.Collider);
        Assert.Equal(new Vector3(4.5f, 0.2f, 0), result.Point, Close);
        Assert.Equal(-Vector3.UnitX, result.Normal, Close);
        Assert.Equal(4.5f, result.Distance, 3);
        // The box carries no rigid body, so the result's transform is that of the collider's own
        // object.
        Assert.Null(result.RigidBody);
        Assert.Same(near.Transform, result.Transform);
    }

    /// <summary>
    /// The near face of the box is at 4.5, so 4.4 falls short and 4.6 reaches it. A length of zero
    /// or NaN must give a miss, not an endless ray.
    /// </summary>
    [Theory]
    [InlineData(4.4f, false)]
    [InlineData(4.6f, true)]
    [InlineData(0f, false)]
    [InlineData(float.NaN, false)]
    public void Ray_RespectsItsMaximumDistance(float maxDistance, bool expected)
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Box("target", new Vector3(5, 0, 0));

        bool hit = PhysicsQueries.Raycast(Vector3.Zero, Vector3.UnitX, out var result, maxDistance);

        Assert.Equal(expected, hit);
        // A miss must also leave the result without a collider, so the flag and the result agree.
        Assert.Equal(expected, result.Collider is not null);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ray_PassesThroughDebris_ThatStillCollidesAndIsFoundByOverlaps(bool hitTriggers)
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var shard = PhysicsScene.DynamicBox("shard", new Vector3(3, 2, 0), size: 0.3f);
        shard.GetComponent<BoxCollider>()!.IgnoresRays = true;
        PhysicsScene.Box("wall", new Vector3(6, 0.5f, 0));
        // The shard needs these steps to fall from y = 2 and come to rest, with its centre at half
        // its size, 0.15. The ray is cast at that height; without the fall it would pass under the
        // shard and prove nothing.
        scene.Steps(100);

        Assert.InRange(shard.Transform.Position.Y, 0.1f, 0.2f);
        Assert.True(PhysicsQueries.Raycast(new Vector3(0, 0.15f, 0), Vector3.UnitX, out var result, hitTriggers));
        Assert.Equal("wall", result.SceneObject!.Name);
        Assert.Contains(shard.GetComponent<BoxCollider>(), PhysicsQueries.OverlapSphere(shard.Transform.Position, 0.5f));
    }

    [Theory]
    [InlineData(false, "wall")]
    [InlineData(true, "zone")]
    public void Ray_SkipsTriggersUnlessAsked(bool hitTriggers, string expected)
    {
        // The zone's face at 2.5 lies before the wall's at 5.5, so hitTriggers alone decides which
        // one is reported.
        using var scene = new PhysicsScene();
        PhysicsScene.Box("zone", new Vector3(3, 0, 0), trigger: true);
        PhysicsScene.Box("wall", new Vector3(6, 0, 0));

        Assert.True(PhysicsQueries.Raycast(Vector3.Zero, Vector3.UnitX, out var result, hitTriggers));
        Assert.Equal(expected, result.SceneObject!.Name);
    }

    [Fact]
    public void Ray_StartingInsideACollider_HitsWhatLiesBeyond()
    {
        using var scene = new PhysicsScene();
        // This box reaches from -1 to 1 around the start of the ray, so a cast that counted the
        // collider it starts in would report the shooter.
        PhysicsScene.Box("shooter", Vector3.Zero, new Vector3(2));
        PhysicsScene.Box("target", new Vector3(5, 0, 0));

        Assert.True(PhysicsQueries.Raycast(Vector3.Zero, Vector3.UnitX, out var result));
        Assert.Equal("target", result.SceneObject!.Name);
    }

    /// <summary>
    /// A zero vector cannot be normalised, and NaN spreads through the arithmetic. Both must end as
    /// a plain miss with an empty result.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(float.NaN, 1f, 0f)]
    public void Ray_WithoutAUsableDirection_HitsNothing(float x, float y, float z)
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Box("target", new Vector3(5, 0, 0));

        Assert.False(PhysicsQueries.Raycast(Vector3.Zero, new Vector3(x, y, z), out var result));
        Assert.Null(result.Collider);
    }

    [Fact]
    public void Ray_SeesObjectsMadeOrMovedSinceTheLastStep()
    {
        using var scene = new PhysicsScene();
        // The step comes before the wall is made, and none follows. The casts below can therefore
        // only be right if a query takes in new and moved colliders by itself.
        scene.Steps(1);
        var wall = PhysicsScene.Box("wall", new Vector3(5, 0, 0));
        Assert.True(PhysicsQueries.Raycast(Vector3.Zero, Vector3.UnitX, out _));

        wall.Transform.Position = new Vector3(0, 0, 5);

        Assert.False(PhysicsQueries.Raycast(Vector3.Zero, Vector3.UnitX, out _));
        Assert.True(PhysicsQueries.Raycast(Vector3.Zero, Vector3.UnitZ, out var result));
        Assert.Equal(4.5f, result.Distance, 3);
    }

    [Fact]
    public void ChildColliderOfARigidBody_LeadsToTheBody()
    {
        using var scene = new PhysicsScene();
        var cart = new SceneObject("cart");
        var body = cart.AddComponent<RigidBody>();
        body.IsKinematic = true;
        var wheel = new SceneObject("wheel", cart);
        // The cart stays at the origin and has no collider, so the wheel's local 5 is also its
        // world position. The hit names the wheel as object, while body and transform lead to the
        // cart.
        wheel.Transform.LocalPosition = new Vector3(5, 0, 0);
        wheel.AddComponent<BoxCollider>();

        Assert.True(PhysicsQueries.Raycast(new Vector3(0, 0, 0), Vector3.UnitX, out var result));
        Assert.Same(wheel, result.SceneObject);
        Assert.Same(body, result.RigidBody);
        Assert.Same(cart.Transform, result.Transform);
    }
}
