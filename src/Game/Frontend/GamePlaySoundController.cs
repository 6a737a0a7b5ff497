using ShatterRange.Platform.Audio;
using ShatterRange.State;

namespace ShatterRange.Frontend;

/// <summary>The level's sound setting, in the pause panel: every effect sound of the level.</summary>
public sealed class GamePlaySoundController : SoundSetting
{
    public AudioSource? ButtonClickSound;
    public AudioSource? penalSound;
    public AudioSource? starSound;
    public AudioSource? lvlCompleteSound;
    public AudioSource? lvlFailedSound;
    public AudioSource? bulletShellSound;
    public AudioSource? WarningSound;
    public AudioSource? goodShot;
    public AudioSource? AwesomeShot;
    public AudioSource? perfectShot;
    public AudioSource? missBottleCounter;
    public AudioSource? BottleDestroySound;

    protected override string SwitchKey => Keys.GamePlaySound;

    protected override string VolumeKey => Keys.GamePlaySoundvolume;

    // The slider takes the stored volume only through the switch handler, that is only when the
    // stored switch is on.
    protected override bool RestoresSliderAtStart => false;

    protected override IEnumerable<AudioSource?> Sources =>
    [
        ButtonClickSound, penalSound, starSound, lvlCompleteSound, lvlFailedSound, bulletShellSound,
        WarningSound, goodShot, AwesomeShot, perfectShot, missBottleCounter, BottleDestroySound,
    ];

    protected override IEnumerable<AudioSource?> SwitchOnList => [ButtonClickSound];

    /// <summary>The switch: the on button passes 1, the off button 0.</summary>
    public void bgSound(int value) => Switch(value);
}
