namespace ShatterRange.Platform.Physics;

/// <summary>The local axis along which a capsule collider is long.</summary>
public enum ColliderAxis
{
    X,
    Y,
    Z,
}
