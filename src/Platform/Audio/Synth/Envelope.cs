using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.Audio.Synth;

/// <summary>
/// Attack, decay, sustain, release over a note of a given length: the level rises to 1 over
/// <see cref="Attack"/> seconds, falls towards <see cref="Sustain"/> (0..1) over about <see cref="Decay"/>
/// seconds, holds, and fades to exactly 0 over the last <see cref="Release"/> seconds of the note.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A struck sound: a quick attack, then a fall towards silence over about <paramref name="decay"/> seconds.</summary>
    public static Envelope Percussive(float attack, float decay) => new(attack, decay, 0f, 0.01f);

    public float Level(float time, float noteLength)
    {
        if (time < 0f || time >= noteLength)
        {
            return 0f;
        }

        // The release multiplies rather than replaces, so a release that overlaps the attack still rises first.
        float remaining = Release <= 0f ? 1f : GameMath.Clamp01((noteLength - time) / Release);
        return HeldLevel(time) * remaining * remaining;
    }

    private float HeldLevel(float time)
    {
        if (time < Attack)
        {
            return time / Attack;
        }

        // Exponential fall that has covered 95 % of the way to the sustain level after Decay seconds.
        float fall = Decay <= 0f ? 1f : 1f - MathF.Exp(-3f * (time - Attack) / Decay);
        return 1f + ((Sustain - 1f) * fall);
    }
}
