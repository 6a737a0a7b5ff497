using System.Runtime.InteropServices;
using Raylib_cs;

namespace ShatterRange.Platform.Desktop;

/// <summary>
/// Hands the draws queued so far to the rasteriser now rather than at the end of the frame. The
/// software rasteriser here (llvmpipe) starts on nothing before a flush: without one the CPU prepares
/// the whole frame while the raster threads wait, then waits for them in turn. A flush at a few
/// points lets both work at once. Where no GL library is found by name, it does nothing.
/// </summary>
internal static unsafe class RasterFlush
{
    private static readonly string[] GlLibraries = ["libGL.so.1", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];

    private static readonly delegate* unmanaged<void> GlFlush = FindGlFlush();

    public static void Now()
    {
        if (GlFlush != null)
        {
            Rlgl.DrawRenderBatchActive();
            GlFlush();
        }
    }

    private static delegate* unmanaged<void> FindGlFlush()
    {
        foreach (string name in GlLibraries)
        {
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "glFlush", out var flush))
            {
                return (delegate* unmanaged<void>)flush;
            }
        }

        return null;
    }
}
