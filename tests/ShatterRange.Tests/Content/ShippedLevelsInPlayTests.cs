using ShatterRange.Content;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.State;
using ShatterRange.Targets;
using ShatterRange.Tests.Gameplay;
using PhysicsQueries = ShatterRange.Platform.Physics.Physics;

namespace ShatterRange.Tests.Content;

/// <summary>The shipped levels' moving parts at work in the real scene: what they drop stays in reach, and the arena keeps going.</summary>
[Collection("Engine")]
public sealed class ShippedLevelsInPlayTests
{
    public static TheoryData<int> FenceLevels()
    {
        var levels = new TheoryData<int>();
        var content = LevelLibrary.Content.Levels;
        foreach (int n in Enumerable.Range(1, content.Length).Where(n => content[n - 1].Supports.Any(s => s.KindName == "tippingFence")))
        {
            levels.Add(n);
        }

        return levels;
    }

    private static IEnumerable<T> Live<T>(LevelRun run)
        where T : Component =>
        run.Game.ActiveScene!.Objects.Where(o => o.ActiveInHierarchy && !o.IsDestroyPending).Select(o => o.GetComponent<T>()).OfType<T>();

    [Theory]
    [MemberData(nameof(FenceLevels))]
    public void TippedBottles_LandWhereTheFiringPositionStillSeesThem(int level)
    {
        using var run = LevelRun.Start(PlayMode.Level, level).Play();
        var eye = SceneObject.FindWithTag(LevelBuilder.FiringPositionTag)!.Transform.Position;
        int before = LevelRun.BottlesLeft;

        Assert.Single(Live<Health>(run), h => h.isPandulam).ReduceHealth(1000);
        run.Seconds(5f);

        // The pendulum bottle and the first to reach the ground are gone; every other one still stands in a ray's reach.
        Assert.Equal(before - 2, LevelRun.BottlesLeft);
        Assert.True(BottleDCollision.isTrue);
        foreach (var bottle in SceneObject.FindAllWithTag(TargetTags.Finish))
        {
            var centre = bottle.Transform.TransformPoint(bottle.GetComponent<CylinderCollider>()!.Center);
            Assert.True(PhysicsQueries.Raycast(eye, centre - eye, out var hit) && hit.SceneObject == bottle, $"level {level}: {bottle.Name} at {centre} is out of sight");
        }
    }

    [Fact]
    public void Arena_HasEveryArcadePiece_AndKeepsBottlesComing_WithoutEnd()
    {
        using var run = LevelRun.Start(PlayMode.Arcade).Play();
        var repeaters = Live<Repeter>(run).ToList();
        int markers = SceneObject.FindAllWithTag(MarkerTags.InstantiateCollider).Count;
        int bottles = LevelRun.BottlesLeft;

        Assert.Equal(120f, GamePlayController.timer, 0.5f);
        Assert.NotEmpty(Live<Spawner>(run));
        Assert.NotEmpty(Live<HealthArcade>(run));
        Assert.NotNull(SceneObject.FindWithTag(TargetTags.BombSound));
        Assert.NotEmpty(Live<TimerIncrement>(run));
        Assert.NotEmpty(Live<BulletIncrement>(run));
        Assert.NotEmpty(repeaters);
        Assert.True(markers > 0);

        // A piece that brought its own Repeter would spawn the next at once while arcade spawning is on.
        Assert.All(repeaters.SelectMany(r => r.Obj).SelectMany(t => t.SelfAndDescendants()), o => Assert.Null(o.GetComponent<Repeter>()));

        run.Seconds(12f);

        Assert.True(LevelRun.BottlesLeft > bottles, "the spawners added no bottles");
        Assert.InRange(Live<Movement>(run).Count(), 2, markers + repeaters.Count + 1);
    }
}
