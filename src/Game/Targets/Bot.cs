using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using PhysicsQueries = ShatterRange.Platform.Physics.Physics;

namespace ShatterRange.Targets;

/// <summary>
/// Hovers a physics body on thrusters: each thruster probes the ground below it and lifts the harder the
/// closer the ground is. The body falls without air drag until it sinks below <see cref="parachuteHeight"/>.
/// </summary>
public sealed class Bot : Component
{
    /// <summary>Lift force factor.</summary>
    public float thrusterStrength;

    /// <summary>Reach of each thruster's ground probe.</summary>
    public float thrusterDistance;

    /// <summary>Added to the body's mass in the lift.</summary>
    public float additionalMass;

    /// <summary>Below this world height the body's air drag returns.</summary>
    public float parachuteHeight = 50f;

    /// <summary>Thruster points on the body; each probes along its own minus up. Place them outside the body's colliders.</summary>
    public List<SceneObject> thrusters = [];

    private float tempDrag;
    private RigidBody? body;

    protected override void OnStart()
    {
        body = GetComponent<RigidBody>();
        if (body is not null)
        {
            tempDrag = body.Drag;
            body.Drag = 0f;
        }
    }

    protected override void OnFixedStep()
    {
        if (body is null)
        {
            return;
        }

        foreach (var thruster in thrusters)
        {
            var point = thruster.Transform;
            if (PhysicsQueries.Raycast(point.Position, -point.Up, out var hit, thrusterDistance))
            {
                body.AddForceAtPosition(point.Up * Lift(hit.Distance, body.Mass), point.Position);
            }
        }

        if (Transform.Position.Y < parachuteHeight)
        {
            body.Drag = tempDrag;
        }
    }

    /// <summary>The push of one thruster whose probe meets the ground at <paramref name="height"/>: full at 0, none at the probe's reach.</summary>
    public float Lift(float height, float mass) =>
        thrusterStrength * (1f - (height / thrusterDistance)) * Time.FixedStepTime * (mass + additionalMass);
}
