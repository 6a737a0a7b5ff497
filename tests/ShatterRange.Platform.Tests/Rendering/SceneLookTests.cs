/*
 * Checks that the look of a scene goes back to defaults on a scene load, that unusable values are
 * ignored or clamped, and that water follows game time and hides only what is submerged.
 * RenderSettings and RenderStats are static, so each test creates a fixture before touching them.
 * Water is set up in the scene callback and then questioned directly through HeightAt and Hides,
 * with no drawing involved.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Tests.Core;

namespace ShatterRange.Tests.Rendering;

/// <summary>Render settings, sky and water: what a scene sets for the renderer, checked headless.</summary>
[Collection("Engine")]
public sealed class SceneLookTests
{
    [Fact]
    public void EverySceneStartsFromTheDaylightDefaults()
    {
        using var engine = new EngineFixture(() =>
        {
            RenderSettings.FogDensity = 0.05f;
            RenderSettings.SunColor = Color.Red;
            RenderSettings.Skybox!.SetFloat(RenderSettings.RotationParameter, 90f);
        });
        // Shows that the scene's own value took effect, so the check after the load proves a real
        // change.
        Assert.Equal(0.05f, RenderSettings.FogDensity);

        engine.Engine.Scenes.Register("Menu", () => { });
        engine.Engine.Scenes.LoadNow(1);

        Assert.NotEqual(0.05f, RenderSettings.FogDensity);
        Assert.NotEqual(Color.Red, RenderSettings.SunColor);
        // The rotation was written into the skybox material itself, so this fails if the next
        // scene gets that material with the change still in it.
        Assert.Equal(0f, RenderSettings.Skybox!.GetFloat(RenderSettings.RotationParameter));
    }

    [Fact]
    public void BadValues_KeepTheSettingsUsable()
    {
        using var engine = new EngineFixture();
        var sun = RenderSettings.SunDirection;

        // A zero vector has no direction, so the setter keeps the previous sun. A negative density
        // becomes 0 instead of being refused.
        RenderSettings.SunDirection = Vector3.Zero;
        RenderSettings.FogDensity = -1f;
        Assert.Equal(sun, RenderSettings.SunDirection);
        Assert.Equal(0f, RenderSettings.FogDensity);

        // Other lengths are normalised: (0, -5, 0) is stored as (0, -1, 0).
        RenderSettings.SunDirection = new Vector3(0f, -5f, 0f);
        Assert.Equal(-Vector3.UnitY, RenderSettings.SunDirection);
    }

    [Fact]
    public void Water_RollsOnGameTime_WithinItsWaveHeight_AndStandsStillWhenTimeDoes()
    {
        WaterSurface? water = null;
        using var engine = new EngineFixture(() =>
        {
            water = new SceneObject("lake").AddComponent<WaterSurface>();
            water.Transform.Position = new Vector3(0f, 2f, 0f);
            water.WaveHeight = 0.3f;
        });

        var heights = new List<float>();
        for (int i = 0; i < 30; i++)
        {
            engine.Frames(1);
            heights.Add(water!.HeightAt(3f, -4f));
        }

        // The surface lies at 2 and the waves reach 0.3 either way, giving 1.7 to 2.3.
        Assert.All(heights, h => Assert.InRange(h, 1.7f, 2.3f));
        // A flat, unmoving surface would pass the range check, so some movement within the half
        // second is required too.
        Assert.True(heights.Max() - heights.Min() > 0.05f);

        Time.Scale = 0f;
        float still = water!.HeightAt(3f, -4f);
        engine.Frames(10);
        Assert.Equal(still, water.HeightAt(3f, -4f));
    }

    /// <summary>
    /// The water stands at 2 with troughs at 1.7 and crests at 2.3. A box top of 1.5 is under the
    /// troughs, 1.8 is not. The third box reaches Z 14, beyond half of either side of the 20 by 24
    /// surface. An eye at 2.1 is below the crests, so nothing counts as hidden. The last eye is off
    /// to the side of the water but above it, and the box stays hidden.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3, bool> UnderWater => new()
    {
        // box min, box max, eye: hidden only wholly under the troughs, over the water, seen from above its crests.
        { new Vector3(-5f, -3f, -5f), new Vector3(5f, 1.5f, 5f), new Vector3(0f, 4f, 0f), true },
        { new Vector3(-5f, -3f, -5f), new Vector3(5f, 1.8f, 5f), new Vector3(0f, 4f, 0f), false },
        { new Vector3(-5f, -3f, 6f), new Vector3(5f, 1.5f, 14f), new Vector3(0f, 4f, 0f), false },
        { new Vector3(-5f, -3f, -5f), new Vector3(5f, 1.5f, 5f), new Vector3(0f, 2.1f, 0f), false },
        { new Vector3(-5f, -3f, -5f), new Vector3(5f, 1.5f, 5f), new Vector3(30f, 4f, 0f), true },
    };

    [Theory]
    [MemberData(nameof(UnderWater))]
    public void Water_HidesOnlyWhatLiesWhollyUnderIt_SeenFromAbove(Vector3 min, Vector3 max, Vector3 eye, bool hidden)
    {
        WaterSurface? water = null;
        using var engine = new EngineFixture(() =>
        {
            water = new SceneObject("lake").AddComponent<WaterSurface>();
            water.Transform.Position = new Vector3(0f, 2f, 0f);
            water.Size = new Vector2(20f, 24f);
            water.WaveHeight = 0.3f;
        });

        Assert.Equal(hidden, water!.Hides(new BoundingBox(min, max), eye));
    }

    [Fact]
    public void RenderStats_StayZeroHeadless_AndThePathCanBeChosen()
    {
        using var engine = new EngineFixture();
        // The chosen path must survive the frames that follow, even though nothing is drawn and
        // the draw call count stays at 0.
        RenderStats.Path = RenderPath.Naive;
        engine.Frames(2);

        Assert.Equal(RenderPath.Naive, RenderStats.Path);
        Assert.Equal(0, RenderStats.Current.DrawCalls);
    }
}
