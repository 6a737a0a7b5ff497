using ShatterRange.Autoplay;
using ShatterRange.Launch;
using ShatterRange.Platform.Core;
using ShatterRange.Scenes;
using ShatterRange.State;

namespace ShatterRange.Bench;

/// <summary>A fresh headless run of the game, with the bot playing its plan: what the sim and alloc benchmarks measure.</summary>
internal sealed class BotSession : IDisposable
{
    private readonly string folder = BenchFolder.NewPath();

    public BotSession(AutoplayPlan plan)
    {
        GameWideState.Reset();
        Bot = new AutoplayBot(plan);
        Engine = Engine.Start(new EngineOptions { DataDirectory = folder, LogToConsole = false, RandomSeed = 1, InputSource = Bot, PointerLock = false });
        GameBoot.Register(Engine);
        Bot.Begin(Engine);
    }

    public AutoplayBot Bot { get; }

    public Engine Engine { get; }

    /// <summary>The busiest level at medium, <paramref name="times"/> times over.</summary>
    public static AutoplayPlan BusiestLevelPlan(int times) =>
        AutoplayPlan.Of(PlayMode.Level, Enumerable.Repeat(BusiestLevel.Number, times), Difficulty.Medium);

    /// <summary>Runs frames until the plan is played (or a frame limit, so a bot that stalls cannot hang a benchmark).</summary>
    public void PlayToTheEnd(Action? everyFrame = null)
    {
        for (int frame = 0; frame < 200_000 && !Engine.QuitRequested; frame++)
        {
            Engine.RunFrame(HeadlessRunner.FrameTime);
            everyFrame?.Invoke();
        }
    }

    public void Dispose()
    {
        Engine.Dispose();
        BenchFolder.Remove(folder);
    }
}
