/*
 * Tests three components that create objects: Spawner, which keeps a tagged stock filled; Repeter,
 * which spawns a track piece at a marker or when a static switch is raised; and PlayerSpawner,
 * which creates the player and asks for the pointer lock. The tests set up templates, step game
 * time and then count or locate the copies in the scene. Templates are configured before the first
 * step, so the components find them when they start running.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Physics;
using ShatterRange.State;
using ShatterRange.Targets;

namespace ShatterRange.Tests.Targets;

[Collection("Engine")]
public sealed class SpawnerTests
{
    private const string StockTag = "Stock";
    private static readonly Vector3 SpawnerAt = new(2f, 1.5f, -6f);

    /// <summary>
    /// The third case has room for 3 - 1 = 2 copies and more than enough time, so the maximum stops
    /// it. The fourth has room for ten, but at one a second only three fit into 2.5 s, the first
    /// coming without a full second's wait.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3f, 0)]
    [InlineData(3, 3, 3f, 0)]
    [InlineData(3, 1, 5f, 2)]
    [InlineData(10, 0, 2.5f, 3)]
    public void Spawner_FillsUpToMaxAmount_AtMostOncePerSecond(int maxAmount, int present, float seconds, int spawned)
    {
        using var range = TargetRange.Open();
        for (int i = 0; i < present; i++)
        {
            new SceneObject("Present") { Tag = StockTag };
        }

        var spawner = Spawner(maxAmount, maxScale: 1);
        range.Game.StepSeconds(seconds);

        Assert.Equal(spawned, spawner.Transform.ChildCount);
        // The copies carry the stock tag too, so count covers both kinds: one present and two
        // spawned give 3.
        Assert.Equal(present + spawned, spawner.count);
    }

    [Fact]
    public void FullSpawner_SpawnsAgain_OnceOneOfTheStockIsGone()
    {
        using var range = TargetRange.Open();
        var present = Enumerable.Range(0, 3).Select(_ => new SceneObject("Present") { Tag = StockTag }).ToList();
        var spawner = Spawner(maxAmount: 3, maxScale: 1);
        range.Game.StepSeconds(3f);
        Assert.Equal(0, spawner.Transform.ChildCount);

        SceneObject.Destroy(present[0]);
        // Two frames are only 0.04 s. The three seconds spent full have already used up the
        // interval, so the replacement must come at once and not a second later.
        range.Game.Step(2);

        Assert.Equal(1, spawner.Transform.ChildCount);
    }

    /// <summary>
    /// With maxScale 3 the copies have scale 1 or 2, never 3. With 1 or 0 there is no whole scale
    /// from 1 up that is below the maximum, and the copies keep the template's 0.5.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0.5f })]
    [InlineData(0, new[] { 0.5f })]
    [InlineData(3, new[] { 1f, 2f })]
    public void Copies_TakeAWholeScaleBelowMaxScale_AndStandInTheSquareAtTheSpawnersHeight(int maxScale, float[] scales)
    {
        using var range = TargetRange.Open();
        var spawner = Spawner(maxAmount: 100, maxScale);
        range.Game.StepSeconds(40f);

        var copies = spawner.Transform.Children;
        Assert.InRange(copies.Count, 15, 40);
        // Both scales have to turn up during the run for the lists to match; the range's fixed
        // seed keeps the draws repeatable.
        Assert.Equal(scales, copies.Select(c => c.LossyScale.X).Distinct().Order());
        Assert.All(copies, c =>
        {
            var offset = c.Position - SpawnerAt;
            Assert.Equal(0f, offset.Y, 4);
            // The larger of the two distances bounds a square, not a circle: a copy at the corner
            // (2, 2) is allowed although it is about 2.83 away.
            Assert.InRange(MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Z)), 0f, 2f);
        });
    }

    [Fact]
    public void Repeter_StartingWithTheSwitchLowered_SpawnsOnlyAtAMarker_WhichServesOnce()
    {
        using var range = TargetRange.Open();
        var piece = PropRig.Mover<Repeter>("Track", new Vector3(0f, 1f, -6f));
        var spot = new SceneObject("SpawnPos");
        spot.Transform.Position = new Vector3(-4f, 1f, -6f);
        piece.SpawnPos = spot;
        piece.Obj = [.. Enumerable.Range(0, 4).Select(i => SceneObject.CreateTemplate($"Piece{i}"))];
        var marker = PropRig.Marker(MarkerTags.InstantiateCollider, new Vector3(3f, 1f, -6f));
        // Shows that nothing spawns before a marker is touched. This relies on the static switch
        // being lowered when the range opens.
        range.Game.Step(5);
        Assert.Equal(0, Pieces(range));

        // Over the marker, back off it, and over the same spot again.
        foreach (float x in new[] { 3f, 0f, 3f })
        {
            // The piece is a 1 m box and the marker spans x 2.9 to 3.1. At x = 3 they overlap; at
            // x = 0 the piece ends at 0.5 and is well clear.
            piece.Transform.Teleport(new Vector3(x, 1f, -6f));
            range.Game.Step(3);
        }

        Assert.Equal(1, Pieces(range));
        // The first touch switches the marker off, which is why the third position adds no second
        // piece.
        Assert.False(marker.ActiveSelf);
        Assert.True(Repeter.isINtantiate);
        var spawned = range.Game.ActiveScene!.Objects.Single(o => o.Name.StartsWith("Piece", StringComparison.Ordinal));
        Assert.Equal(spot.Transform.Position, spawned.Transform.Position);
        // Piece3 is the last of the four templates, and the piece spawned here must be one of the
        // others.
        Assert.NotEqual("Piece3", spawned.Name);
    }

    [Fact]
    public void Repeter_StartingWithTheSwitchRaised_SpawnsOnePiece()
    {
        using var range = TargetRange.Open();
        // Raised before the component exists, so that it is already up when the piece starts.
        Repeter.isINtantiate = true;
        var piece = new SceneObject("Track").AddComponent<Repeter>();
        piece.SpawnPos = new SceneObject("SpawnPos");
        piece.Obj = [.. Enumerable.Range(0, 3).Select(i => SceneObject.CreateTemplate($"Piece{i}"))];
        // Ten frames show that a raised switch gives one piece in total, not one a frame.
        range.Game.Step(10);

        Assert.Equal(1, Pieces(range));
    }

    [Fact]
    public void PlayerSpawner_CreatesThePlayerWhereItsTemplateStands_AndAPressTakesThePointerBack()
    {
        using var range = TargetRange.Open();
        var template = SceneObject.CreateTemplate("Player");
        template.Transform.Position = new Vector3(1f, 2f, 3f);
        new SceneObject("PlayerSpawner").AddComponent<PlayerSpawner>().playerTemplate = template;
        range.Game.Step(2);

        Assert.Equal(template.Transform.Position, range.Game.ActiveScene!.Objects.Single(o => o.Name == "Player").Transform.Position);
        // The harness keeps the pointer free, so what counts is that the spawner asks for the lock.
        var input = range.Game.Engine.Input;
        Assert.True(input.IsPointerLockRequested);

        // The lock is dropped and a frame passes first, so the request seen after the click can
        // only come from that press.
        Input.ReleasePointerLock();
        range.Game.Step();
        Assert.False(input.IsPointerLockRequested);
        range.Game.ClickButton();

        Assert.True(input.IsPointerLockRequested);
        Assert.Single(range.Game.ActiveScene!.Objects, o => o.Name == "Player");
    }

    /// <summary>The level's spawner sits on the drag-to-aim pad: a press in play takes the pointer back, and once the pad is gone nothing asks for it.</summary>
    [Fact]
    public void PlayerSpawner_InALevel_TakesThePointerBackOnlyWhilePlayRuns()
    {
        using var run = Gameplay.LevelRun.Start(PlayMode.Level, 2).Play();
        var input = run.Game.Engine.Input;
        Assert.Single(SceneObject.FindAll<PlayerSpawner>());
        run.Game.PointerAt(400f, 420f);

        Input.ReleasePointerLock();
        run.Game.ClickButton();
        Assert.True(input.IsPointerLockRequested);

        // After the failed run the same click at the same point must no longer ask for the lock.
        Rewards.Halt.Fail(run);
        Input.ReleasePointerLock();
        run.Game.ClickButton();
        Assert.False(input.IsPointerLockRequested);
    }

    /// <summary>
    /// The templates share this name prefix, yet the count is 0 before a spawn, so only spawned
    /// copies are counted.
    /// </summary>
    private static int Pieces(TargetRange range) =>
        range.Game.ActiveScene!.Objects.Count(o => o.Name.StartsWith("Piece", StringComparison.Ordinal));

    /// <summary>
    /// The tag goes on the template so that copies count towards the stock. The interval is 1 s and
    /// the radius 2, figures that the expected counts and positions above depend on.
    /// </summary>
    private static Spawner Spawner(int maxAmount, int maxScale)
    {
        var template = SceneObject.CreateTemplate("Copy");
        template.Tag = StockTag;
        template.Transform.LocalScale = new Vector3(0.5f);
        template.AddComponent<BoxCollider>().Size = new Vector3(0.1f);
        var spawner = new SceneObject("Spawner").AddComponent<Spawner>();
        spawner.Transform.Position = SpawnerAt;
        (spawner.spawnTemplate, spawner.maxAmount, spawner.maxInterval, spawner.maxRadius, spawner.maxScale) = (template, maxAmount, 1f, 2f, maxScale);
        return spawner;
    }
}
