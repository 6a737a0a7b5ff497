using System.Numerics;
using Jitter2.Collision.Shapes;
using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Physics;

/// <summary>A collider's shape with its place in the frame of the body that carries it.</summary>
internal readonly record struct ShapePart(Collider Collider, RigidBodyShape Shape, Vector3 Offset, Quaternion Rotation)
{
    /// <summary>
    /// The collider's shape placed relative to <paramref name="frame"/>, whose rotation is
    /// <paramref name="frameRotation"/>: the one it kept, refitted, when it can be.
    /// </summary>
    public static ShapePart Of(Collider collider, Transform frame, Quaternion frameRotation)
    {
        var own = collider.Transform;
        var scale = Vector3.Abs(own.LossyScale);
        var inverse = Quaternion.Inverse(frameRotation);
        var rotation = own == frame ? Quaternion.Identity : Quaternion.Normalize(inverse * own.Rotation);
        var position = own == frame ? Vector3.Zero : Vector3.Transform(own.Position - frame.Position, inverse);
        var kept = collider.KeptShape?.OriginalShape;
        return new ShapePart(
            collider,
            kept is not null && collider.Refit(kept, scale) ? kept : collider.CreateShape(scale),
            position + Vector3.Transform(collider.Center * scale, rotation),
            rotation * collider.AxisRotation);
    }

    /// <summary>Volume at unit density (Jitter2's mass unit) and centre of the part in the body's frame.</summary>
    public (float Volume, Vector3 Centre) MassPoint()
    {
        Shape.CalculateMassInertia(out _, out var centre, out float volume);
        return (volume, Offset + Vector3.Transform(centre.ToNumerics(), Rotation));
    }
}
