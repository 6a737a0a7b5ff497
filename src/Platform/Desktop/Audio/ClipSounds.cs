using Raylib_cs;
using ShatterRange.Platform.Audio;
using static Raylib_cs.Raylib;

namespace ShatterRange.Platform.Desktop;

/// <summary>
/// One clip loaded as a raylib sound plus aliases that share its samples, so several plays of the clip
/// can overlap. Aliases are made only of a valid sound: an alias of an invalid one crashes raylib.
/// </summary>
internal sealed class ClipSounds : IDisposable
{
    private readonly Sound main;
    private readonly List<Sound> aliases = [];
    private readonly int[] owners;

    public ClipSounds(AudioClip clip, int maxVoices)
    {
        var wave = PcmWave.From(clip);
        main = LoadSoundFromWave(wave);
        UnloadWave(wave);
        owners = new int[maxVoices];
        IsValid = IsSoundValid(main);
    }

    public bool IsValid { get; }

    /// <summary>A slot that no sounding voice holds, making an alias for it if needed; -1 when all are busy.</summary>
    public int FreeSlot(Func<int, bool> isSounding)
    {
        for (int slot = 0; slot < owners.Length; slot++)
        {
            if (owners[slot] == 0 || !isSounding(owners[slot]))
            {
                while (aliases.Count < slot)
                {
                    aliases.Add(LoadSoundAlias(main));
                }

                return slot;
            }
        }

        return -1;
    }

    /// <summary>The voice holding <paramref name="slot"/> now, or 0.</summary>
    public int OwnerOf(int slot) => owners[slot];

    public void Play(int slot, int voice, float volume)
    {
        owners[slot] = voice;
        var sound = SoundOf(slot);
        SetSoundVolume(sound, volume);
        PlaySound(sound);
    }

    public void SetVolume(int slot, float volume) => SetSoundVolume(SoundOf(slot), volume);

    public void Stop(int slot, int voice)
    {
        if (owners[slot] == voice)
        {
            StopSound(SoundOf(slot));
            owners[slot] = 0;
        }
    }

    public void Dispose()
    {
        // Aliases first: they point into the main sound's samples.
        foreach (var alias in aliases)
        {
            UnloadSoundAlias(alias);
        }

        aliases.Clear();
        UnloadSound(main);
    }

    private Sound SoundOf(int slot) => slot == 0 ? main : aliases[slot - 1];
}
