/*
 * Synthesises the two tunes that end a level, each mixed note by note into a silent buffer and
 * finished by SoundKit.OneShot. The buffer's length is fixed first, so start time plus length of
 * the longest note has to fit inside it. Gains within a tune only balance its parts, because
 * OneShot sets the final peak.
 */
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Audio.Synth;
using ShatterRange.Platform.Core;

namespace ShatterRange.Assets;

/// <summary>The short tunes that close a level: a bright rising fanfare, or a sagging "wah-wah".</summary>
internal static class Stingers
{
    public static AudioClip LevelComplete()
    {
        var tune = Signal.Silence(2.3f);
        (float Note, float At)[] run = [(72, 0f), (76, 0.12f), (79, 0.24f)];
        foreach (var (note, at) in run)
        {
            tune.Add(Brass(note, 0.2f), at, 0.8f);
        }

        // The chord enters at 0.36 s, one more 0.12 s step after the run, and holds the run's
        // three notes plus the octave. It ends at 2.26 s, just inside the 2.3 s buffer.
        foreach (float note in (float[])[72, 76, 79, 84])
        {
            tune.Add(Brass(note, 1.9f), 0.36f, 0.6f);
        }

        tune.Add(Oscillator.Tone(Waveform.Triangle, Pitch.Midi(48), 1.9f).Shape(new Envelope(0.01f, 0.3f, 0.6f, 0.8f)), 0.36f, 0.7f);
        tune.Add(SoundKit.Burst(1.6f, 501, 0.35f).HighPass(5000), 0.36f, 0.25f);
        return SoundKit.OneShot("level-complete", tune);
    }

    /// <summary>
    /// Four falling semitones, the first three 0.3 s long and 0.34 s apart. The filter on each
    /// opens from 350 Hz to 1850 Hz and closes again within 0.3 s, which makes the "wah"; the clamp
    /// holds it at 350 Hz for the rest of the long note, where the sine would otherwise turn
    /// negative.
    /// </summary>
    public static AudioClip LevelFailed()
    {
        var tune = Signal.Silence(2.2f);
        (float Note, float At, float Length)[] fall = [(67, 0f, 0.3f), (66, 0.34f, 0.3f), (65, 0.68f, 0.3f), (64, 1.02f, 1.1f)];
        foreach (var (note, at, length) in fall)
        {
            // The closing note is recognised by its length alone, so it must stay longer than one
            // second to keep its droop and slow release.
            bool last = length > 1f;
            float hz = Pitch.Midi(note);

            // The last note droops and wobbles, the way a muted trombone gives up.
            var voice = Oscillator.Render(Waveform.Saw, length, t => hz * (last ? (1f - (0.03f * t)) * (1f + (0.012f * MathF.Sin(MathF.Tau * 5f * t))) : 1f))
                .ResonantLowPass(t => 350f + (1500f * MathF.Sin(MathF.PI * GameMath.Clamp01(t / MathF.Min(length, 0.3f)))), 2.5f)
                .Shape(new Envelope(0.03f, 0.1f, 0.8f, last ? 0.6f : 0.06f));
            tune.Add(voice, at);
        }

        return SoundKit.OneShot("level-failed", tune);
    }

    // A bright, slightly buzzy horn: square and saw under a gentle low pass.
    private static Signal Brass(float note, float length)
    {
        float hz = Pitch.Midi(note);
        // The saw sits 0.3% sharp and steady while the square wavers by 0.4%, so the two drift
        // against each other and thicken the tone.
        var horn = Signal.Mix(
            Oscillator.Render(Waveform.Square, length, t => hz * (1f + (0.004f * MathF.Sin(MathF.Tau * 5.5f * t)))).Gain(0.5f),
            Oscillator.Tone(Waveform.Saw, hz * 1.003f, length).Gain(0.5f));
        return horn.LowPass(2600).Shape(new Envelope(0.02f, 0.15f, 0.7f, MathF.Min(0.5f, length * 0.4f)));
    }
}
