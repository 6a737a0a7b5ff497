using System.Globalization;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.State;

namespace ShatterRange.Gameplay;

// The level timer: seconds left and played, the minutes-and-seconds text, and the red warning with its
// looped sound in the last ten seconds.
public sealed partial class GamePlayController
{
    /// <summary>The timer's warning colour in the last ten seconds; pure red, unlike the engine's softer red.</summary>
    public static readonly Color WarningRed = new(255, 0, 0);

    private const float WarningSeconds = 10f;

    private string? timerText;
    private int timerTextSeconds;

    /// <summary>The looped warning of the last ten seconds, under the music switch.</summary>
    public void timerSound()
    {
        if (Progress.IsOn(Keys.Music))
        {
            sounds[Slot.WarningSound].Loop = true;
            sounds[Slot.WarningSound].Play();
        }
    }

    public void warningSoundFasle()
    {
        sounds[Slot.WarningSound].Stop();
        sounds[Slot.WarningSound].Loop = false;
    }

    private void CountDown()
    {
        missCounterBollterAnimator.Enabled = false;
        timer -= Time.FixedStepTime;
        changetimer = (int)timer;
        timer2 += Time.FixedStepTime;
        changetimer2 = (int)timer2;
        gamePlayText[Slot.TimerText].Value = ShownTimerText(changetimer);
        if (timer is > WarningSeconds and < 300f)
        {
            warningSoundFasle();
            gamePlayText[Slot.TimerText].Color = Color.White;
            isEntered = false;
        }

        if (timer is <= WarningSeconds and >= 0f && !isEntered)
        {
            gamePlayText[Slot.TimerText].Color = WarningRed;
            timerSound();
            isEntered = true;
        }
    }

    /// <summary><see cref="TimerText"/>, formatted again only when the whole seconds change: the timer counts every fixed step.</summary>
    private string ShownTimerText(int wholeSeconds)
    {
        if (timerText is null || wholeSeconds != timerTextSeconds)
        {
            timerText = TimerText(wholeSeconds);
            timerTextSeconds = wholeSeconds;
        }

        return timerText;
    }

    /// <summary>Minutes and seconds, two digits each; a timer run past zero (during the action shot) reads 00 : 00.</summary>
    public static string TimerText(int wholeSeconds)
    {
        int shown = Math.Max(0, wholeSeconds);
        return string.Format(CultureInfo.InvariantCulture, "{0:00} : {1:00}", shown / 60, shown % 60);
    }
}
