/*
 * Checks decals, muzzle flashes and trails, which are components on scene objects that age with
 * game time. The tests make objects directly or from a template, step the fixture by frames, and
 * then compare the components with the engine's lists of decals and flashes. Removal is read only
 * after a frame has run. Expected values follow from 60 frames a second.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Tests.Core;

namespace ShatterRange.Tests.Rendering;

[Collection("Engine")]
public sealed class MarksTests
{
    /// <summary>
    /// Parents the mark to the struck object and places it in that object's local space, so that it
    /// moves and is destroyed along with it.
    /// </summary>
    private static Decal Hole(SceneObject struck, Vector3 at)
    {
        var mark = new SceneObject("hole", struck);
        mark.Transform.LocalPosition = at;
        return mark.AddComponent<Decal>();
    }

    [Fact]
    public void Decals_BeyondTheLimit_RemoveTheOldestFirst()
    {
        using var engine = new EngineFixture();
        Decal.Limit = 3;
        var crate = new SceneObject("crate");

        // ToList makes the five holes once and in order. Left lazy, the sequence would spawn new
        // decals each time an assertion below walked it.
        var holes = Enumerable.Range(0, 5).Select(i => Hole(crate, new Vector3(i * 0.1f, 0f, 0.5f))).ToList();
        engine.Frames(1);

        Assert.All(holes.Take(2), h => Assert.True(h.SceneObject.IsDestroyed));
        Assert.All(holes.Skip(2), h => Assert.False(h.SceneObject.IsDestroyed));
        Assert.Equal(holes.Skip(2), engine.Engine.Rendering.Decals);
    }

    [Fact]
    public void Decal_RidesOnWhatWasHit_AndGoesWithIt()
    {
        using var engine = new EngineFixture();
        var bottle = new SceneObject("bottle");
        var hole = Hole(bottle, new Vector3(0f, 0.2f, 0.05f));

        bottle.Transform.Position = new Vector3(3f, 1f, 0f);
        engine.Frames(1);
        // The local offset (0, 0.2, 0.05) plus the bottle's (3, 1, 0) gives this point; the
        // tolerance takes up float rounding.
        Assert.Equal(new Vector3(3f, 1.2f, 0.05f), hole.Transform.DrawnPosition, new VectorComparer(1e-5f));

        SceneObject.Destroy(bottle);
        engine.Frames(1);
        Assert.True(hole.SceneObject.IsDestroyed);
        Assert.Empty(engine.Engine.Rendering.Decals);
    }

    [Fact]
    public void Decal_WithALifetime_FadesOverItsLastFifth_ThenGoes()
    {
        using var engine = new EngineFixture();
        var hole = Hole(new SceneObject("wall"), Vector3.Zero);
        hole.Lifetime = 1f;

        // A lifetime of 1 s starts fading at 0.8 s. Frame 45 is 0.75 s, still opaque; frame 54 is
        // 0.9 s, halfway through the fade; frame 61 is just past the end.
        engine.Frames(45);
        Assert.Equal(1f, hole.Opacity);
        engine.Frames(9);
        Assert.Equal(0.5f, hole.Opacity, 1);
        engine.Frames(7);
        Assert.True(hole.SceneObject.IsDestroyed);
    }

    [Fact]
    public void MuzzleFlashes_FromATemplate_DimAndRemoveThemselves_EachTurnedItsOwnWay()
    {
        using var engine = new EngineFixture();
        var template = SceneObject.CreateTemplate("flash");
        template.AddComponent<MuzzleFlash>().Duration = 0.1f;

        var first = SceneObject.Instantiate(template).GetComponent<MuzzleFlash>()!;
        var second = SceneObject.Instantiate(template).GetComponent<MuzzleFlash>()!;
        engine.Frames(3);

        // Three frames are 0.05 s, half the duration, so about half the brightness is left. Four
        // more bring it to about 0.12 s, past the end.
        Assert.InRange(first.Brightness, 0.4f, 0.6f);
        Assert.NotEqual(first.Spin, second.Spin);
        // Two and not three: the template carries a MuzzleFlash as well, but a template's
        // components are not listed for drawing.
        Assert.Equal(2, engine.Engine.Rendering.Flashes.Count);
        engine.Frames(4);
        Assert.True(first.SceneObject.IsDestroyed);
        Assert.Empty(engine.Engine.Rendering.Flashes);
    }

    [Fact]
    public void Trail_FollowsItsObject_ForgetsOldPoints_AndStandsStillWhenPaused()
    {
        using var engine = new EngineFixture();
        var template = SceneObject.CreateTemplate("bullet");
        template.AddComponent<Trail>().Duration = 0.2f;
        var bullet = SceneObject.Instantiate(template);
        var trail = bullet.GetComponent<Trail>()!;

        for (int i = 0; i < 30; i++)
        {
            // The move comes before the frame, so the newest point is taken at the final position
            // and has age zero.
            bullet.Transform.Position += new Vector3(0f, 0f, -1f);
            engine.Frames(1);
        }

        var points = trail.Points.ToList();
        Assert.Equal(bullet.Transform.Position, points[^1].Position);
        Assert.Equal(0f, points[^1].Age);
        // 0.2 s at 60 frames a second: the last dozen positions, oldest nearly gone.
        Assert.InRange(points.Count, 12, 14);
        Assert.All(points.Zip(points.Skip(1)), pair => Assert.True(pair.First.Age >= pair.Second.Age));
        // Points belong to the instance; the template must stay empty although it was the source
        // of the component.
        Assert.Empty(template.GetComponent<Trail>()!.Points);

        // Frames go on while game time stands still, so no point may age, drop out or be added.
        Time.Scale = 0f;
        engine.Frames(60);
        Assert.Equal(points, trail.Points);

        trail.Clear();
        Assert.Empty(trail.Points);
    }
}
