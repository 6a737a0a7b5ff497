using ShatterRange.Frontend;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.State;
using ShatterRange.Targets;
using ShatterRange.Weapons;

namespace ShatterRange.Rewards;

// The continue offer of a halted run: a finished video brings the run back with more time, and
// outside arcade mode with bullets again.
public sealed partial class RewardedAdsButton
{
    /// <summary>Seconds a continue adds in arcade mode.</summary>
    public const float ArcadeExtraSeconds = 60f;

    /// <summary>Seconds a continue adds in level and don't-miss mode.</summary>
    public const float ExtraSeconds = 15f;

    /// <summary>Bullets a level-mode run continues with at the least; a run that had more keeps them.</summary>
    public const int BulletsAfterContinue = 5;

    private static bool IsArcadeRun => MenuController.CurrentMode == PlayMode.Arcade;

    private static bool IsDontMissRun => MenuController.CurrentMode == PlayMode.DontMiss;

    /// <summary>What a continue gives in the mode now played, as the offer tells it.</summary>
    public static string ContinueWords =>
        IsArcadeRun ? $"Watch a short video\nfor {ArcadeExtraSeconds:0} more seconds."
        : IsDontMissRun ? $"Watch a short video for {ExtraSeconds:0} more seconds\nand a bullet for each bottle left."
        : $"Watch a short video for {ExtraSeconds:0} more seconds\nand at least {BulletsAfterContinue} bullets.";

    private void ContinueRun()
    {
        IsTimeStoped = true;
        videoCounter++;
        fire.SetActive(true);
        Time.Scale = 1f;
        var level = GamePlayController.instance!;

        // The offer can be taken before the halt's time-out caption is due; the halted run's pending
        // steps must not land on the run that goes on.
        level.StopAllSequences();
        level.timerStop = false;
        level.bulletCount = false;
        AddTimeAndBullets();
        GamePlayController.updateScore = true;
        isTrue = true;
        VideoPanel.SetActive(false);
        GamePlay.SetActive(true);
        TrackPad.SetActive(true);
        Movement.isRun = true;
        BringControlsBack(level);
        resumePrimoCmplt.SetActive(true);
        if (IsArcadeRun)
        {
            resumeOnArcade.SetActive(true);
        }
    }

    private static void AddTimeAndBullets()
    {
        if (IsArcadeRun)
        {
            GamePlayController.timer += ArcadeExtraSeconds;
            return;
        }

        GamePlayController.timer += ExtraSeconds;

        // One bullet per bottle is what don't-miss mode promises: fewer would fail the run again at
        // the next step, right after the player watched the video. Elsewhere a continue is a reward,
        // so it never takes away bullets a timed-out run still had.
        Weapon.bulletCounter = IsDontMissRun ? BottlesLeft : Math.Max(Weapon.bulletCounter, BulletsAfterContinue);
    }

    private static int BottlesLeft => SceneObject.FindAllWithTag("Finish").Count(bottle => !bottle.IsDestroyPending);

    // The halt took away the captions' reason and the controls: the run is fully back.
    private static void BringControlsBack(GamePlayController level)
    {
        level.TimeOutText.SetActive(false);
        level.BulletFinishText.SetActive(false);
        level.PauseButton.SetActive(true);
        level.GamePlaySettingBtn.SetActive(true);
        level.crossHair.SetActive(true);
    }
}
