using System.Numerics;

namespace ShatterRange.Platform.Rendering;

/// <summary>One bit of an effect, flying on its own; <see cref="Angle"/> turns it about <see cref="Axis"/>.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Axis;
    public float Angle;
    public float Spin;
    public float Size;
    public Color Color;
    public float Age;
    public float Life;

    /// <summary>0 when born, 1 when gone.</summary>
    public readonly float Progress => Life > 0f ? MathF.Min(Age / Life, 1f) : 1f;

    public readonly bool IsAlive => Age < Life;
}
