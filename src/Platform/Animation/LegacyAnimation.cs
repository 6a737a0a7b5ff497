namespace ShatterRange.Platform.Animation;

/// <summary>
/// A plain clip player: play a state by name, each state with its own speed
/// (<c>animation["Fire"].Speed</c>). See <see cref="AnimationPlayer"/> for timing.
/// </summary>
public sealed class LegacyAnimation : AnimationPlayer
{
    /// <summary>A state is playing and has not reached the end of its track.</summary>
    public bool IsPlaying => CurrentState is { IsFinished: false };
}
