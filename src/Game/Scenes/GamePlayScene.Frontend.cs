using System.Numerics;
using ShatterRange.Frontend;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;
using ShatterRange.Targets;
using static ShatterRange.Scenes.MenuWidgets;

namespace ShatterRange.Scenes;

// What the front end puts into a level: the back key and the level's own music and sound settings in the pause panel.
public static partial class GamePlayScene
{
    /// <summary>The pause card grows by this much to take the two setting rows under its buttons.</summary>
    private const float SettingRowsHeight = 150f;

    private static void AddFrontend(GamePlayController controller, PlayerRig rig)
    {
        var back = controller.SceneObject.AddComponent<ExitGame>();
        back.SceneNumber = 2;
        back.ExitDialog = Descendant(controller.pausePenal.Parent!, "ExitDialog");
        back.crossHair = controller.crossHair;
        back.BtnClickSound = controller.sounds[Slot.ClickSound];
        back.gamePlay = controller;
        controller.SceneObject.AddComponent<PadInLevel>().controller = controller;
        controller.SceneObject.AddComponent<HeldZoom>().controller = controller;
        AddSoundSettings(controller, rig);
    }

    private static void AddSoundSettings(GamePlayController controller, PlayerRig rig)
    {
        var rim = Descendant(controller.pausePenal, "pausePenalRim").GetComponent<UiElement>()!;
        (rim.OffsetMin, rim.OffsetMax) = (rim.OffsetMin - new Vector2(0f, SettingRowsHeight / 2f), rim.OffsetMax + new Vector2(0f, SettingRowsHeight / 2f));
        var card = Descendant(controller.pausePenal, "pausePenalCard");

        var music = controller.SceneObject.AddComponent<GamePlayMusicController>();
        (music.MusicforLevleSelection, music.MusicforArcadeMode) = (controller.sounds[Slot.LevelMusic], controller.sounds[Slot.ArcadeMusic]);
        PauseSettingRow(card, "GamePlayMusic", "MUSIC", "music", 450f, music, music.bgMusic);

        var sound = controller.SceneObject.AddComponent<GamePlaySoundController>();
        var s = controller.sounds;
        (sound.goodShot, sound.AwesomeShot, sound.perfectShot, sound.ButtonClickSound, sound.lvlCompleteSound, sound.starSound) = (s[Slot.PraiseSound], s[Slot.PraiseSound + 1], s[Slot.PraiseSound + 2], s[Slot.ClickSound], s[Slot.LevelCompleteSound], s[Slot.StarSound]);
        (sound.penalSound, sound.lvlFailedSound, sound.bulletShellSound, sound.WarningSound) = (s[Slot.PanelSound], s[Slot.LevelFailedSound], s[Slot.CasingSound], s[Slot.WarningSound]);
        sound.BottleDestroySound = Descendant(s[Slot.PraiseSound].SceneObject.Parent!, BottleSound.SoundObjectName).GetComponent<AudioSource>();

        // The eleventh place has no sound of its own in this game: it takes the action bullet's whoosh,
        // the one effect of the level that no other place reaches, so the switch and slider reach it too.
        sound.missBottleCounter = rig.ActionBulletSound;
        PauseSettingRow(card, "GamePlaySound", "SOUND", "sound", 520f, sound, sound.bgSound);
    }

    private static void PauseSettingRow(SceneObject card, string name, string caption, string key, float y, SoundSetting setting, Action<int> switchTo)
    {
        Localise(Label(card, name + ".Label", caption, Top, new Vector2(-140f, y), new Vector2(110f, 36f), 22f, Cream, TextAlignment.Left), key);
        setting.SoundOn = ActionButton(card, name + ".SoundOn", "ON", () => switchTo(0), Top, new Vector2(-40f, y), new Vector2(84f, 46f), Look.On).SceneObject;
        setting.SoundOff = ActionButton(card, name + ".SoundOff", "OFF", () => switchTo(1), Top, new Vector2(-40f, y), new Vector2(84f, 46f), Look.Off).SceneObject;
        setting.SoundOff.SetActive(false);
        setting.soundSlider = VolumeSlider(card, name + ".Slider", Top, new Vector2(105f, y), new Vector2(170f, 22f));
        setting.soundSlider.ValueChanged = _ => setting.OnValueChange();

        // The first start stores the slider's value as the volume: a level starts at full sound.
        setting.soundSlider.Value = 1f;
    }

    private static SceneObject Descendant(SceneObject root, string name) =>
        root.SelfAndDescendants().FirstOrDefault(o => o.Name == name)
        ?? throw new InvalidOperationException($"The gameplay scene has no '{name}' under '{root.Name}'.");
}
