using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>
/// Switches an analytics marker off again shortly after it was switched on: switching it on is what
/// reports the event, so the marker must be ready to be switched on the next time.
/// </summary>
public sealed class AnalyticDestroy : Component
{
    /// <summary>Seconds a marker stays on.</summary>
    public const float OnSeconds = 0.3f;

    /// <summary>A marker that only hands over to <see cref="firstinteraction"/>.</summary>
    public bool isBaseObj;

    /// <summary>The marker handed over to.</summary>
    public SceneObject? firstinteraction;

    /// <summary>Seconds this marker has been on; never reset, so a marker switched on again goes off at once.</summary>
    public float tamp;

    protected override void OnStart()
    {
        if (isBaseObj)
        {
            firstinteraction?.SetActive(true);
            SceneObject.SetActive(false);
        }
    }

    protected override void OnFixedStep()
    {
        if (isBaseObj)
        {
            return;
        }

        tamp += Time.FixedStepTime;
        if (tamp > OnSeconds)
        {
            SceneObject.SetActive(false);
        }
    }
}
