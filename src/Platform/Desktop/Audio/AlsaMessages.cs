using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ShatterRange.Platform.Desktop;

/// <summary>
/// ALSA prints a dozen lines of its own to standard error when a machine has no sound card, before
/// raylib even reports the failure. While the audio device opens, its messages go nowhere; the host
/// then says in one line whether there is sound.
/// </summary>
internal static unsafe class AlsaMessages
{
    private static nint library;
    private static delegate* unmanaged<nint, int> setHandler;

    /// <summary>Runs <paramref name="open"/> with ALSA's messages muted; without ALSA it just runs it.</summary>
    public static void Muted(Action open)
    {
        bool muted = TryBind() && setHandler((nint)(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>)&Ignore) == 0;
        try
        {
            open();
        }
        finally
        {
            if (muted)
            {
                // A null handler puts ALSA's own back, so later faults are still reported.
                setHandler(0);
            }
        }
    }

    private static bool TryBind()
    {
        if (setHandler is not null)
        {
            return true;
        }

        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out library))
        {
            return false;
        }

        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint export))
        {
            return false;
        }

        setHandler = (delegate* unmanaged<nint, int>)export;
        return true;
    }

    // ALSA's handler is variadic; a handler that reads none of its arguments can ignore the rest.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
