using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.Animation;

/// <summary>One named state of an animation player: its track, its own speed and how far it has played.</summary>
public sealed class AnimationState
{
    internal AnimationState(AnimationTrack track) => Track = track;

    public string Name => Track.Name;

    public AnimationTrack Track { get; }

    /// <summary>Multiplies the rate at which this state plays; negative plays backwards.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Seconds into the track.</summary>
    public float Time { get; private set; }

    /// <summary>A clamped track reached its end and holds its last pose; a looping one never finishes.</summary>
    public bool IsFinished => !Track.Loop && Time >= Track.Duration;

    internal void Rewind() => Time = 0f;

    internal void Advance(float seconds)
    {
        float time = Time + (seconds * Speed);
        Time = Track.Loop ? GameMath.Repeat(time, Track.Duration) : GameMath.Clamp(time, 0f, Track.Duration);
    }

    internal AnimationState Copy() => new(Track) { Speed = Speed, Time = Time };
}
