using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Audio.Synth;
using ShatterRange.Platform.Infrastructure;

namespace ShatterRange.Assets;

/// <summary>Bottles breaking: a bright crash, then a shower of tinkling pieces that thins out.</summary>
internal static class GlassSounds
{
    public const int Variants = 3;

    public static AudioClip Break(int variant)
    {
        var random = new SeededRandom(300 + variant);
        float length = 1.0f + (0.15f * variant);
        var crash = SoundKit.Burst(length, 310 + variant, 0.045f).HighPass(2500);
        var body = SoundKit.Burst(length, 320 + variant, 0.11f).BandPass(3800f + (400f * variant), 1.2f);
        var glass = Signal.Mix(crash.Gain(0.7f), body);

        // Pieces land thickly at first and then ever more sparsely; small ones ring high and short.
        int pieces = 34 + (6 * variant);
        for (int i = 0; i < pieces; i++)
        {
            float at = length * 0.75f * MathF.Pow(random.NextFloat(), 1.8f);
            float size = random.NextFloat();
            float hz = float.Lerp(7600f, 2200f, size);
            var tinkle = SoundKit.Ring(0.12f, float.Lerp(0.012f, 0.05f, size), (hz, 1f), (hz * random.Range(1.38f, 1.52f), 0.5f));
            glass.Add(tinkle, at, random.Range(0.15f, 0.45f) * (1f - (0.6f * at / length)));
        }

        for (int i = 0; i < 3; i++)
        {
            glass.Add(SoundKit.Ring(0.25f, 0.08f, (random.Range(900f, 1500f), 1f), (random.Range(2100f, 2600f), 0.4f)), random.Range(0.05f, 0.4f), 0.25f);
        }

        return SoundKit.OneShot($"glass-break-{variant}", glass);
    }
}
