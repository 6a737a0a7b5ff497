using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;

namespace ShatterRange.Frontend;

/// <summary>
/// The game's side of the level pages' paged view: the page to open on, the page buttons and the
/// chapter label. The label names the page shown however it was reached (buttons, swipes, drags, the
/// page to open on): <see cref="MenuController.PanelCounter"/> is brought back in step with the page
/// at every change, since a drag that settles moves the page without the buttons' count.
/// </summary>
public sealed class LevelSelectionPager : Component
{
    /// <summary>Chapter label k shows while <see cref="MenuController.PanelCounter"/> is k.</summary>
    public List<SceneObject> chapterNumber = [];

    public SceneObject NextButton = null!;

    public SceneObject PrevButton = null!;

    /// <summary>The paged view whose pages are the episodes.</summary>
    public PageView pages = null!;

    /// <summary>The next-page button: only below the last page.</summary>
    public void NextPage()
    {
        if (pages.CurrentPage < pages.PageCount - 1)
        {
            MenuController.PanelCounter++;
            pages.NextPage();
        }
    }

    /// <summary>The previous-page button: only from page 1 up.</summary>
    public void PreviousPage()
    {
        if (pages.CurrentPage >= 1)
        {
            MenuController.PanelCounter--;
            pages.PreviousPage();
        }
    }

    protected override void OnCreate()
    {
        // The page to open on is kept within the pages there are, so the level pages and the game-wide
        // field agree on the episode shown.
        GamePlayController.StartingScreen = Math.Clamp(GamePlayController.StartingScreen, 0, Math.Max(0, pages.PageCount - 1));

        if (GamePlayController.isNextEpisode)
        {
            MenuController.pageCounter = (int)MenuPage.Levels;
        }

        pages.PageChanged += _ => ScreenChanged();

        // A fast swipe turns the page through the page buttons' own steps; a slow drag only settles.
        pages.Swiped = direction =>
        {
            if (direction > 0)
            {
                NextPage();
            }
            else
            {
                PreviousPage();
            }
        };
    }

    protected override void OnStart()
    {
        pages.CurrentPage = GamePlayController.StartingScreen;

        // The counter outlives menu loads; the page opened on is where it now stands.
        MenuController.PanelCounter = pages.CurrentPage;
    }

    // Runs on every change of the page, whatever made it.
    private void ScreenChanged()
    {
        MenuController.PanelCounter = pages.CurrentPage;
        int label = Math.Clamp(MenuController.PanelCounter, 0, chapterNumber.Count - 1);
        for (int i = 0; i < chapterNumber.Count; i++)
        {
            chapterNumber[i].SetActive(i == label);
        }

        NextButton.SetActive(true);
        PrevButton.SetActive(true);
    }
}
