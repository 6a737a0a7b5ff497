namespace ShatterRange.Platform;

// Placeholder until the physics components land.
public abstract class Collider : Component
{
}
