/*
 * Builds the level selection page: a pager with five episodes of six tiles and a last page for the
 * player's own levels, plus chapter labels, a loading screen and the locked-level offer. A tile's
 * click goes to LevelSelecion, while a click on the lock lying over it goes to levelUnlock. Pages,
 * chapter labels and locks are matched by the order in which they are added, so that order must
 * stay the same throughout. The pager has to be built before the hint hand and the chapter labels,
 * which both use it.
 */
using System.Globalization;
using System.Numerics;
using ShatterRange.Frontend;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Storage;
using ShatterRange.Platform.UI;
using ShatterRange.State;
using static ShatterRange.Scenes.MenuWidgets;

namespace ShatterRange.Scenes;

// The level pages: five episodes of six levels, then the player's own, with their locks, the page buttons
// and the locked-level offer.
public sealed partial class MenuScene
{
    public const int Episodes = 5;
    /// <summary>
    /// Six fills the grid of three columns and two rows that TilePosition and the pager's size are
    /// written for; another count means changing those too.
    /// </summary>
    public const int LevelsPerEpisode = 6;

    /// <summary>
    /// With the gap of 30, one grid cell is 260 by 180, which makes a page of 780 by 360.
    /// </summary>
    private static readonly Vector2 TileSize = new(230f, 150f);

    private void AddLevelPage()
    {
        var page = Page(pages, MenuPages.Of(MenuPage.Levels).ObjectName, active: false);
        controller.levelSelection = page;
        var selection = page.AddComponent<LevelSelecion>();
        var offer = page.AddComponent<levelUnlock>();
        selection.BtnClickSound = click;

        AddBackButton(page, "levelSelection.Back");
        // The counter stands on this page but belongs to gunPage, which also holds the gun page's
        // counter.
        gunPage.levelselectionPanelCash = CoinCounter(page, "levelselectionPanelCash", TopRight, At(-130f, 60f));
        selection.levels = Layer(page, "levels", active: false);

        var pager = AddPager(page, selection, offer);
        // On level 1's page, so it slides away with it; at the tile's lower corner, clear of its number and caption.
        var firstEpisode = pager.pages.Transform.Children[0].SceneObject;
        // Children[0] is the first episode because AddPager adds that layer to the frame before
        // the others. Tile 0 is centred at (-260, -90), so the hand lands at (-158, -26), just
        // inside the tile's lower right corner.
        selection.hand = Hint(firstEpisode, "hand", Assets.HandIcon, Centre, TilePosition(0) + At(102f, 64f), At(80f, 80f), -14f).SceneObject;
        AddChapterLabels(page, pager);

        var (loading, bar, caption) = LoadingScreen(page, "loading");
        (selection.loading, selection.sl, selection.texxt) = (loading, bar, caption);
        // Both ways into a level share one loading screen; the offer gets only its root object,
        // while selection also holds the bar and the caption.
        offer.loading = loading;
        AddUnlockOffer(page, offer);
    }

    /// <summary>
    /// Fills the frame with one child per page, episodes first, and then joins it to the pager and
    /// its two buttons.
    /// </summary>
    private LevelSelectionPager AddPager(SceneObject page, LevelSelecion selection, levelUnlock offer)
    {
        var frame = new SceneObject("LevelPages", page);
        var view = frame.AddComponent<PageView>();
        view.Place(Centre, At(0f, 40f), At(3f * (TileSize.X + 30f), 2f * (TileSize.Y + 30f)));
        for (int episode = 0; episode < Episodes; episode++)
        {
            var levels = Layer(frame, $"Episode{episode + 1}");
            for (int i = 0; i < LevelsPerEpisode; i++)
            {
                // Levels are numbered from 1 across the episodes: episode index 2 and tile index 3
                // give 2 × 6 + 3 + 1 = 16.
                int number = (episode * LevelsPerEpisode) + i + 1;
                AddLevelTile(levels, number, TilePosition(i), selection, offer);
            }
        }

        // Added after the loop so that this page's index is 5, the value of CustomPage.
        AddCustomPage(frame, selection);

        var pager = frame.AddComponent<LevelSelectionPager>();
        pager.pages = view;
        // The arrows are children of the page, not of the frame, whose children are the sliding
        // pages.
        pager.PrevButton = ActionButton(page, "PrevButton", "<", pager.PreviousPage, Centre, At(-460f, 40f), At(70f, 110f)).SceneObject;
        pager.NextButton = ActionButton(page, "NextButton", ">", pager.NextPage, Centre, At(460f, 40f), At(70f, 110f)).SceneObject;
        return pager;
    }

    /// <summary>
    /// Gives a tile's centre measured from the middle of its page, filling rows from left to right.
    /// Index 4 is column 1 of row 1, which gives (0, 90). The index is not checked: 6 would start a
    /// third row, below the page.
    /// </summary>
    private static Vector2 TilePosition(int index) =>
        At(((index % 3) - 1) * (TileSize.X + 30f), ((index / 3) - 0.5f) * (TileSize.Y + 30f));

    private static void AddLevelTile(SceneObject levels, int number, Vector2 position, LevelSelecion selection, levelUnlock offer)
    {
        string text = number.ToString(CultureInfo.InvariantCulture);
        var tile = ActionButton(levels, $"Level{text}", "", () => selection.playGameLevel(number), Centre, position, TileSize, Look.Action);
        // The stars are read from storage once, while the tile is built, and passed on as a plain
        // number.
        StarRow(tile.SceneObject, $"Level{text}.Star", PrefsStore.GetInt(Keys.StarsOf(number)), Top, At(0f, 24f), 28f);
        Label(tile.SceneObject, $"Level{text}.Number", text, Centre, At(0f, 4f), At(120f, 70f), 58f, Color.White);
        Label(tile.SceneObject, $"Level{text}.Caption", "LEVEL", Bottom, At(0f, -18f), At(120f, 26f), 18f, Cream);

        // The lock lies over its level and takes the click: a locked level is offered for a video.
        var cover = ActionButton(levels, $"Lock{text}", "", () => offer.OnButtonClick(number), Centre, position, TileSize);
        cover.Color = new Color(44, 50, 66);
        Icon(cover.SceneObject, $"Lock{text}.Icon", Assets.LockIcon, Centre, At(0f, -10f), At(76f, 76f));
        Label(cover.SceneObject, $"Lock{text}.Number", text, Bottom, At(0f, -18f), At(200f, 26f), 20f, Muted);
        // Tiles are built in rising level order, so the lock of level n is at index n - 1 of this
        // list.
        selection.locks.Add(cover.SceneObject);
    }

    private static void AddChapterLabels(SceneObject page, LevelSelectionPager pager)
    {
        // There must be a name for each episode, since the loop below indexes this array up to
        // Episodes - 1.
        string[] places = ["GREEN FIELDS", "DUSTY TRAIL", "DESERT CANYON", "LAKESIDE", "THE FINAL RANGE"];
        // The clamp keeps one episode label lit whatever the starting screen is: 7 becomes 4, and
        // -1 becomes 0.
        int shown = Math.Clamp(GamePlayController.StartingScreen, 0, Episodes - 1);
        for (int episode = 0; episode < Episodes; episode++)
        {
            var label = Layer(page, $"Chapter{episode + 1}", active: episode == shown);
            Title(label, $"Chapter{episode + 1}.Text", $"EPISODE {episode + 1}  ·  {places[episode]}", Top, At(0f, 60f), 44f);
            // Labels go in by page order, and the custom page's label is added last, at index 5,
            // to match its page.
            pager.chapterNumber.Add(label);
        }

        AddCustomLabel(page, pager);
    }

    /// <summary>
    /// Builds two pop-ups, the offer itself and the notice that no video is available, and gives
    /// their outer panels to the offer, whose methods answer the buttons.
    /// </summary>
    private static void AddUnlockOffer(SceneObject page, levelUnlock offer)
    {
        var (panel, box) = Popup(page, "RewardVidPannel", At(640f, 340f), "LEVEL LOCKED", "levelLocked");
        Label(box, "RewardVidPannel.Text", "Watch a short video to play this level once.", Centre, At(0f, -30f), At(600f, 36f), 24f, Cream);
        ActionButton(box, "WatchButton", "WATCH VIDEO", offer.ShowRewardedAd, Centre, At(0f, 60f), At(320f, 76f), Look.Action, "watchVideo");
        ActionButton(box, "RewardVidPannel.Close", "X", offer.skip, TopRight, At(-34f, 34f), At(48f, 48f), Look.Off).IsBack = true;
        offer.RewardVidPannel = panel;

        // The waiting line lies inside the offer's box and starts hidden; the offer holds it to
        // show it.
        var waiting = Label(box, "loadingAd", "Loading video...", Bottom, At(0f, -40f), At(400f, 30f), 22f, Gold);
        waiting.SceneObject.SetActive(false);
        offer.loadingAd = waiting.SceneObject;

        var (missing, missingBox) = Popup(page, "_VideoNotAvailable", At(560f, 280f), "NO VIDEO");
        Label(missingBox, "_VideoNotAvailable.Text", "No video is available right now.", Centre, At(0f, -10f), At(520f, 36f), 24f, Cream);
        ActionButton(missingBox, "_VideoNotAvailable.Ok", "OK", offer.closeVideoNotAvailablePanel, Centre, At(0f, 80f), At(200f, 64f), Look.Plain, "ok").IsBack = true;
        offer._VideoNotAvailable = missing;

        offer.unLockOnVideo = AnalyticsMarker.Create(page, "unLockOnVideo");
        offer.unLockPrimoCompltd = AnalyticsMarker.Create(page, "unLockPrimoCompltd");
    }
}
