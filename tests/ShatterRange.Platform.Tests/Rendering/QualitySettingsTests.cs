/*
 * Checks the table of quality levels, the setter that guards the current level, and the choice
 * made at start from the renderer's name and an optional request. The current level is static and
 * outlives a scene, so the class joins the Engine collection, whose tests xUnit does not run in
 * parallel with one another. Tests that change the level hold a fixture; those that only read the
 * table or call ChooseAtStart need none.
 */
using ShatterRange.Platform.Rendering;
using ShatterRange.Tests.Core;

namespace ShatterRange.Tests.Rendering;

[Collection("Engine")]
public sealed class QualitySettingsTests
{
    [Fact]
    public void Levels_AreNamedInOrder_AndMediumIsTheDefault()
    {
        using var engine = new EngineFixture();

        Assert.Equal(["verylow", "low", "medium", "high", "veryhigh", "ultra"], QualitySettings.Names);
        // Other tests leave the static level changed, so this also relies on fixtures putting the
        // default back.
        Assert.Equal(2, QualitySettings.Level);
        Assert.Equal("medium", QualitySettings.Current.Name);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    public void UnknownLevel_IsRefusedWithALogLine_AndChangesNothing(int level)
    {
        using var engine = new EngineFixture();
        // Level 4 is not the default, so the check below tells keeping the old level apart from
        // falling back to 2. The inputs -1 and 6 lie just outside the valid 0 to 5.
        QualitySettings.Level = 4;

        QualitySettings.Level = level;

        Assert.Equal(4, QualitySettings.Level);
        Assert.Contains(engine.Engine.Log.Lines, l => l.Contains($"Quality level {level} does not exist"));
    }

    [Fact]
    public void HigherLevels_DrawFartherWithMoreDetailAndEffects()
    {
        // Starts at 1 so that each level is compared with the one below it. DetailPixels runs the
        // other way, a smaller number meaning more detail. RenderScale and EffectDetail may stay
        // equal between neighbours; the distances and the water detail must differ.
        for (int level = 1; level < QualitySettings.Names.Count; level++)
        {
            var lower = QualitySettings.Get(level - 1);
            var higher = QualitySettings.Get(level);
            Assert.True(higher.DrawDistance > lower.DrawDistance);
            Assert.True(higher.DetailPixels < lower.DetailPixels);
            Assert.True(higher.RenderScale >= lower.RenderScale);
            Assert.True(higher.EffectDetail >= lower.EffectDetail);
            Assert.True(higher.WaterDetail > lower.WaterDetail);
            // Reads as an implication: once a level has clear water, the next one up must have it
            // too.
            Assert.True(higher.ClearWater || !lower.ClearWater);
        }
    }

    [Fact]
    public void WaterIsClear_FromHighUp_AndOpaqueBelow()
    {
        // Only the two levels at the switch are checked, medium and high; the rule that clear
        // water is never lost going up covers the others.
        Assert.False(QualitySettings.Get(QualitySettings.DefaultLevel).ClearWater);
        Assert.True(QualitySettings.Get(QualitySettings.IndexOf("high")!.Value).ClearWater);
    }

    [Fact]
    public void Level_HoldsAcrossSceneLoads()
    {
        using var engine = new EngineFixture();
        engine.Engine.Scenes.Register("Menu", () => { });
        QualitySettings.Level = 5;

        engine.Engine.Scenes.LoadNow(1);

        Assert.Equal(5, QualitySettings.Level);
    }

    /// <summary>
    /// The AMD name contains LLVM yet is a graphics card, so that word alone must not mark a
    /// software rasteriser. An empty name does count as software. Requests match by exact case:
    /// "ultra" is taken, while "Ultra" falls back to the renderer's own level and is mentioned in
    /// the description.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", null, "medium", "Graphics: llvmpipe (LLVM 15.0.6, 256 bits); quality medium for a software rasteriser, edge smoothing off.")]
    [InlineData("SwiftShader Device (Subzero)", null, "medium", null)]
    [InlineData("Microsoft Basic Render Driver", null, "medium", null)]
    [InlineData("", null, "medium", "Graphics: an unnamed renderer; quality medium for a software rasteriser, edge smoothing off.")]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", null, "high", "Graphics: NVIDIA GeForce RTX 3060/PCIe/SSE2; quality high for a graphics card, edge smoothing on.")]
    [InlineData("AMD Radeon RX 6700 XT (navi22, LLVM 15.0.7, DRM 3.49, 6.1.0)", null, "high", null)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", null, "high", null)]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", "ultra", "ultra", "Graphics: llvmpipe (LLVM 15.0.6, 256 bits); quality ultra as asked, edge smoothing on.")]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", "verylow", "verylow", null)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", "Ultra", "high", "Graphics: NVIDIA GeForce RTX 3060/PCIe/SSE2; quality high for a graphics card; \"Ultra\" is no quality level, edge smoothing on.")]
    public void StartLevel_SmoothsEdgesOnAGraphicsCard_KeepsSoftwareFast_AndTakesWhatIsAskedFor(string renderer, string? asked, string expected, string? line)
    {
        var (level, description) = QualitySettings.ChooseAtStart(renderer, asked);

        Assert.Equal(expected, QualitySettings.Names[level]);
        // Smoothing comes with the chosen level, not the renderer, so a software rasteriser asked
        // for ultra has it on.
        Assert.Equal(expected is not ("medium" or "verylow"), QualitySettings.Get(level).SmoothEdges);
        // Where a row gives no line, the description is compared with itself, so its wording is
        // not checked.
        Assert.Equal(line ?? description, description);
    }
}
