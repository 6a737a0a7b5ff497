using ShatterRange.Platform.Core;
using ShatterRange.Platform.Storage;
using ShatterRange.Tests.Core;

namespace ShatterRange.Tests.Storage;

/// <summary>A data folder of its own for a test, removed afterwards; engines started over it share its prefs file.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "shatterrange-tests", Guid.NewGuid().ToString("N"));

    public string PrefsPath => System.IO.Path.Combine(Path, PrefsFile.FileName);

    /// <summary>Starts a run over this folder with an empty boot scene loaded.</summary>
    public Engine StartEngine(string? dataDirectory = null)
    {
        var engine = Engine.Start(new EngineOptions
        {
            DataDirectory = dataDirectory ?? Path,
            RandomSeed = 3,
            RethrowHookExceptions = true,
            LogToConsole = false,
        });
        engine.Scenes.Register(EngineFixture.BootScene, () => { });
        engine.Scenes.LoadNow(0);
        return engine;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (DirectoryNotFoundException)
        {
        }
    }
}
