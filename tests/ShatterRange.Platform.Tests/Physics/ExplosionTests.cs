/*
 * Tests explosion pushes, the force modes and the sphere query that finds what a blast reaches.
 * The explosion test shows the intended use: OverlapSphere gathers the colliders, then
 * AddExplosionForce is called on the bodies behind them with the same centre and radius.
 * Velocities are read straight after the call, with no step between, so gravity and contacts have
 * no part in the numbers.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using PhysicsQueries = ShatterRange.Platform.Physics.Physics;

namespace ShatterRange.Tests.Physics;

[Collection("Engine")]
public sealed class ExplosionTests
{
    [Fact]
    public void Explosion_PushesNearBodiesMoreThanFarOnesAndNoneOutsideItsRadius()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var bodies = new[] { 1.2f, 3.2f, 7f }
            .Select(x => PhysicsScene.DynamicBox($"box{x}", new Vector3(x, 0.2f, 0), size: 0.4f))
            .ToArray();
        // The boxes must be at rest first, so that the speeds read later come from the blast
        // alone.
        scene.Steps(150);
        Assert.All(bodies, b => Assert.True(b.IsSleeping));

        var blast = new Vector3(0, 0.2f, 0);
        foreach (var collider in PhysicsQueries.OverlapSphere(blast, 5f))
        {
            // The floor's collider has no rigid body and is skipped by the null check.
            collider.AttachedRigidBody?.AddExplosionForce(10f, blast, 5f, upwardsModifier: 1f, ForceMode.VelocityChange);
        }

        // The push fades linearly with the distance to the box's near face: at 1 m it is 10 × (1 -
        // 1/5) = 8, at 3 m 10 × (1 - 3/5) = 4. The box at 7 m is out of reach.
        var speeds = bodies.Select(b => b.Velocity.Length()).ToArray();
        Assert.Equal(8f, speeds[0], 1);
        Assert.Equal(4f, speeds[1], 1);
        Assert.Equal(0f, speeds[2], 3);
        Assert.True(bodies[0].Velocity.Y > 0f, "the upwards modifier lifts");
    }

    /// <summary>
    /// With a force of 4, a mass of 2 and a step of 0.02 s: Impulse gives 4 / 2, VelocityChange 4,
    /// Force 4 × 0.02 / 2 and Acceleration 4 × 0.02.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Impulse, 2f)]
    [InlineData(ForceMode.VelocityChange, 4f)]
    [InlineData(ForceMode.Force, 0.04f)]
    [InlineData(ForceMode.Acceleration, 0.08f)]
    public void ForceModes_ChangeTheVelocityAsDocumented(ForceMode mode, float expectedSpeed)
    {
        using var scene = new PhysicsScene();
        var body = PhysicsScene.DynamicBox("box", Vector3.Zero, mass: 2f);
        body.UseGravity = false;

        body.AddForce(new Vector3(4, 0, 0), mode);

        Assert.Equal(expectedSpeed, body.Velocity.X, 4);
    }

    [Fact]
    public void OverlapSphere_ReturnsEachColliderWithinReachOnce()
    {
        using var scene = new PhysicsScene();
        // Reach is measured to the surface, not the centre: this unit box has its near face at
        // 3.9, within 4, and the next one at 5.1.
        PhysicsScene.Box("inside", new Vector3(4.4f, 0, 0));
        PhysicsScene.Box("outside", new Vector3(0, 0, 5.6f));
        PhysicsScene.Box("zone", new Vector3(-4, 0, 0), trigger: true);
        var compound = new SceneObject("compound");
        compound.AddComponent<RigidBody>().UseGravity = false;
        // Two colliders on one body are listed separately, since the query returns colliders and
        // not bodies.
        new SceneObject("part a", compound).AddComponent<SphereCollider>();
        new SceneObject("part b", compound).AddComponent<SphereCollider>().Center = new Vector3(0, 1, 0);

        var names = PhysicsQueries.OverlapSphere(Vector3.Zero, 4f).Select(c => c.SceneObject.Name).Order();
        var withTriggers = PhysicsQueries.OverlapSphere(Vector3.Zero, 4f, hitTriggers: true);

        Assert.Equal(["inside", "part a", "part b"], names);
        Assert.Equal(4, withTriggers.Count);
    }
}
