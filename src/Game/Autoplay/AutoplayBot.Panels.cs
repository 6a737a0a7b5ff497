using System.Numerics;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;
using ShatterRange.State;

namespace ShatterRange.Autoplay;

// The bot's clicks: the pointer goes to the middle of a button the player can reach, button 0 goes
// down for a frame and comes up in the next, and the interface does the rest.
public sealed partial class AutoplayBot
{
    /// <summary>Frames the bot waits on the result panel for its next button before starting the next level itself.</summary>
    private const int PatienceFrames = 900;

    /// <summary>Pop-ups that can open over play or the result panel, and the command of the button that answers each.</summary>
    private static readonly (string Panel, string Button)[] PopUps =
    [
        ("RateUsPenal", "skip"),
        ("InGameAd", "closeAd"),
        ("gunActivePenal", "gunUpGarde"),
        ("skipPenal", "SkipPenalOff"),
        ("ExitDialog", "resume"),
    ];

    /// <summary>The buttons that take the game home to the menu, as the panels on screen offer them.</summary>
    private static readonly string[] HomeCommands = ["homeCompletePenal", "home", "GoToArcade"];

    /// <summary>The buttons that lead on from a won level to the next one.</summary>
    private static readonly string[] NextCommands = ["nextCompletePenal", "nextEpisode"];

    private (SceneObject? Panel, string Button)[]? popUps;
    private bool holding;
    private bool holdingForShot;
    private int pressedFrame;
    private int pressedStep;
    private int reportedFrame;

    /// <summary>Clicks what a panel on screen asks for; false when no panel stands in the way of play.</summary>
    private bool AnswerPanels(GamePlayController controller)
    {
        if (controller.objectivePenalOff.ActiveInHierarchy)
        {
            return ClickIfReachable("ok");
        }

        if (controller.watchVideoPopup.ActiveInHierarchy)
        {
            return ClickIfReachable(Plan.OnContinue == ContinueChoice.Watch ? "watchVideoButton" : "cancel");
        }

        popUps ??= [.. PopUps.Select(p => (SceneObject.FindIncludingInactive(p.Panel), p.Button))];
        foreach (var (panel, button) in popUps)
        {
            // A pop-up under another one waits its turn.
            if (panel is { ActiveInHierarchy: true } && ClickIfReachable(button))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>After the result: the next level by the panel's next button where it leads there, else started straight away.</summary>
    private void MoveOn(GamePlayController controller)
    {
        if (Finished)
        {
            return;
        }

        if (reportedFrame < watch.FirstFrame)
        {
            reportedFrame = Time.FrameCount;
        }

        var next = Plan.StartOf(planIndex);
        var played = Plan.StartOf(planIndex - 1);
        bool nextLeadsThere = reports[^1].Completed && next.Mode != PlayMode.Arcade && next == played with { Level = played.Level + 1 };
        bool waitedTooLong = Time.FrameCount - reportedFrame > PatienceFrames;
        if (!nextLeadsThere && Plan.ThroughMenu && !waitedTooLong)
        {
            // Home from the result or failure panel, or to the modes from the end of a mode; the menu then starts the next level.
            if (!AnswerPanels(controller))
            {
                _ = HomeCommands.Any(ClickIfReachable);
            }

            return;
        }

        if (!nextLeadsThere || waitedTooLong)
        {
            StartPlannedLevel();
            return;
        }

        // The next button, or at an episode's end the way on to the next episode's page of the menu.
        if (!AnswerPanels(controller))
        {
            _ = NextCommands.Any(ClickIfReachable);
        }
    }

    /// <summary>Clicks the button of that command (or, for one without, that name) if a player could click it now: shown, interactable, and what a press at its middle reaches.</summary>
    private bool ClickIfReachable(string commandOrName)
    {
        var ui = Engine.Current.Ui;
        var button = ui.ReachableElements().OfType<Button>()
            .FirstOrDefault(b => b.Interactable && (b.Command == commandOrName || b.Name == commandOrName) && ui.ElementAt(b.Rect.Center) == b);
        if (button is null)
        {
            return false;
        }

        Press(button.Rect.Center, forShot: false);
        return true;
    }

    /// <summary>Button 0 down at <paramref name="at"/>; a shot stays down until a fixed step has seen it.</summary>
    private void Press(Vector2 at, bool forShot)
    {
        hand.PointerPosition = at;
        if (forShot && Plan.WithPad)
        {
            PullTrigger(true);
        }
        else
        {
            hand.PressButton(0);
        }

        holding = true;
        holdingForShot = forShot;
        pressedFrame = Time.FrameCount;
        pressedStep = Time.FixedStepCount;
    }

    /// <summary>Lets go of a held button when its time has come; true while the bot is busy holding it.</summary>
    private bool ReleaseHeldButton()
    {
        if (!holding)
        {
            return false;
        }

        bool seen = holdingForShot ? Time.FixedStepCount > pressedStep || Time.FrameCount - pressedFrame > 30 : Time.FrameCount > pressedFrame;
        if (seen)
        {
            hand.ReleaseButton(0);
            PullTrigger(false);
            holding = false;
        }

        return true;
    }
}
