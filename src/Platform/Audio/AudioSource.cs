using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.Audio;

/// <summary>
/// Plays clips from a scene object. <see cref="Play"/> sounds the source's own <see cref="Clip"/>
/// (restarting it); <see cref="PlayOneShot"/> adds an overlapping voice. Voices run on unscaled time,
/// so they go on at time scale 0; disabling the component, deactivating or destroying its object
/// stops them all.
/// </summary>
public sealed class AudioSource : Component
{
    private List<(int Voice, float Scale)> oneShots = [];
    private int mainVoice;
    private float volume = 1f;
    private bool mute;

    public AudioClip? Clip { get; set; }

    /// <summary>0..1; a change reaches the voices already sounding.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            ApplyVolume();
        }
    }

    /// <summary>A muted source keeps its voices running silently.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            ApplyVolume();
        }
    }

    /// <summary>Applies to the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>Plays <see cref="Clip"/> each time the component becomes enabled on an active object.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>True while the source's clip or any of its one-shots still sounds.</summary>
    public bool IsPlaying => (mainVoice != 0 && Backend.IsPlaying(mainVoice)) || oneShots.Exists(o => Backend.IsPlaying(o.Voice));

    private float EffectiveVolume => mute ? 0f : volume;

    private static IAudioBackend Backend => Engine.Current.Audio.Backend;

    /// <summary>Starts <see cref="Clip"/> from its beginning, stopping the source's earlier play of it.</summary>
    public void Play()
    {
        if (Clip is null || !CanSound(nameof(Play)))
        {
            return;
        }

        StopVoice(ref mainVoice);
        mainVoice = Backend.Start(new VoiceRequest(Clip, EffectiveVolume, Loop, OneShot: false, Name));
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever the source is playing, at this source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null)
        {
            Engine.Current.Log.Warning($"PlayOneShot on '{Name}' ignored: no clip given.");
            return;
        }

        if (!CanSound(nameof(PlayOneShot)))
        {
            return;
        }

        oneShots.RemoveAll(o => !Backend.IsPlaying(o.Voice));
        float scale = float.IsFinite(volumeScale) ? Math.Max(0f, volumeScale) : 0f;
        int voice = Backend.Start(new VoiceRequest(clip, Scaled(scale), Loop: false, OneShot: true, Name));
        oneShots.Add((voice, scale));
    }

    /// <summary>Stops the clip and every one-shot of this source.</summary>
    public void Stop()
    {
        StopVoice(ref mainVoice);
        foreach (var (voice, _) in oneShots)
        {
            Backend.Stop(voice);
        }

        oneShots.Clear();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    // A copy starts silent: the original's voices stay the original's.
    protected override void OnCloned()
    {
        oneShots = [];
        mainVoice = 0;
    }

    private bool CanSound(string operation)
    {
        if (IsActiveAndEnabled)
        {
            return true;
        }

        Engine.CurrentOrNull?.Log.Warning($"{operation} on '{Name}' ignored: its audio source is disabled or inactive.");
        return false;
    }

    private void ApplyVolume()
    {
        if (mainVoice != 0)
        {
            Backend.SetVolume(mainVoice, EffectiveVolume);
        }

        foreach (var (voice, scale) in oneShots)
        {
            Backend.SetVolume(voice, Scaled(scale));
        }
    }

    private float Scaled(float scale) => Math.Min(EffectiveVolume * scale, 1f);

    private static void StopVoice(ref int voice)
    {
        if (voice != 0)
        {
            Backend.Stop(voice);
            voice = 0;
        }
    }
}
