using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Physics;

public sealed partial class RigidBody
{
    // Explosions push at a point a quarter of the way from the centre of mass to the nearest surface
    // point: enough to spin debris, not so much that a light bottle whirls off like a propeller.
    private const float ExplosionLever = 0.25f;

    /// <summary>
    /// Pushes the centre of mass. Only a dynamic body in the world responds. <see cref="ForceMode.Force"/>
    /// and <see cref="ForceMode.Acceleration"/> act as if held for one fixed step; all modes change the
    /// velocity at once, and the body moves by it in the next step.
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (Body is { } body && IsUsable(force))
        {
            body.ApplyImpulse(ToImpulse(force, mode));
        }
    }

    /// <summary>Pushes at a world point, so that the body also turns.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        if (Body is { } body && IsUsable(force) && IsUsable(position))
        {
            body.ApplyImpulse(ToImpulse(force, mode), position);
        }
    }

    /// <summary>Turns the body about a world axis; the mass-independent modes give the spin change directly.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (Body is not { } body || !IsUsable(torque))
        {
            return;
        }

        switch (mode)
        {
            case ForceMode.Force: body.ApplyAngularImpulse(torque * Time.FixedStepTime); break;
            case ForceMode.Impulse: body.ApplyAngularImpulse(torque); break;
            case ForceMode.Acceleration: body.ChangeSpin(torque * Time.FixedStepTime); break;
            case ForceMode.VelocityChange: body.ChangeSpin(torque); break;
        }
    }

    /// <summary>
    /// Pushes the body away from a blast at <paramref name="position"/>. The push is <paramref name="force"/>
    /// at the centre and falls linearly to nothing at <paramref name="radius"/>, measured to the body's
    /// nearest surface; a body beyond it gets nothing (a radius of 0 or less reaches every body at full
    /// force). It comes from a point <paramref name="upwardsModifier"/> below the blast, which lifts
    /// what it hits.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 position, float radius, float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        if (Body is not { IsDynamic: true } body || !float.IsFinite(force) || !IsUsable(position)
            || !body.TryNearestSolidPoint(position, out var nearest, out float distance))
        {
            return;
        }

        bool limited = radius > 0f;
        if (limited && distance > radius)
        {
            return;
        }

        float strength = limited ? force * (1f - (distance / radius)) : force;
        var from = position - (Vector3.UnitY * upwardsModifier);
        var away = nearest - from;
        var direction = away.LengthSquared() > 1e-12f ? Vector3.Normalize(away) : Vector3.UnitY;
        var centre = body.CentreOfMassInWorld;
        AddForceAtPosition(direction * strength, centre + ((nearest - centre) * ExplosionLever), mode);
    }

    private Vector3 ToImpulse(Vector3 value, ForceMode mode) => mode switch
    {
        ForceMode.Force => value * Time.FixedStepTime,
        ForceMode.Acceleration => value * (Time.FixedStepTime * mass),
        ForceMode.VelocityChange => value * mass,
        _ => value,
    };

    private static bool IsUsable(Vector3 value) => float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z);
}
