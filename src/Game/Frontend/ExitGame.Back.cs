using ShatterRange.Gameplay;
using ShatterRange.Platform.Animation;
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;

namespace ShatterRange.Frontend;

// The back key, in the menu and in a level. References a scene does not have stay null and their steps are skipped.
public sealed partial class ExitGame
{
    private const int GamePlaySceneNumber = 2;

    /// <summary>2 in the gameplay scene.</summary>
    public int SceneNumber;

    /// <summary>Exit dialog of the gameplay scene.</summary>
    public SceneObject? ExitDialog;

    public SceneObject? ExitPenal;

    /// <summary>Animator of the menu pages.</summary>
    public Animator? anim;

    /// <summary>Crosshair of the gameplay scene.</summary>
    public SceneObject? crossHair;

    public AudioSource? BtnClickSound;

    /// <summary>The level's controller, in the gameplay scene.</summary>
    public GamePlayController? gamePlay;

    /// <summary>Plays the click if "Sound" is on.</summary>
    public void btnClickSound() => MenuSound.Play(BtnClickSound);

    protected override void OnStart() => isFireButtonOff = false;

    protected override void OnFrame()
    {
        if (PannelNumber < 0)
        {
            PannelNumber = 0;
        }

        if (Input.GetKeyUp(Key.Escape) && (SceneNumber != GamePlaySceneNumber || PlayRuns))
        {
            GoBack();
        }

        if (GamePlayController.QuitPenalOff)
        {
            GamePlayController.QuitPenalOff = false;
            ExitDialog?.SetActive(false);
        }
    }

    /// <summary>
    /// In a level, play runs from "ok" until the run ends, and not while paused. Only then does the
    /// back key pause and open the exit dialog: over the objective, the victory or a result panel it
    /// would freeze the game, and "resume" would bring the controls back over a finished run.
    /// </summary>
    private bool PlayRuns => gamePlay is not { } level
        || (Time.Scale > 0f && level.fireButton.ActiveSelf && !level.pausePenal.ActiveSelf
            && !level.levelCompeleted && !level.timerStop && !level.bulletCount && !GamePlayController.levelCleared);

    private void GoBack()
    {
        PannelNumber--;
        if (GamePlayController.isExitGame)
        {
            ExitPenal?.SetActive(true);
        }
        else
        {
            LeavePage();
        }

        if (SceneNumber == GamePlaySceneNumber)
        {
            Time.Scale = 0f;
            ExitDialog?.SetActive(true);
            crossHair?.SetActive(false);
        }
    }

    // The back key moves between pages only through the animator's states; the page counter stays.
    private void LeavePage()
    {
        if (MenuPages.At(PannelNumber)?.ReturnState is { } state)
        {
            anim?.Play(state);
        }
        else
        {
            ExitPenal?.SetActive(true);
            isFireButtonOff = true;
        }
    }
}
