using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Frontend;
using ShatterRange.Platform.Animation;
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;
using static ShatterRange.Scenes.MenuWidgets;

namespace ShatterRange.Scenes;

/// <summary>
/// Builds the "Menu" scene: a dusk range in 3D behind one canvas of stacked pages (main menu, gun
/// page with the turning gun display, mode panel, level pages) and the pop-ups above them.
/// </summary>
public sealed partial class MenuScene
{
    private readonly SceneObject root = new("MenuRoot");
    private readonly SceneObject canvas;
    private readonly SceneObject pages;
    private readonly SceneObject popups;
    private readonly MenuController controller;
    private readonly ExitGame exitGame;
    private readonly GunSelections gunPage;
    private readonly AudioSource click;
    private readonly AudioSource whoosh;

    private MenuScene()
    {
        var host = new SceneObject("MenuController", root);
        controller = host.AddComponent<MenuController>();
        exitGame = host.AddComponent<ExitGame>();
        // On the menu's root rather than on the gun page, so the coin counters of the level pages and
        // the coins panel follow "Cash" whichever page is open; the ownership keys are therefore written
        // as the menu loads, a moment before the gun page first shows.
        gunPage = new SceneObject("GunSelections", root).AddComponent<GunSelections>();
        (click, whoosh) = (Source("BtnClickSound", GameAssets.Shared.ButtonClick), Source("penalsound", GameAssets.Shared.PanelWhoosh));

        canvas = new SceneObject("MenuCanvas", root);
        canvas.AddComponent<Canvas>();
        pages = Layer(canvas, "Pages");
        popups = Layer(canvas, "Popups");
    }

    public static void Build() => new MenuScene().Assemble();

    private void Assemble()
    {
        AddBackdrop();
        AddGunDisplay();
        AddMainPage();
        AddGunPage();
        AddModePage();
        AddLevelPage();
        AddRecordsPage();
        AddSettings();
        AddLanguages();
        AddDailyReward();
        AddExitPanel();
        AddWatchVideo();
        AddRewards();
        AddModeLoading();
        AddPageAnimator();
        AddProgressNotice();
        WireSounds();
    }

    private AudioSource Source(string name, Platform.Audio.AudioClip clip)
    {
        var source = new SceneObject(name, root).AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }

    private void WireSounds()
    {
        controller.BtnClickSound = click;
        controller.penalsound = whoosh;
        exitGame.BtnClickSound = click;
        gunPage.BtnClickSound = click;
        gunPage.penalsound = whoosh;
        exitGame.ExitPenal = controller.ExitPenal;
    }

    /// <summary>
    /// The back key moves between pages only by playing these states: each shows its page and hides
    /// the others, and the page's own entrance then slides it in.
    /// </summary>
    private void AddPageAnimator()
    {
        var anim = root.AddComponent<Animator>();
        anim.UseUnscaledTime = true;
        foreach (var page in MenuPages.All)
        {
            if (page.ReturnState is { } state)
            {
                anim.AddState(PageState(state, page));
            }
        }

        controller.anim = anim;
        exitGame.anim = anim;
    }

    private static AnimationTrack PageState(string name, MenuPages.Entry shown)
    {
        var track = new AnimationTrack(name, 0.2f);
        foreach (var page in MenuPages.All)
        {
            track.Active(0f, page.ObjectName, page == shown);
        }

        return track.Active(0f, "Guns", shown.ShowsGuns);
    }

    private static Vector2 At(float x, float y) => new(x, y);
}
