using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Audio.Synth;

namespace ShatterRange.Assets;

/// <summary>
/// The praise call-outs after a good run of breaks, spoken by the formant voice: "Great!", "Wow!" and "Yeah!".
/// Each is a vowel glide on a rising-then-falling pitch, with noise bursts standing in for the consonants.
/// </summary>
internal static class Callouts
{
    public const int Count = 3;

    public static AudioClip Praise(int index) => index switch
    {
        0 => Finish("praise-great", Great()),
        1 => Finish("praise-wow", Wow()),
        2 => Finish("praise-yeah", Yeah()),
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, $"There are {Count} praise call-outs."),
    };

    private static Signal Great()
    {
        const float Length = 0.56f;
        var r = new Vowel(460, 1150, 1650, 1f, 0.5f, 0.3f);
        var voice = FormantVoice.Speak([(0.03f, r), (0.12f, Vowel.Eh), (0.36f, Vowel.Ee)], Contour(175f, 235f, 150f, Length), Length, 0.08f, 601)
            .Shape(new Envelope(0.04f, 0.1f, 0.85f, 0.1f));
        var g = SoundKit.Burst(0.03f, 602, 0.006f).BandPass(1500f, 1.5f);
        var t = SoundKit.Burst(0.04f, 603, 0.008f).HighPass(4000);
        return Signal.Silence(Length + 0.08f).Add(g, 0f, 0.5f).Add(voice, 0.015f).Add(t, Length - 0.02f, 0.35f);
    }

    private static Signal Wow()
    {
        const float Length = 0.62f;
        return FormantVoice.Speak([(0f, Vowel.Oo), (0.17f, Vowel.Ah), (0.38f, Vowel.Oh), (0.55f, Vowel.Oo)], Contour(150f, 255f, 135f, Length), Length, 0.06f, 611)
            .Shape(new Envelope(0.05f, 0.1f, 0.9f, 0.14f));
    }

    private static Signal Yeah()
    {
        const float Length = 0.56f;
        return FormantVoice.Speak([(0f, Vowel.Ee), (0.1f, Vowel.Eh), (0.28f, Vowel.Ae), (0.46f, Vowel.Ah)], Contour(195f, 260f, 165f, Length), Length, 0.07f, 621)
            .Shape(new Envelope(0.03f, 0.1f, 0.9f, 0.14f));
    }

    // Up to a peak a third of the way in, then down: an excited exclamation.
    private static Func<float, float> Contour(float start, float peak, float end, float length) => t =>
    {
        float x = t / length;
        return x < 0.33f ? float.Lerp(start, peak, x / 0.33f) : float.Lerp(peak, end, (x - 0.33f) / 0.67f);
    };

    private static AudioClip Finish(string name, Signal voice) => SoundKit.OneShot(name, voice.HighPass(90));
}
