namespace ShatterRange.Platform.Core;

/// <summary>Objects waiting to be destroyed at the end of a frame, now or after a delay in scaled time.</summary>
internal sealed class DestructionQueue
{
    private readonly List<(SceneObject Target, float Remaining)> waiting = [];

    // Filled and emptied within each run: while timed removals wait (holes, debris) it runs every frame.
    private readonly List<SceneObject> due = [];

    // The object being destroyed and everything below it, taken before any hook runs.
    private readonly List<SceneObject> tree = [];

    public void Request(SceneObject target, float delay) => waiting.Add((target, delay));

    public void RunDue(float frameTime)
    {
        if (waiting.Count == 0)
        {
            return;
        }

        for (int i = waiting.Count - 1; i >= 0; i--)
        {
            var (target, remaining) = waiting[i];
            remaining -= frameTime;
            if (target.IsDestroyed)
            {
                waiting.RemoveAt(i);
            }
            else if (remaining <= 0f || target.IsDestroyPending)
            {
                waiting.RemoveAt(i);
                due.Add(target);
            }
            else
            {
                waiting[i] = (target, remaining);
            }
        }

        foreach (var target in due)
        {
            DestroyNow(target);
        }

        due.Clear();
    }

    public void Clear() => waiting.Clear();

    private void DestroyNow(SceneObject target)
    {
        if (target.IsDestroyed)
        {
            return;
        }

        tree.Clear();
        target.CollectTree(tree);
        target.Transform.DetachWithoutHooks();
        foreach (var obj in tree)
        {
            obj.MarkDestroyed();
        }

        tree.Clear();
    }
}
