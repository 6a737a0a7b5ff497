/*
 * Runs the same pile of boxes twice, each time in a fresh scene, and compares one hash of the
 * final poses. Any state carried over from the first run, or any step that depends on timing or
 * chance, can show up as a different hash.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;

namespace ShatterRange.Tests.Physics;

[Collection("Engine")]
public sealed class DeterminismTests
{
    [Fact]
    public void SameScene_SteppedTheSameWay_EndsInTheSameState()
    {
        Assert.Equal(RunPile(), RunPile());
    }

    /// <summary>Drops a tumbling pile of boxes and bottles and hashes every pose after 300 steps.</summary>
    private static ulong RunPile()
    {
        using var scene = new PhysicsScene();
        scene.Floor();
        var bodies = new List<RigidBody>();
        for (int i = 0; i < 30; i++)
        {
            // The remainders stagger the boxes so they topple: box 7 starts at (0.6, 3.45, 0.25).
            var position = new Vector3((i % 5) * 0.3f, 1f + (i * 0.35f), (i % 3) * 0.25f);
            var body = PhysicsScene.DynamicBox($"box{i}", position, size: 0.4f);
            body.Transform.Rotation = GameMath.FromEuler(i * 7f, i * 13f, 0f);
            bodies.Add(body);
        }

        scene.Steps(300);
        ulong hash = 14695981039346656037UL;
        foreach (var body in bodies)
        {
            var p = body.Transform.Position;
            var q = body.Transform.Rotation;
            foreach (float value in new[] { p.X, p.Y, p.Z, q.X, q.Y, q.Z, q.W })
            {
                // Hashes the raw bits, without tolerance, so a difference in a float's last bit
                // counts.
                hash = (hash ^ BitConverter.SingleToUInt32Bits(value)) * 1099511628211UL;
            }
        }

        return hash;
    }
}
