using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.Audio.Synth;

/// <summary>The first three formants of a vowel (Hz) with their relative loudness, as a voice tract shapes them.</summary>
public readonly record struct Vowel(float F1, float F2, float F3, float Gain1 = 1f, float Gain2 = 0.5f, float Gain3 = 0.25f)
{
    /// <summary>"ah" as in father.</summary>
    public static readonly Vowel Ah = new(730, 1090, 2440, 1f, 0.5f, 0.2f);

    /// <summary>"a" as in cat.</summary>
    public static readonly Vowel Ae = new(660, 1720, 2410, 1f, 0.55f, 0.25f);

    /// <summary>"eh" as in bed.</summary>
    public static readonly Vowel Eh = new(530, 1840, 2480, 1f, 0.55f, 0.3f);

    /// <summary>"ee" as in see.</summary>
    public static readonly Vowel Ee = new(270, 2290, 3010, 1f, 0.35f, 0.3f);

    /// <summary>"uh" as in but.</summary>
    public static readonly Vowel Uh = new(520, 1190, 2390, 1f, 0.45f, 0.2f);

    /// <summary>"oh" as in go.</summary>
    public static readonly Vowel Oh = new(570, 840, 2410, 1f, 0.45f, 0.15f);

    /// <summary>"oo" as in boot.</summary>
    public static readonly Vowel Oo = new(300, 870, 2240, 1f, 0.3f, 0.1f);

    public static Vowel Lerp(Vowel a, Vowel b, float t)
    {
        t = GameMath.Clamp01(t);
        return new Vowel(
            float.Lerp(a.F1, b.F1, t), float.Lerp(a.F2, b.F2, t), float.Lerp(a.F3, b.F3, t),
            float.Lerp(a.Gain1, b.Gain1, t), float.Lerp(a.Gain2, b.Gain2, t), float.Lerp(a.Gain3, b.Gain3, t));
    }
}
