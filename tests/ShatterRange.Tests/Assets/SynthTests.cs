/*
 * Tests sound synthesis by measuring the samples it produces instead of comparing them with stored
 * waveforms. Pitch is read by counting upward zero crossings over a stretch of known length, and
 * loudness as a root mean square, both through the two helpers at the end. The loop and echo tests
 * use signals of 100 samples a second, so that a time in seconds turns into an index that can be
 * checked by hand.
 */
using ShatterRange.Platform.Audio.Synth;
using ShatterRange.Platform.Infrastructure;

namespace ShatterRange.Tests.Assets;

public sealed class SynthTests
{
    [Theory]
    [InlineData(Waveform.Sine, 440f)]
    [InlineData(Waveform.Square, 220f)]
    [InlineData(Waveform.Saw, 330f)]
    [InlineData(Waveform.Triangle, 110f)]
    public void Tone_HasItsPitch_AndStaysInRange(Waveform wave, float hz)
    {
        var tone = Oscillator.Tone(wave, hz, 1f);

        Assert.Equal(Signal.DefaultSampleRate, tone.Length);
        // The tone lasts one second, so its count of rising crossings is its pitch in hertz; the
        // margin of 2 allows for a cycle cut off at either end.
        Assert.InRange(RisingCrossings(tone.Samples), hz - 2, hz + 2);
        Assert.InRange(tone.Peak, 0.9f, 1.1f);
    }

    [Fact]
    public void Sweep_GlidesFromItsStartToItsEndPitch()
    {
        var sweep = Oscillator.Sweep(Waveform.Sine, 200f, 800f, 2f);
        // A tenth of a second, not of the sweep: the sweep lasts 2 s, so a twentieth of it is 0.1
        // s. Crossings counted in it are multiplied by 10 to give hertz, so 21 crossings read as
        // 210 Hz.
        int tenth = sweep.Length / 20;

        Assert.InRange(RisingCrossings(sweep.Samples[..tenth]) * 10f, 190f, 230f);
        Assert.InRange(RisingCrossings(sweep.Samples[^tenth..]) * 10f, 720f, 810f);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.1f, 1f)]
    [InlineData(0.6f, 0.5f)]
    [InlineData(0.85f, 0.5f)]
    [InlineData(0.95f, 0.125f)]
    [InlineData(1f, 0f)]
    public void Envelope_RisesFallsHoldsAndReleases(float time, float level)
    {
        var envelope = new Envelope(Attack: 0.1f, Decay: 0.3f, Sustain: 0.5f, Release: 0.1f);

        // Compared to one decimal. At 0.95 s the release is half over, and a straight fall from
        // 0.5 would give 0.25; the expected 0.125 holds the release to a steeper curve.
        Assert.Equal(level, envelope.Level(time, 1f), 1);
    }

    [Fact]
    public void Filters_PassWhatTheyShouldAndCutTheRest()
    {
        // Gain of a filter at one frequency: output level over input level. The first 2000 samples
        // are skipped so the filter's settling doesn't count, and the divisor comes from a second
        // tone, which a filter working in place can't alter.
        float Through(Func<Signal, Signal> filter, float hz) => Rms(filter(Oscillator.Tone(Waveform.Sine, hz, 1f)).Samples[2000..]) / Rms(Oscillator.Tone(Waveform.Sine, hz, 1f).Samples);

        Assert.True(Through(s => s.LowPass(500), 100f) > 0.95f);
        Assert.True(Through(s => s.LowPass(500), 5000f) < 0.15f);
        Assert.True(Through(s => s.HighPass(2000), 100f) < 0.1f);
        Assert.True(Through(s => s.HighPass(200), 4000f) > 0.9f);
        Assert.InRange(Through(s => s.BandPass(1000f, 5f), 1000f), 0.95f, 1.05f);
        Assert.True(Through(s => s.BandPass(1000f, 5f), 3000f) < 0.15f);
        Assert.True(Through(s => s.ResonantLowPass(_ => 1000f, 4f), 1000f) > 2f);
    }

    [Fact]
    public void AddLooped_WrapsTheTailToTheStart()
    {
        var loop = Signal.Silence(1f, 100);
        // 0.98 s is index 98 of 100, so 1 and 2 fill the last two places and 3 and 4 carry on at
        // indices 0 and 1.
        loop.AddLooped(new Signal([1f, 2f, 3f, 4f], 100), atSeconds: 0.98f);

        Assert.Equal([3f, 4f], loop.Samples[..2]);
        Assert.Equal([1f, 2f], loop.Samples[^2..]);
    }

    [Fact]
    public void Echo_RepeatsTheSoundQuieterEachTime()
    {
        var click = Signal.Silence(1f, 100);
        click.Samples[0] = 1f;
        click.Echo(0.25f, 0.5f, 3);

        Assert.Equal([1f, 0.5f, 0.25f, 0.125f], new[] { click.Samples[0], click.Samples[25], click.Samples[50], click.Samples[75] });
        // 1 + 0.5 + 0.25 + 0.125 = 1.875, so a fourth repeat or a stray sample elsewhere would
        // show in the sum.
        Assert.Equal(1.875f, click.Samples.Sum(), 5);
    }

    [Fact]
    public void Shaping_NormalisesAndFadesToSilence()
    {
        // Normalize comes last because the gain and both fades change the peak it has to set.
        var noise = Noise.White(0.5f, 3).Gain(3f).FadeIn(0.01f).FadeOut(0.01f).Normalize(0.8f);

        Assert.Equal(0.8f, noise.Peak, 3);
        Assert.Equal(0f, noise.Samples[0]);
        Assert.Equal(0f, noise.Samples[^1], 6);
        // Silence has no peak to scale by; it must stay at 0 and not become NaN through a division
        // by zero.
        Assert.Equal(0f, Signal.Silence(0.1f).Normalize(0.8f).Peak);
    }

    [Fact]
    public void Noise_IsFixedBySeed()
    {
        Assert.Equal(Noise.White(0.1f, 9).Samples, Noise.White(0.1f, 9).Samples);
        Assert.NotEqual(Noise.White(0.1f, 9).Samples, Noise.White(0.1f, 10).Samples);
        Assert.All(Noise.White(0.1f, 9).Samples, s => Assert.InRange(s, -1f, 1f));
        var random = new SeededRandom(1);
        // The upper bound is exclusive: Range(3, 7) gives 3 to 6.
        Assert.All(Enumerable.Range(0, 1000).Select(_ => random.Range(3, 7)), v => Assert.InRange(v, 3, 6));
    }

    [Fact]
    public void FormantVoice_PutsItsEnergyNearTheVowelsFormants()
    {
        // Both voices take the same arguments except the vowel, so a difference between their
        // bands comes from the vowel alone.
        var ee = FormantVoice.Speak([(0f, Vowel.Ee)], _ => 150f, 0.5f, 0f, 1);
        var ah = FormantVoice.Speak([(0f, Vowel.Ah)], _ => 150f, 0.5f, 0f, 1);

        // "ah" opens its first formant near 730 Hz where "ee" has little; "ee" puts its second up near 2.3 kHz,
        // so against its own 730 Hz band it is by far the brighter.
        float Band(Signal s, float hz) => Rms(s.Copy().BandPass(hz, 8f).Samples);
        Assert.True(Band(ah, 730f) > 2f * Band(ee, 730f));
        Assert.True(Band(ee, 2290f) / Band(ee, 730f) > 3f * Band(ah, 2290f) / Band(ah, 730f));
    }

    [Fact]
    public void ToClip_KeepsTheRate_AndClampsIntoRange()
    {
        var clip = new Signal([0.5f, 2f, -3f], 8000).ToClip("loud");

        Assert.Equal(8000, clip.SampleRate);
        Assert.Equal([0.5f, 1f, -1f], clip.Samples);
    }

    /// <summary>
    /// Zero counts as risen, so a sample of exactly 0 between a negative and a positive one is
    /// counted once. A signal that starts at 0 gets no crossing for its start.
    /// </summary>
    private static int RisingCrossings(float[] samples) => Enumerable.Range(1, samples.Length - 1).Count(i => samples[i - 1] < 0f && samples[i] >= 0f);

    /// <summary>
    /// Average throws on an empty array, so a slice passed here must hold at least one sample.
    /// </summary>
    private static float Rms(float[] samples) => MathF.Sqrt(samples.Average(s => s * s));
}
