namespace ShatterRange.Platform;

// Placeholder until the UI model lands.
public sealed class UiSystem(Engine engine)
{
    internal Engine Engine { get; } = engine;

    /// <summary>True while a visible panel wants a free pointer.</summary>
    public bool WantsPointer => false;

    internal void ProcessPointer() { }

    internal void Clear() { }
}
