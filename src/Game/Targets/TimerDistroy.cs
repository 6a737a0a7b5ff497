using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>Hides a companion object (a bonus label, a flash) shortly after it starts.</summary>
public sealed class TimerDistroy : Component
{
    /// <summary>Seconds of game time before the companion hides.</summary>
    public const float Delay = 0.5f;

    /// <summary>The object to hide.</summary>
    public SceneObject? timerOff;

    protected override void OnStart() => StartSequence(timerFalse());

    private IEnumerator<Wait> timerFalse()
    {
        yield return Wait.Seconds(Delay);
        timerOff?.SetActive(false);
    }
}
