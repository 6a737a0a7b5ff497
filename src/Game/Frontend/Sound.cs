using ShatterRange.Platform.Audio;
using ShatterRange.State;

namespace ShatterRange.Frontend;

/// <summary>The menu's sound setting: clicks and panel sounds.</summary>
public sealed class Sound : SoundSetting
{
    public AudioSource ButtonClickSound = null!;

    public AudioSource penalSound = null!;

    protected override string SwitchKey => Keys.Sound;

    // The menu's two settings share one volume key: moving either slider sets both.
    protected override string VolumeKey => Keys.Volume;

    protected override float? SliderPreset => 0.6f;

    protected override IEnumerable<AudioSource?> Sources => [ButtonClickSound, penalSound];

    protected override IEnumerable<AudioSource?> SwitchOnList => [ButtonClickSound];

    /// <summary>The switch: the on button passes 1, the off button 0.</summary>
    public void bgSound(int value) => Switch(value);
}
