namespace ShatterRange.Platform.Audio;

/// <summary>One call a <see cref="RecordingAudioBackend"/> received.</summary>
/// <param name="Time">Unscaled time of the last audio update before the call.</param>
public readonly record struct AudioCall(AudioCallKind Kind, string Clip, float Volume, bool Loop, string Source, float Time);
