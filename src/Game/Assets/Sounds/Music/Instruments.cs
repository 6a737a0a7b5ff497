using ShatterRange.Platform.Audio.Synth;

namespace ShatterRange.Assets;

/// <summary>The little band behind the music loops; every note starts and ends in silence so notes can overlap freely.</summary>
internal static class Instruments
{
    /// <summary>A soft chord of two slightly detuned saws per note, rounded off by a low pass.</summary>
    public static Signal Pad(float[] notes, float seconds)
    {
        var pad = Signal.Silence(seconds);
        foreach (float note in notes)
        {
            float hz = Pitch.Midi(note);
            pad.Add(Oscillator.Tone(Waveform.Saw, hz * 0.997f, seconds), gain: 0.5f)
                .Add(Oscillator.Tone(Waveform.Saw, hz * 1.003f, seconds), gain: 0.5f);
        }

        return End(pad.LowPass(1100).Shape(new Envelope(0.25f, 0.6f, 0.75f, 0.45f)));
    }

    /// <summary>A mallet-like pluck: triangle with a quiet octave, struck and dying away.</summary>
    public static Signal Pluck(float note, float seconds)
    {
        float hz = Pitch.Midi(note);
        var pluck = Oscillator.Tone(Waveform.Triangle, hz, seconds)
            .Add(Oscillator.Tone(Waveform.Sine, hz * 2f, seconds), gain: 0.3f);
        return End(pluck.Shape(Envelope.Percussive(0.004f, seconds * 0.7f)));
    }

    /// <summary>A round bass: a saw whose brightness closes quickly after each note, over a sine.</summary>
    public static Signal Bass(float note, float seconds)
    {
        float hz = Pitch.Midi(note);
        var bass = Oscillator.Tone(Waveform.Saw, hz, seconds).LowPass(t => 280f + (900f * MathF.Exp(-t / 0.08f)))
            .Add(Oscillator.Tone(Waveform.Sine, hz, seconds), gain: 0.6f);
        return End(bass.Shape(new Envelope(0.005f, 0.15f, 0.7f, 0.04f)));
    }

    public static Signal Kick() => End(Oscillator.Sweep(Waveform.Sine, 140f, 45f, 0.3f).Decay(0.09f)
        .Add(SoundKit.Burst(0.01f, 701, 0.002f).LowPass(2000), gain: 0.3f));

    public static Signal Snare() => End(SoundKit.Burst(0.2f, 702, 0.05f).BandPass(1900f, 0.8f)
        .Add(Oscillator.Tone(Waveform.Triangle, 185f, 0.2f).Decay(0.04f), gain: 0.5f));

    public static Signal HiHat() => End(SoundKit.Burst(0.06f, 703, 0.012f).HighPass(7000));

    // A couple of milliseconds of fade-in keeps drum hits from clicking; the fade-out lets notes overlap cleanly.
    private static Signal End(Signal note) => note.FadeIn(0.002f).FadeOut(0.012f);
}
