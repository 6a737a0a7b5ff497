namespace ShatterRange.Platform.Audio;

/// <summary>
/// The audio backend of tests and headless runs: makes no sound, records every call, and models each
/// voice as sounding for its clip's length of unscaled time (looped voices until stopped). Time comes
/// from <see cref="Update"/>, so a voice started during a frame counts from the previous frame's update.
/// </summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly List<AudioCall> calls = [];
    private readonly Dictionary<int, Voice> voices = [];
    private int lastVoice;
    private float now;

    /// <summary>Every play, one-shot, stop and volume change, in order.</summary>
    public IReadOnlyList<AudioCall> Calls => calls;

    /// <summary>Names of the clips sounding now, one entry per voice.</summary>
    public IEnumerable<string> PlayingClips => voices.Values.Where(IsSounding).Select(v => v.Request.Clip.Name);

    public void ClearCalls() => calls.Clear();

    public int Start(VoiceRequest request)
    {
        int id = ++lastVoice;
        var voice = new Voice(request, now);
        voices[id] = voice;
        Record(request.OneShot ? AudioCallKind.OneShot : AudioCallKind.Play, voice);
        return id;
    }

    public void Stop(int voice)
    {
        if (TryGetSounding(voice, out var stopped))
        {
            voices.Remove(voice);
            Record(AudioCallKind.Stop, stopped);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (TryGetSounding(voice, out var sounding))
        {
            var changed = sounding with { Request = sounding.Request with { Volume = volume } };
            voices[voice] = changed;
            Record(AudioCallKind.Volume, changed);
        }
    }

    public bool IsPlaying(int voice) => TryGetSounding(voice, out _);

    public void Update(float unscaledTime)
    {
        now = unscaledTime;
        foreach (var (id, voice) in voices)
        {
            if (!IsSounding(voice))
            {
                // Removing while enumerating is allowed for a dictionary; a copy to walk was garbage every frame.
                voices.Remove(id);
            }
        }
    }

    public void Dispose() => voices.Clear();

    private bool TryGetSounding(int id, out Voice voice) => voices.TryGetValue(id, out voice) && IsSounding(voice);

    private bool IsSounding(Voice voice) => voice.Request.Loop || now - voice.StartTime < voice.Request.Clip.Length;

    private void Record(AudioCallKind kind, Voice voice) =>
        calls.Add(new AudioCall(kind, voice.Request.Clip.Name, voice.Request.Volume, voice.Request.Loop, voice.Request.SourceName, now));

    private readonly record struct Voice(VoiceRequest Request, float StartTime);
}
