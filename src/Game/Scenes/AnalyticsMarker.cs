using ShatterRange.Platform.Core;
using ShatterRange.Platform.Services;
using ShatterRange.Targets;

namespace ShatterRange.Scenes;

/// <summary>
/// The analytics markers every scene places: switching one on records its event, and it goes off again
/// by itself a moment later, so a second request in the same visit is recorded too.
/// </summary>
public static class AnalyticsMarker
{
    /// <summary>A marker under <paramref name="parent"/>, off, recording the event <paramref name="name"/>.</summary>
    public static SceneObject Create(SceneObject parent, string name)
    {
        var marker = new SceneObject(name, parent);

        // Off before its tracker comes: a marker switched on while the scene is built would record an event no one caused.
        marker.SetActive(false);
        marker.AddComponent<AnalyticsTracker>().EventName = name;
        marker.AddComponent<AnalyticDestroy>();
        return marker;
    }
}
