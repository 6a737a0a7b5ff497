/*
 * Plays whole fuzz runs, each in its own temporary data folder, and checks that a run gets far
 * enough and that its seed alone decides the inputs.
 */
using ShatterRange.Fuzz;
using ShatterRange.Tests.Storage;

namespace ShatterRange.Tests.Fuzz;

[Collection("Engine")]
public sealed class FuzzRunTests
{
    [Fact]
    public void ShortRun_PassesEveryFrame_AcrossBootMenuAndALevel()
    {
        using var folder = new TempFolder();
        var run = new FuzzRun(seed: 4, seconds: 120, folder.Path);

        bool passed = run.Run();

        Assert.True(passed, $"{run.Failure}{Environment.NewLine}{string.Join(Environment.NewLine, run.LastInputs)}");
        Assert.Equal(run.Frames, run.FramesPlayed);
        // Assert.Subset takes the larger set first: the screens named here must all be among those
        // reached, and others may be too.
        Assert.Subset(run.Reached.ToHashSet(), new HashSet<string> { "boot screen", "main menu", "gun page", "mode page", "level pages", "objective panel" });
        Assert.InRange(run.LastInputs.Count, 1, 50);
    }

    [Fact]
    public void SameSeed_PlaysTheSameInputs()
    {
        IReadOnlyCollection<string> Play()
        {
            using var folder = new TempFolder();
            var run = new FuzzRun(seed: 11, seconds: 40, folder.Path);
            run.Run();
            return run.LastInputs;
        }

        // Each call has a fresh folder, so no saved progress carries over into the second run.
        Assert.Equal(Play(), Play());
    }
}
