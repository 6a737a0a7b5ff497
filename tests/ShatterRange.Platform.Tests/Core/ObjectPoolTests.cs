/*
 * Checks ObjectPool, which hands out copies of a template and takes them back for reuse. The Pool
 * helper sets up a template with a collider, a body and a Recorder, and puts the pool on an object
 * of its own, so each test starts its EngineFixture first. Take activates a copy, Return
 * deactivates it, and the frames in between let warm-up and physics run. Idle and in-use counts,
 * hook entries and body counts show what was reused.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;

namespace ShatterRange.Tests.Core;

[Collection("Engine")]
public sealed class ObjectPoolTests
{
    [Fact]
    public void Take_ReusesAReturnedCopy_WhoseEnableHookRunsAgain_AndWhoseBodyMovesAgain()
    {
        using var fixture = new EngineFixture();
        var pool = Pool(capacity: 8);
        var first = pool.Take(new Vector3(1f, 5f, 0f), Quaternion.Identity);
        first.GetComponent<RigidBody>()!.Velocity = Vector3.UnitX;
        fixture.Frames(10);

        pool.Return(first);
        Assert.False(first.ActiveSelf);
        var again = pool.Take(new Vector3(-2f, 5f, 0f), Quaternion.Identity);
        fixture.Frames(5);

        Assert.Same(first, again);
        Assert.Equal(2, again.GetComponent<Recorder>()!.Calls.Count(c => c.EndsWith(":Enable", StringComparison.Ordinal)));
        Assert.True(again.GetComponent<RigidBody>()!.IsInWorld);
        // The first use began at x = 1 and moved right, so this range is reached only if the body
        // too was moved to the new place.
        Assert.InRange(again.Transform.Position.X, -2.5f, -1.5f);
        Assert.True(again.Transform.Position.Y < 5f, "it falls again");
        Assert.Equal((0, 1), (pool.IdleCount, pool.InUseCount));
    }

    [Fact]
    public void Take_AtCapacity_ReusesTheCopyTakenLongestAgo()
    {
        using var fixture = new EngineFixture();
        var pool = Pool(capacity: 2);
        var oldest = pool.Take(Vector3.Zero, Quaternion.Identity);
        var newer = pool.Take(Vector3.Zero, Quaternion.Identity);

        // With both copies out and no room for a third, the pool takes back the oldest; the count
        // stays at 2 and the newer copy is left active.
        var third = pool.Take(Vector3.One, Quaternion.Identity);

        Assert.Same(oldest, third);
        Assert.True(newer.ActiveSelf);
        Assert.Equal(2, pool.InUseCount);
    }

    [Fact]
    public void WarmUp_BuildsIdleCopies_AFewAFrame_WithoutWakingThem()
    {
        using var fixture = new EngineFixture();
        var pool = Pool(capacity: 50);
        pool.WarmCount = 10;
        pool.WarmPerFrame = 4;

        fixture.Frames(1);
        Assert.Equal(4, pool.IdleCount);
        // Warm-up goes 4, 8, 10 and then stops at WarmCount, well short of the capacity of 50.
        fixture.Frames(5);

        Assert.Equal(10, pool.IdleCount);
        Assert.All(pool.SceneObject.Transform.Children, c => Assert.False(c.SceneObject.ActiveSelf));
        Assert.Equal(0, fixture.Engine.Physics.BodyCount);
    }

    /// <summary>
    /// What a copy's first take would build is built as the warm-up builds it, a few a frame: a take,
    /// even of the copy built the frame before, then builds no body, and the copy falls as a new one.
    /// </summary>
    [Fact]
    public void WarmUp_PreparesEachCopyItBuilds_WhileInactive_SoATakeBuildsNoBody()
    {
        using var fixture = new EngineFixture();
        var pool = Pool(capacity: 50);
        var prepared = new List<(SceneObject Copy, bool Active)>();
        pool.PrepareCopy = copy =>
        {
            prepared.Add((copy, copy.ActiveSelf));
            var body = copy.GetComponent<RigidBody>()!;
            body.KeepsBodyWhileDisabled = true;
            body.BuildKeptBody();
        };
        pool.WarmCount = 6;
        fixture.Frames(3);
        Assert.Equal(pool.SceneObject.Transform.Children.Select(c => c.SceneObject).ToHashSet(), prepared.Select(p => p.Copy).ToHashSet());
        Assert.All(prepared, p => Assert.False(p.Active));
        // The native count includes bodies kept for inactive copies, while BodyCount below leaves
        // those out. So a take brings the second to 1 but must leave the first alone.
        int jitterBodies = fixture.Engine.Physics.Native.RigidBodies.Count;

        var taken = pool.Take(new Vector3(0f, 5f, 0f), Quaternion.Identity);
        fixture.Frames(5);

        Assert.Equal(jitterBodies, fixture.Engine.Physics.Native.RigidBodies.Count);
        Assert.Equal(1, fixture.Engine.Physics.BodyCount);
        Assert.True(taken.Transform.Position.Y < 5f, "it falls");
        // Still six: taking a copy neither prepared it again nor set off the building of a
        // replacement in the five frames after.
        Assert.Equal(6, prepared.Count);
    }

    [Fact]
    public void Return_OfSomethingThePoolDidNotGive_ChangesNothing()
    {
        using var fixture = new EngineFixture();
        var pool = Pool(capacity: 4);
        var stranger = new SceneObject("stranger");

        pool.Return(stranger);

        Assert.True(stranger.ActiveSelf);
        Assert.Equal(0, pool.IdleCount);
    }

    private static ObjectPool Pool(int capacity)
    {
        var template = SceneObject.CreateTemplate("piece");
        template.AddComponent<BoxCollider>().Size = new Vector3(0.1f);
        template.AddComponent<RigidBody>();
        template.AddComponent<Recorder>();
        var pool = new SceneObject("pool").AddComponent<ObjectPool>();
        pool.Template = template;
        pool.Capacity = capacity;
        return pool;
    }
}
