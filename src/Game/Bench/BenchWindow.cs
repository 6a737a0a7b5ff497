using ShatterRange.Platform.Core;
using ShatterRange.Platform.Desktop;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Rendering;
using ShatterRange.Scenes;

namespace ShatterRange.Bench;

/// <summary>
/// The game in a window of a benchmark's own: 1280x720, quality "medium", no frame cap, quiet, from a
/// scratch data folder that goes when the window closes.
/// </summary>
internal static class BenchWindow
{
    /// <summary>Opens the window, registers the game's scenes and hands the engine to <paramref name="start"/>; the host's exit code.</summary>
    /// <param name="afterFrame">Called after each drawn frame: where the benchmark times and steers.</param>
    /// <param name="input">Puts a player of the benchmark's own (the bot) in front of the window's input.</param>
    /// <param name="pointerLock">Off for a bot, whose clicks need a free pointer.</param>
    public static int Run(Action<Engine> afterFrame, Action<Engine> start, Func<IInputSource, IInputSource>? input = null, bool pointerLock = true, string? noDisplayHint = null)
    {
        string data = BenchFolder.NewPath();
        var options = new DesktopRunOptions
        {
            AppName = GameBoot.AppName,
            DataDirectory = data,
            TargetFps = 0,
            LogToConsole = false,
            Quality = QualitySettings.Names[QualitySettings.DefaultLevel],
            PointerLock = pointerLock,
            Input = input,
            AfterFrame = afterFrame,
            NoDisplayHint = noDisplayHint ?? DesktopRunOptions.DefaultNoDisplayHint,
        };
        int result = DesktopHost.Run(options, engine =>
        {
            GameBoot.Register(engine);
            start(engine);
        });
        BenchFolder.Remove(data);
        return result;
    }
}
