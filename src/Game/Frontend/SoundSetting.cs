using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Storage;
using ShatterRange.Platform.UI;

namespace ShatterRange.Frontend;

/// <summary>
/// What the four sound settings share: an on/off switch and a volume slider kept in the store,
/// restored when the scene starts and applied to the setting's audio sources. The settings differ
/// only in their keys, slider preset and source lists.
/// </summary>
public abstract class SoundSetting : Component
{
    /// <summary>The switch's on and off looks; exactly one shows.</summary>
    public SceneObject SoundOn = null!;
    public SceneObject SoundOff = null!;

    /// <summary>Volume, 0 to 1; not interactable while the switch is off.</summary>
    public Slider soundSlider = null!;

    protected abstract string SwitchKey { get; }

    protected abstract string VolumeKey { get; }

    /// <summary>The slider's value set first thing at start; null leaves the slider as the scene has it.</summary>
    protected virtual float? SliderPreset => null;

    /// <summary>Whether the start hook sets the slider to the stored volume itself, beside the switch handler.</summary>
    protected virtual bool RestoresSliderAtStart => true;

    /// <summary>Every source of the setting: the slider levels them all and switching off stops them all.</summary>
    protected abstract IEnumerable<AudioSource?> Sources { get; }

    /// <summary>Sources levelled from the store when the scene starts.</summary>
    protected virtual IEnumerable<AudioSource?> StartList => Sources;

    /// <summary>Sources levelled when the switch goes on.</summary>
    protected virtual IEnumerable<AudioSource?> SwitchOnList => Sources;

    /// <summary>Sources started when the switch goes on.</summary>
    protected virtual IEnumerable<AudioSource?> PlayList => [];

    /// <summary>The slider's value-changed handler: levels every source and saves the volume at once.</summary>
    public void OnValueChange()
    {
        float volume = soundSlider.Value;
        SetVolume(Sources, volume);
        PrefsStore.SetFloat(VolumeKey, volume);
        PrefsStore.Save();
    }

    protected override void OnStart()
    {
        if (SliderPreset is { } preset)
        {
            soundSlider.Value = preset;
        }

        if (PrefsStore.HasKey(SwitchKey))
        {
            Switch(PrefsStore.GetInt(SwitchKey));
            float stored = PrefsStore.GetFloat(VolumeKey);
            SetVolume(StartList, stored);
            if (RestoresSliderAtStart)
            {
                soundSlider.Value = stored;
            }
        }
        else
        {
            PrefsStore.SetInt(SwitchKey, 1);
            PrefsStore.SetFloat(VolumeKey, soundSlider.Value);
            SoundOn.SetActive(true);
            SoundOff.SetActive(false);
        }
    }

    /// <summary>The switch buttons' handler: 1 turns the setting on, any other value off (and is stored as it is).</summary>
    protected void Switch(int value)
    {
        bool on = value == 1;
        SoundOn.SetActive(on);
        SoundOff.SetActive(!on);
        PrefsStore.SetInt(SwitchKey, value);
        soundSlider.Interactable = on;
        if (!on)
        {
            foreach (var source in Sources)
            {
                source?.Stop();
            }

            return;
        }

        float volume = PrefsStore.GetFloat(VolumeKey);
        SetVolume(SwitchOnList, volume);
        soundSlider.Value = volume;
        foreach (var source in PlayList)
        {
            source?.Play();
        }
    }

    private static void SetVolume(IEnumerable<AudioSource?> sources, float volume)
    {
        foreach (var source in sources)
        {
            source?.Volume = volume;
        }
    }
}
