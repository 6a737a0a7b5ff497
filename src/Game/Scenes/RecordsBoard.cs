/*
 * Builds the records page out of the run recorder's data and moves between that page and the main
 * menu. Open and Close swap the two pages' active states and set ExitGame.PannelNumber to match.
 * Activating the page runs OnEnable, which discards the previous board and passes the recorder's
 * totals, runs and best runs to one Add method per section. Those methods place their widgets by
 * fixed offsets, with y growing downwards, and share the small formatting helpers at the end.
 * Where a tape of a best run is kept, its row or level cell also gets a click action that plays
 * it.
 */
using System.Globalization;
using System.Numerics;
using ShatterRange.Content;
using ShatterRange.Frontend;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Storage;
using ShatterRange.Records;
using ShatterRange.State;
using static ShatterRange.Scenes.MenuWidgets;

namespace ShatterRange.Scenes;

/// <summary>
/// The records page's board, made afresh from the records each time the page shows: the totals, a chart
/// of accuracy over the latest runs, the campaign's levels with their stars and best times, and the
/// best run of each mode.
/// </summary>
public sealed class RecordsBoard : Component
{
    /// <summary>
    /// Sets both how many runs are taken and how many slots the chart is divided into, so the bars
    /// always fit its width.
    /// </summary>
    public const int ChartRuns = 30;

    private const int GridColumns = 10;

    private static readonly Vector2 ChartSize = new(560f, 150f);
    private static readonly Vector2 CellSize = new(112f, 58f);

    /// <summary>
    /// The order here is the order of the rows. Each Mode is compared with a run's own mode, except
    /// "custom", which stands for any run that has a File.
    /// </summary>
    private static readonly (string Mode, string Caption)[] Modes =
        [("level", "LEVELS"), ("dontmiss", "DON'T MISS"), ("arcade", "ARCADE"), ("custom", "YOUR OWN")];

    /// <summary>The main menu page, which the board's page replaces while it shows.</summary>
    public SceneObject menu = null!;

    /// <summary>
    /// The board built at the last showing, kept so that the next OnEnable can remove it; null
    /// until the page first shows.
    /// </summary>
    private SceneObject? board;

    /// <summary>RECORDS on the main menu: one step from it, so the back key leads home again.</summary>
    public void Open()
    {
        ExitGame.PannelNumber = (int)MenuPage.Main + 1;
        menu.SetActive(false);
        SceneObject.SetActive(true);
    }

    /// <summary>The page's BACK button.</summary>
    public void Close()
    {
        ExitGame.PannelNumber = (int)MenuPage.Main;
        SceneObject.SetActive(false);
        menu.SetActive(true);
    }

    protected override void OnEnable()
    {
        if (board is not null)
        {
            // Switched off before being destroyed, so the old board is already inactive when the
            // new one is built over the same place.
            board.SetActive(false);
            SceneObject.Destroy(board);
        }

        board = Layer(SceneObject, "recordsPage.Board");
        var records = RunRecorder.Records.Data;
        AddTotals(board, records.Totals);
        AddChart(board, records.Runs.TakeLast(ChartRuns).ToList());
        AddBestRuns(board, records.Best.Values);
        AddCampaign(board, records.Best);
    }

    private static void AddTotals(SceneObject parent, RecordTotals totals)
    {
        (string Name, string Caption, string Value)[] figures =
        [
            ("Bottles", "BOTTLES BROKEN", Number(totals.Bottles)),
            ("Shots", "SHOTS", Number(totals.Shots)),
            ("Accuracy", "ACCURACY", Percent(totals.Accuracy)),
            ("Stars", "STARS", Number(totals.Stars)),
            ("PlayTime", "PLAY TIME", Duration(totals.PlaySeconds)),
        ];
        for (int i = 0; i < figures.Length; i++)
        {
            var (name, caption, value) = figures[i];
            // Five cards 220 wide at a step of 236 leave gaps of 16; subtracting 2 centres the
            // row, with x running from -472 to 472.
            var card = Panel(parent, $"Records.{name}", Centre, At((i - 2) * 236f, -216f), At(220f, 80f)).SceneObject;
            Label(card, $"Records.{name}.Caption", caption, Top, At(0f, 20f), At(200f, 22f), 16f, Muted);
            Label(card, $"Records.{name}.Value", value, Bottom, At(0f, -26f), At(200f, 40f), 32f, Color.White).ShrinkToFit = true;
        }
    }

    private static void AddChart(SceneObject parent, List<RunRecord> runs)
    {
        var card = Panel(parent, "Records.Chart", Centre, At(-310f, -50f), At(600f, 230f)).SceneObject;
        Label(card, "Records.Chart.Caption", $"ACCURACY, LAST {ChartRuns} RUNS", Top, At(0f, 20f), At(560f, 24f), 18f, Gold);
        var area = HudKit.Area(card, "Records.Chart.Area", Bottom, At(0f, -20f - (ChartSize.Y / 2f)), ChartSize);
        foreach (float level in (float[])[0f, 0.5f, 1f])
        {
            // Turns a share into a height in the area: 0 gives y 75 at the bottom edge, 0.5 gives
            // 0 and 1 gives -75 at the top.
            float y = (ChartSize.Y / 2f) - (level * ChartSize.Y);
            Panel(area, $"Records.Chart.Line{level * 100:0}", Centre, At(0f, y), At(ChartSize.X, 1f)).Color = new Color(120, 142, 196, 90);
            Label(area, $"Records.Chart.Mark{level * 100:0}", Percent(level), Centre, At((-ChartSize.X / 2f) + 22f, y - 9f), At(44f, 16f), 12f, Muted);
        }

        if (runs.Count == 0)
        {
            Label(area, "Records.Chart.Empty", "Play a level: each one you finish shows here.", Centre, Vector2.Zero, ChartSize, 20f, Cream);
            return;
        }

        // The left 56 units are kept clear for the percent marks, which leaves 504 / 30 = 16.8 for
        // each run. Dividing by ChartRuns, not by the runs present, keeps the bars the same width
        // while the chart fills from the left.
        float slot = (ChartSize.X - 56f) / ChartRuns;
        for (int i = 0; i < runs.Count; i++)
        {
            // At least 2 high, so that a run with no hits still leaves a visible bar.
            float height = MathF.Max(2f, runs[i].Accuracy * ChartSize.Y);
            // Panels are placed by their centre, so y is worked out to stand each bar on the
            // bottom line: accuracy 0.8 gives height 120 and centre 15, hence a lower edge at 75.
            var bar = Panel(area, $"Records.Chart.Bar{i}", Centre, At((-ChartSize.X / 2f) + 56f + ((i + 0.5f) * slot), (ChartSize.Y - height) / 2f), At(slot - 4f, height));
            bar.Color = runs[i].Completed ? HudPalette.Go : HudPalette.Danger;
        }
    }

    private static void AddBestRuns(SceneObject parent, IEnumerable<RunRecord> bests)
    {
        var card = Panel(parent, "Records.Best", Centre, At(310f, -50f), At(600f, 230f)).SceneObject;
        Label(card, "Records.Best.Caption", "BEST RUNS", Top, At(0f, 20f), At(560f, 24f), 18f, Gold);
        var all = bests.ToList();
        for (int i = 0; i < Modes.Length; i++)
        {
            var (mode, caption) = Modes[i];
            // A run with a File counts as "custom" whatever its Mode, so it never competes for the
            // other rows. The tuple compares in order: a completed run beats an unfinished one
            // even with a lower score, then score decides, then accuracy.
            var best = all.Where(r => (r.File is not null ? "custom" : r.Mode) == mode).OrderByDescending(r => (r.Completed, r.Score, r.Accuracy)).FirstOrDefault();
            float y = 58f + (i * 40f);
            Label(card, $"Records.Best.{mode}.Mode", caption, TopLeft, At(90f, y), At(150f, 26f), 18f, Muted, Platform.UI.TextAlignment.Left);
            Label(card, $"Records.Best.{mode}", best is null ? "not played yet" : Describe(best), TopLeft, At(340f, y), At(300f, 26f), 17f, Cream, Platform.UI.TextAlignment.Left).ShrinkToFit = true;
            // The var pattern always matches and only names the folder; the null test comes first,
            // so an unplayed mode never looks for a tape.
            if (best is not null && RunTape.BestFolder(best.LevelKey) is var folder && RunTape.HasTape(folder))
            {
                ActionButton(card, $"Records.Best.{mode}.Watch", "WATCH", () => RunTape.Watch(folder), TopRight, At(-56f, y), At(88f, 30f));
            }
        }
    }

    private static void AddCampaign(SceneObject parent, Dictionary<string, RunRecord> bests)
    {
        var card = Panel(parent, "Records.Campaign", Centre, At(0f, 212f), At(1220f, 240f)).SceneObject;
        Label(card, "Records.Campaign.Caption", "THE CAMPAIGN: STARS AND BEST TIMES (A LIT LEVEL PLAYS ITS BEST RUN)", Top, At(0f, 20f), At(1000f, 24f), 18f, Gold);
        for (int n = 1; n <= LevelLibrary.LevelCount; n++)
        {
            var best = bests.GetValueOrDefault($"level:{n}");
            // Stars come from two places, the stored count for the level and its best run; the
            // larger is shown, and a level with neither shows 0.
            int stars = Math.Max(PrefsStore.GetInt(Keys.StarsOf(n)), best?.Stars ?? 0);
            int column = (n - 1) % GridColumns;
            int row = (n - 1) / GridColumns;
            // Levels fill rows of ten from the left. Subtracting 4.5 centres the row, so level 1
            // sits at x -531 and level 11 starts the second row 66 lower.
            var cell = WatchableCard(card, $"Records.Level{n}", $"level:{n}", Top, At((column - ((GridColumns - 1) / 2f)) * (CellSize.X + 6f), 64f + (row * (CellSize.Y + 8f))), CellSize);
            Label(cell.SceneObject, $"Records.Level{n}.Number", Number(n), TopLeft, At(20f, 15f), At(36f, 22f), 18f, Color.White);
            for (int s = 0; s < 3; s++)
            {
                Icon(cell.SceneObject, $"Records.Level{n}.Star{s}", s < stars ? Assets.GameAssets.Shared.StarEarned : Assets.GameAssets.Shared.StarSlot, TopLeft, At(54f + (s * 20f), 15f), At(18f, 18f));
            }

            // A best run that was not completed gets a dash, since its time is not a time for
            // finishing the level.
            string time = best is { Completed: true } ? Duration(best.TimeUsed) : "–";
            Label(cell.SceneObject, $"Records.Level{n}.Time", time, Bottom, At(0f, -14f), At(100f, 20f), 15f, Cream);
        }
    }

    /// <summary>A card that plays the level's best run when clicked, where one is kept; a plain card otherwise.</summary>
    private static Platform.UI.Graphic WatchableCard(SceneObject parent, string name, string levelKey, Vector2 anchor, Vector2 position, Vector2 size)
    {
        string folder = RunTape.BestFolder(levelKey);
        if (RunTape.HasTape(folder))
        {
            // The caption is empty because the caller puts the number, stars and time on the
            // returned graphic, button or plain card alike.
            return ActionButton(parent, name, "", () => RunTape.Watch(folder), anchor, position, size);
        }

        var card = Panel(parent, name, anchor, position, size);
        card.Color = HudPalette.Inset;
        return card;
    }

    private static string Describe(RunRecord run)
    {
        string figures = $"{Percent(run.Accuracy)}, {Duration(run.TimeUsed)}";
        if (run.Mode == "arcade")
        {
            return $"{Number(run.Score)} points, {figures}";
        }

        // The name shown for a custom level is the part of File before the first '#': "mine#3"
        // reads as "mine".
        string level = run.File is { } file ? file[..file.IndexOf('#', StringComparison.Ordinal)] : $"level {run.Level}";
        return $"{level}, {run.Difficulty}: {(run.Completed ? Stars(run.Stars) : "not won")}, {figures}";
    }

    private static string Stars(int count) => count == 1 ? "1 star" : $"{count} stars";

    private static string Number(long value) => value.ToString("N0", CultureInfo.InvariantCulture);

    private static string Percent(float share) => string.Create(CultureInfo.InvariantCulture, $"{share * 100f:0}%");

    private static string Duration(double seconds)
    {
        // Rounded before it is split, so that the parts carry over together: 59.6 seconds shows as
        // 1:00, and 3599.6 as 1h 00m.
        var span = TimeSpan.FromSeconds(Math.Round(seconds));
        // Hours are cut from the total instead of read from the Hours part, which starts again at
        // 24: a play time of 30 hours shows as 30h.
        return span.TotalHours >= 1 ? string.Create(CultureInfo.InvariantCulture, $"{(int)span.TotalHours}h {span.Minutes:00}m") : string.Create(CultureInfo.InvariantCulture, $"{span.Minutes}:{span.Seconds:00}");
    }

    private static Vector2 At(float x, float y) => new(x, y);
}
