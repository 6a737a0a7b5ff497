/*
 * Checks the static QualitySettings: its level names, its limits and how its presets compare. The
 * level is state shared by the whole process, so the class joins the Engine collection, whose
 * tests do not run side by side. Tests that set or read the current level build an EngineFixture
 * first; the comparison of presets looks them up by number and leaves the current level alone.
 */
using ShatterRange.Platform.Rendering;
using ShatterRange.Tests.Core;

namespace ShatterRange.Tests.Desktop;

[Collection("Engine")]
public sealed class QualitySettingsTests
{
    [Fact]
    public void Levels_AreNamedInOrder_AndMediumIsTheDefault()
    {
        using var engine = new EngineFixture();

        Assert.Equal(["verylow", "low", "medium", "high", "veryhigh", "ultra"], QualitySettings.Names);
        Assert.Equal(2, QualitySettings.Level);
        Assert.Equal("medium", QualitySettings.Current.Name);
    }

    /// <summary>
    /// The values lie just outside both ends of the valid range, 0 to 5.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    public void UnknownLevel_IsRefusedWithALogLine_AndChangesNothing(int level)
    {
        using var engine = new EngineFixture();
        // Starts from a level other than the default 2, so that falling back to the default would
        // not pass for changing nothing.
        QualitySettings.Level = 4;

        QualitySettings.Level = level;

        Assert.Equal(4, QualitySettings.Level);
        Assert.Contains(engine.Engine.Log.Lines, l => l.Contains($"Quality level {level} does not exist"));
    }

    /// <summary>
    /// Compares neighbours, which orders the whole list. Render scale and effect detail may stay
    /// equal between two levels; the others must change. Fewer detail pixels mean finer detail,
    /// hence the reversed sign.
    /// </summary>
    [Fact]
    public void HigherLevels_DrawFartherWithMoreDetailAndEffects()
    {
        for (int level = 1; level < QualitySettings.Names.Count; level++)
        {
            var lower = QualitySettings.Get(level - 1);
            var higher = QualitySettings.Get(level);
            Assert.True(higher.DrawDistance > lower.DrawDistance);
            Assert.True(higher.DetailPixels < lower.DetailPixels);
            Assert.True(higher.RenderScale >= lower.RenderScale);
            Assert.True(higher.EffectDetail >= lower.EffectDetail);
            Assert.True(higher.WaterDetail > lower.WaterDetail);
        }
    }

    [Fact]
    public void Level_HoldsAcrossSceneLoads()
    {
        using var engine = new EngineFixture();
        engine.Engine.Scenes.Register("Menu", () => { });
        // Again not the default, so a scene load that reset the level would show.
        QualitySettings.Level = 5;

        engine.Engine.Scenes.LoadNow(1);

        Assert.Equal(5, QualitySettings.Level);
    }
}
