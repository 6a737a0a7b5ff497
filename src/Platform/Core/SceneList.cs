namespace ShatterRange.Platform.Core;

/// <summary>
/// The fixed list of scenes — boot (0), "Menu" (1), "GamePlay" (2) — each built by a registered builder.
/// Loads requested during a step take effect after it.
/// </summary>
public sealed class SceneList
{
    public const string BootName = "Boot";

    private static readonly string[] Names = [BootName, "Menu", "GamePlay"];

    private readonly Engine engine;
    private readonly Action?[] builders = new Action?[Names.Length];
    private readonly List<SceneLoad> backgroundLoads = [];
    private int pendingIndex = -1;

    internal SceneList(Engine engine) => this.engine = engine;

    public static int Count => Names.Length;

    public static string NameOf(int index) => Names[index];

    /// <summary>Position of a scene name in the list, or -1.</summary>
    public static int IndexOf(string name) => Array.IndexOf(Names, name);

    /// <summary>How many scenes have been loaded in this run; tests use it to see that a load happened.</summary>
    public int LoadCount { get; private set; }

    public void Register(string name, Action build)
    {
        int index = IndexOf(name);
        if (index < 0)
        {
            throw new ArgumentException($"'{name}' is not in the scene list ({string.Join(", ", Names)}).", nameof(name));
        }

        builders[index] = build;
    }

    /// <summary>Loads a scene by name after the current step; an unknown name logs one line and changes nothing.</summary>
    public void Load(string name)
    {
        int index = IndexOf(name);
        if (index < 0)
        {
            engine.Log.Warning($"Scene '{name}' couldn't be loaded because it is not in the scene list.");
            return;
        }

        Load(index);
    }

    public void Load(int index)
    {
        if (index < 0 || index >= Names.Length)
        {
            engine.Log.Warning($"Scene with build index {index} couldn't be loaded: the list has {Names.Length} scenes.");
            return;
        }

        pendingIndex = index;
    }

    public SceneLoad LoadAsync(string name)
    {
        int index = IndexOf(name);
        if (index < 0)
        {
            engine.Log.Warning($"Scene '{name}' couldn't be loaded because it is not in the scene list.");
        }

        return StartBackground(index);
    }

    public SceneLoad LoadAsync(int index)
    {
        if (index < 0 || index >= Names.Length)
        {
            engine.Log.Warning($"Scene with build index {index} couldn't be loaded: the list has {Names.Length} scenes.");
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
        var build = builders[index] ?? (() => { });
        backgroundLoads.Clear();
        LoadCount++;
        engine.BuildScene(Names[index], index, build);
        engine.Log.Info($"Scene loaded: {Names[index]}");
    }

    private SceneLoad StartBackground(int index)
    {
        var load = new SceneLoad(index);
        backgroundLoads.Add(load);
        return load;
    }
}
