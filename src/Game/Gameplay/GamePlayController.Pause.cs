using ShatterRange.Frontend;
using ShatterRange.Platform.Core;
using ShatterRange.Targets;

namespace ShatterRange.Gameplay;

// Starting play from the objective panel, pausing and resuming it.
public sealed partial class GamePlayController
{
    // "pause" freezes play a moment later; "resume" cancels that if it is still to come.
    private Sequence? pendingPause;

    private void Pause()
    {
        warningSoundFasle();
        soundStops();
        SetMovingProps(false);
        pausePenal.SetActive(true);
        gameplayOff.SetActive(false);
        fireButton.SetActive(false);
        playerOff.SetActive(false);
        StopSequence(pendingPause);
        pendingPause = StartSequence(pauseAction());
        Movement.isRun = false;
        crossHair.SetActive(false);
    }

    // The pause panel slides in for a moment before the world stands still.
    private IEnumerator<Wait> pauseAction()
    {
        yield return Wait.Seconds(0.9f);
        Time.Scale = 0f;
    }

    private void Resume()
    {
        StopSequence(pendingPause);
        pendingPause = null;
        if (timer is < WarningSeconds and > 0.5f)
        {
            timerSound();
        }

        if (IsLevelMode)
        {
            BgSoundForLevelselection();
        }
        else
        {
            BgSoundForArcadeMode();
        }

        QuitPenalOff = true;

        // The back key's request to hide the fire button waits for a fixed step, and none runs before
        // this: acted on now it would take away the control that resuming brings back.
        ExitGame.isFireButtonOff = false;
        Time.Scale = 1f;
        if (IsArcadeMode)
        {
            gamePlayText[Slot.ArcadeResultText].SceneObject.SetActive(false);
        }

        pausePenal.SetActive(false);
        gameplayOff.SetActive(true);
        LevelImage.SetActive(false);
        SetMovingProps(true);
        Movement.isRun = true;

        // A halted run (its continue offer open, its failure under way, its level won) stays without
        // the controls that shoot: bringing them back would let the player fire while nothing runs.
        if (!IsPlayHalted)
        {
            fireButton.SetActive(true);
            playerOff.SetActive(true);
            crossHair.SetActive(true);
        }
    }

    // The difficulty panel stops only the timer: play goes on behind it.
    private bool IsPlayHalted => bulletCount || levelCompeleted || (timerStop && !settingPanelStoppedTimer);

    private void StartPlay()
    {
        bgSound.SetActive(true);
        fireButton.SetActive(true);
        SetMovingProps(true);
        blingImage.SetActive(true);
        objectivePenalOff.SetActive(false);
        player.SetActive(true);
        gameplayOff.SetActive(true);
        playerOff.SetActive(true);
        Movement.isRun = true;
        crossHair.SetActive(true);
        Time.Scale = 1f;
    }

    private static void SetMovingProps(bool running)
    {
        WheelParent.timeScale = running;
        WheelMOve.wheelMove = running;
        WheelParent1.isRun = running;
    }
}
