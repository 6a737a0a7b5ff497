using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.Storage;
using ShatterRange.Platform.UI;
namespace ShatterRange.Platform.Core;

/// <summary>
/// Owns one run of the engine: clock, scenes, hook lists, physics, input, UI, audio, store and the
/// platform services. Game code reaches it through the static facades (<see cref="Time"/>,
/// <see cref="Input"/>, <see cref="PrefsStore"/>, <see cref="SceneLoader"/>, ...), which read <see cref="Current"/>.
/// </summary>
public sealed partial class Engine : IDisposable
{
    private static Engine? current;

    private Engine(EngineOptions options)
    {
        Options = options;
        DataDirectory = DataFolder.Resolve(options.DataDirectory, options.AppName, out string? folderWarning);

        // Held before anything is read or written there, and for the whole run: see DataFolderLock.
        FolderLock = options.FolderLock ?? DataFolderLock.Acquire(DataDirectory);
        Log = new DebugLog(DataDirectory, options.LogToConsole, options.Verbose, options.WarningsToConsole);
        if (folderWarning is not null)
        {
            Log.Warning(folderWarning);
        }

        Random = new RandomSource(options.RandomSeed);
        Store = PrefsFile.Open(DataDirectory, Log, FolderLock.IsHeld);
        Services = new PlatformServices(this);
        Input = new InputState(options.InputSource ?? new ScriptedInput(), options.ScreenWidth, options.ScreenHeight);
        Audio = new AudioSystem(options.AudioBackend ?? new RecordingAudioBackend());
        Physics = new PhysicsWorld(this);
        Ui = new UiSystem(this);
        Overlay = new Overlay(this);
        Scenes = new SceneList(this);
        Motion = new MotionSmoothing(Clock);
    }

    /// <summary>The engine of this run; game code runs inside it.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    internal static Engine? CurrentOrNull => current;

    public EngineOptions Options { get; }

    public string DataDirectory { get; }

    /// <summary>This run's hold on <see cref="DataDirectory"/>, let go of when the engine is disposed.</summary>
    public DataFolderLock FolderLock { get; }

    public DebugLog Log { get; }

    public RandomSource Random { get; }

    public PrefsFile Store { get; }

    public PlatformServices Services { get; }

    public InputState Input { get; }

    public AudioSystem Audio { get; }

    public PhysicsWorld Physics { get; }

    /// <summary>Where the fixed steps' wall time goes: the physics engine's share and the rest.</summary>
    public StepTimings StepTimings { get; } = new();

    /// <summary>The last few seconds of frame times and physics steps, for the frame-time overlay.</summary>
    public FrameTimings FrameTimings { get; } = new();

    public UiSystem Ui { get; }

    public Overlay Overlay { get; }

    public SceneList Scenes { get; }

    /// <summary>The cameras, renderers, lighting and quality level the renderer draws from.</summary>
    internal RenderWorld Rendering { get; } = new();

    /// <summary>Draws frames when a window is open; null when running headless.</summary>
    public IRenderer? Renderer { get; set; }

    /// <summary>The scene being played; null before the first load.</summary>
    public Scene? ActiveScene { get; private set; }

    /// <summary>
    /// True while the platform holds the game still (a rewarded video playing): no fixed steps, no
    /// scaled time and no game hooks, without touching <see cref="Time.Scale"/>.
    /// </summary>
    public bool IsGameHeld { get; set; }

    /// <summary>
    /// Raised after a fault in game code has been logged instead of thrown (see Fail in the hooks), with
    /// its log line: for checks that must notice every exception a player would never see.
    /// </summary>
    public event Action<string>? Faulted;

    /// <summary>Set by a quit request; the host loop ends after the current frame.</summary>
    public bool QuitRequested { get; private set; }

    internal Clock Clock { get; } = new();

    /// <summary>Where the renderer draws what fixed steps move, between their last two poses.</summary>
    internal MotionSmoothing Motion { get; }

    internal SequenceRunner Sequences { get; } = new();

    internal DestructionQueue Destruction { get; } = new();

    internal Scene? SceneForNewObjects => buildingScene ?? ActiveScene;

    /// <summary>Starts a fresh engine and makes it current; any earlier one is shut down.</summary>
    /// <exception cref="DataFolderInUseException">Another instance runs on the same data folder.</exception>
    public static Engine Start(EngineOptions options)
    {
        current?.Dispose();
        current = new Engine(options);
        return current;
    }

    /// <summary>Saves the store and asks the host loop to stop.</summary>
    public void Quit()
    {
        Store.Save();
        Log.Info("Quit");
        QuitRequested = true;
    }

    /// <summary>The window lost focus: persist what the player has done so far.</summary>
    public void OnPause() => Store.Save();

    public void Dispose()
    {
        Store.Save();
        Physics.Dispose();
        Audio.Dispose();
        Log.Dispose();
        FolderLock.Dispose();
        if (current == this)
        {
            current = null;
        }
    }
}
