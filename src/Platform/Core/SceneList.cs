namespace ShatterRange.Platform.Core;

/// <summary>
/// The game's scenes in the order it registers them: the first registered is build index 0, the scene
/// a run starts in. Each is built by its registered builder; loads requested during a step take effect after it.
/// </summary>
public sealed class SceneList
{
    private readonly Engine engine;
    private readonly List<string> names = [];
    private readonly List<Action> builders = [];
    private readonly List<SceneLoad> backgroundLoads = [];
    private int pendingIndex = -1;

    internal SceneList(Engine engine) => this.engine = engine;

    public int Count => names.Count;

    public string NameOf(int index) => names[index];

    /// <summary>Position of a scene name in the list, or -1.</summary>
    public int IndexOf(string name) => names.IndexOf(name);

    /// <summary>How many scenes have been loaded in this run; tests use it to see that a load happened.</summary>
    public int LoadCount { get; private set; }

    /// <summary>Adds a scene at the end of the list, or gives a registered one a new builder.</summary>
    public void Register(string name, Action build)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(build);
        int index = IndexOf(name);
        if (index < 0)
        {
            names.Add(name);
            builders.Add(build);
        }
        else
        {
            builders[index] = build;
        }
    }

    /// <summary>Loads a scene by name after the current step; an unknown name logs one line and changes nothing.</summary>
    public void Load(string name)
    {
        int index = IndexOf(name);
        if (index < 0)
        {
            WarnUnknown(name);
            return;
        }

        Load(index);
    }

    public void Load(int index)
    {
        if (!IsKnown(index))
        {
            WarnOutOfRange(index);
            return;
        }

        pendingIndex = index;
    }

    public SceneLoad LoadAsync(string name)
    {
        int index = IndexOf(name);
        if (index < 0)
        {
            WarnUnknown(name);
        }

        return StartBackground(index);
    }

    public SceneLoad LoadAsync(int index)
    {
        if (!IsKnown(index))
        {
            WarnOutOfRange(index);
            index = -1;
        }

        return StartBackground(index);
    }

    /// <summary>Builds the scene at once; used for the first scene of a run and by the test harness.</summary>
    public void LoadNow(int index)
    {
        pendingIndex = index;
        ApplyPending();
    }

    /// <summary>Runs after the frame's step: advances background loads and applies a requested switch.</summary>
    internal void ApplyPending()
    {
        foreach (var load in backgroundLoads)
        {
            load.Advance();
        }

        var ready = backgroundLoads.Find(l => l.IsReadyToActivate);
        if (ready is not null)
        {
            backgroundLoads.Remove(ready);
            ready.Progress = 1f;
            ready.IsDone = true;
            pendingIndex = ready.Index;
        }

        if (pendingIndex < 0)
        {
            return;
        }

        int index = pendingIndex;
        pendingIndex = -1;
        engine.Store.Save();
        backgroundLoads.Clear();
        LoadCount++;
        engine.BuildScene(names[index], index, builders[index]);
        engine.Log.Info($"Scene loaded: {names[index]}");
    }

    private bool IsKnown(int index) => index >= 0 && index < names.Count;

    private void WarnUnknown(string name) =>
        engine.Log.Warning($"Scene '{name}' couldn't be loaded because it is not in the scene list.");

    private void WarnOutOfRange(int index) =>
        engine.Log.Warning($"Scene with build index {index} couldn't be loaded: the list has {names.Count} scenes.");

    private SceneLoad StartBackground(int index)
    {
        var load = new SceneLoad(index);
        backgroundLoads.Add(load);
        return load;
    }
}
