using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Scenes;

namespace ShatterRange.Launch;

/// <summary>Runs the game without a window at the window's frame rate, for bots and checks.</summary>
public static class HeadlessRunner
{
    public const float FrameTime = 1f / 60f;

    public static int Run(LaunchOptions options)
    {
        using var engine = Engine.Start(new EngineOptions { DataDirectory = options.DataDirectory, AppName = GameBoot.AppName, Verbose = options.Verbose });
        engine.Services.RewardedVideo.Mode = options.RewardedVideo;
        GameBoot.Boot(engine, options.Start);
        var drill = options.SaveOften ? new ProgressSaveDrill() : null;

        // A stop signal ends the run like the game's own quit, and leaving the engine saves the store.
        using var signals = new StopSignals();
        for (int frame = 0; (options.Frames == 0 || frame < options.Frames) && !engine.QuitRequested && !signals.Requested; frame++)
        {
            engine.RunFrame(FrameTime);
            drill?.AfterFrame(engine);
        }

        return 0;
    }
}
