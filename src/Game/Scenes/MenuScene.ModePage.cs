using ShatterRange.Frontend;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;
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

        controller.notmisslock = ModeLock(page, "notmisslock", 0f, 10);
        controller.arcadeLockImage = ModeLock(page, "arcadeLockImage", 400f, 20);
        controller.HandImage = Hint(page, "HandImage", Assets.HandIcon, Centre, At(-400f, 180f), At(96f, 96f), -14f).SceneObject;
    }

    private void ModeCard(SceneObject page, string name, string caption, string key, Platform.Rendering.Texture icon, string description, string command, float x)
    {
        var card = CommandButton(page, name, "", command, controller.OnClickButton, Centre, At(x, 40f), At(340f, 330f), Look.Plain);
        var title = Label(card.SceneObject, name + ".Title", caption, Top, At(0f, 50f), At(320f, 50f), 40f, Gold);
        Localise(title, key);
        Icon(card.SceneObject, name + ".Icon", icon, Centre, At(0f, -35f), At(80f, 80f));
        var lines = description.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            Label(card.SceneObject, $"{name}.Text{i}", lines[i], Centre, At(0f, 50f + (i * 34f)), At(320f, 32f), 22f, Cream);
        }
    }

    /// <summary>A lock over a mode card; it takes the click, so a locked mode cannot start.</summary>
    private static SceneObject ModeLock(SceneObject page, string name, float x, int level)
    {
        var shade = new SceneObject(name, page).AddComponent<Image>();
        shade.Place(Centre, At(x, 40f), At(340f, 330f));
        shade.Color = new Platform.Rendering.Color(14, 18, 30, 255);
        Icon(shade.SceneObject, name + ".Icon", Assets.LockIcon, Centre, At(0f, -30f), At(110f, 110f));
        Label(shade.SceneObject, name + ".Text", $"REACH LEVEL {level}", Centre, At(0f, 80f), At(320f, 40f), 26f, Cream);
        return shade.SceneObject;
    }
}
