/*
 * Builds the menu's pop-ups under the shared popups node and stores them in the controller. Popup
 * returns two objects: the outer panel, which is shown and hidden, and the inner box, which takes
 * the contents. Many buttons send a command word to the controller, while others act directly
 * through a small lambda. The controller, gunPage and the click and whoosh sounds must be ready
 * before these methods run, as they are read while building.
 */
using ShatterRange.Frontend;
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.UI;
using ShatterRange.Targets;
using static ShatterRange.Scenes.MenuWidgets;

namespace ShatterRange.Scenes;

// The menu's pop-ups: settings, languages, daily reward, exit, free coins and the mode loading screen.
public sealed partial class MenuScene
{
    private void AddSettings()
    {
        var (panel, box) = Popup(popups, "SettingPenal", At(780f, 560f), "SETTINGS", "settings");
        controller.SettingPenal = panel;
        var music = root.AddComponent<Music>();
        // The source is set before the row is built, so the music setting has its sound by the
        // time its switch and slider exist.
        music.bgSoundForMenu = MenuMusic();
        SettingRow(box, "Music", "MUSIC", "music", -120f, music, music.bgMusic);
        var sound = root.AddComponent<Sound>();
        (sound.ButtonClickSound, sound.penalSound) = (click, whoosh);
        SettingRow(box, "Sound", "SOUND", "sound", -30f, sound, sound.bgSound);
        AddQualityRow(box);
        var controls = ControlsPage.Build(popups);
        // The controls page is built under popups, beside the settings panel and not within it.
        // The button only switches it on and leaves the settings open behind it.
        ActionButton(box, "SettingPenal.Controls", "CONTROLS & DISPLAY", () => controls.SetActive(true), Bottom, At(-130f, -56f), At(340f, 66f), Look.Plain, "controls");
        CommandButton(box, "SettingPenal.Ok", "OK", "Ok", controller.OnClickButton, Bottom, At(180f, -56f), At(200f, 66f), Look.Action, "ok").IsBack = true;
    }

    /// <summary>
    /// The music loops and starts by itself when its source is enabled, so nothing here calls play.
    /// </summary>
    private AudioSource MenuMusic()
    {
        var source = Source("bgSoundForMenu", Assets.MenuMusic);
        source.Loop = true;
        source.PlayOnEnable = true;
        return source;
    }

    /// <summary>A label, the on/off switch (one look shows at a time) and the volume slider of one setting.</summary>
    private static void SettingRow(SceneObject box, string name, string caption, string key, float y, SoundSetting setting, Action<int> switchTo)
    {
        Localise(Label(box, name + ".Label", caption, Centre, At(-250f, y), At(180f, 40f), 28f, Cream, TextAlignment.Left), key);
        // The number handed on is 0 for on and 1 for off, the reverse of a usual flag.
        setting.SoundOn = ActionButton(box, name + ".SoundOn", "ON", () => switchTo(0), Centre, At(-90f, y), At(110f, 54f), Look.On).SceneObject;
        setting.SoundOff = ActionButton(box, name + ".SoundOff", "OFF", () => switchTo(1), Centre, At(-90f, y), At(110f, 54f), Look.Off).SceneObject;
        // ON and OFF lie on the same spot, so one of them has to start hidden.
        setting.SoundOff.SetActive(false);
        setting.soundSlider = VolumeSlider(box, name + ".Slider", Centre, At(150f, y), At(300f, 26f));
        // The new value is dropped, because OnValueChange takes no argument; the setting already
        // holds the slider, assigned on the line before.
        setting.soundSlider.ValueChanged = _ => setting.OnValueChange();
    }

    /// <summary>The six quality levels; the boot loader's handler picks them by name, the chosen one is lit.</summary>
    private static void AddQualityRow(SceneObject box)
    {
        // This Loading component is added for its QualitySetting method, which answers the buttons
        // of the row.
        var chooser = box.AddComponent<Loading>();
        Label(box, "Quality.Label", "QUALITY", Centre, At(0f, 55f), At(300f, 36f), 24f, Muted);
        var names = Platform.Rendering.QualitySettings.Names;
        var size = At(112f, 48f);
        var buttons = new List<Button>();
        for (int i = 0; i < names.Count; i++)
        {
            // Centres the row: six names in steps of 122 run from -305 to 305, and with half a
            // button added they reach 361, inside the box's half width of 390. A seventh would
            // reach 422 and stick out.
            float x = (i - ((names.Count - 1) / 2f)) * (size.X + 10f);
            // Only the caption is put in capitals; the command keeps the name's own spelling, by
            // which the handler picks the level.
            buttons.Add(CommandButton(box, "Quality." + names[i], names[i].ToUpperInvariant(), names[i], chooser.QualitySetting, Centre, At(x, 110f), size));
        }

        // The buttons are in the order of the quality names, so a button's index is also its
        // level's index.
        var highlight = box.AddComponent<QualityHighlight>();
        (highlight.buttons, highlight.normal, highlight.chosen) = (buttons, HudPalette.Plain, HudPalette.Gold);
    }

    private void AddLanguages()
    {
        var (panel, box) = Popup(popups, "selectLanguage", At(520f, 640f), "LANGUAGE", "language");
        controller.selectLanguage = panel;
        var list = new SceneObject("selectLanguage.List", box);
        list.AddComponent<UiElement>().Place(Centre, At(0f, 10f), At(480f, 440f));
        // The panel builds on the list object, and LanguageChoice beside it is given that same
        // panel to work with.
        var languages = list.AddComponent<LanguagePanel>();
        list.AddComponent<LanguageChoice>().panel = languages;

        // The list's own hint points at the languages until one is chosen or 16 s have passed; once hidden
        // it never shows again. Its keeper starts with the menu, not with the panel, so the hint's keys are
        // there from the first visit.
        var arrow = Hint(box, "arrow", Assets.HintArrow, Top, At(0f, 88f), At(48f, 48f), 8f).SceneObject;
        arrow.SetActive(true);
        // The keeper is placed on an object of its own under the root, outside the pop-up, so it
        // does not depend on the pop-up being open.
        new SceneObject("arrowClose", root).AddComponent<arrowClose>().arrow = arrow;
        CommandButton(box, "selectLanguage.Close", "OK", "closeit", controller.OnClickButton, Bottom, At(0f, -50f), At(200f, 60f), Look.Action, "ok").IsBack = true;
    }

    /// <summary>
    /// The panel and its content are switched separately: the content starts inactive and the
    /// controller holds both, so showing the panel alone does not bring up the rewards.
    /// </summary>
    private void AddDailyReward()
    {
        var (panel, box) = Popup(popups, "penalActive", At(1160f, 500f), "DAILY REWARD", "dailyReward");
        controller.penalActive = panel;
        var content = new SceneObject("penalDailyReward", box);
        content.AddComponent<UiElement>().Stretch();
        var reward = content.AddComponent<DailyReward>();
        content.AddComponent<DailyRewardClaim>().reward = reward;
        content.SetActive(false);
        controller.penalDailyReward = content;
        // Closing hides the panel only and leaves the content's own active state as it was.
        ActionButton(box, "penalActive.Close", "X", () => panel.SetActive(false), TopRight, At(-36f, 36f), At(52f, 52f), Look.Off).IsBack = true;
    }

    private void AddExitPanel()
    {
        var (panel, box) = Popup(popups, "ExitPenal", At(600f, 320f), "QUIT", "quit");
        controller.ExitPenal = panel;
        Localise(Label(box, "ExitPenal.Question", "Do you want to quit?", Centre, At(0f, -20f), At(560f, 40f), 28f, Cream), "quitQuestion");
        CommandButton(box, "ExitPenal.Yes", "YES", "yes", controller.OnClickButton, Centre, At(-120f, 80f), At(200f, 70f), Look.Off, "yes");
        // NO carries the IsBack mark, as the closing button does in the other pop-ups, so going
        // back never counts as YES.
        CommandButton(box, "ExitPenal.No", "NO", "no", controller.OnClickButton, Centre, At(120f, 80f), At(200f, 70f), Look.Action, "no").IsBack = true;
    }

    /// <summary>The free-coins offer; the watch button comes with the rewards.</summary>
    private void AddWatchVideo()
    {
        var (panel, box) = Popup(popups, "WatchVideo", At(640f, 380f), "FREE COINS", "freeCoins");
        controller.WatchVideo = panel;
        Label(box, "WatchVideo.Text", "Watch a short video and earn 250 coins.", Centre, At(0f, -50f), At(600f, 36f), 24f, Cream);
        // This second coin text goes to gunPage, which also holds the gun page's own counter.
        gunPage.cashText1 = CoinCounter(box, "cashText1", Centre, At(0f, 10f));
        CommandButton(box, "WatchVideo.Close", "X", "naiDakhni", controller.OnClickButton, TopRight, At(-36f, 36f), At(52f, 52f), Look.Off).IsBack = true;
    }

    /// <summary>
    /// The modes have a loading screen of their own, held by the controller, apart from the one on
    /// the level page.
    /// </summary>
    private void AddModeLoading()
    {
        var (loading, bar, caption) = LoadingScreen(popups, "loading2");
        (controller.loading2, controller.sl, controller.texxt) = (loading, bar, caption);
    }
}
