namespace ShatterRange.Platform.Core;

/// <summary>One pass over a <see cref="HookList"/>'s snapshot; disposing it ends the pass.</summary>
internal readonly struct HookPass(HookList list, Component[] snapshot, int count) : IDisposable
{
    public ReadOnlySpan<Component> Components => snapshot.AsSpan(0, count);

    public void Dispose() => list.EndPass();
}
