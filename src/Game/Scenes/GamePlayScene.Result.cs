using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Frontend;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.UI;
using ShatterRange.Records;
using ShatterRange.State;
using static ShatterRange.Scenes.HudKit;

namespace ShatterRange.Scenes;

public static partial class GamePlayScene
{
    private static readonly Vector2 ResultCardSize = new(580f, 560f);
    private static readonly Vector2 ResultButton = new(168f, 64f);

    /// <summary>
    /// The two end screens, which share one card size: completion (<c>nextButton</c>, with the stars
    /// and the next, replay and home buttons) and failure (<c>LevelFieldPenal</c>, with retry and home,
    /// and skip and difficulty in its top corners). The six result rows lie over whichever is shown; the controller switches
    /// them on one by one.
    /// </summary>
    private static void AddResultScreens(GamePlayController controller, SceneObject canvas, GameAssets assets)
    {
        AddCompletionScreen(controller, canvas, assets);
        AddFailureScreen(controller, canvas, assets);
        AddResultRows(controller, canvas, assets);
    }

    private static void AddCompletionScreen(GamePlayController controller, SceneObject canvas, GameAssets assets)
    {
        var (screen, card) = Modal(canvas, "nextButton", ResultCardSize, "LEVEL COMPLETE!");
        controller.nextButton = screen;
        Action<string> press = controller.OnButtonPressed;

        var stars = new SceneObject[3];
        var glows = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            var at = new Vector2((i - 1) * 118f, i == 1 ? 138f : 150f);
            float size = i == 1 ? 104f : 88f;
            glows[i] = Icon(card, $"gloow{i + 1}", assets.StarGlow, Top, at, new Vector2(size * 1.9f)).SceneObject;
            Icon(card, $"starSlot{i}", assets.StarSlot, Top, at, new Vector2(size));
            stars[i] = Icon(card, $"stars{i}", assets.StarEarned, Top, at, new Vector2(size)).SceneObject;
            Pop(stars[i], 0.3f);
            Pop(glows[i], 0.5f);
            stars[i].SetActive(false);
            glows[i].SetActive(false);
        }

        controller.stars = stars;
        (controller.gloow1, controller.gloow2, controller.gloow3) = (glows[0], glows[1], glows[2]);

        ResultButtonAt(card, "homeCompletePenal", "homeCompletePenal", press, "MENU", -186f, HudPalette.Plain, assets.HomeIcon);
        ResultButtonAt(card, "completeReplay", "replay", press, "REPLAY", 0f, HudPalette.Action, assets.ReplayIcon);
        controller.CompleteButton = ResultButtonAt(card, "CompleteButton", "nextCompletePenal", press, "NEXT", 186f, HudPalette.Go, assets.SkipIcon);

        // A level opened by a video offers its way on through one again (the rewards wire its video).
        controller.completeButtonThroughWatchVedio = ResultButtonAt(card, "completeButtonThroughWatchVedio", "nextCompletePenal", press, "NEXT", 186f, HudPalette.Gold, assets.VideoIcon);
        controller.completeButtonThroughWatchVedio.SetActive(false);
        controller.lvlClearArrow = HintArrow(card, "lvlClearArrow", 186f, assets);
        WatchAgainButton(card, "completeWatchAgain", 0f, assets);
    }

    private static void AddFailureScreen(GamePlayController controller, SceneObject canvas, GameAssets assets)
    {
        var (screen, card) = Modal(canvas, "LevelFieldPenal", ResultCardSize);
        controller.LevelFieldPenal = screen;
        Action<string> press = controller.OnButtonPressed;

        controller.LevelFiled = Label(card, "LevelFiled", Top, new Vector2(0f, 44f), new Vector2(540f, 54f), "LEVEL FAILED", 40f, new Color(255, 110, 90)).SceneObject;
        var arcadeCaption = Label(card, "ArcadeResult", Top, new Vector2(0f, 44f), new Vector2(540f, 54f), "TIME'S UP!", 40f, HudPalette.Title);
        controller.gamePlayText[Slot.ArcadeResultText] = arcadeCaption;
        arcadeCaption.SceneObject.SetActive(false);
        var broken = Icon(card, "failedBottle", assets.BottleIcon, Top, new Vector2(0f, 150f), new Vector2(110f), new Color(170, 180, 200, 200));
        broken.PreserveAspect = true;

        // Skip and difficulty sit in the top corners, so the arcade result, which hides both, keeps its balance.
        controller.skipbtn = CornerButton(card, "skipbtn", "SkipPenalOn", press, "SKIP", TopLeft, 1f, HudPalette.Gold, assets.SkipIcon);
        controller.settingBtn = CornerButton(card, "settingBtn", "setting", press, "DIFFICULTY", TopRight, -1f, HudPalette.Plain, assets.GearIcon);
        ResultButtonAt(card, "failHome", "home", press, "MENU", -120f, HudPalette.Plain, assets.HomeIcon);
        controller.failButton = ResultButtonAt(card, "failButton", "replay", press, "RETRY", 120f, HudPalette.Go, assets.ReplayIcon);

        // As on the completion screen: the video variant for a level opened by a video.
        controller.failButtonThroughWatchVedio = ResultButtonAt(card, "failButtonThroughWatchVedio", "replay", press, "RETRY", 120f, HudPalette.Gold, assets.VideoIcon);
        controller.failButtonThroughWatchVedio.SetActive(false);
        controller.lvlFailedArrow = HintArrow(card, "lvlFailedArrow", 120f, assets);
        // Left of the middle, clear of the hint arrow over RETRY.
        WatchAgainButton(card, "failWatchAgain", -30f, assets);
    }

    /// <summary>Between the figures and the row of buttons: the run just played, in a window of its own.</summary>
    private static void WatchAgainButton(SceneObject card, string name, float x, GameAssets assets)
    {
        var button = LabelledButton(card, name, "WATCH AGAIN", Bottom, new Vector2(x, -122f), new Vector2(210f, 40f), HudPalette.Plain, assets.PlaybackIcon);
        button.Handler = () => SceneObject.FindFirst<RunTape>()?.WatchAgain();
    }

    /// <summary>What the best-score row holds: the best of one level over all levels, of an arcade run, or of the player's own level file.</summary>
    private static string BestCaption =>
        CustomLevelRun.IsPlaying ? "BEST\nTHIS LEVEL"
        : MenuController.CurrentMode == PlayMode.Arcade ? "BEST\nARCADE RUN"
        : "BEST\nALL LEVELS";

    private static SceneObject ResultButtonAt(SceneObject card, string name, string command, Action<string> press, string caption, float x, Color color, Texture icon) =>
        CommandButton(card, name, command, press, caption, Bottom, new Vector2(x, -56f), ResultButton, color, icon).SceneObject;

    /// <summary>A square icon button in a top corner of the card, <paramref name="inwards"/> giving the way into the card, with a small word under it.</summary>
    private static SceneObject CornerButton(SceneObject card, string name, string command, Action<string> press, string word, Vector2 corner, float inwards, Color color, Texture icon)
    {
        var button = CommandButton(card, name, command, press, "", corner, new Vector2(inwards * 50f, 40f), new Vector2(52f), color, icon).SceneObject;
        Label(button, name + "Word", Bottom, new Vector2(0f, 14f), new Vector2(110f, 22f), word, 15f, HudPalette.Muted);
        return button;
    }

    /// <summary>A bobbing arrow over a result button, for players who have not pressed it yet.</summary>
    private static SceneObject HintArrow(SceneObject card, string name, float x, GameAssets assets)
    {
        var holder = Area(card, name, Bottom, new Vector2(x, -128f), new Vector2(56f));
        Bob(holder, 10f);
        Icon(holder, name + "Picture", assets.HintArrow, Middle, Vector2.Zero, new Vector2(56f));
        holder.SetActive(false);
        return holder;
    }

    /// <summary>
    /// The six rows, two to a line: 0 score and 1 cash (the head-up figure, shown again here), 2 time
    /// and 3 bottles, 4 best score and 5 shots; rows 1 and 4 arrive after the others, as the
    /// controller times them.
    /// </summary>
    private static void AddResultRows(GamePlayController controller, SceneObject canvas, GameAssets assets)
    {
        var rows = Area(canvas, "results", Middle, Vector2.Zero, ResultCardSize);
        var slots = controller.gamePlayText;
        (string Caption, Texture Icon)[] rowLooks =
        [
            ("SCORE", assets.TargetIcon), ("COINS", assets.CoinIcon), ("TIME USED\nSECONDS", assets.ClockIcon),
            ("BOTTLES", assets.BottleIcon), (BestCaption, assets.TrophyIcon), ("SHOTS", assets.BulletIcon),
        ];
        int[] slotOfRow = [Slot.ResultScoreText, Slot.CashText, Slot.ResultTimeText, Slot.ResultBottlesText, Slot.BestText, Slot.ShotsText];
        controller.results = new SceneObject[rowLooks.Length];
        for (int row = 0; row < rowLooks.Length; row++)
        {
            var at = new Vector2(row % 2 == 0 ? -131f : 131f, 240f + (row / 2 * 58f));
            var box = Card(rows, $"results{row}", Top, at, new Vector2(254f, 50f), HudPalette.Inset);
            box.ClickThrough = true;
            Icon(box.SceneObject, $"results{row}Icon", rowLooks[row].Icon, new Vector2(0f, 0.5f), new Vector2(26f, 0f), new Vector2(32f)).PreserveAspect = true;
            string captionText = rowLooks[row].Caption;
            var caption = Label(box.SceneObject, $"results{row}Caption", new Vector2(0f, 0.5f), new Vector2(100f, 0f), new Vector2(100f, 44f), captionText, captionText.Contains('\n') ? 15f : 19f, HudPalette.Muted, TextAlignment.Left);
            var value = Label(box.SceneObject, $"results{row}Value", new Vector2(1f, 0.5f), new Vector2(-56f, 0f), new Vector2(96f, 44f), "0", 26f, Color.White, TextAlignment.Right);
            if (slotOfRow[row] == Slot.CashText)
            {
                value.SceneObject.AddComponent<TextMirror>().Source = slots[Slot.CashText];
                caption.SceneObject.AddComponent<UnsavedCaption>();
                caption.ShrinkToFit = true;
            }
            else
            {
                slots[slotOfRow[row]] = value;
            }

            Pop(box.SceneObject, 0.22f);
            box.SceneObject.SetActive(false);
            controller.results[row] = box.SceneObject;
        }
    }
}
