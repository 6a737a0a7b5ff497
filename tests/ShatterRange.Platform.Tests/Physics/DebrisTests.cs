using System.Numerics;
using ShatterRange.Platform.Physics;

namespace ShatterRange.Tests.Physics;

[Collection("Engine")]
public sealed class DebrisTests
{
    [Theory]
    [InlineData(true, 0.25f)]
    [InlineData(false, 0.75f)]
    public void Debris_FallsThroughOtherDebris_ButLandsOnTheFloor(bool debris, float upperRestsAt)
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var lower = Piece("lower", 0.3f, debris);
        var upper = Piece("upper", 1.2f, debris);

        scene.Steps(200);

        Assert.InRange(lower.Transform.Position.Y, 0.2f, 0.3f);
        Assert.InRange(upper.Transform.Position.Y, upperRestsAt - 0.05f, upperRestsAt + 0.05f);
    }

    /// <summary>
    /// A 1 cm sliver at 12 m/s moves 24 cm a step: unswept it jumps a 4 cm board, swept above a speed
    /// it is caught, and below that speed it needs no sweep to stop.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity, 12f, false)]
    [InlineData(2f, 12f, true)]
    [InlineData(2f, 0.5f, true)]
    public void SweptAboveASpeed_StopsOnAThinBoard_WhileFast(float sweepAbove, float speed, bool stops)
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Box("board", new Vector3(0f, 0f, 0f), new Vector3(2f, 0.04f, 2f));
        var sliver = PhysicsScene.Box("sliver", new Vector3(0f, 0.08f, 0f), new Vector3(0.03f, 0.01f, 0.03f)).AddComponent<RigidBody>();
        sliver.Mass = 0.01f;
        sliver.ContinuousCollisionAbove = sweepAbove;
        sliver.Velocity = new Vector3(0f, -speed, 0f);

        scene.Steps(50);

        Assert.Equal(stops, sliver.Transform.Position.Y > 0f);
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0f, 0f)]
    public void GravityScale_IsTheShareOfGravityABodyFallsBy(float scale, float share)
    {
        using var scene = new PhysicsScene();
        var body = PhysicsScene.DynamicBox("falling", new Vector3(0f, 10f, 0f));
        body.GravityScale = scale;

        scene.Steps(25);

        // Half a second of free fall under the whole of gravity: 1.23 m.
        Assert.InRange(10f - body.Transform.Position.Y, (1.23f * share) - 0.06f, (1.23f * share) + 0.06f);
    }

    private static RigidBody Piece(string name, float height, bool debris)
    {
        var body = PhysicsScene.DynamicBox(name, new Vector3(0f, height, 0f));
        body.SceneObject.GetComponent<BoxCollider>()!.IsDebris = debris;
        return body;
    }
}
