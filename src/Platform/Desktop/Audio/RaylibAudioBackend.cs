using ShatterRange.Platform.Audio;
using static Raylib_cs.Raylib;

namespace ShatterRange.Platform.Desktop;

/// <summary>
/// Plays voices through raylib: one-off voices on a clip's sound or one of its aliases, looped voices
/// on a stream each. When no audio device opens, it logs one line and goes on silently; voices then
/// still last their clip's length, so the game behaves the same with or without sound.
/// </summary>
internal sealed class RaylibAudioBackend : IAudioBackend
{
    /// <summary>Overlapping plays of one clip; a further play cuts off the oldest.</summary>
    public const int VoicesPerClip = 6;

    private readonly Dictionary<int, Voice> voices = [];
    // Keyed here rather than on the clip: a clip outlives a backend when the engine restarts in one process.
    private readonly Dictionary<AudioClip, ClipSounds> loadedClips = new(ReferenceEqualityComparer.Instance);
    private int lastVoice;
    private float now;

    private RaylibAudioBackend(bool deviceReady) => IsDeviceReady = deviceReady;

    /// <summary>True when sound really comes out.</summary>
    public bool IsDeviceReady { get; }

    /// <summary>Opens the default audio device; without one the backend is silent (see <see cref="IsDeviceReady"/>) and the caller says so.</summary>
    public static RaylibAudioBackend Open()
    {
        RaylibLog.Quietly(() => AlsaMessages.Muted(InitAudioDevice));
        return new RaylibAudioBackend(IsAudioDeviceReady());
    }

    public int Start(VoiceRequest request)
    {
        int id = ++lastVoice;
        var clip = request.Clip;
        var voice = new Voice(request, now) { Volume = request.Volume };
        if (IsDeviceReady && clip.Samples.Length > 0)
        {
            if (request.Loop)
            {
                voice.Stream = new LoopStream(clip, request.Volume);
            }
            else
            {
                StartSound(id, voice);
            }
        }

        voices[id] = voice;
        return id;
    }

    public void Stop(int voice)
    {
        if (voices.Remove(voice, out var stopped))
        {
            Silence(voice, stopped);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (!voices.TryGetValue(voice, out var sounding))
        {
            return;
        }

        sounding.Volume = volume;
        sounding.Stream?.SetVolume(volume);
        if (sounding.Sounds is { } sounds && sounds.OwnerOf(sounding.Slot) == voice)
        {
            sounds.SetVolume(sounding.Slot, volume);
        }
    }

    public bool IsPlaying(int voice) => voices.TryGetValue(voice, out var v) && IsSounding(v);

    public void Update(float unscaledTime)
    {
        now = unscaledTime;
        foreach (var (id, voice) in voices.ToArray())
        {
            if (!IsSounding(voice))
            {
                voices.Remove(id);
                Silence(id, voice);
            }
            else
            {
                voice.Stream?.Update();
            }
        }
    }

    public void Dispose()
    {
        foreach (var (id, voice) in voices)
        {
            Silence(id, voice);
        }

        voices.Clear();
        foreach (var sounds in loadedClips.Values)
        {
            sounds.Dispose();
        }

        loadedClips.Clear();
        if (IsDeviceReady)
        {
            CloseAudioDevice();
        }
    }

    private void StartSound(int id, Voice voice)
    {
        var clip = voice.Request.Clip;
        if (!loadedClips.TryGetValue(clip, out var sounds))
        {
            sounds = new ClipSounds(clip, VoicesPerClip);
            loadedClips.Add(clip, sounds);
        }

        if (!sounds.IsValid)
        {
            return;
        }

        int slot = sounds.FreeSlot(owner => voices.TryGetValue(owner, out var v) && IsSounding(v));
        if (slot < 0)
        {
            slot = OldestSlot(sounds);
        }

        sounds.Play(slot, id, voice.Volume);
        voice.Sounds = sounds;
        voice.Slot = slot;
    }

    private int OldestSlot(ClipSounds sounds)
    {
        int oldest = 0;
        for (int slot = 1; slot < VoicesPerClip; slot++)
        {
            if (sounds.OwnerOf(slot) < sounds.OwnerOf(oldest))
            {
                oldest = slot;
            }
        }

        voices.Remove(sounds.OwnerOf(oldest));
        return oldest;
    }

    private bool IsSounding(Voice voice) => voice.Request.Loop || now - voice.StartTime < voice.Request.Clip.Length;

    private static void Silence(int id, Voice voice)
    {
        voice.Stream?.Dispose();
        voice.Stream = null;
        voice.Sounds?.Stop(voice.Slot, id);
    }

    private sealed class Voice(VoiceRequest request, float startTime)
    {
        public VoiceRequest Request { get; } = request;

        public float StartTime { get; } = startTime;

        public float Volume { get; set; }

        public LoopStream? Stream { get; set; }

        public ClipSounds? Sounds { get; set; }

        public int Slot { get; set; }
    }
}
