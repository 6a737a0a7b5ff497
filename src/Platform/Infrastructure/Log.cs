using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.Infrastructure;

/// <summary>The game's debug log; lines are plain text.</summary>
public static class Log
{
    public static void Info(string line) => Engine.Current.Log.Info(line);

    /// <inheritdoc cref="DebugLog.Debug"/>
    public static void Debug(string line) => Engine.Current.Log.Debug(line);

    public static void Warning(string line) => Engine.Current.Log.Warning(line);

    public static void Error(string line) => Engine.Current.Log.Error(line);
}
