namespace ShatterRange.Platform.Core;

/// <summary>
/// A node of a scene: name, tag, active flag, a <see cref="Transform"/> and components. An object made
/// while a scene exists belongs to it; one made with <see cref="CreateTemplate"/> (or under a template)
/// is a template: it runs no hooks and is only copied by <see cref="Instantiate(SceneObject)"/>.
/// </summary>
public sealed partial class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];
    private bool activeSelf = true;
    private string tag = Untagged;

    /// <summary>Makes an object in the scene being built or played (or a template under a template parent).</summary>
    public SceneObject(string name = "Object", SceneObject? parent = null)
        : this(name, parent?.Scene ?? (parent is null ? Engine.CurrentOrNull?.SceneForNewObjects : null))
    {
        if (parent is not null)
        {
            Transform.SetParent(parent.Transform, keepWorldPose: false);
        }
    }

    private SceneObject(string name, Scene? scene)
    {
        Name = name;
        Transform = new Transform(this);
        Scene = scene;
        scene?.Add(this);
    }

    public string Name { get; set; }

    public string Tag
    {
        get => tag;
        set
        {
            if (tag != value)
            {
                Scene?.Retag(this, tag, value);
                tag = value;
            }
        }
    }

    /// <summary>Where the object came into its scene among the others: the order of <see cref="Scene.Objects"/>.</summary>
    internal long SceneOrder { get; set; }

    public Transform Transform { get; }

    /// <summary>The scene this object lives in; null for templates and destroyed objects.</summary>
    public Scene? Scene { get; private set; }

    public bool IsTemplate => Scene is null && !IsDestroyed;

    public bool IsDestroyed { get; private set; }

    /// <summary>Destruction has been asked for and happens at the end of this frame.</summary>
    public bool IsDestroyPending { get; internal set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeSelf && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);

    public IReadOnlyList<Component> Components => components;

    /// <summary>A detached object that is copied by <see cref="Instantiate(SceneObject)"/> and never runs hooks itself.</summary>
    public static SceneObject CreateTemplate(string name) => new(name, (Scene?)null);

    public SceneObject? Parent => Transform.Parent?.SceneObject;

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Activates or deactivates the object; an inactive object is not drawn and runs no hooks.</summary>
    public void SetActive(bool active)
    {
        if (activeSelf == active)
        {
            return;
        }

        activeSelf = active;
        RefreshHierarchy();
    }

    public T AddComponent<T>() where T : Component, new() => (T)Attach(new T());

    public Component AddComponent(Type type) => Attach((Component)Activator.CreateInstance(type)!);

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>This object's component of type T, else the first found depth-first among its descendants.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || ActiveInHierarchy)
        {
            var own = GetComponent<T>();
            if (own is not null)
            {
                return own;
            }
        }

        // An indexed loop: game code calls this every frame, and a foreach would box an enumerator per object.
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var obj in SelfAndDescendants())
        {
            if (includeInactive || obj.ActiveInHierarchy)
            {
                found.AddRange(obj.components.OfType<T>());
            }
        }

        return found;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var obj = this; obj is not null; obj = obj.Parent)
        {
            var found = obj.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This object and every object below it, parents before children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in Transform.Children.ToArray())
        {
            foreach (var obj in child.SceneObject.SelfAndDescendants())
            {
                yield return obj;
            }
        }
    }

    public override string ToString() => Name;

    internal void OnParentChanged()
    {
        var newScene = Parent?.Scene ?? (Parent is null ? Scene : null);
        if (Parent is not null && newScene != Scene)
        {
            MoveToScene(newScene);
        }

        RefreshHierarchy();
    }

    /// <summary>Applies a change of the active or enabled state to one component: create, enable or disable it.</summary>
    internal void RefreshComponent(Component component)
    {
        if (Scene is null || Scene.IsBuilding || component.IsDestroyed)
        {
            return;
        }

        var engine = Scene.Engine;
        bool active = ActiveInHierarchy && !IsDestroyed;
        if (active && !component.IsCreated)
        {
            component.IsCreated = true;
            engine.Register(component);
            engine.RunHook(component, Hook.Create);
        }

        bool live = active && component.IsCreated && component.Enabled && !component.IsDestroyed;
        if (live == component.IsLive)
        {
            return;
        }

        component.IsLive = live;
        if (live)
        {
            engine.RunHook(component, Hook.Enable);
        }
        else
        {
            engine.RunHook(component, Hook.Disable);
        }
    }

    /// <summary>Re-evaluates every component of this object and its descendants.</summary>
    internal void RefreshHierarchy()
    {
        foreach (var component in components.ToArray())
        {
            RefreshComponent(component);
        }

        if (!ActiveInHierarchy)
        {
            Scene?.Engine.Sequences.StopAllOf(this);
        }

        // The children as they are once this object's hooks have run, as SelfAndDescendants would walk
        // them; recursive rather than through its iterators, which every copy a shot makes paid for.
        if (Transform.Children.Count > 0)
        {
            foreach (var child in Transform.Children.ToArray())
            {
                child.SceneObject.RefreshHierarchy();
            }
        }
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components.ToArray())
        {
            if (component.IsLive)
            {
                component.IsLive = false;
                Scene?.Engine.RunHook(component, Hook.Disable);
            }

            component.IsDestroyed = true;
            Scene?.Engine.Unregister(component);
        }

        Scene?.Engine.Sequences.StopAllOf(this);
        Scene?.Remove(this);
        Scene = null;
    }

    private Component Attach(Component component)
    {
        component.SceneObject = this;
        component.Hooks = HookTable.For(component.GetType());
        components.Add(component);
        RefreshComponent(component);
        return component;
    }

    /// <summary>Appends this object and every object below it to <paramref name="into"/>, parents before children, as <see cref="SelfAndDescendants"/> orders them.</summary>
    internal void CollectTree(List<SceneObject> into)
    {
        into.Add(this);
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].SceneObject.CollectTree(into);
        }
    }

    // Recursive rather than through SelfAndDescendants, whose iterators and copies of each child list
    // were garbage for every object a shot makes.
    private void MoveToScene(Scene? scene)
    {
        Scene?.Remove(this);
        Scene = scene;
        scene?.Add(this);
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].SceneObject.MoveToScene(scene);
        }
    }
}
