namespace ShatterRange.Platform.Audio.Synth;

/// <summary>
/// A tiny voice: a buzzing glottal source with a little breath, shaped by three band passes that glide
/// through a list of vowels. Short glides with a lively pitch curve read as spoken exclamations.
/// </summary>
public static class FormantVoice
{
    /// <summary>
    /// Sings the vowels, each reached at its time (seconds) and held after the last, at the pitch that
    /// <paramref name="pitchAt"/> gives over time. The result is not normalised or faded.
    /// </summary>
    public static Signal Speak(IReadOnlyList<(float Time, Vowel Vowel)> vowels, Func<float, float> pitchAt, float seconds, float breath, int seed)
    {
        if (vowels.Count == 0)
        {
            throw new ArgumentException("A voice needs at least one vowel.", nameof(vowels));
        }

        // A slight wobble keeps the buzz from sounding like a machine.
        var source = Oscillator.Render(Waveform.Saw, seconds, t => pitchAt(t) * (1f + (0.012f * MathF.Sin(MathF.Tau * 5.5f * t))))
            .LowPass(2500)
            .Add(Noise.White(seconds, seed).HighPass(1500), gain: breath);

        Vowel At(float t) => VowelAt(vowels, t);
        var f1 = source.Copy().BandPass(t => At(t).F1, 7f).Gain(t => At(t).Gain1);
        var f2 = source.Copy().BandPass(t => At(t).F2, 11f).Gain(t => At(t).Gain2);
        var f3 = source.Copy().BandPass(t => At(t).F3, 15f).Gain(t => At(t).Gain3);
        return Signal.Mix(f1, f2, f3);
    }

    private static Vowel VowelAt(IReadOnlyList<(float Time, Vowel Vowel)> vowels, float t)
    {
        if (t <= vowels[0].Time)
        {
            return vowels[0].Vowel;
        }

        for (int i = 1; i < vowels.Count; i++)
        {
            if (t < vowels[i].Time)
            {
                var (from, to) = (vowels[i - 1], vowels[i]);
                return Vowel.Lerp(from.Vowel, to.Vowel, (t - from.Time) / (to.Time - from.Time));
            }
        }

        return vowels[^1].Vowel;
    }
}
