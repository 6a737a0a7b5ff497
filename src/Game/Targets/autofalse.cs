using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>A label that hides itself 1 s after it is shown.</summary>
// Named as the rest of the game knows it, all lower case.
#pragma warning disable CS8981
public sealed class autofalse : Component
#pragma warning restore CS8981
{
    /// <summary>Seconds the label shows.</summary>
    public const float ShowSeconds = 1f;

    // Deactivation cancels the pending call, so each showing starts its own second.
    protected override void OnFrame()
    {
        if (!IsCallScheduled(nameof(HideSelf)))
        {
            ScheduleCall(nameof(HideSelf), ShowSeconds);
        }
    }

    private void HideSelf() => SceneObject.SetActive(false);
}
