using System.Numerics;

namespace ShatterRange.Platform.Core;

/// <summary>
/// Copies of one template kept for reuse, for what a game throws about by the dozen and clears away
/// seconds later (debris, casings): <see cref="Take"/> wakes a copy put back with <see cref="Return"/>
/// instead of building a new one, so a burst costs a few activations rather than whole objects. The
/// copies are children of the pool's object (keep it at the origin, unturned) and go with its scene.
/// </summary>
/// <remarks>
/// A taken copy is deactivated and activated again, so its components' disable and enable hooks run
/// on every reuse: a copy sets itself up for a new life in its enable hook (its start hook runs only
/// once). At <see cref="Capacity"/> copies in use, a take reuses the one taken longest ago.
/// </remarks>
public sealed class ObjectPool : Component
{
    private readonly Stack<SceneObject> idle = new();
    private readonly LinkedList<SceneObject> inUse = new();
    private readonly Dictionary<SceneObject, LinkedListNode<SceneObject>> usedNodes = [];

    /// <summary>What the copies are made from; set it before the first take. The pool keeps it inactive.</summary>
    public SceneObject? Template { get; set; }

    /// <summary>Most copies in use at once.</summary>
    public int Capacity { get; set; } = 256;

    /// <summary>Idle copies the pool builds up by itself, <see cref="WarmPerFrame"/> a frame, so a first burst builds none.</summary>
    public int WarmCount { get; set; }

    /// <summary>How many copies the warm-up builds in one frame: few enough not to show.</summary>
    public int WarmPerFrame { get; set; } = 4;

    /// <summary>
    /// Called on each copy the warm-up builds, still inactive, to build ahead what its first take would
    /// (a physics body kept while disabled), so that a burst finds it made.
    /// </summary>
    public Action<SceneObject>? PrepareCopy { get; set; }

    public int IdleCount => idle.Count;

    public int InUseCount => inUse.Count;

    /// <summary>
    /// A copy at the pose given, built new only when none is idle. It comes active, or with
    /// <paramref name="activate"/> false inactive, for the caller to set it up and then activate it.
    /// </summary>
    public SceneObject Take(Vector3 position, Quaternion rotation, bool activate = true)
    {
        DropDestroyed();
        var copy = inUse.Count >= Capacity ? Reclaim() : (idle.Count > 0 ? idle.Pop() : Build());
        copy.Transform.Teleport(position, rotation);
        copy.SetActive(activate);
        usedNodes[copy] = inUse.AddLast(copy);
        return copy;
    }

    /// <summary>Puts a copy back: it is deactivated and waits for the next take. Anything not taken from this pool is left alone.</summary>
    public void Return(SceneObject copy)
    {
        if (!usedNodes.Remove(copy, out var node))
        {
            return;
        }

        inUse.Remove(node);
        copy.SetActive(false);
        idle.Push(copy);
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < WarmPerFrame && idle.Count + inUse.Count < WarmCount && Template is not null; i++)
        {
            var copy = Build();
            PrepareCopy?.Invoke(copy);
            idle.Push(copy);
        }
    }

    // Something else may have destroyed a copy (its scene's clean-up, a limit of its own): it is forgotten.
    private void DropDestroyed()
    {
        while (idle.Count > 0 && idle.Peek().IsDestroyed)
        {
            idle.Pop();
        }

        for (var node = inUse.First; node is not null && node.Value.IsDestroyed; node = inUse.First)
        {
            usedNodes.Remove(node.Value);
            inUse.RemoveFirst();
        }
    }

    private SceneObject Reclaim()
    {
        var oldest = inUse.First!.Value;
        Return(oldest);
        return idle.Pop();
    }

    private SceneObject Build()
    {
        var template = Template ?? throw new InvalidOperationException($"The object pool on '{SceneObject.Name}' has no template.");

        // Copies of an inactive template are born inactive: no hooks run until a take wakes them.
        template.SetActive(false);
        return SceneObject.Instantiate(template, Transform.Position, Transform.Rotation, Transform);
    }
}
