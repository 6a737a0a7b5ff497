using ShatterRange.Platform.Audio.Synth;

namespace ShatterRange.Assets;

/// <summary>
/// A few bars of music counted in beats. Every sound is placed with wrap-around, so a chord that rings
/// over the last bar line sounds again at the top: the finished loop has no seam.
/// </summary>
internal sealed class LoopTrack(float beatsPerMinute, int bars, int beatsPerBar = 4)
{
    private readonly Dictionary<(string Instrument, float Note, float Seconds), Signal> notes = [];

    public float BeatSeconds { get; } = 60f / beatsPerMinute;

    public int Bars { get; } = bars;

    public int BeatsPerBar { get; } = beatsPerBar;

    public Signal Mix { get; } = Signal.Silence(bars * beatsPerBar * 60f / beatsPerMinute);

    public void Play(Signal sound, float beat, float gain = 1f) => Mix.AddLooped(sound, beat * BeatSeconds, gain);

    /// <summary>Plays a note of an instrument; a loop repeats its notes a lot, so each one is made only once.</summary>
    public void Play(Func<float, float, Signal> instrument, float note, float seconds, float beat, float gain)
    {
        var key = (instrument.Method.Name, note, seconds);
        if (!notes.TryGetValue(key, out var sound))
        {
            sound = instrument(note, seconds);
            notes.Add(key, sound);
        }

        Play(sound, beat, gain);
    }

    /// <summary>A bar of driving bass from <paramref name="startBeat"/>: eight eighth notes, leaping between the root and its octave.</summary>
    public void OctaveBass(Func<float, float, Signal> instrument, float root, float noteBeats, float startBeat, float gain)
    {
        for (int i = 0; i < 8; i++)
        {
            Play(instrument, root + (i % 2 == 0 ? 0 : 12), BeatSeconds * noteBeats, startBeat + (i * 0.5f), gain);
        }
    }

    /// <summary>Plays <paramref name="sound"/> at each of <paramref name="beatsInBar"/> in every bar.</summary>
    public void EveryBar(Signal sound, float gain, params float[] beatsInBar)
    {
        for (int bar = 0; bar < Bars; bar++)
        {
            foreach (float beat in beatsInBar)
            {
                Play(sound, (bar * BeatsPerBar) + beat, gain);
            }
        }
    }
}
