/*
 * Builds the reward panel once as child objects, a row of day cells, a claim button and a
 * countdown line, then keeps them in step with the streak. Enabling the component runs EnsureBuilt
 * and then Refresh, and a successful claim runs Refresh again. While the countdown object is
 * active, each frame calls ShowNextClaim, which goes back through Refresh when the wait ends.
 */
using System.Globalization;
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.UI;

namespace ShatterRange.Platform.Services;

public sealed partial class DailyReward
{
    public const string DayPrefix = "DailyReward.Day";

    public const string ClaimButtonName = "DailyReward.Claim";

    /// <summary>The line under the claim button that says, once today's reward is taken, how long until the next.</summary>
    public const string NextClaimName = "DailyReward.NextClaim";

    /// <summary>The game's text key of the words before the countdown.</summary>
    public const string NextClaimKey = "nextReward";

    private static readonly Vector2 CellSize = new(140f, 170f);
    private static readonly Color ClaimedColor = new(120, 100, 40);
    private static readonly Color TodayColor = new(80, 200, 90);
    private static readonly Color UpcomingColor = new(70, 90, 120);

    private readonly List<Image> cells = [];
    private Button? claimButton;
    private Text? nextClaim;
    /// <summary>
    /// The whole second now in the countdown text; -1 means none, which forces the next
    /// ShowNextClaim to write.
    /// </summary>
    private long shownSeconds = -1;

    // Built when first shown rather than when created, so the scene code has set the rewards by then.
    private void EnsureBuilt()
    {
        // The button doubles as the built marker, so cells and their reward texts stay as they
        // were at the first enable even if Rewards changes later.
        if (claimButton is not null)
        {
            return;
        }

        for (int day = 0; day < Rewards.Length; day++)
        {
            // Centres the row on x = 0 at a step of 156: with 7 rewards, day 0 lands at -468, day
            // 3 at 0 and day 6 at 468.
            float x = (day - ((Rewards.Length - 1) / 2f)) * (CellSize.X + 16f);
            cells.Add(AddCell(day, x));
        }

        claimButton = new SceneObject(ClaimButtonName, SceneObject).AddComponent<Button>();
        claimButton.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 150f), new Vector2(260f, 64f));
        claimButton.Color = TodayColor;
        claimButton.Handler = () => Claim();
        AddLabel(claimButton.SceneObject, ClaimButtonName + ".Label", "", Vector2.Zero).SceneObject.AddComponent<LocalisedText>().Key = "claim";
        nextClaim = AddLabel(SceneObject, NextClaimName, "", new Vector2(0f, 208f));
        // Replaces the one-cell width AddLabel gave with 700, to hold the words and the time.
        nextClaim.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 208f), new Vector2(CellSize.X * 5f, 36f));
    }

    private Image AddCell(int day, float x)
    {
        var cell = new SceneObject($"{DayPrefix}{day + 1}", SceneObject).AddComponent<Image>();
        cell.Place(new Vector2(0.5f, 0.5f), new Vector2(x, -40f), CellSize);
        AddLabel(cell.SceneObject, cell.Name + ".Day", $"{Localisation.Text("day")} {day + 1}", new Vector2(0f, -40f));
        AddLabel(cell.SceneObject, cell.Name + ".Coins", $"+{Rewards[day]}", new Vector2(0f, 30f));
        return cell;
    }

    private static Text AddLabel(SceneObject parent, string name, string value, Vector2 position)
    {
        var label = new SceneObject(name, parent).AddComponent<Text>();
        label.Place(new Vector2(0.5f, 0.5f), position, new Vector2(CellSize.X, 40f));
        label.Value = value;
        return label;
    }

    private void Refresh()
    {
        // Read once for the loop, since each read of Streak consults the clock and the store
        // again.
        var streak = Streak;
        for (int day = 0; day < cells.Count; day++)
        {
            cells[day].Color = day < streak.ClaimedCount ? ClaimedColor
                : day == streak.NextDay && streak.CanClaim ? TodayColor
                : UpcomingColor;
        }

        if (claimButton is not null)
        {
            claimButton.Interactable = CanClaim;
        }

        if (nextClaim is not null)
        {
            nextClaim.SceneObject.SetActive(!CanClaim && Rewards.Length > 0);
            // Besides forcing a rewrite, this stops ShowNextClaim from calling back here without
            // end when zero seconds remain.
            shownSeconds = -1;
            ShowNextClaim();
        }
    }

    // Rewritten only when the whole second shown changes; rounded up, so "00:00:00" never shows while the claim is still shut.
    private void ShowNextClaim()
    {
        long seconds = (long)Math.Ceiling(UntilNextClaim.TotalSeconds);
        if (seconds == shownSeconds)
        {
            return;
        }

        // Only a step from a positive count to zero refreshes the panel, which enables the button
        // and hides the countdown.
        if (seconds == 0 && shownSeconds > 0)
        {
            Refresh();
            return;
        }

        shownSeconds = seconds;
        // Hours are not wrapped into days: 3661 seconds gives 01:01:01, and 90061 gives 25:01:01.
        nextClaim!.Value = string.Create(CultureInfo.InvariantCulture, $"{Localisation.Text(NextClaimKey)} {seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}");
    }
}
