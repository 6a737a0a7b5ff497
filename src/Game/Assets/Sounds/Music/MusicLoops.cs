/*
 * Builds three looping background tunes from tables of chords and synthesised instruments. Each
 * method makes its own four-bar LoopTrack, walks the bars to place pad, bass and plucked notes,
 * adds drums with EveryBar, then passes the finished mix to SoundKit.Loop, which sets the level.
 * Chords and roots are parallel tables of semitone numbers with one entry per bar, so both need
 * four entries to match the loop over b.
 */
using ShatterRange.Platform.Audio;

namespace ShatterRange.Assets;

/// <summary>Three four-bar loops: a calm menu, a bouncy level tune and a driving arcade beat.</summary>
internal static class MusicLoops
{
    public static AudioClip Menu()
    {
        float[][] chords = [[60, 64, 67, 71], [57, 60, 64, 67], [53, 57, 60, 64], [55, 59, 62, 64]];
        float[] roots = [36, 33, 29, 31];
        var track = new LoopTrack(92f, 4);
        float bar = track.BeatSeconds * track.BeatsPerBar;
        int[] arpeggio = [0, 1, 2, 3, 2, 1, 2, 3];
        for (int b = 0; b < 4; b++)
        {
            float start = b * 4f;
            // The pad outlasts its bar by 0.4 s so neighbouring chords overlap: at 92 beats a
            // minute a bar is about 2.61 s and the pad 3.01 s. The last chord's tail wraps round
            // under the first.
            track.Play(Instruments.Pad(chords[b], bar + 0.4f), start, 0.35f);
            track.Play(Instruments.Bass, roots[b], track.BeatSeconds * 1.8f, start, 0.6f);
            // Seven semitones up is the root's fifth. Notes of 1.8 beats placed two beats apart
            // leave a small gap between them.
            track.Play(Instruments.Bass, roots[b] + 7, track.BeatSeconds * 1.8f, start + 2f, 0.5f);
            for (int i = 0; i < arpeggio.Length; i++)
            {
                // The arpeggio indexes reach 3, so these chords need four notes. In bar 0, i = 3
                // gives 71 + 12 = 83 at beat 1.5.
                track.Play(Instruments.Pluck, chords[b][arpeggio[i]] + 12, 0.6f, start + (i * 0.5f), 0.3f);
            }
        }

        track.EveryBar(Instruments.Kick(), 0.45f, 0f);
        track.EveryBar(Instruments.HiHat(), 0.12f, 0.5f, 1.5f, 2.5f, 3.5f);
        return SoundKit.Loop("music-menu", track.Mix, SoundKit.MusicPeak);
    }

    public static AudioClip Level()
    {
        float[][] chords = [[60, 64, 67], [55, 59, 62], [57, 60, 64], [53, 57, 60]];
        float[] roots = [36, 31, 33, 29];
        (float Beat, int Tone)[] motif = [(0f, 2), (0.75f, 1), (1.5f, 0), (2f, 1), (3f, 2), (3.5f, 1)];
        var track = new LoopTrack(112f, 4);
        float bar = track.BeatSeconds * track.BeatsPerBar;
        for (int b = 0; b < 4; b++)
        {
            float start = b * 4f;
            track.Play(Instruments.Pad(chords[b], bar + 0.3f), start, 0.22f);
            track.OctaveBass(Instruments.Bass, roots[b], 0.45f, start, 0.55f);

            // The motif stores chord positions, not pitches, so one rhythm follows the harmony: in
            // bar 1, (0.75, 1) plays 59 + 12 = 71 at beat 4.75.
            foreach (var (beat, tone) in motif)
            {
                track.Play(Instruments.Pluck, chords[b][tone] + 12, 0.45f, start + beat, 0.34f);
            }
        }

        track.EveryBar(Instruments.Kick(), 0.6f, 0f, 2f, 2.5f);
        track.EveryBar(Instruments.Snare(), 0.35f, 1f, 3f);
        track.EveryBar(Instruments.HiHat(), 0.14f, 0f, 0.5f, 1f, 1.5f, 2f, 2.5f, 3f, 3.5f);
        return SoundKit.Loop("music-level", track.Mix, SoundKit.MusicPeak);
    }

    public static AudioClip Arcade()
    {
        float[][] chords = [[57, 60, 64], [53, 57, 60], [60, 64, 67], [55, 59, 62]];
        float[] roots = [33, 29, 36, 31];
        int[] run = [0, 1, 2, 1];
        var track = new LoopTrack(132f, 4);
        float bar = track.BeatSeconds * track.BeatsPerBar;
        for (int b = 0; b < 4; b++)
        {
            float start = b * 4f;
            track.Play(Instruments.Pad(chords[b], bar + 0.2f), start, 0.18f);
            track.OctaveBass(Instruments.Bass, roots[b], 0.4f, start, 0.6f);

            for (int i = 0; i < 16; i++)
            {
                // Sixteenth notes in groups of four, one octave up and then two. In bar 0, i = 5
                // picks tone 1, so 60 + 24 = 84 at beat 1.25.
                track.Play(Instruments.Pluck, chords[b][run[i % 4]] + (i % 8 < 4 ? 12 : 24), 0.16f, start + (i * 0.25f), 0.2f);
            }
        }

        track.EveryBar(Instruments.Kick(), 0.65f, 0f, 1f, 2f, 3f);
        track.EveryBar(Instruments.Snare(), 0.35f, 1f, 3f);
        track.EveryBar(Instruments.HiHat(), 0.1f, [.. Enumerable.Range(0, 16).Select(i => i * 0.25f)]);
        return SoundKit.Loop("music-arcade", track.Mix, SoundKit.MusicPeak);
    }
}
