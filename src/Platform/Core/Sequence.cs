namespace ShatterRange.Platform.Core;

/// <summary>A running timed sequence; a handle to stop it.</summary>
public sealed class Sequence
{
    private readonly IEnumerator<Wait> routine;
    private int waitFrame;
    private float resumeAt;

    internal Sequence(Component owner, IEnumerator<Wait> routine, string? operation)
    {
        Owner = owner;
        this.routine = routine;
        Operation = operation;
    }

    public Component Owner { get; }

    public bool IsFinished { get; private set; }

    /// <summary>The operation name of a scheduled call; null for a plain sequence.</summary>
    internal string? Operation { get; }

    public void Stop() => IsFinished = true;

    internal bool IsDue(Clock clock) => !IsFinished && clock.FrameCount > waitFrame && clock.GameTime >= resumeAt;

    /// <summary>Runs up to the next wait; false once the routine has ended.</summary>
    internal void Step(Clock clock)
    {
        if (!routine.MoveNext())
        {
            IsFinished = true;
            return;
        }

        var wait = routine.Current;
        waitFrame = clock.FrameCount;
        resumeAt = wait.IsOneFrame ? 0f : clock.GameTime + wait.Duration;
    }
}
