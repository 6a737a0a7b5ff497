using ShatterRange.Launch;
using ShatterRange.Platform.Rendering;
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
}
