using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Audio.Synth;
using ShatterRange.Platform.Infrastructure;

namespace ShatterRange.Assets;

/// <summary>
/// Bottles breaking: a bright crash and a shower of tinkling pieces that thins out, higher and shorter
/// for a small bottle; then, a moment later, the pieces landing on wood, on sand or in water. A slowed
/// crash, as a tape played slow, goes with the picture of the action shot's last bottle.
/// </summary>
internal static class GlassSounds
{
    public const int Variants = 3;
    public const int LandingVariants = 2;

    /// <summary>How much slower and lower the slowed crash plays.</summary>
    public const float SlowMotion = 2.5f;

    /// <summary>A large bottle's crash; the clip a break plays unless it is a small one.</summary>
    public static AudioClip Break(int variant) =>
        SoundKit.OneShot($"glass-break-{variant}", Crash(variant, small: false));

    public static AudioClip SmallBreak(int variant) =>
        SoundKit.OneShot($"glass-break-small-{variant}", Crash(variant, small: true));

    /// <summary>The crash of <paramref name="full"/> drawn out, as a tape played slow: the same sound, slower and lower.</summary>
    public static AudioClip Slowed(string name, AudioClip full)
    {
        var from = full.Samples;
        var slowed = new float[(int)(from.Length * SlowMotion)];
        for (int i = 0; i < slowed.Length; i++)
        {
            float at = i / SlowMotion;
            int before = Math.Min((int)at, from.Length - 1), after = Math.Min(before + 1, from.Length - 1);
            slowed[i] = float.Lerp(from[before], from[after], at - before);
        }

        return new AudioClip(name, full.SampleRate, slowed);
    }

    public static AudioClip Landing(GlassSurface surface, int variant)
    {
        var random = new SeededRandom(700 + (10 * (int)surface) + variant);
        var sound = Signal.Silence(1.1f);
        switch (surface)
        {
            case GlassSurface.Wood:
                Scatter(sound, random, 14, r => Tinkle(r, 3200f, 7200f), 0.5f);
                Scatter(sound, random, 5, r => Knock(r, 900f, 1700f), 0.35f);
                break;
            case GlassSurface.Sand:
                Scatter(sound, random, 9, r => SoundKit.Burst(0.05f, r.Range(0, 9999), 0.008f).LowPass(r.Range(600f, 1100f)), 0.6f);
                Scatter(sound, random, 3, r => Tinkle(r, 2600f, 4200f), 0.12f);
                break;
            default:
                Scatter(sound, random, 7, Plop, 0.5f);
                sound.Add(SoundKit.Burst(0.3f, random.Range(0, 9999), 0.06f).HighPass(1800f), 0.05f, 0.2f);
                break;
        }

        return SoundKit.OneShot($"glass-lands-{ModelKit.Lower(surface)}-{variant}", sound, SoundKit.EffectPeak * 0.55f);
    }

    private static Signal Crash(int variant, bool small)
    {
        int seed = small ? 350 + variant : 300 + variant;
        var random = new SeededRandom(seed);
        float length = (small ? 0.65f : 1.0f) + (0.15f * variant);
        var crash = SoundKit.Burst(length, seed + 10, small ? 0.03f : 0.045f).HighPass(small ? 3400 : 2500);
        var body = SoundKit.Burst(length, seed + 20, small ? 0.07f : 0.11f).BandPass((small ? 5200f : 3800f) + (400f * variant), 1.2f);
        var glass = Signal.Mix(crash.Gain(0.7f), body);

        // Pieces land thickly at first and then ever more sparsely; small ones ring high and short.
        int pieces = (small ? 22 : 34) + (6 * variant);
        float high = small ? 9000f : 7600f, low = small ? 3400f : 2200f;
        for (int i = 0; i < pieces; i++)
        {
            float at = length * 0.75f * MathF.Pow(random.NextFloat(), 1.8f);
            float size = random.NextFloat();
            float hz = float.Lerp(high, low, size);
            var tinkle = SoundKit.Ring(0.12f, float.Lerp(0.012f, 0.05f, size), (hz, 1f), (hz * random.Range(1.38f, 1.52f), 0.5f));
            glass.Add(tinkle, at, random.Range(0.15f, 0.45f) * (1f - (0.6f * at / length)));
        }

        for (int i = 0; i < (small ? 1 : 3); i++)
        {
            glass.Add(SoundKit.Ring(0.25f, 0.08f, (random.Range(900f, 1500f), 1f), (random.Range(2100f, 2600f), 0.4f)), random.Range(0.05f, 0.4f), 0.25f);
        }

        return glass;
    }

    // The pieces come down over most of a second after they were thrown, most of them early.
    private static void Scatter(Signal into, SeededRandom random, int count, Func<SeededRandom, Signal> make, float level)
    {
        for (int i = 0; i < count; i++)
        {
            float at = 0.1f + (0.85f * MathF.Pow(random.NextFloat(), 1.4f));
            into.Add(make(random), at, level * random.Range(0.4f, 1f));
        }
    }

    private static Signal Tinkle(SeededRandom random, float low, float high)
    {
        float hz = random.Range(low, high);
        return SoundKit.Ring(0.1f, random.Range(0.01f, 0.03f), (hz, 1f), (hz * random.Range(1.4f, 1.6f), 0.4f));
    }

    private static Signal Knock(SeededRandom random, float low, float high) =>
        SoundKit.Burst(0.04f, random.Range(0, 9999), 0.006f).BandPass(random.Range(low, high), 2f);

    // A drop going in: a short tone rising in pitch as its bubble closes.
    private static Signal Plop(SeededRandom random)
    {
        float from = random.Range(350f, 600f);
        return Oscillator.Sweep(Waveform.Sine, from, from * random.Range(2f, 3f), 0.06f).Decay(0.02f);
    }
}
