namespace ShatterRange.Platform.Core;

/// <summary>
/// Components with one hook, in registration order. Iteration uses a snapshot taken when the list
/// last changed, so components added or removed during a pass do not disturb it.
/// </summary>
internal sealed class HookList
{
    private readonly List<Component> items = [];
    private Component[]? snapshot;

    public void Add(Component component)
    {
        items.Add(component);
        snapshot = null;
    }

    public void Remove(Component component)
    {
        if (items.Remove(component))
        {
            snapshot = null;
        }
    }

    public void Clear()
    {
        items.Clear();
        snapshot = null;
    }

    public Component[] Snapshot() => snapshot ??= [.. items];
}
