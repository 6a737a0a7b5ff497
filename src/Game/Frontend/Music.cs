using ShatterRange.Platform.Audio;
using ShatterRange.State;

namespace ShatterRange.Frontend;

/// <summary>The menu's music setting.</summary>
public sealed class Music : SoundSetting
{
    public AudioSource bgSoundForMenu = null!;

    protected override string SwitchKey => Keys.Music;

    protected override string VolumeKey => Keys.Volume;

    protected override float? SliderPreset => 0.45f;

    protected override IEnumerable<AudioSource?> Sources => [bgSoundForMenu];

    protected override IEnumerable<AudioSource?> PlayList => Sources;

    /// <summary>The switch: the on button passes 1, the off button 0.</summary>
    public void bgMusic(int value) => Switch(value);
}
