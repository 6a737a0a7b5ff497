using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using PhysicsQueries = ShatterRange.Platform.Physics.Physics;

namespace ShatterRange.Tests.Physics;

/// <summary>A rigid body that keeps its body while disabled comes back, every time, as a new one would start.</summary>
[Collection("Engine")]
public sealed class KeptBodyTests
{
    private static readonly Vector3 Drop = new(0f, 1.5f, 0f);

    /// <summary>
    /// Dropped, put away once it sleeps, given another size, mass and throw, and woken again, it flies
    /// and lands exactly as a body built fresh with those settings, whichever of its components comes first.
    /// </summary>
    [Theory]
    [InlineData(Life.Reused, true)]
    [InlineData(Life.Reused, false)]
    [InlineData(Life.BuiltAhead, true)]
    [InlineData(Life.BuiltAhead, false)]
    public void Reused_FliesAndLands_AsAFreshBodyDoes(Life life, bool bodyFirst)
    {
        var fresh = Flight(Life.Fresh, bodyFirst);
        var reused = Flight(life, bodyFirst);

        Assert.Equal(fresh.Count, reused.Count);
        for (int i = 0; i < fresh.Count; i++)
        {
            Assert.True(Vector3.Distance(fresh[i], reused[i]) < 1e-4f, $"step {i}: {reused[i]} against {fresh[i]}");
        }

        // It landed on its new size: a 0.3 m box rests with its centre 0.15 m up.
        Assert.InRange(reused[^1].Y, 0.13f, 0.16f);
    }

    [Fact]
    public void Reused_IsAwake_WithItsNewMassAndVelocity_AndIsKeptOutOfTheWorldMeanwhile()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var body = Piece(bodyFirst: true, keeps: true);
        scene.Steps(200);
        Assert.True(body.IsSleeping);
        int bodies = scene.Engine.Physics.BodyCount;

        body.SceneObject.SetActive(false);
        Assert.Equal(bodies - 1, scene.Engine.Physics.BodyCount);
        Assert.False(PhysicsQueries.Raycast(new Vector3(0f, 3f, 0f), -Vector3.UnitY, out var hit) && hit.SceneObject == body.SceneObject);
        scene.Steps(3);
        body.Mass = 4f;
        body.Velocity = new Vector3(0f, 0f, 3f);
        body.SceneObject.SetActive(true);

        Assert.Equal(bodies, scene.Engine.Physics.BodyCount);
        Assert.False(body.IsSleeping);
        Assert.Equal((4f, new Vector3(0f, 0f, 3f)), (body.Mass, body.Velocity));
        Assert.Same(body, body.GetComponent<BoxCollider>()!.AttachedRigidBody);
        scene.Steps(5);
        Assert.True(body.Transform.Position.Z > 0.2f, "it moves off at once");
    }

    /// <summary>
    /// A body put away, or built ahead for a pool, sleeps from the next step on: a pool of hundreds
    /// would otherwise be stepped for a second before they fell asleep by themselves.
    /// </summary>
    [Theory]
    [InlineData(Life.Reused)]
    [InlineData(Life.BuiltAhead)]
    public void Kept_SleepsFromTheNextStep(Life life)
    {
        using var scene = new PhysicsScene();
        var body = Piece(bodyFirst: true, keeps: true, at: new Vector3(0f, 10f, 0f), inactive: life == Life.BuiltAhead);
        if (life == Life.BuiltAhead)
        {
            body.BuildKeptBody();
        }
        else
        {
            scene.Steps(2);
            body.SceneObject.SetActive(false);
        }

        scene.Steps(1);

        // Jitter2's own shapeless world body is left out: it counts as awake until the world's first step.
        Assert.DoesNotContain(scene.Engine.Physics.Native.RigidBodies, native => native.Tag is not null && native.IsActive);
    }

    /// <summary>A pool at its capacity puts a piece away and takes it again at once, with no step between.</summary>
    [Fact]
    public void PutAwayAndBroughtBack_InOneFrame_MovesOn()
    {
        using var scene = new PhysicsScene();
        var body = Piece(bodyFirst: true, keeps: true, at: new Vector3(0f, 10f, 0f));
        scene.Steps(5);

        body.SceneObject.SetActive(false);
        body.Velocity = new Vector3(2f, 0f, 0f);
        body.SceneObject.SetActive(true);
        scene.Steps(10);

        Assert.InRange(body.Transform.Position.X, 0.3f, 0.5f);
        Assert.True(body.Transform.Position.Y < 9.9f, "it falls on");
    }

    /// <summary>Kept debris still meets no other debris, and a collider no longer debris meets it again.</summary>
    [Theory]
    [InlineData(true, 0.25f)]
    [InlineData(false, 0.75f)]
    public void Reused_KeepsItsCollisionFilter_AndTakesANewOne(bool debris, float upperRestsAt)
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var lower = Piece(bodyFirst: true, keeps: true, at: new Vector3(0f, 0.3f, 0f), size: 0.5f);
        var upper = Piece(bodyFirst: true, keeps: true, at: new Vector3(0f, 1.2f, 0f), size: 0.5f);
        scene.Steps(2);
        foreach (var piece in new[] { lower, upper })
        {
            piece.SceneObject.SetActive(false);
            piece.GetComponent<BoxCollider>()!.IsDebris = debris;
        }

        lower.Transform.Teleport(new Vector3(0f, 0.3f, 0f), Quaternion.Identity);
        upper.Transform.Teleport(new Vector3(0f, 1.2f, 0f), Quaternion.Identity);
        lower.SceneObject.SetActive(true);
        upper.SceneObject.SetActive(true);
        scene.Steps(200);

        Assert.InRange(lower.Transform.Position.Y, 0.2f, 0.3f);
        Assert.InRange(upper.Transform.Position.Y, upperRestsAt - 0.05f, upperRestsAt + 0.05f);
    }

    [Fact]
    public void KeptBodies_GoWithTheirScene()
    {
        using var scene = new PhysicsScene(() => Piece(bodyFirst: true, keeps: true).SceneObject.SetActive(false));
        scene.Steps(2);
        int jitterBodies = scene.Engine.Physics.Native.RigidBodies.Count;

        scene.Engine.Scenes.LoadNow(0);
        scene.Steps(2);

        Assert.Equal(jitterBodies, scene.Engine.Physics.Native.RigidBodies.Count);
        Assert.Equal(0, scene.Engine.Physics.BodyCount);
    }

    public enum Life
    {
        Fresh,
        Reused,
        BuiltAhead,
    }

    // A box dropped from its spot until it sleeps; then put away (reused), or destroyed for a new one
    // made inactive, with its body built ahead or (fresh) not; resized, made heavier and thrown again
    // from the spot: its centre step by step.
    private static List<Vector3> Flight(Life life, bool bodyFirst)
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var body = Piece(bodyFirst, keeps: life != Life.Fresh);
        scene.Steps(200);
        if (life == Life.Reused)
        {
            body.SceneObject.SetActive(false);
            body.Transform.Teleport(Drop, Quaternion.Identity);
            scene.Steps(3);
        }
        else
        {
            SceneObject.Destroy(body.SceneObject);
            scene.Steps(1);
            body = Piece(bodyFirst, keeps: life == Life.BuiltAhead, inactive: true);
            body.BuildKeptBody();
            Assert.Equal(1, scene.Engine.Physics.BodyCount);
            scene.Steps(3);
        }

        body.GetComponent<BoxCollider>()!.Size = new Vector3(0.3f);
        body.Mass = 2f;
        body.Velocity = new Vector3(1f, 2f, 0f);
        body.AngularVelocity = new Vector3(0f, 0f, 4f);
        body.SceneObject.SetActive(true);
        var path = new List<Vector3>();
        for (int i = 0; i < 150; i++)
        {
            scene.Steps(1);
            path.Add(body.Transform.Position);
        }

        return path;
    }

    private static RigidBody Piece(bool bodyFirst, bool keeps, Vector3? at = null, float size = 0.2f, bool inactive = false)
    {
        var piece = new SceneObject("piece");
        piece.SetActive(!inactive);
        piece.Transform.Position = at ?? Drop;
        var body = bodyFirst ? piece.AddComponent<RigidBody>() : null;
        var collider = piece.AddComponent<BoxCollider>();
        collider.Size = new Vector3(size);
        collider.IsDebris = true;
        body ??= piece.AddComponent<RigidBody>();
        body.KeepsBodyWhileDisabled = keeps;
        return body;
    }
}
