using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Audio.Synth;

namespace ShatterRange.Assets;

/// <summary>Menu and HUD sounds: click, panel whoosh, star chime and the timer's warning beep.</summary>
internal static class InterfaceSounds
{
    public static AudioClip ButtonClick()
    {
        var tick = Oscillator.Tone(Waveform.Sine, 1750f, 0.06f).Decay(0.007f)
            .Add(SoundKit.Burst(0.06f, 401, 0.002f).HighPass(3000), gain: 0.3f);
        return SoundKit.OneShot("button-click", tick, SoundKit.InterfacePeak);
    }

    /// <summary>Air sweeping upwards as a panel slides in.</summary>
    public static AudioClip PanelWhoosh()
    {
        const float Length = 0.42f;
        var air = Noise.White(Length, 411).BandPass(t => 380f * MathF.Pow(6.5f, t / Length), 1.6f).Shape(new Envelope(0.16f, 0.1f, 0.7f, 0.2f));
        return SoundKit.OneShot("panel-whoosh", air, SoundKit.InterfacePeak);
    }

    /// <summary>Two bell strikes a fifth apart, for each star that lights up.</summary>
    public static AudioClip StarChime()
    {
        var chime = Signal.Silence(0.9f);
        foreach (var (note, at) in new[] { (88f, 0f), (95f, 0.08f) })
        {
            float hz = Pitch.Midi(note);
            chime.Add(SoundKit.Ring(0.82f, 0.4f, (hz, 1f), (hz * 2f, 0.35f), (hz * 3f, 0.15f), (hz * 4.2f, 0.06f)), at, note == 88f ? 0.8f : 1f);
        }

        return SoundKit.OneShot("star-chime", chime, SoundKit.InterfacePeak);
    }

    /// <summary>A loop of one short beep per half second; it begins and ends in silence, so it repeats cleanly.</summary>
    public static AudioClip WarningBeep()
    {
        var beep = Oscillator.Tone(Waveform.Square, 880f, 0.13f).LowPass(2800).Shape(new Envelope(0.005f, 0.04f, 0.8f, 0.02f));
        var loop = Signal.Silence(0.5f).Add(beep, 0.01f);
        return SoundKit.Loop("warning-beep", loop, SoundKit.InterfacePeak);
    }
}
