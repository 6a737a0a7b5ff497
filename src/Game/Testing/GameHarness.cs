using System.Reflection;
using ShatterRange.Launch;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Scenes;
using ShatterRange.State;

namespace ShatterRange.Testing;

/// <summary>
/// Drives a fresh run of the application in-process, headless, at a fixed frame time: the engine and
/// every game-wide field back at their initial values, the store in a temporary folder (fill it before
/// the first load), a seeded random source, scripted input. Runs share static state: one at a time.
/// </summary>
public sealed partial class GameHarness : IDisposable
{
    private readonly bool ownsDataDirectory;

    private GameHarness(Engine engine, ScriptedInput input, string dataDirectory, bool ownsDataDirectory)
    {
        Engine = engine;
        Input = input;
        DataDirectory = dataDirectory;
        this.ownsDataDirectory = ownsDataDirectory;
        GameBoot.Register(engine);
    }

    public Engine Engine { get; }

    public ScriptedInput Input { get; }

    /// <summary>Where this run keeps its prefs file and logs.</summary>
    public string DataDirectory { get; }

    /// <summary>Unscaled length of every stepped frame; the window's 1/60 s unless a test changes it.</summary>
    public float FrameTime { get; set; } = HeadlessRunner.FrameTime;

    /// <summary>Starts a fresh run. No scene is loaded yet: call <see cref="Boot"/> or <see cref="LoadScene(string)"/>.</summary>
    /// <param name="dataDirectory">An existing folder to reuse (a second run over the same store); null makes a temporary one.</param>
    /// <param name="pointerLock">Locks the pointer when the game asks, as the window does; off, the pointer stays free for clicks.</param>
    public static GameHarness Start(int seed = 12345, string? dataDirectory = null, bool pointerLock = false)
    {
        GameWideState.Reset();
        bool owns = dataDirectory is null;
        string folder = dataDirectory ?? Path.Combine(Path.GetTempPath(), "shatterrange-harness", Guid.NewGuid().ToString("N"));
        var input = new ScriptedInput();
        var engine = Engine.Start(new EngineOptions
        {
            DataDirectory = folder,
            RandomSeed = seed,
            RethrowHookExceptions = true,
            LogToConsole = false,
            InputSource = input,
            PointerLock = pointerLock,
        });
        return new GameHarness(engine, input, folder, owns);
    }

    /// <summary>Loads the boot scene, as the application does when it starts.</summary>
    public void Boot() => Engine.Scenes.LoadNow(0);

    public void LoadScene(string name)
    {
        int index = Engine.Scenes.IndexOf(name);
        if (index < 0)
        {
            throw new ArgumentException($"'{name}' is not a scene of the game.", nameof(name));
        }

        Engine.Scenes.LoadNow(index);
    }

    public Scene? ActiveScene => Engine.ActiveScene;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Engine.RunFrame(FrameTime);
        }
    }

    /// <summary>Steps whole frames until at least <paramref name="steps"/> more fixed steps have run.</summary>
    /// <exception cref="TimeoutException">The game clock stands still (time scale 0) for 10 000 frames.</exception>
    public void StepFixed(int steps)
    {
        int target = Time.FixedStepCount + steps;
        if (!StepUntil(() => Time.FixedStepCount >= target, 10_000))
        {
            throw new TimeoutException($"Only {steps - (target - Time.FixedStepCount)} of {steps} fixed steps ran: is the time scale 0?");
        }
    }

    /// <summary>Steps frames covering this much unscaled time.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Steps until <paramref name="condition"/> holds, checking before each frame; false if <paramref name="maxFrames"/> pass first.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            Step();
        }

        return condition();
    }

    /// <summary>Sets a game-wide field by its "Owner.field" name (for scripted scenarios; tests may also assign it directly).</summary>
    public static void SetStatic(string ownerDotField, object? value) => StaticField(ownerDotField).SetValue(null, value);

    public static object? GetStatic(string ownerDotField) => StaticField(ownerDotField).GetValue(null);

    public void Dispose()
    {
        Engine.Dispose();
        if (ownsDataDirectory)
        {
            try
            {
                Directory.Delete(DataDirectory, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    private static FieldInfo StaticField(string ownerDotField)
    {
        int dot = ownerDotField.LastIndexOf('.');
        string owner = dot > 0 ? ownerDotField[..dot] : "";
        string name = ownerDotField[(dot + 1)..];
        var field = typeof(GameHarness).Assembly.GetTypes()
            .Where(t => t.Name == owner)
            .Select(t => t.GetField(name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .FirstOrDefault(f => f is not null);
        return field ?? throw new ArgumentException($"No game-wide field '{ownerDotField}'.", nameof(ownerDotField));
    }
}
