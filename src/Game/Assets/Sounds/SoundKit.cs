using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Audio.Synth;

namespace ShatterRange.Assets;

/// <summary>Loudness targets and the last steps every clip shares.</summary>
internal static class SoundKit
{
    /// <summary>Effects peak here: loud, with headroom so several at once do not clip.</summary>
    public const float EffectPeak = 0.8f;

    /// <summary>Clicks, chimes and beeps sit a little under the shots.</summary>
    public const float InterfacePeak = 0.6f;

    /// <summary>Music stays well under the effects so shots and call-outs read over it.</summary>
    public const float MusicPeak = 0.42f;

    /// <summary>A one-shot: offset removed, peak set, ends faded so it starts and stops without a click.</summary>
    public static AudioClip OneShot(string name, Signal signal, float peak = EffectPeak) =>
        signal.HighPass(25).FadeIn(0.003f).FadeOut(0.02f).Normalize(peak).ToClip(name);

    /// <summary>A loop: only the level is set, so the seam that was built in stays seamless.</summary>
    public static AudioClip Loop(string name, Signal signal, float peak) => signal.Normalize(peak).ToClip(name);

    /// <summary>A decaying burst of filtered noise, the raw stuff of cracks and crashes.</summary>
    public static Signal Burst(float seconds, int seed, float decay) => Noise.White(seconds, seed).Decay(decay);

    /// <summary>
    /// A struck metal or glass: partials (Hz, level) ringing down, each by e every <paramref name="decay"/> seconds
    /// at 1 kHz and faster the higher it is, as real struck things do.
    /// </summary>
    public static Signal Ring(float seconds, float decay, params (float Hz, float Level)[] partials)
    {
        var ring = Signal.Silence(seconds);
        foreach (var (hz, level) in partials)
        {
            ring.Add(Oscillator.Tone(Waveform.Sine, hz, seconds).Decay(decay * MathF.Sqrt(1000f / hz)), gain: level);
        }

        return ring;
    }
}
