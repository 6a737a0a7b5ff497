using ShatterRange.Frontend;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Scenes;
using ShatterRange.State;

namespace ShatterRange.Fuzz;

/// <summary>
/// The places of the game a fuzz run has reached: menu pages and pop-ups, each level page, play in each
/// mode, and the panels and offers of a level. A run that never reaches a place has not tried it, so the
/// summary names what was missed.
/// </summary>
internal sealed class FuzzCoverage
{
    private const int LevelPages = 5;

    private const string VideoPanelName = "RewardedVideo";

    private readonly HashSet<string> reached = [];
    private Scene? scene;
    private MenuController? menu;
    private LevelSelectionPager? pager;

    /// <summary>Every place a run should reach, in the order the summary lists them.</summary>
    public static IReadOnlyList<string> Places { get; } =
    [
        "boot screen", .. MenuPages.All.Select(p => p.PlaceName),
        .. Enumerable.Range(1, LevelPages).Select(PageName),
        "menu settings", "menu exit panel", "coins video offer", "language panel", "daily reward", "menu promotion",
        "objective panel", "level mode play", "arcade play", "don't-miss play", "pause panel", "exit dialog",
        "failure panel", "result panel", "continue offer", "skip offer", "rewarded video", "gun upgrade offer",
        "rate prompt", "promotion card", "episode end", "arcade result", "last level end", "last don't-miss end",
    ];

    public IReadOnlyCollection<string> Reached => reached;

    public IEnumerable<string> Missed => Places.Where(p => !reached.Contains(p));

    /// <summary>Notes the places on screen after a frame.</summary>
    public void Look(Engine engine)
    {
        if (engine.ActiveScene != scene)
        {
            scene = engine.ActiveScene;
            menu = SceneObject.FindFirst<MenuController>();
            pager = null;
        }

        if (SceneObject.Find(VideoPanelName) is { ActiveInHierarchy: true })
        {
            reached.Add("rewarded video");
        }

        switch (scene?.Name)
        {
            case GameScenes.Boot:
                reached.Add("boot screen");
                break;
            case GameScenes.Menu when menu is not null:
                LookAtMenu(menu);
                break;
            case GameScenes.GamePlay when GamePlayController.instance is { } controller:
                LookAtLevel(controller);
                break;
        }
    }

    private static string PageName(int page) => $"level page {page}";

    private void LookAtMenu(MenuController controller)
    {
        foreach (var page in MenuPages.All)
        {
            Note(page.PlaceName, controller.PageObject(page.Page));
        }

        Note("menu settings", controller.SettingPenal);
        Note("menu exit panel", controller.ExitPenal);
        Note("coins video offer", controller.WatchVideo);
        Note("language panel", controller.selectLanguage);
        Note("daily reward", controller.penalActive);
        Note("menu promotion", controller.InGameAd);
        if (controller.levelSelection.ActiveInHierarchy)
        {
            // The pager is found once its page shows: a look-up by type sees active objects only.
            pager ??= SceneObject.FindFirst<LevelSelectionPager>();
            if (pager is not null)
            {
                reached.Add(PageName(pager.pages.CurrentPage + 1));
            }
        }
    }

    private void LookAtLevel(GamePlayController controller)
    {
        Note("objective panel", controller.objectivePenalOff);
        Note("pause panel", controller.pausePenal);
        Note("failure panel", controller.LevelFieldPenal);
        Note("continue offer", controller.watchVideoPopup);
        Note("skip offer", controller.skipPenal);
        Note("gun upgrade offer", controller.gunActivePenal);
        Note("rate prompt", controller.RateUsPenal);
        Note("promotion card", controller.InGameAd);
        Note("episode end", controller.BossLevelCompletePenal);
        Note("last level end", controller.ChallengesEnd);
        Note("last don't-miss end", controller.NotMissEnd);
        Note("exit dialog", SceneObject.Find("ExitDialog"));
        if (controller.results.Any(r => r.ActiveInHierarchy))
        {
            reached.Add("result panel");
        }

        // An arcade run ends only on its timer, and its failure panel is the arcade's result.
        if (MenuController.CurrentMode == PlayMode.Arcade)
        {
            Note("arcade result", controller.LevelFieldPenal);
        }

        if (Time.Scale > 0f && !controller.objectivePenalOff.ActiveInHierarchy)
        {
            reached.Add(MenuController.CurrentMode switch
            {
                PlayMode.Arcade => "arcade play",
                PlayMode.DontMiss => "don't-miss play",
                _ => "level mode play",
            });
        }
    }

    private void Note(string place, SceneObject? shown)
    {
        if (shown is { ActiveInHierarchy: true })
        {
            reached.Add(place);
        }
    }
}
