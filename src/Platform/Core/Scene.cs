namespace ShatterRange.Platform.Core;

/// <summary>One loaded scene: the objects that live in it, in creation order.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> objects = [];
    private readonly HashSet<SceneObject> members = new(ReferenceEqualityComparer.Instance);

    // The tagged objects by tag, each list in creation order as the objects are: game code looks
    // tags up every step (the bottles left, the firing position), and a scene holds thousands of
    // untagged objects (every level is built in it). Untagged objects are not kept here.
    private readonly Dictionary<string, List<SceneObject>> tagged = [];
    private long nextOrder;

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

    /// <summary>The objects that may carry <paramref name="tag"/>, in creation order: only those that do, unless the tag is <see cref="SceneObject.Untagged"/>.</summary>
    internal IReadOnlyList<SceneObject> MayCarry(string tag) =>
        tag == SceneObject.Untagged ? objects : tagged.GetValueOrDefault(tag) ?? (IReadOnlyList<SceneObject>)[];

    internal void Add(SceneObject obj)
    {
        if (members.Add(obj))
        {
            obj.SceneOrder = nextOrder++;
            objects.Add(obj);
            AddTagged(obj, obj.Tag);
        }
    }

    /// <summary>
    /// True while the scene's objects are destroyed for the next scene: nothing can look them up any
    /// more, so the lists of the thousands that leave are not shrunk one object at a time but emptied once.
    /// </summary>
    internal bool IsUnloading { get; set; }

    internal void Remove(SceneObject obj)
    {
        if (members.Remove(obj) && !IsUnloading)
        {
            objects.RemoveAt(IndexOf(obj));
            RemoveTagged(obj, obj.Tag);
        }
    }

    /// <summary>Lets go of every object at the end of an unload.</summary>
    internal void Empty()
    {
        members.Clear();
        objects.Clear();
        tagged.Clear();
    }

    /// <summary>Files a member under its new tag; runs before the object takes it.</summary>
    internal void Retag(SceneObject obj, string from, string to)
    {
        if (members.Contains(obj))
        {
            RemoveTagged(obj, from);
            AddTagged(obj, to);
        }
    }

    // The objects stay in creation order, so a member is found by halving rather than by comparing it
    // with every object before it.
    private int IndexOf(SceneObject obj)
    {
        int low = 0, high = objects.Count - 1;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (objects[middle].SceneOrder < obj.SceneOrder)
            {
                low = middle + 1;
            }
            else
            {
                high = middle;
            }
        }

        return low;
    }

    private void AddTagged(SceneObject obj, string tag)
    {
        if (tag == SceneObject.Untagged)
        {
            return;
        }

        if (!tagged.TryGetValue(tag, out var list))
        {
            tagged[tag] = list = [];
        }

        // A new member comes last; one retagged goes where its creation puts it.
        int at = list.Count;
        while (at > 0 && list[at - 1].SceneOrder > obj.SceneOrder)
        {
            at--;
        }

        list.Insert(at, obj);
    }

    private void RemoveTagged(SceneObject obj, string tag)
    {
        if (tag != SceneObject.Untagged && tagged.TryGetValue(tag, out var list))
        {
            list.Remove(obj);
        }
    }
}
