/*
 * Starts levels in several modes and checks what their scenery brings: fog, sky and sun colours,
 * ground hidden by the lake, and props that float on it. The colours live in the global
 * RenderSettings, so LookOf copies them into a tuple while its run is alive, and whole looks can
 * then be compared after other levels have replaced them.
 */
using ShatterRange.Platform.Rendering;
using ShatterRange.Scenes;
using ShatterRange.State;
using ShatterRange.Tests.Gameplay;

namespace ShatterRange.Tests.Scenes;

[Collection("Engine")]
public sealed class SceneryLookTests
{
    private static (Color Fog, Color Sky, Color Sun) LookOf(PlayMode mode, int level)
    {
        using var run = LevelRun.Start(mode, level);
        return (RenderSettings.FogColor, RenderSettings.Skybox!.Color, RenderSettings.SunColor);
    }

    [Fact]
    public void EachScenery_BringsItsOwnSkyAndLight_AndTheOtherModesTakeTheirs()
    {
        var fields = LookOf(PlayMode.Level, 1);
        var desert = LookOf(PlayMode.Level, 2);
        var lake = LookOf(PlayMode.Level, 25);

        Assert.Equal(3, new[] { fields, desert, lake }.Distinct().Count());
        Assert.Equal(fields, LookOf(PlayMode.Level, 3));
        Assert.Equal(fields, LookOf(PlayMode.DontMiss, 1));
        Assert.Equal(lake, LookOf(PlayMode.Arcade, 1));

        // The desert's haze is warm: more red than blue, where the fields' and the lake's lean blue.
        Assert.True(desert.Fog.R > desert.Fog.B && fields.Fog.B > fields.Fog.R && lake.Fog.B > lake.Fog.R);
    }

    [Fact]
    public void Lake_HidesTheGroundOfItsFlatBed_AndNoneOfTheBanks()
    {
        using var run = LevelRun.Start(PlayMode.Level, 25);
        var objects = run.Game.ActiveScene!.Objects;
        var water = objects.Select(o => o.GetComponent<WaterSurface>()).OfType<WaterSurface>().Single(w => w.SceneObject.ActiveInHierarchy);
        var ground = objects.Single(o => o.Name == "lakeBanks").GetComponentsInChildren<MeshRenderer>();
        var eye = Camera.Main!.Transform.Position;

        var hidden = ground.Where(r => water.Hides(r.WorldBounds, eye)).ToList();

        // Exactly half of the ground pieces form the flat bed, recognised by the -0 ending of
        // their mesh names; hiding more would take away part of the banks.
        Assert.Equal(ground.Count / 2, hidden.Count);
        Assert.All(hidden, r => Assert.EndsWith("-0", r.Mesh!.Name));
    }

    [Fact]
    public void LakeProps_RideTheWaves()
    {
        using var run = LevelRun.Start(PlayMode.Level, 25).Play();
        var floats = run.Game.ActiveScene!.Objects.Select(o => o.GetComponent<FloatOnWater>()).OfType<FloatOnWater>().Where(f => f.SceneObject.ActiveInHierarchy).ToList();
        // Assert.All passes on an empty list, so without this the test could succeed with no props
        // at all.
        Assert.NotEmpty(floats);
        var first = floats.Select(f => f.Transform.Position.Y).ToList();

        run.Seconds(1.3f);

        // A prop sits at the water's height at its own x and z less its draft: water at 0.5 and a
        // draft of 0.1 put it at 0.4.
        Assert.All(floats, f => Assert.Equal(f.water!.HeightAt(f.Transform.Position.X, f.Transform.Position.Z) - f.draft, f.Transform.Position.Y, 0.001f));
        // On still water the check above would pass with nothing moving, so at least one prop must
        // have shifted by more than 0.005.
        Assert.Contains(floats.Zip(first), p => MathF.Abs(p.First.Transform.Position.Y - p.Second) > 0.005f);
    }
}
