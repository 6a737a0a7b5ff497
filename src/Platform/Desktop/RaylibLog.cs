using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using ShatterRange.Platform.Core;
using static Raylib_cs.Raylib;

namespace ShatterRange.Platform.Desktop;

/// <summary>Sends raylib's warnings and errors to the engine's debug log (to standard error before there is one).</summary>
internal static class RaylibLog
{
    public static unsafe void Install()
    {
        SetTraceLogCallback(&OnLog);
        SetTraceLogLevel(TraceLogLevel.Warning);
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
