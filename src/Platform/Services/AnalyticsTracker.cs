using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.Services;

/// <summary>
/// An analytics marker: each time its object is switched on (and at scene start when it starts on),
/// one event is recorded in the local analytics log.
/// </summary>
public sealed class AnalyticsTracker : Component
{
    /// <summary>The event to record; the object's name when empty.</summary>
    public string EventName { get; set; } = "";

    protected override void OnEnable() =>
        Engine.Current.Services.Analytics.Record(EventName.Length > 0 ? EventName : Name);
}
