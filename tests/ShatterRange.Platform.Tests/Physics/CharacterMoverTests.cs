/*
 * Walks a CharacterMover through small scenes and checks where it ends up: stopped by a wall,
 * sliding along one, or standing still once the calls end. Each test builds its own PhysicsScene,
 * lets the walker settle, then pairs one Move with one frame, since a Move lasts for a single
 * frame. The "Engine" collection keeps xUnit from running these tests in parallel with others in
 * it.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;

namespace ShatterRange.Tests.Physics;

[Collection("Engine")]
public sealed class CharacterMoverTests
{
    [Fact]
    public void Walker_StopsAtAWallUprightAndGrounded()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        PhysicsScene.Box("wall", new Vector3(5, 1, 0), new Vector3(1, 2, 4));
        var walker = NewWalker(Vector3.Zero);
        var turned = GameMath.FromEuler(0, 90, 0);
        walker.Transform.Rotation = turned;
        scene.Steps(10);

        for (int i = 0; i < 240; i++)
        {
            walker.Move(new Vector3(2f / 60f, 0, 0));
            scene.Frames(1);
        }

        // Wall face at x 4.5, capsule radius 0.3.
        Assert.Equal(4.2f, walker.Transform.Position.X, 1);
        Assert.Equal(0f, walker.Transform.Position.Y, 1);
        // A quaternion and its negative are the same turn, so the absolute dot product is compared
        // with 1.
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(turned, walker.Transform.Rotation)), 5);
        Assert.True(walker.IsGrounded);
    }

    [Fact]
    public void Walker_PushedDiagonally_SlidesAlongTheWall()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        PhysicsScene.Box("wall", new Vector3(2, 1, 0), new Vector3(1, 2, 40));
        var walker = NewWalker(Vector3.Zero);
        scene.Steps(10);

        // 120 frames of 1/60 m ask for 2 m on both axes. The wall's face at x 1.5 less the 0.3
        // radius stops X near 1.2, while Z keeps nearly its full 2 m.
        for (int i = 0; i < 120; i++)
        {
            walker.Move(new Vector3(1f / 60f, 0, 1f / 60f));
            scene.Frames(1);
        }

        Assert.InRange(walker.Transform.Position.X, 1.1f, 1.25f);
        Assert.InRange(walker.Transform.Position.Z, 1.8f, 2.1f);
    }

    [Fact]
    public void Walker_WithoutMoveCalls_StandsStill()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var walker = NewWalker(Vector3.Zero);
        scene.Frames(10);

        // One call asks for 3 m/s over one frame; the next frame without a call ends the walk.
        walker.Move(new Vector3(0.05f, 0, 0));
        scene.Frames(60);

        Assert.InRange(walker.Transform.Position.X, 0.03f, 0.15f);
        Assert.Equal(0f, walker.Velocity.X, 3);
    }

    private static CharacterMover NewWalker(Vector3 feet)
    {
        var figure = new SceneObject("walker");
        figure.Transform.Position = feet;
        var mover = figure.AddComponent<CharacterMover>();
        // Lifts the capsule's centre 0.9 m above the object, so its position marks the feet and
        // reads 0 on the floor.
        mover.Center = new Vector3(0, 0.9f, 0);
        return mover;
    }
}
