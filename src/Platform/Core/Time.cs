namespace ShatterRange.Platform.Core;

/// <summary>The game's view of the engine clock. All values are in seconds.</summary>
public static class Time
{
    private static Clock Clock => Engine.Current.Clock;

    /// <summary>Scaled time since the run began; inside a fixed step, the time of that step.</summary>
    public static float GameTime => Clock.InFixedStep ? Clock.FixedGameTime : Clock.GameTime;

    /// <summary>Scaled length of this frame; read inside a fixed-step hook it is the fixed step time.</summary>
    public static float FrameTime => Clock.InFixedStep ? Clock.FixedStep : Clock.FrameTime;

    public static float FixedStepTime => Clock.FixedStep;

    /// <summary>The same as <see cref="FixedStepTime"/>, for code that runs without an engine (content turning speeds into steps).</summary>
    public const float FixedStep = Core.Clock.FixedStep;

    public static float UnscaledTime => Clock.UnscaledTime;

    public static float UnscaledFrameTime => Clock.UnscaledFrameTime;

    public static int FrameCount => Clock.FrameCount;

    /// <summary>Fixed steps run since the engine started.</summary>
    public static int FixedStepCount => Clock.FixedStepCount;

    /// <summary>Multiplies game time. At 0 no fixed step runs and every scaled wait stands still.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }
}
