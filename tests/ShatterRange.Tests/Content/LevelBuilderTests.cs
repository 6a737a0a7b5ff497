using System.Numerics;
using ShatterRange.Content;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Targets;
using ShatterRange.Tests.Core;
using PhysicsQueries = ShatterRange.Platform.Physics.Physics;

namespace ShatterRange.Tests.Content;

/// <summary>The shipped levels built into a scene, as the "GamePlay" scene builds them.</summary>
[Collection("Engine")]
public sealed class LevelBuilderTests : IDisposable
{
    private readonly EngineFixture fixture;
    /// <summary>
    /// Filled by the callback handed to the fixture, so it is null until that has run.
    /// </summary>
    private LevelSet levels = null!;

    public LevelBuilderTests() => fixture = new EngineFixture(() =>
    {
        // Stands in for the scenery's ground, which bottles that fall would land on.
        var ground = new SceneObject("Ground") { Tag = "terrain" };
        // The box is 1 high and centred at -0.5, which puts its top face at height 0.
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().Size = new Vector3(400, 1, 400);
        levels = LevelLibrary.Build(new SceneObject("Levels"));
    });

    /// <summary>
    /// Pairs each built root with the layout at the same position in its list, so both must be in
    /// the same order. Zip stops at the shorter list and would hide a missing root; the count of 41
    /// in the first test guards against that.
    /// </summary>
    private IEnumerable<(SceneObject Root, LevelLayout Layout)> Roots =>
        levels.Levels.Zip(LevelLibrary.Content.Levels)
            .Concat(levels.NotMissLevels.Zip(LevelLibrary.Content.NotMissLevels))
            .Concat(levels.ArcadeLevels.Zip(LevelLibrary.Content.ArcadeLevels));

    public void Dispose() => fixture.Dispose();

    /// <summary>The bottle's middle, and with <paramref name="wholeBottle"/> also points near its sides, top and foot as seen from the eye.</summary>
    private static IEnumerable<Vector3> AimPoints(SceneObject bottle, Vector3 eye, bool wholeBottle)
    {
        var collider = bottle.GetComponent<CylinderCollider>()!;
        var centre = bottle.Transform.TransformPoint(collider.Center);
        yield return centre;
        if (!wholeBottle)
        {
            yield break;
        }

        // The vertical scale is used for the radius as well, which fits bottles scaled evenly in
        // all directions.
        float scale = bottle.Transform.LossyScale.Y;
        // The cross product of up and the line of sight points sideways as seen from the eye.
        // Going 0.7 of the radius along it stays inside the outline, where a ray at the very edge
        // might miss.
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, centre - eye)) * collider.Radius * scale * 0.7f;
        // Measured from the middle, 0.35 of the height is 0.7 of the way to the top or foot, the
        // same margin as at the sides.
        var up = Vector3.UnitY * collider.Height * scale * 0.35f;
        foreach (var offset in (Vector3[])[side, -side, up, -up])
        {
            yield return centre + offset;
        }
    }

    [Fact]
    public void Build_MakesEveryRootInactive_WithOneFiringPositionAndItsBottles()
    {
        Assert.Equal(41, Roots.Count());
        // The tag search passes over inactive objects, so finding no bottle shows that none is
        // live before its level is switched on.
        Assert.Empty(SceneObject.FindAllWithTag(BottleFactory.BottleTag));
        foreach (var (root, layout) in Roots)
        {
            Assert.False(root.ActiveSelf);
            Assert.Single(root.SelfAndDescendants(), o => o.Tag == LevelBuilder.FiringPositionTag);
            var bottles = root.SelfAndDescendants().Where(o => o.Tag == BottleFactory.BottleTag).ToList();
            Assert.Equal(layout.Bottles.Count, bottles.Count);
            Assert.All(bottles, b => Assert.NotNull(b.GetComponent<Collider>()));
        }
    }

    [Fact]
    public void FromTheFiringPosition_ARayReachesEveryBottle_AndTheWholeBottleInDontMissLevels()
    {
        foreach (var (root, layout) in Roots)
        {
            root.SetActive(true);
            var eye = SceneObject.FindWithTag(LevelBuilder.FiringPositionTag)!.Transform.Position;

            // With one bullet a bottle, a don't-miss shot at any part of the bottle must reach it.
            bool clean = levels.NotMissLevels.Contains(root);
            foreach (var bottle in SceneObject.FindAllWithTag(BottleFactory.BottleTag))
            {
                foreach (var aim in AimPoints(bottle, eye, clean))
                {
                    Assert.True(PhysicsQueries.Raycast(eye, aim - eye, out var hit), $"{layout.Label}: the ray to {bottle.Name} hits nothing");
                    // It isn't enough for the ray to hit something: the first thing it meets must
                    // be this bottle, or a prop or another bottle is in the way.
                    Assert.True(hit.SceneObject == bottle, $"{layout.Label}: {hit.SceneObject?.Name} stands in front of {bottle.Name}");
                }
            }

            // Without this the level's colliders would stay in the way of the next level's rays,
            // and its firing position could be found in place of the next one's.
            root.SetActive(false);
        }
    }

    [Fact]
    public void Bottles_RestWhereTheyStand_NeitherFloatingNorInsideASupport()
    {
        foreach (var (root, layout) in Roots)
        {
            root.SetActive(true);
            var bottles = SceneObject.FindAllWithTag(BottleFactory.BottleTag);

            // Where each stands on what holds it: a bottle riding a moving piece moves with it, but never on it.
            Vector3 OnItsHolder(SceneObject bottle) => bottle.Transform.Parent!.InverseTransformPoint(bottle.Transform.Position);
            // Recorded before physics runs, in the same order as the bottles, since the loop below
            // compares them by index.
            var placed = bottles.Select(OnItsHolder).ToList();
            // Fifty fixed steps are the second named in the message below: long enough for a
            // floating bottle to drop, or for one overlapping its support to be pushed out, by
            // more than the 2 cm allowed.
            fixture.Frames(50, Time.FixedStep);
            for (int i = 0; i < bottles.Count; i++)
            {
                float moved = Vector3.Distance(placed[i], OnItsHolder(bottles[i]));
                Assert.True(moved < 0.02f, $"{layout.Label}: {bottles[i].Name} moved {moved:0.000} m after a second");
            }

            root.SetActive(false);
        }
    }
}
