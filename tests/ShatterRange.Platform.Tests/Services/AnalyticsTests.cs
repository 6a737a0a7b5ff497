/*
 * Checks that an AnalyticsTracker records an event each time its object becomes active, both as a
 * line in the file and in the list of events. One object is active from the start and one is
 * switched on twice by hand, which gives three events in a known order.
 */
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Services;
using ShatterRange.Tests.Core;
using ShatterRange.Tests.Infrastructure;

namespace ShatterRange.Tests.Services;

[Collection("Engine")]
public sealed class AnalyticsTests
{
    [Fact]
    public void SwitchingAMarkerOn_AppendsOneEventLine()
    {
        SceneObject? marker = null;
        using var fixture = new EngineFixture(() =>
        {
            marker = new SceneObject("Level3Complete");
            // Switched off before the tracker is added, so the scene start records nothing for it.
            // Having no EventName, it reports under the object's name.
            marker.SetActive(false);
            marker.AddComponent<AnalyticsTracker>();
            new SceneObject("resumeOnVideo").AddComponent<AnalyticsTracker>().EventName = "resume_requested";
        });
        // The clock is replaced only after the scene has started, so the first line's time is not
        // fixed and just its ending is compared.
        fixture.Engine.Services.WallClock = new ManualWallClock(new DateTimeOffset(2025, 3, 3, 9, 30, 0, TimeSpan.Zero));

        marker!.SetActive(true);
        fixture.Frames(2);
        marker.SetActive(false);
        marker.SetActive(true);

        var lines = File.ReadAllLines(fixture.Engine.Services.Analytics.FilePath);
        Assert.Equal(3, lines.Length);
        Assert.EndsWith(" resume_requested", lines[0], StringComparison.Ordinal);
        Assert.Equal(["2025-03-03T09:30:00+00:00 Level3Complete", "2025-03-03T09:30:00+00:00 Level3Complete"], lines[1..]);
        Assert.Equal(["resume_requested", "Level3Complete", "Level3Complete"], fixture.Engine.Services.Analytics.Events);
    }
}
