/*
 * Synthesises the weapon effects by layering filtered noise, swept sines and ringing partials,
 * then finishing each mix with SoundKit.OneShot. Gunshots share one path: Shot looks up the
 * numbers for a gun in Recipe, and Gunshot turns them into crack, body, thump, optional ring and
 * echo. The other sounds are built directly in their own methods. Noise layers take fixed seeds,
 * kept different so that layers and guns do not share the same noise.
 */
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Audio.Synth;

namespace ShatterRange.Assets;

/// <summary>Shots, the casing's fall, the bomb and the action bullet's flight.</summary>
internal static class WeaponSounds
{
    public static AudioClip Shot(GunKind kind)
    {
        var recipe = Recipe(kind);
        return SoundKit.OneShot($"shot-{ModelKit.Lower(kind)}", Gunshot(recipe));
    }

    /// <summary>A brass casing hitting the ground and bouncing twice, each bounce smaller and sooner.</summary>
    public static AudioClip CasingDrop()
    {
        var drop = Signal.Silence(0.55f);
        (float At, float Level)[] bounces = [(0.0f, 1f), (0.16f, 0.55f), (0.27f, 0.3f), (0.33f, 0.15f)];
        // The gaps shrink from 0.16 to 0.11 to 0.06 s as the level falls. Each strike draws its
        // noise seed from its start time, so the clicks differ, and the last one ends at 0.53 s,
        // inside the 0.55 s buffer.
        foreach (var (at, level) in bounces)
        {
            var tink = SoundKit.Ring(0.2f, 0.05f, (3150f, 0.6f), (4870f, 0.4f), (7230f, 0.25f))
                .Add(SoundKit.Burst(0.01f, 61 + (int)(at * 100), 0.002f).HighPass(3000), gain: 0.4f);
            drop.Add(tink, at, level);
        }

        return SoundKit.OneShot("casing-drop", drop, SoundKit.InterfacePeak);
    }

    public static AudioClip Bomb()
    {
        const float Length = 2.2f;
        // The cutoff starts at 3320 Hz and sinks towards 120 Hz, passing about 1300 Hz at 0.18 s,
        // so the blast dulls as it fades.
        var blast = Noise.White(Length, 71).LowPass(t => 120f + (3200f * MathF.Exp(-t / 0.18f))).Decay(0.45f);
        var boom = Oscillator.Sweep(Waveform.Sine, 75f, 24f, Length).Decay(0.5f);
        // The gain is a bell centred on 0.5 s: debris is faint at the start (about 0.08), reaches
        // 0.6 at the centre and is down to 0.22 by 0.85 s.
        var debris = Noise.Crackle(Length, 90f, 72).HighPass(1200).Gain(t => 0.6f * MathF.Exp(-MathF.Pow((t - 0.5f) / 0.35f, 2f)));
        // Normalising before Saturate gives the distortion a known input level, so changing a
        // layer's gain alters the balance rather than the overall drive.
        var bomb = Signal.Mix(blast.Gain(1.4f), boom, debris).Normalize(1f).Saturate(2.5f);
        return SoundKit.OneShot("bomb-blast", bomb.FadeOut(0.6f));
    }

    /// <summary>The slow-motion bullet tearing past: a noise band that swells and drops in pitch as it goes.</summary>
    public static AudioClip BulletWhoosh()
    {
        const float Length = 1.4f;
        var swell = new Envelope(0.55f, 0.2f, 0.8f, 0.7f);
        // The band falls by equal ratios, not equal steps: 2600 Hz at the start, about 1220 Hz
        // halfway and 572 Hz at the end.
        var air = Noise.White(Length, 81).BandPass(t => 2600f * MathF.Pow(0.22f, t / Length), 2.2f).Shape(swell);
        var whistle = Oscillator.Sweep(Waveform.Sine, 1900f, 880f, Length).Shape(swell);
        return SoundKit.OneShot("bullet-whoosh", Signal.Mix(air, whistle.Gain(0.12f)));
    }

    /// <summary>
    /// A new gun needs its own arm, or Shot throws. Give it an unused Seed, since Gunshot derives
    /// its noise seeds from it.
    /// </summary>
    private static GunshotRecipe Recipe(GunKind kind) => kind switch
    {
        GunKind.Pistol => new(0.5f, 0.008f, 2000f, 0.05f, 4000f, 500f, 160f, 60f, 0.06f, 0.07f, 0.2f, 1) { Seed = 1, ThumpLevel = 0.7f },
        GunKind.Revolver => new(0.75f, 0.01f, 1800f, 0.08f, 3000f, 350f, 120f, 45f, 0.1f, 0.11f, 0.25f, 2) { Seed = 2, ThumpLevel = 0.9f, RingLevel = 0.08f },
        GunKind.Shotgun => new(0.95f, 0.012f, 1200f, 0.14f, 2500f, 200f, 90f, 35f, 0.16f, 0.13f, 0.3f, 2) { Seed = 3, ThumpLevel = 1f },
        GunKind.Rifle => new(0.85f, 0.005f, 3000f, 0.06f, 5000f, 400f, 130f, 50f, 0.08f, 0.09f, 0.3f, 3) { Seed = 4, CrackLevel = 0.9f },
        GunKind.Sniper => new(1.7f, 0.004f, 3500f, 0.1f, 4000f, 250f, 80f, 30f, 0.18f, 0.26f, 0.4f, 4) { Seed = 5, CrackLevel = 1f, ThumpLevel = 1f },
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Unknown gun."),
    };

    private static Signal Gunshot(GunshotRecipe r)
    {
        int seed = 100 * r.Seed;
        var crack = SoundKit.Burst(r.Length, seed, r.CrackDecay).HighPass(r.CrackCutoff);
        var body = Noise.White(r.Length, seed + 1)
            .LowPass(t => r.BodyClosed + ((r.BodyOpen - r.BodyClosed) * MathF.Exp(-t / r.BodyDecay)))
            .Decay(r.BodyDecay);
        // Four decay times bring the thump down to about 2% of its level, so it can stop there
        // without an audible cut. Resize below then pins the mix to the recipe's length.
        var thump = Oscillator.Sweep(Waveform.Sine, r.ThumpFrom, r.ThumpTo, r.ThumpDecay * 4f).Decay(r.ThumpDecay);
        var shot = Signal.Mix(crack.Gain(r.CrackLevel), body, thump.Gain(r.ThumpLevel)).Resize(r.Length);
        if (r.RingLevel > 0f)
        {
            shot.Add(SoundKit.Ring(r.Length, 0.15f, (1230f, 1f), (2870f, 0.6f)), gain: r.RingLevel);
        }

        // The range answers: darker, later copies of the body.
        var echo = body.Copy().LowPass(1200).Resize(r.Length);
        // The echo is built in place, then mixed in one EchoDelay late, which leaves the shot's
        // opening clear of it.
        echo.Echo(r.EchoDelay, r.EchoFeedback, r.Echoes);
        shot.Add(echo, r.EchoDelay, r.EchoFeedback);
        // Saturating a mix at full scale rounds the peaks off like a microphone pushed hard, without fuzz.
        return shot.Normalize(1f).Saturate(1.8f);
    }
}
