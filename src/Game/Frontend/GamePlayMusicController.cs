using ShatterRange.Platform.Audio;
using ShatterRange.State;

namespace ShatterRange.Frontend;

/// <summary>The level's music setting, in the pause panel.</summary>
public sealed class GamePlayMusicController : SoundSetting
{
    public AudioSource? MusicforLevleSelection;

    public AudioSource? MusicforArcadeMode;

    protected override string SwitchKey => Keys.GamePlayMusic;

    protected override string VolumeKey => Keys.GamePlayVolume;

    protected override IEnumerable<AudioSource?> Sources => [MusicforLevleSelection, MusicforArcadeMode];

    // The level set-up switches off the music of the other modes; only the track left on is started.
    protected override IEnumerable<AudioSource?> PlayList => Sources.Where(source => source is { SceneObject.ActiveInHierarchy: true });

    /// <summary>The switch: the on button passes 1, the off button 0.</summary>
    public void bgMusic(int value) => Switch(value);
}
