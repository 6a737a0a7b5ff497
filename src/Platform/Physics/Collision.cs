namespace ShatterRange.Platform;

// Placeholder until the physics components land.
public sealed class Collision(Collider other)
{
    public Collider Collider { get; } = other;

    public SceneObject SceneObject => Collider.SceneObject;
}
