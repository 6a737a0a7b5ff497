/*
 * Records collisions and triggers in separate lists, in order of arrival; nothing here empties
 * them, so counts run from the moment the component is added.
 */
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;

namespace ShatterRange.Tests.Physics;

/// <summary>Keeps every collision and trigger entry its object receives.</summary>
public sealed class ContactLog : Component
{
    public List<Collision> Collisions { get; } = [];

    public List<Collider> Triggers { get; } = [];

    protected override void OnCollisionEnter(Collision collision) => Collisions.Add(collision);

    protected override void OnTriggerEnter(Collider other) => Triggers.Add(other);
}
