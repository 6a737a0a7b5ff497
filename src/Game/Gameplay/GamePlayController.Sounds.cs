using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.State;

namespace ShatterRange.Gameplay;

// The controller's effect sounds, all under the in-level sound switch.
public sealed partial class GamePlayController
{
    private static bool EffectsOn => Progress.IsOn(Keys.GamePlaySound);

    public void btnClickSound() => PlayEffect(Slot.ClickSound);

    public void StarSound() => PlayEffect(Slot.StarSound);

    public void penalsound() => PlayEffect(Slot.PanelSound);

    /// <summary>The panel sound at the next frame, once the panel it announces is drawn.</summary>
    public void PenalSound()
    {
        if (EffectsOn)
        {
            StartSequence(penalSound());
        }
    }

    public void LvlCompleteSound()
    {
        if (EffectsOn)
        {
            sounds[Slot.LevelCompleteSound].Play();
            sounds[Slot.LevelMusic].Stop();
        }
    }

    public void LvlFailedSound()
    {
        if (EffectsOn)
        {
            sounds[Slot.LevelFailedSound].Play();
            sounds[Slot.LevelMusic].Stop();
            sounds[Slot.ArcadeMusic].Stop();
        }
    }

    public void lvlCompleteSound() => StartSequence(AfterSeconds(1f, LvlCompleteSound));

    public void lvlFailedSound() => StartSequence(AfterSeconds(1f, LvlFailedSound));

    public void BaseSound() => StartSequence(AfterSeconds(0.3f, penalsound));

    /// <summary>Silences the click, the panel sound and both music tracks.</summary>
    public void soundStops()
    {
        foreach (int slot in (int[])[Slot.ClickSound, Slot.PanelSound, Slot.LevelMusic, Slot.ArcadeMusic])
        {
            sounds[slot].Stop();
        }
    }

    /// <summary>Called by a target's death in every mode: a praise call-out after every second or third bottle.</summary>
    public void soundController()
    {
        if (level == 1)
        {
            return;
        }

        counter++;
        if (counter != randomNumber)
        {
            return;
        }

        int k = Rng.Range(0, 3);
        randomNumber = Rng.Range(2, 4);
        soundMatchingText[k].SetActive(true);
        if (EffectsOn)
        {
            sounds[Slot.PraiseSound + k].Play();
        }

        counter = 0;
    }

    private void PlayEffect(int slot)
    {
        if (EffectsOn)
        {
            sounds[slot].Play();
        }
    }

    // A negative wait, which ends at the next frame.
    private IEnumerator<Wait> penalSound() => AfterSeconds(-0.4f, penalsound);

    private static IEnumerator<Wait> AfterSeconds(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }
}
