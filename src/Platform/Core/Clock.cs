namespace ShatterRange.Platform.Core;

/// <summary>
/// The engine's manual clock. The frame loop feeds it the unscaled length of each frame; everything
/// the game reads through <see cref="Time"/> comes from here, never from the wall clock.
/// </summary>
internal sealed class Clock
{
    public const float FixedStep = 0.02f;

    // Five steps cover a 100 ms hitch; beyond that the backlog is dropped so one long frame
    // cannot make the next one longer still.
    public const int MaxFixedStepsPerFrame = 5;

    private float accumulator;

    public float GameTime { get; private set; }

    public float FixedGameTime { get; private set; }

    public float FrameTime { get; private set; }

    public float UnscaledTime { get; private set; }

    public float UnscaledFrameTime { get; private set; }

    public int FrameCount { get; private set; }

    public int FixedStepCount { get; private set; }

    public bool InFixedStep { get; set; }

    /// <summary>How much of the next fixed step the game time has already covered, 0..1.</summary>
    public float FixedStepProgress => Math.Clamp(accumulator / FixedStep, 0f, 1f);

    public float Scale
    {
        get => scale;
        set => scale = float.IsFinite(value) ? Math.Max(0f, value) : 0f;
    }

    private float scale = 1f;

    public void BeginFrame(float unscaledFrameTime, bool gameClockStopped)
    {
        FrameCount++;
        UnscaledFrameTime = Math.Max(0f, unscaledFrameTime);
        UnscaledTime += UnscaledFrameTime;
        FrameTime = gameClockStopped ? 0f : UnscaledFrameTime * scale;
        GameTime += FrameTime;
        accumulator += FrameTime;
    }

    /// <summary>How many fixed steps this frame owes; consumes them from the accumulator.</summary>
    /// <remarks>
    /// The frame's time was owed at the scale the frame began with; a scale set to 0 since (by a start
    /// hook or a button) drops it, so that a scene that begins frozen never takes a step.
    /// </remarks>
    public int TakeFixedSteps()
    {
        if (scale == 0f)
        {
            // Only this frame's time: the part of a step owed from before stays, so that what is drawn
            // between steps holds still while the game is paused and goes on from there afterwards.
            accumulator = Math.Max(0f, accumulator - FrameTime);
            return 0;
        }

        int steps = 0;
        while (accumulator >= FixedStep && steps < MaxFixedStepsPerFrame)
        {
            accumulator -= FixedStep;
            steps++;
        }

        if (steps == MaxFixedStepsPerFrame && accumulator >= FixedStep)
        {
            accumulator = 0f;
        }

        return steps;
    }

    /// <summary>Drops the part of a fixed step owed so far.</summary>
    public void ClearOwedTime() => accumulator = 0f;

    public void AdvanceFixedTime()
    {
        FixedGameTime += FixedStep;
        FixedStepCount++;
    }
}
