/*
 * Drives the sound and music settings of the menu and of a level through their real buttons and
 * sliders, then checks three places against each other: the stored preferences, the controls and
 * the audio sources. Menu tests start from MenuRun and level tests from LevelRun; both can fill
 * the store before the scene reads it, which is how a returning player's settings are set up.
 * Inside a level the pause panel has to be opened before its switches and sliders can be used.
 */
using ShatterRange.Frontend;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using ShatterRange.Testing;
using ShatterRange.Tests.Gameplay;

namespace ShatterRange.Tests.Frontend;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which matters here because PrefsStore and
/// the scene lookups are static and shared.
/// </summary>
[Collection("Engine")]
public sealed class SoundSettingTests
{
    /// <summary>
    /// Throws if the object is missing, so a renamed sound object fails the test instead of being
    /// skipped.
    /// </summary>
    private static AudioSource Source(string name) => GameHarness.Find(name)!.GetComponent<AudioSource>()!;

    [Fact]
    public void FirstStart_SwitchesBothMenuSettingsOn_AndOneOfTheirPresetsBecomesTheVolume()
    {
        using var game = MenuRun.Start();

        Assert.Equal((1, 1), (PrefsStore.GetInt(Keys.Music), PrefsStore.GetInt(Keys.Sound)));
        // Either preset is accepted: both settings write the same volume key, and the test does
        // not fix which one writes last.
        Assert.Contains(PrefsStore.GetFloat(Keys.Volume), new[] { 0.45f, 0.6f });
        Assert.True(GameHarness.Find("Music.SoundOn")!.ActiveSelf);
        Assert.False(GameHarness.Find("Music.SoundOff")!.ActiveSelf);
    }

    [Fact]
    public void MenuSoundSlider_SavesAtOnce_IntoTheVolumeTheMusicAlsoReads()
    {
        using var game = MenuRun.Start();
        game.ClickElement("SettingsButton");

        game.DragSlider("Sound.Slider", 0.2f);

        Assert.Equal(0.2f, PrefsStore.GetFloat(Keys.Volume));
        // The drag alone must reach the saved store, with no page closed and no further step.
        Assert.False(game.Store.HasUnsavedChanges);
        Assert.Equal((0.2f, 0.2f), (Source("BtnClickSound").Volume, Source("penalsound").Volume));
        // Loading the scene again builds new controls, so the values below can only have come from
        // the store.
        game.LoadScene("Menu");
        game.Step();
        Assert.Equal(0.2f, SceneObject.FindFirst<Music>()!.soundSlider.Value);
        Assert.Equal(0.2f, Source("bgSoundForMenu").Volume);
    }

    [Fact]
    public void MenuMusicSwitch_StopsAndRestartsTheMusic_AndLocksTheSliderWhileOff()
    {
        using var game = MenuRun.Start();
        game.ClickElement("SettingsButton");
        Assert.Contains("music-menu", game.PlayingClips);

        // The object named SoundOn is the one shown while the setting is on, so clicking it
        // switches the music off; SoundOff below does the reverse.
        game.ClickElement("Music.SoundOn");
        Assert.Equal(0, PrefsStore.GetInt(Keys.Music));
        Assert.DoesNotContain("music-menu", game.PlayingClips);
        Assert.False(SceneObject.FindFirst<Music>()!.soundSlider.Interactable);

        game.ClickElement("Music.SoundOff");
        Assert.Contains("music-menu", game.PlayingClips);
        Assert.True(GameHarness.IsActive("Music.SoundOn"));
    }

    [Fact]
    public void MenuSoundsOn_LevelsTheClickFromTheStore_ButNotThePanelSound()
    {
        // Three different volumes tell the sources of a value apart: 0.8 is stored at the start,
        // 0.5 is stored later, and 0.3 is set by hand on the panel sound. After the switch the
        // click sound must have 0.5, read at that moment, and the panel sound must still have 0.3.
        using var game = MenuRun.Start(store =>
        {
            store.SetInt(Keys.Sound, 0);
            store.SetInt(Keys.Music, 1);
            store.SetFloat(Keys.Volume, 0.8f);
        });
        Source("penalsound").Volume = 0.3f;
        PrefsStore.SetFloat(Keys.Volume, 0.5f);
        game.ClickElement("SettingsButton");

        game.ClickElement("Sound.SoundOff");

        Assert.Equal(1, PrefsStore.GetInt(Keys.Sound));
        Assert.Equal((0.5f, 0.3f), (Source("BtnClickSound").Volume, Source("penalsound").Volume));
    }

    /// <summary>
    /// Only a stored 1 counts as on. The value 2 shows that the test is not "anything but 0", and
    /// the stored number must survive the start unchanged.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void StoredSwitchOtherThan1_StartsOff(int stored)
    {
        using var game = MenuRun.Start(store => store.SetInt(Keys.Music, stored));

        Assert.DoesNotContain("music-menu", game.PlayingClips);
        Assert.True(GameHarness.Find("Music.SoundOff")!.ActiveSelf);
        Assert.Equal(stored, PrefsStore.GetInt(Keys.Music));
    }

    [Fact]
    public void LevelSoundsOff_StopEveryLevelSound_EvenABreakStillPlaying()
    {
        using var run = LevelRun.Start(PlayMode.Level).Play();
        var setting = SceneObject.FindFirst<GamePlaySoundController>()!;
        // Started by hand before the pause, so that a sound is under way when the switch is
        // clicked.
        setting.BottleDestroySound!.Play();
        run.Click("pause");

        run.Game.ClickElement("GamePlaySound.SoundOn");

        Assert.Equal(0, PrefsStore.GetInt(Keys.GamePlaySound));
        Assert.False(setting.BottleDestroySound.IsPlaying);
        // Music has its own switch, so clips whose names begin with "music" may go on playing.
        Assert.DoesNotContain(run.Game.PlayingClips, c => !c.StartsWith("music", StringComparison.Ordinal));
    }

    [Fact]
    public void LevelSoundSlider_ReachesTwelveSourcesOfTheLevel()
    {
        using var run = LevelRun.Start(PlayMode.Level).Play();
        var s = SceneObject.FindFirst<GamePlaySoundController>()!;
        run.Click("pause");

        run.Game.DragSlider("GamePlaySound.Slider", 0.25f);

        AudioSource?[] sources =
        [
            s.ButtonClickSound, s.penalSound, s.starSound, s.lvlCompleteSound, s.lvlFailedSound, s.bulletShellSound,
            s.WarningSound, s.goodShot, s.AwesomeShot, s.perfectShot, s.missBottleCounter, s.BottleDestroySound,
        ];
        // IsType also rejects null, so a source that was not wired up fails here rather than
        // passing unnoticed.
        Assert.All(sources, source => Assert.Equal(0.25f, Assert.IsType<AudioSource>(source).Volume));
        // Guards against two fields sharing one source, which would make the check above cover
        // fewer than twelve.
        Assert.Equal(12, sources.Distinct().Count());
    }

    /// <summary>With the music on, a level starts its mode's own track and asks nothing of the other one, which it switched off.</summary>
    [Theory]
    [InlineData(PlayMode.Level)]
    [InlineData(PlayMode.Arcade)]
    [InlineData(PlayMode.DontMiss)]
    public void LevelStart_WithMusicOn_PlaysOnlyItsModesTrack_WithoutAWarning(PlayMode mode)
    {
        using var run = LevelRun.Start(mode, prepare: () => PrefsStore.SetInt(Keys.GamePlayMusic, 1));

        // Level mode owns track 9; Arcade and DontMiss share track 10.
        var (own, other) = mode == PlayMode.Level ? (9, 10) : (10, 9);
        Assert.True(LevelRun.Controller.sounds[own].IsPlaying);
        Assert.False(LevelRun.Controller.sounds[other].IsPlaying);
        Assert.DoesNotContain(run.Game.LogLines, line => line.StartsWith("Warning:", StringComparison.Ordinal));
    }

    [Fact]
    public void LevelSoundSlider_TakesTheStoredVolumeOnlyWhenTheSwitchIsOn()
    {
        // Sound is stored as off with 0.3 and music as on with 0.7. The sound slider therefore
        // stays at 1 while the music slider takes 0.7, yet the praise source still gets the stored
        // 0.3: the switch governs the slider, not the level of that source.
        using var run = LevelRun.Start(PlayMode.Level, prepare: () =>
        {
            PrefsStore.SetInt(Keys.GamePlaySound, 0);
            PrefsStore.SetFloat(Keys.GamePlaySoundvolume, 0.3f);
            PrefsStore.SetInt(Keys.GamePlayMusic, 1);
            PrefsStore.SetFloat(Keys.GamePlayVolume, 0.7f);
        });

        Assert.Equal(1f, SceneObject.FindFirst<GamePlaySoundController>()!.soundSlider.Value);
        Assert.Equal(0.7f, SceneObject.FindFirst<GamePlayMusicController>()!.soundSlider.Value);
        Assert.Equal(0.3f, LevelRun.Controller.sounds[Slot.PraiseSound].Volume);
    }
}
