/*
 * Feeds renderers to RestTracker.Observe by hand, one call standing for one frame, and checks when
 * they start and stop counting as resting. A movable piece needs FramesToRest unchanged
 * observations, while a static one rests at once. A visible move, a swapped mesh or a changing
 * colour ends the rest, and a tiny drift does not.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Desktop;
using ShatterRange.Platform.Rendering;
using ShatterRange.Tests.Core;

namespace ShatterRange.Tests.Rendering;

/// <summary>Which pieces count as resting, and so may be baked together.</summary>
[Collection("Engine")]
public sealed class RestTrackerTests
{
    [Fact]
    public void APiece_RestsAfterStandingStill_AndStopsRestingWhenItMoves()
    {
        MeshRenderer? bottle = null;
        using var engine = new EngineFixture(() => bottle = Piece(isStatic: false));

        // Stops one observation short, so that the next call pins the exact frame at which rest
        // begins.
        Observe(bottle!, RestTracker.FramesToRest - 1);
        Assert.False(RestTracker.IsResting(bottle!));
        Observe(bottle!, 1);
        Assert.True(RestTracker.IsResting(bottle!));

        // A single observation after the move must end the rest; there is no delay as there is on
        // the way in.
        bottle!.Transform.Position += new Vector3(0f, 0f, 0.5f);
        Observe(bottle, 1);
        Assert.False(RestTracker.IsResting(bottle));
    }

    [Fact]
    public void ACreepTooSmallToSee_DoesNotWakeIt()
    {
        MeshRenderer? bottle = null;
        using var engine = new EngineFixture(() => bottle = Piece(isStatic: false));
        Observe(bottle!, RestTracker.FramesToRest);
        var rest = RestTracker.PoseOf(bottle!);

        // A drift of 0.0002 lies below what the tracker takes as movement.
        bottle!.Transform.Position += new Vector3(0.0002f, 0f, 0f);
        Observe(bottle, 1);

        Assert.True(RestTracker.IsResting(bottle));
        // The pose reported stays the one the piece came to rest in, not the drifted one, so
        // anything built from it still matches.
        Assert.Equal(rest, RestTracker.PoseOf(bottle));
    }

    [Fact]
    public void StaticScenery_RestsFromTheStart_UntilItsMeshIsSwapped()
    {
        MeshRenderer? tree = null;
        using var engine = new EngineFixture(() => tree = Piece(isStatic: true));
        Observe(tree!, 1);
        Assert.True(RestTracker.IsResting(tree!));

        // No longer static, the piece has to earn its rest again with the new mesh, and one
        // observation is not enough for that.
        tree!.IsStatic = false;
        tree.Mesh = MeshBuilder.Cube(2f);
        Observe(tree, 1);

        Assert.False(RestTracker.IsResting(tree));
    }

    [Fact]
    public void APieceFadingOut_DoesNotRest_UntilItsColourHolds()
    {
        MeshRenderer? shard = null;
        using var engine = new EngineFixture(() => shard = Piece(isStatic: false));
        Observe(shard!, RestTracker.FramesToRest);

        // The loop lasts twice the resting time, so a tracker that watched only the pose would
        // report rest within it. Alpha drops by one before each observation, starting at 254, so
        // no two in a row see the same colour.
        for (int frame = 0; frame < RestTracker.FramesToRest * 2; frame++)
        {
            shard!.Material!.Color = Color.White.WithAlpha((byte)(254 - frame));
            Observe(shard, 1);
            Assert.False(RestTracker.IsResting(shard), $"resting at fade frame {frame}");
        }

        Observe(shard!, RestTracker.FramesToRest);
        Assert.True(RestTracker.IsResting(shard!));
    }

    /// <summary>
    /// Gives each piece a material of its own, so fading one through its material cannot affect
    /// another.
    /// </summary>
    private static MeshRenderer Piece(bool isStatic)
    {
        var renderer = new SceneObject("piece").AddComponent<MeshRenderer>();
        renderer.Mesh = MeshBuilder.Cube(0.3f);
        renderer.Material = new Material("glass", Color.White);
        renderer.IsStatic = isStatic;
        return renderer;
    }

    private static void Observe(MeshRenderer renderer, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            RestTracker.Observe(renderer);
        }
    }
}
