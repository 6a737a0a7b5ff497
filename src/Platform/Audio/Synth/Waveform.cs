/*
 * Picks the formula Oscillator.Sample evaluates per sample; a value without a case there throws.
 */
namespace ShatterRange.Platform.Audio.Synth;

public enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,
}
