/*
 * Checks the curve that darkens a screen's edges and the rings that approximate it for drawing.
 * Radii are measured in half-sizes of the rectangle, so a side's middle lies at 1 and a corner at
 * √2. WithShade builds a fresh shade in a UI scene for each check, while the test of the outer
 * ring needs only the geometry.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.UI;

namespace ShatterRange.Tests.UI;

[Collection("Engine")]
public sealed class EdgeShadeTests
{
    /// <summary>
    /// With the default clear radius 0.75, reach 0.7 and falloff 1.6, radius 1.1 is (1.1 - 0.75) /
    /// 0.7 = 0.5 of the way, and 0.5 to the power 1.6 is 0.3299. From 1.45 on the shade stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.75f, 0f)]
    [InlineData(1.1f, 0.3299f)]
    [InlineData(1.45f, 1f)]
    [InlineData(3f, 1f)]
    public void ShadeAt_IsClearInside_AndRisesToTheDarkestOverTheReach(float radius, float expected)
    {
        WithShade(shade => Assert.Equal(expected, shade.ShadeAt(radius), 3));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(-1f)]
    [InlineData(0f)]
    public void BadFigures_AreRefused_AndTheShadeKeepsItsOwn(float bad)
    {
        WithShade(shade =>
        {
            (shade.Reach, shade.Falloff) = (bad, bad);
            // Zero is tested as a bad figure for reach and falloff only, so that case gives the
            // clear radius NaN instead.
            shade.ClearRadius = bad == 0f ? float.NaN : bad;

            Assert.Equal((0.75f, 0.7f, 1.6f), (shade.ClearRadius, shade.Reach, shade.Falloff));
        });
    }

    [Fact]
    public void Rings_RunFromWhereTheShadeShowsToBeyondTheCorners_WithinAStepOfTheCurve()
    {
        WithShade(shade =>
        {
            var rings = new List<ShadeRing>();
            EdgeShadeRings.Fill(rings, shade, 140);

            Assert.InRange(rings[0].Alpha, 0, 1);
            Assert.Equal(EdgeShadeRings.OuterRadius, rings[^1].Radius);
            for (int i = 1; i < rings.Count; i++)
            {
                Assert.True(rings[i].Radius > rings[i - 1].Radius && rings[i].Alpha >= rings[i - 1].Alpha);
                for (float t = 0f; t <= 1f; t += 0.125f)
                {
                    // Alpha is blended linearly between neighbouring rings and may stray at most
                    // 1.5 levels from the curve scaled to 140.
                    float radius = rings[i - 1].Radius + ((rings[i].Radius - rings[i - 1].Radius) * t);
                    float blended = rings[i - 1].Alpha + ((rings[i].Alpha - rings[i - 1].Alpha) * t);
                    Assert.InRange(blended - (140f * shade.ShadeAt(radius)), -1.5f, 1.5f);
                }
            }
        });
    }

    [Fact]
    public void TheOuterRing_ReachesPastTheCorners_SoTheWholeRectangleLiesInsideIt()
    {
        var rect = new Rect(100, 50, 1280, 720);
        var half = new Vector2(640f, 360f);
        for (int segment = 0; segment < EdgeShadeRings.Segments; segment++)
        {
            // The chord's middle is the ring's nearest point to the centre along it.
            var middle = (EdgeShadeRings.Point(rect, EdgeShadeRings.OuterRadius, segment) + EdgeShadeRings.Point(rect, EdgeShadeRings.OuterRadius, segment + 1)) / 2f;

            // Dividing by the half-size turns a corner into (1, 1), at distance √2. If even a
            // chord's middle is that far out, no corner is cut off; the 1e-4 allows for float
            // rounding.
            Assert.True(((middle - rect.Center) / half).Length() >= MathF.Sqrt(2f) - 1e-4f, $"segment {segment}");
        }
    }

    [Theory]
    [InlineData(0, 0.75f)]
    [InlineData(140, 1.5f)]
    public void NothingIsDrawn_WhenTheShadeIsClearOrLiesBeyondTheCorners(int darkest, float clearRadius)
    {
        WithShade(shade =>
        {
            shade.ClearRadius = clearRadius;
            // The list starts with a stale ring, so an empty result also proves that Fill clears
            // what it is given.
            var rings = new List<ShadeRing> { new(1f, 1) };
            EdgeShadeRings.Fill(rings, shade, (byte)darkest);

            Assert.Empty(rings);
        });
    }

    private static void WithShade(Action<EdgeShade> check)
    {
        EdgeShade? shade = null;
        using var ui = new UiFixture(canvas => shade = UiFixture.Add<EdgeShade>(canvas, "vignette", new(0, 0), new(1280, 720)));
        // The fixture has already run the build callback, so the shade is set by now; it is only
        // usable until the fixture is disposed on return.
        check(shade!);
    }
}
