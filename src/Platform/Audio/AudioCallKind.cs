namespace ShatterRange.Platform.Audio;

public enum AudioCallKind
{
    /// <summary>A source's own clip started by <see cref="AudioSource.Play"/>.</summary>
    Play,

    /// <summary>An overlapping clip started by <see cref="AudioSource.PlayOneShot"/>.</summary>
    OneShot,

    Stop,

    Volume,
}
