/*
 * Checks the frame-time and physics measurements and the text made from them. Tests feed frames of
 * known length, so percentiles can be compared with exact values, while physics cost depends on
 * the machine and is only checked for range or format.
 */
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Tests.Core;

[Collection("Engine")]
public sealed class FrameTimingsTests
{
    [Fact]
    public void Percentiles_SeeAHitch_UntilItLeavesTheWindow()
    {
        using var fixture = new EngineFixture();
        fixture.Frames(200, 0.010f);
        fixture.Frames(3, 0.040f);
        var timings = fixture.Engine.FrameTimings;

        // The 3 slow frames are at least 3 / 203, about 1.5 %, of the samples, so they reach the
        // 99th percentile but not the median.
        Assert.Equal(10f, timings.PercentileMs(0.5f), 3);
        Assert.Equal(40f, timings.PercentileMs(0.99f), 3);
        Assert.Equal(40f, timings.LastMs, 3);

        // A full window of 10 ms frames pushes the slow ones out.
        fixture.Frames(FrameTimings.Window, 0.010f);
        Assert.Equal(10f, timings.PercentileMs(0.99f), 3);
        Assert.Equal(FrameTimings.Window, timings.Count);
    }

    [Fact]
    public void PhysicsStep_StaysAMeasure_AfterTheStepCountersAreReset()
    {
        using var fixture = new EngineFixture(() =>
        {
            var ball = new SceneObject("ball");
            ball.AddComponent<SphereCollider>().Radius = 0.2f;
            ball.AddComponent<RigidBody>();
        });
        fixture.Frames(30, 0.02f);
        Assert.True(fixture.Engine.FrameTimings.PhysicsMsPerStep() > 0f);

        fixture.Engine.StepTimings.Reset();
        fixture.Frames(5, 0.02f);
        float afterReset = fixture.Engine.FrameTimings.PhysicsMsPerStep();
        // The range also rejects NaN and infinity, which a division by a step count of zero could
        // give.
        Assert.True(afterReset is > 0f and < 1000f, $"physics {afterReset} ms a step");
    }

    [Fact]
    public void Overlay_ShowsFrameTimesDrawsAndPhysics()
    {
        using var fixture = new EngineFixture();
        fixture.Frames(10, 0.0125f);
        string text = FrameStatsOverlay.Describe(fixture.Engine.FrameTimings, RenderStats.Current);
        Assert.Matches(@"^frame 12\.50 ms   median 12\.50   p99 12\.50 ms\n0 draw calls   0 triangles\nphysics \d+\.\d{3} ms a step$", text);
    }
}
