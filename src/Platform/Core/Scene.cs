namespace ShatterRange.Platform.Core;

/// <summary>One loaded scene: the objects that live in it, in creation order.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> objects = [];
    private readonly HashSet<SceneObject> members = new(ReferenceEqualityComparer.Instance);

    internal Scene(Engine engine, string name, int index)
    {
        Engine = engine;
        Name = name;
        Index = index;
    }

    public string Name { get; }

    /// <summary>Position in the fixed scene list.</summary>
    public int Index { get; }

    /// <summary>True while the scene's builder runs: creation hooks wait until the whole scene is there.</summary>
    public bool IsBuilding { get; internal set; }

    public IReadOnlyList<SceneObject> Objects => objects;

    public IEnumerable<SceneObject> RootObjects => objects.Where(o => o.Parent is null);

    internal Engine Engine { get; }

    internal void Add(SceneObject obj)
    {
        if (members.Add(obj))
        {
            objects.Add(obj);
        }
    }

    internal void Remove(SceneObject obj)
    {
        if (members.Remove(obj))
        {
            objects.Remove(obj);
        }
    }
}
