using ShatterRange.Frontend;
using ShatterRange.Platform.Core;
using static ShatterRange.Scenes.MenuWidgets;

namespace ShatterRange.Scenes;

// The mode panel: three cards; the lock images lie over the two later modes until "Level" opens them.
public sealed partial class MenuScene
{
    private void AddModePage()
    {
        var page = Page(pages, MenuPages.Of(MenuPage.Modes).ObjectName, active: false);
        controller.modePenal = page;
        Title(page, "modePenal.Title", "CHOOSE A MODE", Top, At(0f, 60f), 52f, "chooseMode");
        AddBackButton(page, "modePenal.Back");

        ModeCard(page, "LevelModeButton", "LEVELS", "levelMode", Assets.BottleIcon, "30 levels, three difficulties.\nBreak them all in time.", "goToLevelSelection", -400f);
        ModeCard(page, "DontMissButton", "DON'T MISS", "dontMiss", Assets.BulletIcon, "One bullet per bottle.\nA single miss ends it.", "dontMissShoot", 0f);
        ModeCard(page, "ArcadeButton", "ARCADE", "arcade", Assets.ClockIcon, "Targets keep coming.\nBeat your high score.", "goToArcadeMode", 400f);

        controller.notmisslock = ModeLock(page, "notmisslock", "DON'T MISS", "dontMiss", 0f, 10);
        controller.arcadeLockImage = ModeLock(page, "arcadeLockImage", "ARCADE", "arcade", 400f, 20);

        // At the card's lower corner, clear of its title and words.
        controller.HandImage = Hint(page, "HandImage", Assets.HandIcon, Centre, At(-250f, 200f), At(96f, 96f), -14f).SceneObject;
    }

    /// <summary>
    /// The button's own caption is left empty and a separate title goes at the top, making room for
    /// the icon and text. The title follows the language; the description stays as given.
    /// </summary>
    private void ModeCard(SceneObject page, string name, string caption, string key, Platform.Rendering.Texture icon, string description, string command, float x)
    {
        var card = CommandButton(page, name, "", command, controller.OnClickButton, Centre, At(x, 40f), At(340f, 330f), Look.Plain);
        var title = Label(card.SceneObject, name + ".Title", caption, Top, At(0f, 50f), At(320f, 50f), 40f, Gold);
        Localise(title, key);
        Icon(card.SceneObject, name + ".Icon", icon, Centre, At(0f, -35f), At(80f, 80f));
        // Each line becomes its own label, 34 apart: two lines sit at 50 and 84.
        var lines = description.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            Label(card.SceneObject, $"{name}.Text{i}", lines[i], Centre, At(0f, 50f + (i * 34f)), At(320f, 32f), 22f, Cream);
        }
    }

    /// <summary>
    /// A lock over a mode card, naming the mode it holds and the level that opens it. It takes the
    /// click, so a locked mode cannot start; the click answers with the button sound and a shake of the lock.
    /// </summary>
    private SceneObject ModeLock(SceneObject page, string name, string mode, string modeKey, float x, int level)
    {
        var shade = HudKit.LabelledButton(page, name, "", Centre, At(x, 40f), At(340f, 330f), new Platform.Rendering.Color(14, 18, 30, 255));
        Localise(Label(shade.SceneObject, name + ".Title", mode, Top, At(0f, 50f), At(320f, 50f), 40f, Muted), modeKey);
        var padlock = Icon(shade.SceneObject, name + ".Icon", Assets.LockIcon, Centre, At(0f, -20f), At(100f, 100f)).SceneObject;
        var shake = HudKit.Shake(padlock);
        Label(shade.SceneObject, name + ".Text", $"REACH LEVEL {level}", Centre, At(0f, 80f), At(320f, 40f), 26f, Cream);
        shade.Handler = () =>
        {
            controller.btnClickSound();
            shake.Play(HudKit.ShakeState);
        };
        return shade.SceneObject;
    }
}
