using ShatterRange.Platform.Core;

namespace ShatterRange.Tests.Core;

/// <summary>A fresh engine in a temporary data folder with a boot scene built by the given builder.</summary>
public sealed class EngineFixture : IDisposable
{
    /// <summary>The name the fixtures give the first scene they register.</summary>
    public const string BootScene = "Boot";

    public EngineFixture(Action? build = null)
    {
        DataDirectory = Path.Combine(Path.GetTempPath(), "shatterrange-tests", Guid.NewGuid().ToString("N"));
        Engine = Engine.Start(new EngineOptions
        {
            DataDirectory = DataDirectory,
            RandomSeed = 7,
            RethrowHookExceptions = true,
            LogToConsole = false,
        });
        Engine.Scenes.Register(EngineFixture.BootScene, build ?? (() => { }));
        Engine.Scenes.LoadNow(0);
    }

    public Engine Engine { get; }

    public string DataDirectory { get; }

    public void Frames(int count, float frameTime = 1f / 60f)
    {
        for (int i = 0; i < count; i++)
        {
            Engine.RunFrame(frameTime);
        }
    }

    public void Dispose()
    {
        Engine.Dispose();
        try
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
