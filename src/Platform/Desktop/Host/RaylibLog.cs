using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using ShatterRange.Platform.Core;
using static Raylib_cs.Raylib;

namespace ShatterRange.Platform.Desktop;

/// <summary>Sends raylib's warnings and errors to the engine's debug log (to standard error before there is one).</summary>
internal static class RaylibLog
{
    // rlgl reports the OpenGL renderer string once, among its start-up notes: "    > Renderer: llvmpipe (...)".
    private const string RendererNote = "> Renderer:";

    /// <summary>The OpenGL renderer string the window was opened with; empty until <see cref="OpenWindow"/> has run.</summary>
    public static string GlRenderer { get; private set; } = "";

    public static unsafe void Install()
    {
        SetTraceLogCallback(&OnLog);
        SetTraceLogLevel(TraceLogLevel.Warning);
    }

    /// <summary>Opens the window, listening to raylib's start-up notes (which are not logged) for the renderer string.</summary>
    public static void OpenWindow(int width, int height, string title)
    {
        SetTraceLogLevel(TraceLogLevel.Info);
        try
        {
            InitWindow(width, height, title);
        }
        finally
        {
            SetTraceLogLevel(TraceLogLevel.Warning);
        }
    }

    /// <summary>Runs <paramref name="action"/> with raylib's messages off: for a failure the caller reports in its own words.</summary>
    public static void Quietly(Action action)
    {
        SetTraceLogLevel(TraceLogLevel.None);
        try
        {
            action();
        }
        finally
        {
            SetTraceLogLevel(TraceLogLevel.Warning);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLog(int level, sbyte* format, sbyte* args)
    {
        string text = Logging.GetLogMessage((nint)format, (nint)args);
        if (level < (int)TraceLogLevel.Warning)
        {
            int note = text.IndexOf(RendererNote, StringComparison.Ordinal);
            if (note >= 0)
            {
                GlRenderer = text[(note + RendererNote.Length)..].Trim();
            }

            return;
        }

        string line = $"raylib {(TraceLogLevel)level}: {text}";
        if (Engine.CurrentOrNull is { } engine)
        {
            engine.Log.Warning(line);
        }
        else
        {
            Console.Error.WriteLine(line);
        }
    }
}
