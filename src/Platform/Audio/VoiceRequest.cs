namespace ShatterRange.Platform.Audio;

/// <summary>What a voice plays: <paramref name="Volume"/> is 0..1 and already includes the source's mute.</summary>
/// <param name="OneShot">Started by <see cref="AudioSource.PlayOneShot"/>: never looped, overlaps the source's other voices.</param>
/// <param name="SourceName">Name of the scene object whose source asked for it, for logs and records.</param>
public readonly record struct VoiceRequest(AudioClip Clip, float Volume, bool Loop, bool OneShot, string SourceName);
