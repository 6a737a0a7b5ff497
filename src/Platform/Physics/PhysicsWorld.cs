namespace ShatterRange.Platform;

// Placeholder until the physics world lands.
public sealed class PhysicsWorld(Engine engine) : IDisposable
{
    internal Engine Engine { get; } = engine;

    internal void Step(float dt) => _ = dt;

    internal void DispatchContacts() { }

    internal void Clear() { }

    public void Dispose() { }
}
