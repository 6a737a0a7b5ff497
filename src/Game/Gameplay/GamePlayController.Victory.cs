using ShatterRange.Frontend;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using ShatterRange.Weapons;

namespace ShatterRange.Gameplay;

// The victory show after a completion: timed sequences in scaled seconds from the moment of the win,
// ending in the result panel at 5 s and, once, the gun-upgrade offer or the end-of-episode panel.
public sealed partial class GamePlayController
{
    private const float ResultPanelAt = 5f;

    // The stars of the run's award, 0 when it earns none: how many the victory banner fills.
    private int starsEarned;

    // Levels whose victory shows the episode animation instead of the plain level-clear one.
    private static readonly int[] EpisodeAnimationLevels = [6, 12];

    // The end-of-episode panel shows once per episode, remembered under its key.
    private static readonly (int Level, string Key)[] EpisodeEnds =
        [(6, Keys.NextEpisode), (12, Keys.NextEpisode1), (18, Keys.NextEpisode2)];

    private void StartVictoryShow()
    {
        lvlCompleteSound();
        StartSequence(ShowVictoryElement(1.3f, 6, withSound: true));
        StartSequence(ShowVictoryElement(2f, 0, withSound: false));
        StartSequence(ShowVictoryElement(3f, 1, withSound: true));
        StartSequence(ShowVictoryElement(4f, Array.IndexOf(EpisodeAnimationLevels, level) >= 0 ? 2 : 7, withSound: false));
        StartSequence(Stars());
        StartSequence(lvlCompelete());
    }

    // VictoryBg (element 6), VictoryBase (0), Victory (1), and Episode (2) or lvlclear (7).
    private IEnumerator<Wait> ShowVictoryElement(float at, int element, bool withSound)
    {
        yield return Wait.Seconds(at);
        victoryAniamtion[element].SetActive(true);
        if (withSound)
        {
            BaseSound();
        }
    }

    // Only the stars the run earned fill their slots on the banner; a run that earns none shows the empty slots.
    private IEnumerator<Wait> Stars()
    {
        yield return Wait.Seconds(4.5f);
        for (int star = 0; star < starsEarned; star++)
        {
            victoryAniamtion[3 + star].SetActive(true);
        }

        StarSound();
    }

    private IEnumerator<Wait> lvlCompelete()
    {
        if (PrefsStore.GetInt(Keys.Arrow) == 0)
        {
            lvlClearArrow.SetActive(true);
        }

        crossHair1.SetActive(false);
        crossHair.SetActive(false);
        blingImage.SetActive(false);
        yield return Wait.Seconds(ResultPanelAt);
        ShowResultPanel();
    }

    // star1 at 5 s, star2 at 5.5 s, star3 at 6 s, each with its glow a second later.
    private void StartStars(int count)
    {
        string[] glows = [nameof(glow1), nameof(glow2), nameof(glow3)];
        for (int star = 0; star < count; star++)
        {
            StartSequence(ShowStar(star, ResultPanelAt + (0.5f * star), glows[star]));
        }
    }

    private IEnumerator<Wait> ShowStar(int star, float at, string glow)
    {
        yield return Wait.Seconds(at);
        stars[star].SetActive(true);
        ScheduleCall(glow, 1f);
    }

    private void ShowResultPanel()
    {
        StartResultRows();
        PlayerCamera.Enabled = true;
        gameplayOff.SetActive(false);
        nextButton.SetActive(true);
        levels[level - 1].SetActive(false);
        HideHeldGun();
        ShowRunFigures();
        if (IsDontMissMode)
        {
            ShowDontMissButtons();
        }
        else if (IsLevelMode)
        {
            ShowLevelButtons();
        }

        SetAllActive(victoryAniamtion, false);
    }

    private void ShowDontMissButtons()
    {
        if (notMisslevel == NotMisslevels.Length - 1)
        {
            NotMissEnd.SetActive(true);
        }
        else
        {
            Log.Debug("notMisslevel");
            ShowCompleteButton(throughVideo: false);
        }

        Ana_NotMissComplete[notMisslevel].SetActive(true);
    }

    private void ShowLevelButtons()
    {
        if (level == 30)
        {
            ChallengesEnd.SetActive(true);
        }
        else
        {
            ShowCompleteButton(throughVideo: levelUnlock.isLevelClear);
            levelUnlock.isLevelClear = false;
        }

        if (level == 5 && PrefsStore.GetInt(Keys.UpGradeGun) == 0)
        {
            StartSequence(ShowPanelLater(8f - ResultPanelAt, gunActivePenal, withSound: true));
            PrefsStore.SetInt(Keys.UpGradeGun, 1);
            CompleteButton.SetActive(false);
        }

        foreach (var (episodeLevel, key) in EpisodeEnds)
        {
            if (level == episodeLevel && PrefsStore.GetInt(key) == 0)
            {
                StartSequence(ShowPanelLater(8.5f - ResultPanelAt, BossLevelCompletePenal, withSound: false));
                PrefsStore.SetInt(key, 1);
                CompleteButton.SetActive(false);
            }
        }

        AnalyticLevelComplete[level - 1].SetActive(true);
    }

    // A level opened by a video offers its next step through a video too.
    private void ShowCompleteButton(bool throughVideo)
    {
        completeButtonThroughWatchVedio.SetActive(throughVideo);
        CompleteButton.SetActive(!throughVideo);
    }

    // gunActive (the upgrade offer, with the panel sound) and nextEpisodeActive (the end-of-episode panel).
    private IEnumerator<Wait> ShowPanelLater(float delay, SceneObject panel, bool withSound)
    {
        yield return Wait.Seconds(delay);
        panel.SetActive(true);
        if (withSound)
        {
            penalsound();
        }
    }

    // Shared by the result and failure panels.
    private void StartResultRows()
    {
        StartSequence(ShowResultRow(0.5f, 1));
        StartSequence(ShowResultRow(1.5f, 4));
    }

    // Cash (row 1) and lvlScore (row 4).
    private IEnumerator<Wait> ShowResultRow(float delay, int row)
    {
        yield return Wait.Seconds(delay);
        results[row].SetActive(true);
    }

    private void ShowRunFigures()
    {
        gamePlayText[Slot.ResultBottlesText].Value = Number(Weapon.bottleCounter1);
        gamePlayText[Slot.ShotsText].Value = Number(Weapon.ShootedBullet);
        result();
        PenalSound();
        completeTime();
        Score();
    }
}
