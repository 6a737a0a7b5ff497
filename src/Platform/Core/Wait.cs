namespace ShatterRange.Platform.Core;

/// <summary>What a timed sequence yields: how long to stand still before its next step.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool oneFrame)
    {
        Duration = duration;
        IsOneFrame = oneFrame;
    }

    /// <summary>Seconds of scaled game time; a value of 0 or less resumes at the next frame.</summary>
    public float Duration { get; }

    public bool IsOneFrame { get; }

    /// <summary>Resumes at the next frame, whatever the time scale.</summary>
    public static Wait Frame => new(0f, true);

    /// <summary>Resumes once this much scaled game time has passed (never before the next frame).</summary>
    public static Wait Seconds(float seconds) => new(seconds, seconds <= 0f);
}
