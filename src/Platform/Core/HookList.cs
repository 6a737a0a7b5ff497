namespace ShatterRange.Platform.Core;

/// <summary>
/// Components with one hook, in registration order. A pass walks a snapshot taken when it began, so
/// components added or removed during a pass do not disturb it.
/// </summary>
/// <remarks>
/// The snapshot's array is refilled in place once the list has changed: every shot adds and removes
/// components, and a fresh array each time was most of a frame's garbage. A change made while a pass
/// walks the array gives the next pass (a nested one included) an array of its own instead.
/// </remarks>
internal sealed class HookList
{
    private readonly List<Component> items = [];
    private Component[] snapshot = [];
    private int snapshotCount;
    private bool stale;
    private int passesWalking;

    public void Add(Component component)
    {
        items.Add(component);
        stale = true;
    }

    public void Remove(Component component)
    {
        if (items.Remove(component))
        {
            stale = true;
        }
    }

    public void Clear()
    {
        items.Clear();
        stale = true;
    }

    /// <summary>Starts a pass over the components as they are now; dispose it when the pass ends.</summary>
    public HookPass BeginPass()
    {
        if (stale)
        {
            Refresh();
        }

        passesWalking++;
        return new HookPass(this, snapshot, snapshotCount);
    }

    internal void EndPass() => passesWalking--;

    private void Refresh()
    {
        if (passesWalking > 0 || snapshot.Length < items.Count)
        {
            snapshot = new Component[items.Capacity];
        }
        else
        {
            // Let go of components that have left the list.
            Array.Clear(snapshot, items.Count, Math.Max(0, snapshotCount - items.Count));
        }

        items.CopyTo(snapshot);
        snapshotCount = items.Count;
        stale = false;
    }
}
