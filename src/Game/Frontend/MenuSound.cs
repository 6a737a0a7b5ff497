using ShatterRange.Platform.Audio;
using ShatterRange.State;

namespace ShatterRange.Frontend;

/// <summary>Clicks and panel sounds of the menu pages and the back key follow the "Sound" switch.</summary>
internal static class MenuSound
{
    public static void Play(AudioSource? source)
    {
        if (Progress.IsOn(Keys.Sound))
        {
            source?.Play();
        }
    }
}
