using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace ShatterRange.Platform.Physics;

internal sealed partial class SimulatedBody
{
    public Vector3 Velocity
    {
        get => Native.Velocity.ToNumerics();
        set => Native.Velocity = value.ToJitter();
    }

    public Vector3 AngularVelocity
    {
        get => Native.AngularVelocity.ToNumerics();
        set => Native.AngularVelocity = value.ToJitter();
    }

    public Vector3 CentreOfMassInWorld => Native.Position.ToNumerics();

    /// <summary>Pushes the body; only a dynamic body responds (Jitter2 wakes a sleeper at the next step).</summary>
    public void ApplyImpulse(Vector3 impulse)
    {
        if (IsDynamic)
        {
            Native.ApplyImpulse(impulse.ToJitter());
        }
    }

    public void ApplyImpulse(Vector3 impulse, Vector3 point)
    {
        if (IsDynamic)
        {
            Native.ApplyImpulse(impulse.ToJitter(), point.ToJitter());
        }
    }

    /// <summary>Changes the spin by the inverse world inertia times <paramref name="angularImpulse"/>.</summary>
    public void ApplyAngularImpulse(Vector3 angularImpulse)
    {
        var orientation = Native.Orientation;
        var local = JVector.ConjugatedTransform(angularImpulse.ToJitter(), orientation);
        ChangeSpin(JVector.Transform(JVector.Transform(local, Native.InverseInertia), orientation).ToNumerics());
    }

    /// <summary>Adds to the spin of a dynamic body that may turn, and wakes it.</summary>
    public void ChangeSpin(Vector3 change)
    {
        if (IsDynamic && !Component.FreezeRotation)
        {
            Native.AngularVelocity += change.ToJitter();
            Native.SetActivationState(true);
        }
    }

    /// <summary>The point of the body's solid shapes nearest to <paramref name="point"/> (0 when inside).</summary>
    public bool TryNearestSolidPoint(Vector3 point, out Vector3 nearest, out float distance)
    {
        nearest = CentreOfMassInWorld;
        distance = float.PositiveInfinity;
        var probe = SupportPrimitives.CreatePoint();
        var at = point.ToJitter();
        foreach (var shape in Native.Shapes)
        {
            if (shape is not ColliderShape { IsTrigger: false } solid)
            {
                continue;
            }

            if (!solid.Distance(probe, JQuaternion.Identity, at, out _, out var onShape, out _, out float gap))
            {
                // Distance reports no separation when the point is inside the shape.
                (nearest, distance) = (point, 0f);
                return true;
            }

            if (gap < distance)
            {
                (nearest, distance) = (onShape.ToNumerics(), gap);
            }
        }

        return !float.IsPositiveInfinity(distance);
    }
}
