/*
 * Selects one of four wave shapes; an unset value means Sine.
 */
namespace ShatterRange.Platform;

public enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,
}
